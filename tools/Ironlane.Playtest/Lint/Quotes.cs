using System.Text.RegularExpressions;

namespace Ironlane.Playtest.Lint;

/// <summary>Finds the ids and names that files quote: the first group of each match of a pattern, and where it stands.</summary>
public static class Quotes
{
    public static IEnumerable<(string File, string Line, string Text)> InCode(string folder, Regex pattern) =>
        In(Repository.Root, folder, "*.cs", pattern);

    public static IEnumerable<(string File, string Line, string Text)> In(
        string root,
        string folder,
        string files,
        Regex pattern
    ) =>
        from file in Directory.GetFiles(Path.Combine(root, folder), files, SearchOption.AllDirectories).Order()
        from line in File.ReadLines(file).Index()
        from quoted in pattern.Matches(line.Item)
        select (Path.GetRelativePath(root, file), $"line {line.Index + 1}", quoted.Groups[1].Value);
}
