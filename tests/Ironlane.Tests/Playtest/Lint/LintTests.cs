/*
 * Plants a fault in a temporary copy of the content and checks that the linter names the place.
 * TableCopy supplies the copy, a test changes cells or writes a layout in it, and Lint adds the
 * empty packages and runs the Linter on that folder. Faults come back as lines of text, so the
 * tests match their beginnings or ends.
 */
using Ironlane.Engine;
using Ironlane.Playtest.Lint;
using Ironlane.Playtest.Lint.Checks;
using Ironlane.Tests.Game.Data;

namespace Ironlane.Tests.Playtest.Lint;

/// <summary>The content lint, run on copies of the tables and layouts with a fault put in.</summary>
public sealed class LintTests
{
    /// <summary>
    /// Lint writes these as packages with nothing in them. That is why any picture name, such as
    /// Spoon, is missing from PublicPackage.
    /// </summary>
    private static readonly string[] Packages =
    [
        "AircraftPackage",
        "LogonPackge",
        "PlayingPackage",
        "PublicPackage",
        "ShopPackage",
    ];

    /// <summary>
    /// The cells are split at spaces, so one row can change several cells, as the RpgInfo row does
    /// with five, but no value may contain a space.
    /// </summary>
    [Theory]
    [InlineData("PlayerCarInfo", "301003", "ModelId=Pram", "there is no Template")]
    [InlineData("PlayerCarInfo", "301001", "BuyPrice=41", "BuyPrice and GunNumber come to more")]
    [InlineData("MapLevelInfo", "202003", "Obstacle=7", "Obstacle names \"7\"")]
    [InlineData("PropInfo", "303006", "SourceId=Spoon", "PublicPackage has no picture \"Spoon\"")]
    [InlineData("JobInfo", "400001", "Reward=50002:1;50002:2", "Reward gives 50002 more than once")]
    [InlineData("JobInfo", "401001", "NextJob=400001", "NextJob must be 401002")]
    [InlineData("GiftBoxInfo", "700000", "Maximum=50003:1", "Minimum and Maximum must list the same")]
    [InlineData("GuideTextInfo", "10009", "Text=7", "there is no text \"7\"")]
    [InlineData("LanguageInfo", "10281", "ChineseTraditional=金幣", "ChineseTraditional and English disagree")]
    [InlineData("RpgInfo", "100001", "LineOne=0:1 LineTwo=0:1 LineThree=0.5:1 LineFour=0:1 LineFive=0:2", "no lane")]
    public void AFaultInATableIsNamedByFileAndKey(string table, string key, string cells, string fault)
    {
        using var content = new TableCopy().Set(table, key, cells.Split(' '));

        // Looks for the one expected line among the others, since the emptied packages can give
        // rise to faults of their own.
        Assert.Contains(Lint(content), line => line.StartsWith($"DataTables/{table}.csv: {key}: {fault}"));
    }

    [Fact]
    public void ALayoutWithAnUnknownTextOrACrampedLabelIsAFault()
    {
        using var content = new TableCopy();
        // Roomy and Cramped share a text and a size, so only the width of 150 can make the second
        // one a fault. Roomy must not be reported.
        content.Write(
            "UiPackages/Test/Test.xml",
            """
            <package>
              <panel name="Card" w="600" h="200">
                <label name="Lost" textId="49999" />
                <label name="Roomy" textId="10287" size="30" />
                <label name="Cramped" textId="10287" size="30" w="150" />
              </panel>
            </package>
            """
        );

        // Passing just these two checks keeps other faults out, so the list can be compared in
        // full. Lost stands on the third line of the XML, counted from the package tag.
        Assert.Collection(
            Lint(content, [new TextIdCheck(), new LabelFitCheck()]),
            line => Assert.EndsWith("Test.xml: line 3: there is no text \"49999\"", line),
            line => Assert.StartsWith("UiPackages/Test: Card, label Cramped: text 10287 in English shrinks", line)
        );
    }

    private static IReadOnlyList<string> Lint(TableCopy content, ILintCheck[]? checks = null)
    {
        // The packages must be in place before the linter reads the folder.
        foreach (var package in Packages)
            content.Write($"UiPackages/{package}/Empty.xml", "<package />");
        return Linter.Run(new RuntimeSetup { AssetFolder = content.AssetFolder }, checks);
    }
}
