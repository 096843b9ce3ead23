using System.Globalization;
using Ironlane.Game.Core.Utilities;

namespace Ironlane.Game.Data.Import;

/// <summary>
/// Hands out the cells of one line from left to right, converted. Cells that stay text until a rule splits them are
/// checked here too, so that a typing error stops start-up and not a run.
/// </summary>
public sealed class RowCells(object?[] cells)
{
    private int _column = -1;

    public string Text()
    {
        if (++_column >= cells.Length)
            throw Malformed("the line ends before this column");
        return Convert.ToString(cells[_column], CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>A whole number; 0 for an empty cell.</summary>
    public int Int() => Text() is { Length: > 0 } text ? Parse<int>(text) : 0;

    /// <summary>A decimal number; 0 for an empty cell.</summary>
    public float Float() => Text() is { Length: > 0 } text ? Parse<float>(text) : 0;

    /// <summary>A whole number that may not be left out.</summary>
    public int RequiredInt() => Parse<int>(Text());

    /// <summary>A whole number that is kept as text.</summary>
    public string Digits() => RequiredInt().ToString();

    /// <summary>A whole number that stands for a value of an enumeration.</summary>
    public T Code<T>()
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), Int());

    /// <summary>True unless the cell is exactly "false".</summary>
    public bool Bool() => Text() != "false";

    /// <summary>A list cell. An empty cell has one empty entry.</summary>
    public IReadOnlyList<string> Texts() => ConvertUtils.GetStringListByString(Text(), ConvertUtils.EntrySeparator);

    /// <summary>A list of whole numbers; none for an empty cell.</summary>
    public IReadOnlyList<int> Ints() => Texts() is var entries and not [""] ? [.. entries.Select(Parse<int>)] : [];

    /// <summary>A list cell whose entries are each at least so many numbers, such as "50001:200;50002:5".</summary>
    /// <param name="blank">An entry that stands for nothing, and so holds no numbers.</param>
    public IReadOnlyList<string> Entries<T>(int fields, string? blank = null)
        where T : INumber<T>
    {
        var entries = Texts();
        foreach (var entry in entries.Where(entry => entry != blank))
        {
            if (Array.ConvertAll(entry.Split(ConvertUtils.FieldSeparator), Parse<T>).Length < fields)
                throw Malformed($"\"{entry}\" needs {fields} numbers with \":\" between them");
        }
        return entries;
    }

    /// <summary>The error for the cell that was taken last.</summary>
    public CellException Malformed(string problem) => new(_column, problem);

    /// <summary>Text after the last column is most often the rest of a sentence whose comma was not quoted.</summary>
    internal void ExpectEnd()
    {
        var extra = Array.FindIndex(cells, _column + 1, cell => cell is not null);
        if (extra >= 0)
            throw new CellException(extra, $"\"{cells[extra]}\" lies beyond the last column");
    }

    private T Parse<T>(string text)
        where T : INumber<T>
    {
        var isDecimal = typeof(T) == typeof(float);
        var style = isDecimal ? NumberStyles.Float : NumberStyles.Integer;
        if (T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number))
            return number;
        throw Malformed($"\"{text}\" is not a {(isDecimal ? "number" : "whole number")}");
    }
}
