/*
 * Shows that the monkey's checks stay quiet in a sound game and speak up once a fault is put in.
 * For the currency tests, Audit hooks a CurrencyAudit to the end of each frame; the test then
 * changes the profile or opens a pop-up, and the next frame throws if the two disagree. Finding
 * cuts the exception to its first sentence for comparison. The remaining tests question the
 * currency bar, the pools, the coverage and the reading of figures directly.
 */
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Run;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Garage;
using Ironlane.Game.Screens.Popups;
using Ironlane.Playtest.Headless;
using Ironlane.Playtest.Monkey;
using Ironlane.Tests.Game.Screens;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Playtest.Monkey;

/// <summary>The monkey's checks, each shown failing on a fault of its kind that is put into a running game.</summary>
public sealed class MonkeyCheckTests
{
    private const long Fortune = 1_000_000;

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "UPBtn showed {0}, and {1} Gold went")]
    public void AnUpgradeMustTakeThePriceThatItsButtonShowed(long overcharge, string? fault)
    {
        using var game = HeadlessGame.AtHub(() => Profile.Gold = Fortune).Enter("MSBtn");
        var upgrade = (Button)Ui.Find<ModifiedShopPanel>()!.GetMainItem().Get("UPBtn");
        // Adds a second handler to the button, so the same tap takes the overcharge on top of the
        // price.
        upgrade.Clicked.Add(() => Profile.UseCurrency(CurrencyType.Gold, overcharge));
        Audit(game);
        // The title must be read before the tap, as the upgrade may change it to the next price.
        var price = upgrade.Title;

        var error = Record.Exception(() => game.Tap(upgrade));

        // Includes both the price and the overcharge, which is the sum the finding must quote.
        var spent = Fortune - Profile.Gold;
        Assert.Equal(fault is null ? null : string.Format(fault, price, spent), Finding(error));
    }

    [Theory]
    [InlineData(100, null)]
    [InlineData(99, "The reward shows 100 Gold, and 99 came")]
    [InlineData(200, "The reward shows 100 Gold, and 200 came")]
    public void ARewardMustPayWhatItsPopUpShows(long paid, string? fault)
    {
        using var game = HeadlessGame.AtHub();
        Audit(game);
        // The payment and the pop-up both come before the next frame, so the audit sees them
        // together and can match one with the other.
        Profile.AddCurrency(CurrencyType.Gold, paid);
        AcquirePanel.Open(new() { [(int)CurrencyType.Gold] = 100 }, UiLayer.Middle);

        Assert.Equal(fault, Finding(Record.Exception(game.Frame)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AChaptersRewardMustPayWhatTheCelebrationLists(long extra, bool isFault)
    {
        using var game = HeadlessGame.AtHub(() => Arrange.Chapter(2));
        Audit(game);
        ChapterReward.Owe(1);
        // The extra coin comes on top of the reward owed for chapter 1, so the celebration lists
        // one less than what arrives.
        Profile.Gold += extra;
        Ui.OpenWindow(UiEnum.CompletePanel, UiLayer.Middle, UiPackageEnum.ClearingPackage);

        var finding = Finding(Record.Exception(game.Frame));

        Assert.Equal(isFault, finding?.StartsWith("The reward shows") == true);
        // The line above would also accept a finding of another kind when nothing is wrong; this
        // one demands that there be none.
        Assert.Equal(isFault, finding is not null);
    }

    [Fact]
    public void GoldWithoutACauseIsAFinding()
    {
        using var game = HeadlessGame.AtHub();
        Audit(game);
        // Nothing on screen accounts for these coins: no pop-up is open and no button was tapped.
        Profile.Gold += 5;

        Assert.Equal("Gold came without a cause", Finding(Record.Exception(game.Frame)));
    }

    [Fact]
    public void TheCurrencyBarMustSettleOnTheProfilesFigures()
    {
        using var game = HeadlessGame.AtHub(() => Profile.Gold = 1200);
        Assert.Null(CurrencyBar.Fault(game));

        Profile.Gold = 1300;
        // Two seconds give the bar time to settle, so the old figure is a fault and not a count
        // still under way.
        game.Wait(2);

        Assert.Equal("The currency bar's CPText shows 1,200 for 1,300", CurrencyBar.Fault(game));
    }

    [Fact]
    public void ASpareThatIsAlsoInPlayOrKeptTwiceIsNamed()
    {
        using var game = HeadlessGame.InRun();
        // Some seconds of driving leave used objects in the pools, as the test needs a pool with
        // at least one spare.
        game.Wait(3);
        var pools = new PoolAudit();
        Assert.Null(pools.Fault());
        var (name, spares) = Pool.Pools.First(pool => pool.Spares.Count > 0);
        var spare = spares.First();

        spare.IsActive = true;
        Assert.Equal($"{spare.Name} is a spare in the pool {name} and in play as well", pools.Fault());

        // The spare is put to rest again first, so that the second fault is the duplicate alone.
        // The cast gets at the stack itself to push an object that already lies in it.
        spare.IsActive = false;
        ((Stack<SceneObject>)spares).Push(spare);
        Assert.Equal($"{spare.Name} lies in the pool {name} twice", pools.Fault());
        Assert.Throws<PlaytestException>(pools.Check);
    }

    [Fact]
    public void CoverageNamesWhatWasNeverReached()
    {
        using var game = HeadlessGame.AtHub();
        var coverage = new Coverage();
        game.FrameEnded += coverage.NoteFrame;

        // This visit reaches ModifiedShopPanel and nothing of the other screens, guides or states
        // named below.
        game.Enter("MSBtn");

        var missed = coverage.Missed(Coverage.GuidesEnforcedMinutes).ToList();
        Assert.DoesNotContain("Screens: ModifiedShopPanel", missed);
        Assert.Contains("Screens: JopPanel", missed);
        Assert.Contains("Screens: OptionPanel", missed);
        Assert.Contains("Guides: Modified", missed);
        Assert.Contains("States: InGame", missed);
        // What counts as missed depends on the length of the session: below EnforcedMinutes
        // nothing does, from there on screens and states do, and guides only at the longer
        // GuidesEnforcedMinutes.
        Assert.DoesNotContain("Guides: Modified", coverage.Missed(Coverage.EnforcedMinutes));
        Assert.Empty(coverage.Missed(Coverage.EnforcedMinutes - 1));
    }

    /// <summary>
    /// A K hides the last three digits, so 1,234K may stand for 1,234,000 up to 1,234,999. Without
    /// it the least and the most are the same, and a leading + or X is ignored.
    /// </summary>
    [Theory]
    [InlineData("1,234", 1234, 1234)]
    [InlineData("1,234K", 1_234_000, 1_234_999)]
    [InlineData("+50", 50, 50)]
    [InlineData("X3", 3, 3)]
    public void AFigureOnScreenStandsForTheAmountsThatItRoundsFrom(string text, long least, long most) =>
        Assert.Equal(new ShownAmount(least, most), ShownAmount.Read(text));

    /// <summary>
    /// A fraction such as 5/5 holds digits but is no amount, so it must give null like a word or an
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("MAX")]
    [InlineData("5/5")]
    [InlineData("")]
    public void TextThatIsNoFigureShowsNoAmount(string text) => Assert.Null(ShownAmount.Read(text));

    /// <summary>
    /// Call it after the setup and before the fault. The frame it runs lets the audit take the
    /// present holdings as its starting point; later frames are judged against them.
    /// </summary>
    private static void Audit(HeadlessGame game)
    {
        var audit = new CurrencyAudit();
        game.FrameEnded += audit.Check;
        game.Frame();
    }

    /// <summary>The finding's first line, without the holdings that follow it.</summary>
    private static string? Finding(Exception? error) =>
        error switch
        {
            null => null,
            PlaytestException => error.Message.Split('.')[0],
            _ => throw error,
        };
}
