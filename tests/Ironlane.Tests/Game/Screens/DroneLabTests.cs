/*
 * Opens the drone lab from the hub with a prepared profile, works its buttons and compares what is
 * shown with what Profile holds. Give builds up drones through the same Profile calls that add
 * phases and levels, and Row and Bars find a drone's card and its phase bars. Prices are read from
 * the screen before tapping, so the tests hold the game to the price shown. Hammer stands for fast
 * repeated taps, which must count as one purchase.
 */
using System.Globalization;
using Ironlane.Engine.Ui;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Showcases;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The drone lab: draws, levels, the phases cap and the stand of drones.</summary>
public sealed class DroneLabTests
{
    private const string Hornet = "302000";

    private static FunnelShow Stand => Showcase.DroneLab.Find<FunnelShow>();

    [Fact]
    public void TheFirstDrawIsPaidOnceAndUnlocksTheBeamDrone()
    {
        using var game = Open(() => Profile.Chip = 170);
        var price = int.Parse(game.Read("UseBtn"));

        game.Hammer(game.Find("UseBtn"));
        game.Tap("LotteryOkBtn");
        game.Wait(2.5);

        Assert.Equal(170 - price, Profile.Chip);
        Assert.Equal(["302003"], Profile.FunnelConDataDictionary.Keys);
        Assert.Equal("Aircraft_302003(Clone)", Assert.Single(Stand.Owner.Children).Name);
        // The drone has one phase of ten, so nine bars still show their icon.
        Assert.Equal(9, Bars(Row(game, 3)).Count(bar => bar.Get("Icon").Visible));
        Assert.False(game.CanSee("UnlockTransWindow"));
    }

    [Fact]
    public void APlayerWhoIsShortOfChipsIsOfferedTheShop()
    {
        // The last draw, tested below, costs 50 chips, and 49 is one short of that.
        using var game = Open(() => Profile.Chip = 49);

        game.Tap("UseBtn");

        Assert.True(game.IsOpen(UiEnum.GoShopPanel));
        Assert.Equal((49, 0), (Profile.Chip, Profile.GetFunnelNum()));
    }

    [Fact]
    public void TheLastDrawCompletesTheOneDroneLeftAndTheNextCostsNothing()
    {
        using var game = Open(() =>
        {
            Profile.Chip = 150;
            // The other drones are given all ten phases, so the Hornet is the only one a draw can
            // still add to.
            foreach (var id in Tables.FunnelTable.Table.Keys)
                Give(id, phases: id == Hornet ? 9 : 10, level: 1);
        });

        game.Tap("UseBtn");
        game.Tap("LotteryOkBtn");
        // This second draw must be free: the chips go from 150 to 100 for the first and stay
        // there.
        game.Tap("UseBtn");

        Assert.Equal((100, 10), (Profile.Chip, Profile.GetFunnelInfoData(Hornet).Phase));
        Assert.Equal("MAX", game.Read("UseBtn"));
    }

    /// <summary>
    /// Each phase allows five levels beyond the first. Three phases reach level 16, so going from
    /// 11 to 12 leaves more to buy; one phase ends at level 6, so going from 5 to 6 does not. The
    /// bars show levels gained, five to a bar: level 12 has gained 11, shown as 5, 5 and 1.
    /// </summary>
    [Theory]
    [InlineData(3, 11, true, new[] { 5f, 5, 1, 0 })]
    [InlineData(1, 5, false, new[] { 5f, 0, 0, 0 })]
    public void FastTapsBuyOneLevelAtThePriceShownUpToThePhasesCap(int phases, int level, bool hasMore, float[] bars)
    {
        using var game = Open(() =>
        {
            Profile.Gold = 90_000;
            Give(Hornet, phases, level);
        });
        var row = Row(game, 0);
        var price = long.Parse(row.Get<Label>("UpGradeBtn/ValueText").Text, NumberStyles.AllowThousands);

        game.Hammer(row.Get("UpGradeBtn"));
        game.Wait(0.6);

        Assert.Equal((90_000 - price, level + 1), (Profile.Gold, Profile.GetFunnelInfoData(Hornet).Level));
        Assert.Equal(bars, Bars(row).Take(bars.Length).Select(bar => bar.Get<ProgressBar>("Bar").Value));
        Assert.Equal(hasMore, row.Get("UpGradeBtn").Touchable);
        // The glint marks the step just bought. From level 11, (11 - 1) / 5 picks the third bar
        // and its first step, at 14; from level 5 it is the fifth step of the first bar, at 70.
        var glint = Bars(row).ElementAt((level - 1) / 5).Get<Holder>("Bar/holder").Held!;
        Assert.Equal(((level - 1) % 5 + 1) * 14f, glint.LocalPosition.X);
    }

    [Fact]
    public void TheStandEndsOnTheLastDroneTapped()
    {
        using var game = Open(() =>
        {
            Give(Hornet, phases: 1, level: 1);
            Give("302001", phases: 1, level: 1);
        });

        // The taps follow one another without a wait, so earlier drones may not turn up late or
        // stay beside the last.
        foreach (var index in (int[])[1, 0, 1])
            game.Tap(Row(game, index).Get("Icon"));
        game.Wait(1.2);

        Assert.Equal("Aircraft_302001(Clone)", Assert.Single(Stand.Owner.Children).Name);
    }

    private static HeadlessGame Open(Action arrange) => HeadlessGame.AtHub(arrange).Enter("ARBtn");

    /// <summary>
    /// The list's first child is not a drone's row, so rows start one place later.
    /// </summary>
    private static Panel Row(HeadlessGame game, int index) =>
        (Panel)((ListView)game.Find("ItemList")).Children[index + 1];

    private static IEnumerable<Panel> Bars(Panel row) => row.Get<ListView>("BarList").Children.Cast<Panel>();

    private static void Give(string id, int phases, int level)
    {
        // Each AddFunnel adds one phase, and the first makes the drone owned, so this comes before
        // the levels. A drone starts at level 1, so reaching level 11 takes ten level-ups.
        for (var i = 0; i < phases; i++)
            Profile.AddFunnel(id);
        for (var i = 1; i < level; i++)
            Profile.LevelUpFunnel(id);
    }
}
