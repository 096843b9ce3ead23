/*
 * Runs videos, the privacy page, the store link and notices through the game's own services, with
 * a headless shell recording the pages and notices that reach the desktop. A video request goes
 * from AskForVideo to the ads controller, the answers come back as messages that Receiver passes
 * to SdkCenter, and the outcome lands in _completions. The services are shared instances, so the
 * constructor sets them up anew for each test. Tests move on with _bench.Wait, and Tap adds a
 * short wait of its own.
 */
using Ironlane.Content;
using Ironlane.Desktop.StandIns;
using Ironlane.Engine.Platform;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;
using Ironlane.Game.Services.Ads;
using Ironlane.Game.Services.Notifications;
using Ironlane.Game.Services.Sdk;
using Ironlane.Playtest.Headless;
using Ironlane.Tests.Game.Services;

namespace Ironlane.Tests.Desktop.StandIns;

/// <summary>The game's services over the desktop's stand-ins, with the shipped tables and layouts.</summary>
public sealed class StandInTests : IDisposable
{
    private readonly SdkBench _bench = new();
    private readonly HeadlessShell _shell = new();
    /// <summary>
    /// One entry for each completion, true if the video was watched, so a callback that runs twice
    /// shows up as an extra entry.
    /// </summary>
    private readonly List<bool> _completions = [];

    public StandInTests()
    {
        GameContent.Register(_bench.Runtime.Resources);
        DesktopStandIns.Provide(_shell, new DeviceLocale(SystemLanguage.English), isTestMode: false);
        TableManager.Instance.Init();
        _bench.Host.Add(new Receiver());
        AdsGroupController.Instance.Init(_bench.Host);
        AdsGroupController.Instance.LocalDataInit();
    }

    private UiRoot Ui => _bench.Runtime.Ui;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void AWatchedVideoCountsDownShieldsTheGameAndCompletesOnce()
    {
        // The button fills the screen on the highest layer, so only something that shields the
        // whole game can keep a tap from it.
        var (button, taps) = (new Panel { Size = Ui.Size, SortingOrder = (int)UiLayer.Highest }, 0);
        button.Clicked.Add(() => taps++);
        AskForVideo();
        _bench.Wait(0.5);
        Ui.Add(button);
        Assert.Equal("5", Text("Countdown"));

        Tap(Ui.Size / 2);
        // With the wait inside Tap, 0.5 + 0.125 + 4.5 = 5.125 seconds have passed since the
        // request, and the video must still be running.
        _bench.Wait(4.5);
        Assert.Equal("1", Text("Countdown"));
        Assert.Empty(_completions);

        _bench.Wait(20);
        Assert.Equal([true], _completions);
        Assert.Equal(1, AdsGroupController.Instance.VideoTimes);
        Tap(Ui.Size / 2);
        // Two taps were made at the same point; only the one after the video may count.
        Assert.Equal(1, taps);
    }

    [Fact]
    public void ASkippedVideoFailsOnceEvenOnADoubleTapAndTheNextIsReadyAtOnce()
    {
        AskForVideo();
        _bench.Wait(2);

        // Both taps land before any time passes, at a point looked up once, so the second comes
        // before the button has had time to go.
        Tap("SkipBtn", times: 2);
        _bench.Wait(0.25);
        Assert.Null(Ui.FindOnScreen("SkipBtn"));
        // Asked for another scene than the one just skipped, and with no loading in between.
        Assert.True(AdsGroupController.Instance.IsAdsReady("GiftBox0", isMustHighAd: true));

        AskForVideo();
        _bench.Wait(20);
        Assert.Equal([false, true], _completions);
    }

    [Theory]
    [InlineData("", "Nothing.")]
    [InlineData("stats.example", "go to stats.example.")]
    public void ThePrivacyPageFollowsTheSettingsAndCloses(string host, string promise)
    {
        GameSettings.Current.AnalyticsHost = host;
        SdkCenter.Instance.JumpToPrivacy();
        _bench.Wait(1);
        Assert.Contains(promise, Text("Sent/text"));

        Tap("BackBtn");
        Assert.Empty(Ui.Children);
    }

    [Fact]
    public void RatingThanksThePlayerUnlessThereIsAStorePageToOpen()
    {
        SdkCenter.Instance.gotoAppStore();
        Assert.StartsWith("Thank you", Text("infoText"));
        // Gives the thanks time to leave, so that the last check sees only what the second call
        // shows.
        _bench.Wait(5);

        GameSettings.Current.StoreUrl = "https://example.com/ironlane";
        SdkCenter.Instance.gotoAppStore();
        Assert.Equal([new Uri("https://example.com/ironlane")], _shell.BrowsedPages);
        Assert.Null(Ui.FindOnScreen("infoText"));
    }

    [Fact]
    public void OnlyANoticeThatFallsDueBehindThePlayersBackIsShown()
    {
        // Four notices are scheduled, each due after 10 seconds: one before Init, one that is
        // removed, one that falls due with the game in front, and one that falls due behind. Only
        // the last may show.
        var texts = TableManager.Instance.LanguageTable;
        _shell.IsInFront = false;
        Schedule(); // Dropped: the tool has not been started.
        PushTool.Init();
        _bench.Wait(11);

        Schedule();
        PushTool.RemoveLocalNotification((int)NotiId.Gasoline);
        _bench.Wait(11);

        _shell.IsInFront = true;
        Schedule();
        _bench.Wait(11);

        _shell.IsInFront = false;
        Schedule();
        _bench.Wait(9);
        // Nine seconds in, the last notice is not yet due, so this also proves that the three
        // before it left nothing.
        Assert.Empty(_shell.Notices);
        _bench.Wait(20);
        // The notice pairs the texts the other way round from the call: 10299 first, then 10298.
        // The long wait before it would reveal a repeat.
        Assert.Equal([(texts.GetString("10299"), texts.GetString("10298"))], _shell.Notices);

        static void Schedule() => PushTool.AddLocalNotification("10298", "10299", (int)NotiId.Gasoline, 10);
    }

    /// <summary>
    /// Either separator is accepted, a script such as Hans decides the kind of Chinese even with HK
    /// as region, and a missing region becomes an empty text.
    /// </summary>
    [Theory]
    [InlineData("zh_CN", SystemLanguage.ChineseSimplified, "CN")]
    [InlineData("zh_TW", SystemLanguage.ChineseTraditional, "TW")]
    [InlineData("zh_Hans_HK", SystemLanguage.ChineseSimplified, "HK")]
    [InlineData("zh_", SystemLanguage.Chinese, "")]
    [InlineData("fr-BE", SystemLanguage.French, "BE")]
    [InlineData("C_", SystemLanguage.Unknown, "")]
    public void ALocaleNamesItsLanguageAndRegion(string tag, SystemLanguage language, string region) =>
        Assert.Equal(new DeviceLocale(language, region), SystemLocale.Parse(tag));

    /// <summary>Asks as a gift box does.</summary>
    private void AskForVideo()
    {
        const string scene = "GiftBox2";
        var ads = AdsGroupController.Instance;
        // Showing waits for the ready callback, so _completions stays empty while loading, and a
        // timeout fails the test.
        ads.WaitAdsReady(
            scene,
            () => ads.ShowAds(scene, (isWatched, _) => _completions.Add(isWatched)),
            () => ads.LoadAds(scene, isMustHighAd: true, isIgnoreTimeOut: false),
            waitTime: 120,
            () => Assert.Fail("The video never loaded."),
            isMustHighAd: true
        );
    }

    private string Text(string path) => Assert.IsType<Label>(Ui.FindOnScreen(path)).Text;

    private void Tap(string path, int times = 1) => Tap(Ui.FindOnScreen(path)!.RootBounds.Centre, times);

    private void Tap(Vector2 point, int times = 1)
    {
        for (var tap = 0; tap < times; tap++)
        {
            Ui.Pointers.Press(0, point);
            Ui.Pointers.Release(0, point);
        }

        // Lets the game react once, after the last tap; tests that check timing have to count this
        // eighth of a second.
        _bench.Wait(0.125);
    }

    /// <summary>Forwards the native side's messages, as the asset controller does in the game scene.</summary>
    private sealed class Receiver : Component
    {
        protected override void OnMessage(string name, string text)
        {
            if (name == NativeMessage.VideoAdReady)
                SdkCenter.Instance.NativeVideoAdReady(text);
            else if (name == NativeMessage.VideoAdReward)
                SdkCenter.Instance.NativeVideoAdReward(text);
        }
    }
}
