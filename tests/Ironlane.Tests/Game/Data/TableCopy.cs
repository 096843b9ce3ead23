using Ironlane.Engine;
using Ironlane.Game.Data.Import;

namespace Ironlane.Tests.Game.Data;

/// <summary>
/// The shipped tables in a folder of a test's own, so that it can pin the cells it counts on, or spoil one.
/// </summary>
public sealed class TableCopy : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public TableCopy()
    {
        var shipped = new RuntimeSetup().AssetFolder;
        foreach (var file in Directory.GetFiles(Path.Combine(shipped, TableAsset.Folder)))
            _folder.Write(Path.GetRelativePath(shipped, file), File.ReadAllText(file));
    }

    public string AssetFolder => _folder.Root;

    /// <summary>Sets cells of the row with the given first cell, each written as "Column=value".</summary>
    public TableCopy Set(string table, string key, params string[] cells)
    {
        var lines = File.ReadAllLines(PathOf(table));
        var columns = lines[0].Split(',');
        var at = Array.FindIndex(lines, line => line.StartsWith(key + ','));
        var row = lines[at].Split(',');
        foreach (var cell in cells.Select(cell => cell.Split('=')))
            row[Array.IndexOf(columns, cell[0])] = cell[1];
        lines[at] = string.Join(',', row);
        File.WriteAllLines(PathOf(table), lines);
        return this;
    }

    /// <summary>Puts other rows under a table's column names.</summary>
    public TableCopy Replace(string table, params string[] rows)
    {
        File.WriteAllLines(PathOf(table), [File.ReadAllLines(PathOf(table))[0], .. rows]);
        return this;
    }

    public void Remove(string table) => File.Delete(PathOf(table));

    public void Write(string name, string text) => _folder.Write(name, text);

    public void Dispose() => _folder.Dispose();

    private string PathOf(string table) => _folder[TableAsset.Folder + table + TableAsset.Extension];
}
