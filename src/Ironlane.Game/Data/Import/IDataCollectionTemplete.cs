namespace Ironlane.Game.Data.Import;

/// <summary>What the import fills with the rows of one spreadsheet.</summary>
public interface IDataCollectionTemplete
{
    /// <summary>An empty row of its kind, for the import to fill.</summary>
    IDataTemplete NewRow();

    /// <summary>Appends the rows, in order.</summary>
    void ConvertToContentList(List<IDataTemplete> contents);
}
