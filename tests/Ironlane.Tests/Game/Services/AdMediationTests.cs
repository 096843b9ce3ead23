/*
 * Tests how ad units are loaded, awaited, shown and rested, with every answer of the network given
 * by hand. Start writes the tables, creates the bench and initialises the shared controller, so it
 * comes first in each test. Tests then call LoadAds, Wait or Show, and report results through
 * OnPlacementReady, OnPlacementLoadError or NativeVideoAdReward. Loads reads the requested
 * placements from the log, while _calls collects the callbacks. Time passes only through the
 * bench, at one tick per half second.
 */
using Ironlane.Engine;
using Ironlane.Game.Services.Ads;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Tests.Game.Services;

/// <summary>One queue of three videos, best first, whose network answers only when a test makes it.</summary>
public sealed class AdMediationTests : IDisposable
{
    private const string Scene = "Box";

    private readonly TemporaryFolder _assets = new();
    private readonly List<string> _calls = [];
    /// <summary>
    /// Null until Start has run. Dispose uses it too, so a test that skips Start fails there.
    /// </summary>
    private SdkBench _bench = null!;

    private static AdsGroupController Ads => AdsGroupController.Instance;

    /// <summary>The placements that the bridge was asked to load, in order.</summary>
    private string Loads =>
        string.Concat(_bench.Lines.Where(line => line.StartsWith("SdkCenter->LoadVideoAd")).Select(line => line[^1]));

    public void Dispose()
    {
        _bench.Dispose();
        _assets.Dispose();
    }

    [Fact]
    public void TimedLoadingGivesEachUnitItsSeconds()
    {
        Start();
        Ads.LoadAds(Scene, isMustHighAd: true, isIgnoreTimeOut: false);

        _bench.Wait(2);
        Assert.Equal("a", Loads);
        _bench.Wait(0.5);
        Assert.Equal("ab", Loads);

        // A ready unit ends the chain: c is not requested although its turn would have come within
        // the next ten seconds.
        Ads.OnPlacementReady("a");
        _bench.Wait(10);
        Assert.Equal("ab", Loads);
    }

    [Fact]
    public void TurnLoadingWaitsForEachAnswerAndAUnitWithoutFillRests()
    {
        Start(loadMethod: 1);
        Ads.LoadAds(Scene, true, false);
        _bench.Wait(20);
        Assert.Equal("a", Loads);

        // The unit without fill is passed over one second later, but 31 seconds later the same
        // call asks for it again.
        Ads.OnPlacementLoadError("a", isNoFill: true, "none");
        Ads.LoadAds(Scene, true, false);
        _bench.Wait(1);
        Assert.Equal("ab", Loads);

        _bench.Wait(30);
        Ads.LoadAds(Scene, true, false);
        _bench.Wait(1);
        Assert.Equal("aba", Loads);
    }

    [Fact]
    public void APreloadStopsShortOfAnAutoPricedUnitUntilAPlayerAsks()
    {
        // With initLoad set, loading begins without any call to LoadAds.
        Start(initLoad: 1);
        _bench.Wait(20);
        Assert.Equal("ab", Loads);

        Ads.LoadAds(Scene, true, false);
        _bench.Wait(3);
        Assert.Equal("abc", Loads);
    }

    [Fact]
    public void AWaitOffersToCancelOnTick61AndGivesUpOnTick121()
    {
        Start();
        Wait();

        // Limits are counted in ticks and must be exceeded. The 60 ticks of the first 30 seconds
        // offer no cancel, tick 61 does. Tick 120 falls at 60 seconds, so the time-out comes at
        // 60.5.
        Assert.Equal(["mask"], After(30));
        Assert.Equal(["cancel"], After(0.5));
        Assert.Empty(After(29.5));
        Assert.Equal(["time-out"], After(0.5));
        Assert.Empty(After(60));
    }

    [Fact]
    public void ACheapAdIsTakenOnlyWhenTheWaitIsOver()
    {
        Start(loadMethod: 1);
        Ads.OnPlacementReady("c");
        Wait();

        // The ready c is held back through tick 120, then taken on tick 121 in place of a
        // time-out.
        Assert.Equal(["mask", "cancel"], After(60));
        Assert.Equal(["ready"], After(0.5));
    }

    [Fact]
    public void ACancelledOrReplacedWaitIsNeverAnswered()
    {
        Start();
        Wait();
        Wait();
        Ads.CancelWaitAdsReady();
        Ads.OnPlacementReady("a");
        // Each wait asked for a load, hence two masks. Seventy seconds reach past both limits, so
        // a late cancel offer or time-out would show up here.
        Assert.Equal(["mask", "mask"], After(70));

        Wait();
        Assert.Equal(["ready"], After(70));
    }

    [Theory]
    [InlineData("1", true)]
    [InlineData("1;coins", true)]
    [InlineData("", false)]
    [InlineData("0", false)]
    [InlineData("11;1", false)]
    public void AShowCompletesOnceHoweverOftenItIsClosed(string message, bool isWatched)
    {
        Start();
        Ads.OnPlacementReady("b");
        Show();

        // Only the field before the first semicolon counts, and it must be exactly 1: "1;coins" is
        // a watched video, "11;1" is not.
        SdkCenter.Instance.NativeVideoAdReward(message);
        Assert.Equal(isWatched ? "1" : "0", SaveData.GetSecretString("VideoTimes", "0"));
        SdkCenter.Instance.NativeVideoAdReward(message);

        Assert.Equal([$"{isWatched} b"], _calls);
    }

    [Fact]
    public void AnExpiredAdFailsAtOnceAndLoadsAgainButARetiredOneNever()
    {
        Start();
        Ads.OnPlacementReady("a");
        Ads.OnPlacementReady("b");
        _bench.Wait(61);

        Show();
        Show();
        SdkCenter.Instance.NativeVideoAdReward("1");
        Show();
        // The expired a is tried first and fails without an answer from the network, b then plays,
        // and the third show finds no unit, which leaves the placement empty.
        Assert.Equal(["False a", "True b", "False "], _calls);

        Ads.LoadAds(Scene, true, false);
        _bench.Wait(10);
        // Nothing was requested before, as Start preloads nothing here. The chain now skips b,
        // which may be shown only once.
        Assert.Equal("ac", Loads);
    }

    [Fact]
    public void AnUnknownSceneOrAnEmptyQueueEndsAWaitAtOnce()
    {
        Start();

        Wait("Nowhere");
        // After(0) runs no frame, so this time-out must have come from within the call itself.
        Assert.Equal(["time-out"], After(0));
        Assert.Equal(["Can not find AdScene Nowhere"], _bench.TakeComplaints());

        Wait("Empty");
        Assert.Equal(["mask", "time-out"], After(0.5));
    }

    private void Start(int loadMethod = 0, int initLoad = 0)
    {
        // Placements need one-letter names, because Loads keeps only the last character of each
        // logged line.
        Table(
            "Units",
            "1,expires in a minute,,1,1,1,1,0,0,,a,0,30,-",
            "2,shown only once,,3,1,1,0,0,1,,b,0,0,7",
            "3,auto-priced,,5,2,1,0,0,0,,c,0,0,-"
        );
        Table("Group", $"7,,1,1;2;3,0,2,{initLoad},0,{loadMethod},0,0", "8,its one unit is missing,1,9,0,2,0,0,0,0,0");
        Table("Scene", $"{Scene},,7", "Empty,,8");
        Table("Setting");
        _bench = new SdkBench(new RuntimeSetup { AssetFolder = _assets.Root });
        Ads.LocalDataInit();
        // Group 8 names unit 9, which has no row. The complaint is expected and must be taken, or
        // disposing the bench fails the test.
        Assert.Equal(["Can not find ad 9"], _bench.TakeComplaints());
    }

    private void Table(string name, params string[] rows) =>
        _assets.Write($"DataTables/Android/Ads{name}Info.csv", string.Join('\n', ["id", .. rows]));

    private void Show() =>
        Ads.ShowAds(Scene, (watched, unit) => _calls.Add($"{watched} {unit?.AdsUnitsData.placementID}"));

    private void Wait(string scene = Scene)
    {
        Ads.SetCanCancelWaitTime(60, () => _calls.Add("cancel"));
        Ads.WaitAdsReady(scene, () => _calls.Add("ready"), Load, 120, () => _calls.Add("time-out"), true);

        // Runs when the controller asks for a load, so "mask" in the calls marks that moment.
        void Load()
        {
            _calls.Add("mask");
            Ads.LoadAds(scene, true, false);
        }
    }

    /// <summary>The callbacks that have run since the last look, once this many more seconds have passed.</summary>
    private string[] After(double seconds)
    {
        _bench.Wait(seconds);
        string[] calls = [.. _calls];
        _calls.Clear();
        return calls;
    }
}
