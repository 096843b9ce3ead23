using System.Text.RegularExpressions;
using Ironlane.Engine;
using Ironlane.Game.Data.Tables;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>Every text id that the code or a layout names has a row.</summary>
public sealed partial class TextIdCheck : ILintCheck
{
    // The screens count on from these ids, one text for each car part or drone.
    private static readonly (string Use, int FirstId, int Count)[] CountedIds =
    [
        ("part names", 10074, 3),
        ("part tips", 10234, 3),
        ("drone tips", 10091, Enum.GetValues<FunnelType>().Length),
    ];

    public void Check(LintReport report)
    {
        foreach (var (use, firstId, count) in CountedIds)
        {
            foreach (var id in Enumerable.Range(firstId, count))
                report.At<LanguageInfo>(use).RequireText($"{id}");
        }

        var layouts = Quotes.In(Runtime.Current.Resources.AssetFolder, Linter.PackageFolder, "*.xml", QuotedId());
        foreach (var (file, line, id) in layouts.Concat(Quotes.InCode("src", QuotedId())))
            report.At(file, line).RequireText(id);
    }

    /// <summary>Five digits in quotes. Currencies begin at 50001, and every other kind of id has six digits.</summary>
    [GeneratedRegex(@"""([1-4]\d{4})""")]
    private static partial Regex QuotedId();
}
