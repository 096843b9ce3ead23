using System.Collections.Concurrent;
using Ironlane.Engine;
using nietras.SeparatedValues;

namespace Ironlane.Game.Data.Import;

/// <summary>Loads tables from their CSV files: a line of column names, then a line for each row.</summary>
public static class TableAsset
{
    public const string Folder = "DataTables/";
    public const string Extension = ".csv";

    // Rows never change, so a file is parsed once however many runtimes load it.
    private static readonly ConcurrentDictionary<(string File, DateTime Written), IDataCollectionTemplete> _parsed = [];

    /// <summary>The table whose file, in the given folder of the assets, is named after the holder.</summary>
    /// <exception cref="ContentException">The file is missing, a cell is malformed or a key is used twice.</exception>
    public static THolder Load<THolder>(string folder = Folder)
        where THolder : IDataCollectionTemplete, new()
    {
        var name = folder + typeof(THolder).Name + Extension;
        var file = new FileInfo(Path.Combine(Runtime.Current.Resources.AssetFolder, name));
        if (!file.Exists)
            throw new ContentException($"{name}: the table is missing");

        return (THolder)_parsed.GetOrAdd((file.FullName, file.LastWriteTimeUtc), _ => Parse<THolder>(name, file));
    }

    private static THolder Parse<THolder>(string name, FileInfo file)
        where THolder : IDataCollectionTemplete, new()
    {
        var holder = new THolder();
        var rows = new List<IDataTemplete>();
        var keys = new HashSet<string>();
        var lines = ReadLines(file);
        if (lines.Count == 0)
            throw new ContentException($"{name}: the table is empty");

        for (var index = 1; index < lines.Count; index++)
        {
            var row = (IDataTemplete)Activator.CreateInstance(holder.GetContenType())!;
            try
            {
                ExpectClosedQuotes(lines[index]);
                row.DeSerialize(lines[index]);
                if (row.IsEmpty)
                    continue;
                if (row.Key is { } key && !keys.Add(key))
                    throw new CellException(0, $"the key \"{key}\" is used twice");
                rows.Add(row);
            }
            catch (CellException error)
            {
                // Rows are numbered as a spreadsheet shows them, with the column names in row 1.
                var column = lines[0].ElementAtOrDefault(error.Column) ?? error.Column + 1;
                throw new ContentException($"{name}, row {index + 1}, column {column}: {error.Message}");
            }
        }

        holder.ConvertToContentList(rows);
        return holder;
    }

    /// <summary>An open quote swallows the rows below it. Texts write their own line breaks as \n.</summary>
    private static void ExpectClosedQuotes(object?[] cells)
    {
        var column = Array.FindIndex(cells, cell => cell is string text && text.Contains('\n'));
        if (column >= 0)
            throw new CellException(column, "a quote is not closed on its line");
    }

    private static List<object?[]> ReadLines(FileInfo file)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromFile(file.FullName);

        var lines = new List<object?[]>();
        foreach (var line in reader)
        {
            var cells = new object?[line.ColCount];
            for (var column = 0; column < cells.Length; column++)
                cells[column] = line[column].Span.IsEmpty ? null : line[column].ToString();
            lines.Add(cells);
        }
        return lines;
    }
}
