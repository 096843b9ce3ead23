using Ironlane.Content;
using Ironlane.Engine;
using Ironlane.Engine.Ui.Packages;
using Ironlane.Game.Data.Tables;

namespace Ironlane.Playtest.Lint;

/// <summary>
/// Holds the content to what the game's code takes for granted, by running every <see cref="ILintCheck"/>.
/// </summary>
public static class Linter
{
    public const string PackageFolder = "UiPackages";

    /// <summary>The UI packages of the content under check.</summary>
    public static UiLibrary Packages =>
        UiLibrary.At(Path.Combine(Runtime.Current.Resources.AssetFolder, PackageFolder));

    /// <summary>The faults of the content that a setup points at.</summary>
    /// <param name="checks">The checks to run; all of them when left out.</param>
    public static IReadOnlyList<string> Run(RuntimeSetup setup, IEnumerable<ILintCheck>? checks = null)
    {
        using var runtime = new Runtime(setup);
        GameContent.Register(runtime.Resources);

        var report = new LintReport();
        if (!Attempt(report, TableManager.Instance.Init))
            return report.Faults;

        foreach (var check in checks ?? Discovery.All<ILintCheck>())
            Attempt(report, () => check.Check(report));
        return report.Faults;
    }

    private static bool Attempt(LintReport report, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (ContentException error)
        {
            report.Add(error.Message);
            return false;
        }
    }
}
