using Ironlane.Engine;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;

namespace Ironlane.Playtest.Lint;

/// <summary>
/// A spot in the content, with the demands that checks commonly make of one. Each says if it was met.
/// </summary>
public sealed class Place(LintReport report, string name)
{
    /// <param name="isMet">Whether the rule holds here.</param>
    /// <param name="fault">What is wrong when it does not.</param>
    public bool Require(bool isMet, string fault)
    {
        if (!isMet)
            report.Add($"{name}: {fault}");
        return isMet;
    }

    /// <summary>This place is a row that the game looks up by its id.</summary>
    public bool RequireRow(bool exists) => Require(exists, "the game needs this row");

    /// <summary>It names a row of another table.</summary>
    public bool RequireKey<TRow>(string column, string id, IReadOnlyDictionary<string, TRow> table) =>
        Require(table.ContainsKey(id), $"{column} names \"{id}\", which is no {typeof(TRow).Name} row");

    public bool RequireText(string id) =>
        Require(TableManager.Instance.LanguageTable.Table.ContainsKey(id), $"there is no text \"{id}\"");

    public bool RequireResource<T>(string path)
        where T : class =>
        Require(Runtime.Current.Resources.Load<T>(path) is not null, $"there is no {typeof(T).Name} \"{path}\"");

    public bool RequireIcon(UiPackageEnum package, string item) =>
        Require(Linter.Packages.Package($"{package}").Has(item), $"{package} has no picture \"{item}\"");
}
