namespace Ironlane.Game.Data.Import;

/// <summary>A table row that fills itself from one line of a spreadsheet.</summary>
public interface IDataTemplete
{
    /// <summary>Takes the line's cells in column order; an empty cell is null.</summary>
    void DeSerialize(object?[] data);

    /// <summary>True until a line with something in it has been read.</summary>
    bool IsEmpty { get; }

    /// <summary>What the row is looked up by, from its first column; null in a table that goes by position.</summary>
    string? Key { get; }
}
