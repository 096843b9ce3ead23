namespace Ironlane.Game.Data.Import;

/// <summary>A cell that its row cannot take. The import, which knows the file and the line, adds them.</summary>
public sealed class CellException(int column, string problem) : FormatException(problem)
{
    /// <summary>The cell's place in its line, from 0.</summary>
    public int Column { get; } = column;
}
