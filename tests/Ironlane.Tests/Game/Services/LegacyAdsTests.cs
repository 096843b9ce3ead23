/*
 * Tests two older ad controllers whose networks answer only when a test calls their handlers. For
 * the library, a manager and its two helpers share the bench's host object, get their ids and
 * seconds, and race for one click. The simple controller walks a plain list of ads and reports
 * through two callbacks. Every scenario runs on past its answer, so that a second one would be
 * caught.
 */
using Ironlane.Engine.Resources;
using Ironlane.Game.Services.Ads;
using Ironlane.Game.Services.LegacyAds.Library;
using Ironlane.Game.Services.LegacyAds.Simple;

namespace Ironlane.Tests.Game.Services;

/// <summary>The older video ad library and its simple controller, on the SDK bench.</summary>
public sealed class LegacyAdsTests
{
    [Theory]
    [InlineData(0, 2, VideoAdsResult.Rewarded)]
    [InlineData(1, 5, VideoAdsResult.Rewarded)]
    [InlineData(-1, 5, VideoAdsResult.NoVideo)]
    public void TheLibraryTakesATopGpVideoAfterTheTopFbIdsAndALowOneAfterAll(
        int loadedGpId,
        int afterSeconds,
        VideoAdsResult result
    )
    {
        using var bench = new SdkBench();
        // Registered before the helpers are added, so that the Facebook one finds a template to
        // build its videos from.
        bench.Runtime.Resources.Add(IFBAdsHelper.TemplatePath, () =>
            new Template("Video", video => video.Add(new CFBVideoAds()))
        );
        var manager = bench.Host.Add(new CAdsManager());
        var fb = bench.Host.Add(new CFBAdsHelper());
        var gp = bench.Host.Add(new CGPVideoAds());
        Debuger.EnableLog = true;
        bench.Wait(0.5);
        fb.SetAdsdata(new(AdsPlatform.Facebook, [new("top", 2), new("low", 3)], topadsindex: 1));
        gp.SetAdsdata(new(AdsPlatform.Admob, [new("top", 60), new("low", 60)], topadsindex: 1));
        // A failed load moves the helper from id 0 to id 1, so the video loaded next is the low
        // one.
        if (loadedGpId == 1)
            gp.OnLoadFailed();
        bench.Wait(0.5);
        if (loadedGpId >= 0)
            gp.HandleRewardBasedVideoLoaded();

        var answers = new List<(VideoAdsResult, int)>();
        manager.ClickVideoAds(7, (code, type) => answers.Add((code, type)));
        // Stops a quarter second early to show that nothing has been decided yet. The top Facebook
        // id has 2 seconds and the low one 3, so a top video of the other network is shown at 2
        // and a low one at 2 + 3 = 5.
        bench.Wait(afterSeconds - 0.25);
        Assert.Equal("ClickVideoAds", bench.Lines[^1]);
        bench.Wait(0.25);
        Assert.Equal(loadedGpId >= 0, bench.Lines[^1] == $"ShowAds : plat = 2\n id = {loadedGpId}");
        // Also called when no video was shown, where it must not add a second answer.
        gp.HandleRewardBasedVideoClosed(isRewarded: true);
        bench.Wait(10);

        Assert.Equal([(result, 7)], answers);
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(24, 0)]
    public void TheDaysVideosStartAgainOnALaterDay(int hoursLater, int dayAds)
    {
        using var bench = new SdkBench();
        bench.Host.Add(new CAdsManager());
        bench.Wait(0.5);
        // Written after the first manager has started, so only the start of the second one can
        // clear it.
        bench.Runtime.Store.SetInt("DayAds", 4);

        bench.Clock.Advance(TimeSpan.FromHours(hoursLater));
        bench.Host.Add(new CAdsManager());
        bench.Wait(0.5);

        Assert.Equal(dayAds, bench.Runtime.Store.GetInt("DayAds"));
    }

    [Fact]
    public void TheSimpleControllerMovesPastAFailedAdAndAnswersEachRequestOnce()
    {
        using var bench = new SdkBench();
        var controller = bench.Host.Add(new SimpleAdController());
        var (first, second) = (bench.Host.Add(new FbVideo()), new AdVideo());
        var answers = new List<string>();

        Ask();
        // With an empty list the refusal comes within the call, before any frame.
        Assert.Equal(["no ad"], answers);

        controller.ads.AddRange([first, second]);
        Ask();
        // The failure makes the controller turn to the second ad, which therefore is the one shown
        // and closed below.
        first.OnLoadError(isNoFill: true);
        bench.Wait(1);
        second.OnLoaded();
        bench.Wait(10);
        second.OnClosed(isRewarded: true);
        second.OnClosed(isRewarded: true);
        Assert.Equal(["no ad", "True"], answers);

        Ask();
        // The ad that had no fill is not loaded again for the new request.
        Assert.False(first.IsInLoad);
        bench.Wait(20);
        Assert.Equal(["no ad", "True", "no ad"], answers);

        void Ask() => controller.ShowAds("Box", watched => answers.Add($"{watched}"), () => answers.Add("no ad"), 5);
    }
}
