using System.Text.RegularExpressions;
using Ironlane.Engine;
using Ironlane.Game.Data.Tables;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>Every text id that the code or a layout names has a row.</summary>
public sealed partial class TextIdCheck : ILintCheck
{
    private const string SolutionFile = "Ironlane.slnx";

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

        Scan(report, Runtime.Current.Resources.AssetFolder, Linter.PackageFolder, "*.xml");
        Scan(report, FindRepository(), "src", "*.cs");
    }

    private static void Scan(LintReport report, string root, string folder, string pattern)
    {
        foreach (
            var file in Directory.GetFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories).Order()
        )
        {
            foreach (var (index, line) in File.ReadLines(file).Index())
            {
                foreach (Match quoted in QuotedId().Matches(line))
                    report
                        .At(Path.GetRelativePath(root, file), $"line {index + 1}")
                        .RequireText(quoted.Groups[1].Value);
            }
        }
    }

    private static string FindRepository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                return folder.FullName;
        }
        throw new ContentException($"{SolutionFile} is in no folder above the tool, so the code cannot be checked");
    }

    /// <summary>Five digits in quotes. Currencies begin at 50001, and every other kind of id has six digits.</summary>
    [GeneratedRegex(@"""([1-4]\d{4})""")]
    private static partial Regex QuotedId();
}
