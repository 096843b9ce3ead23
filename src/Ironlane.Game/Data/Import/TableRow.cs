namespace Ironlane.Game.Data.Import;

/// <summary>The base of every table row. Runtimes share rows, so a row never changes once it has been read.</summary>
public abstract class TableRow : IDataTemplete
{
    public bool IsEmpty { get; private set; } = true;

    public virtual string? Key => null;

    public void DeSerialize(object?[] data)
    {
        if (Array.TrueForAll(data, cell => cell is null))
            return;

        IsEmpty = false;
        var cells = new RowCells(data);
        Read(cells);
        cells.ExpectEnd();
    }

    /// <summary>Takes the row's fields from the cells, first column first.</summary>
    protected abstract void Read(RowCells cells);
}
