using Ironlane.Desktop.StandIns;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Tables;
using SkiaSharp;

namespace Ironlane.Playtest.Shots.Sets;

/// <summary>The pages that stand in for a phone's: the rewarded video, moment by moment, and the privacy page.</summary>
public sealed class StandInShots : IShotSet
{
    /// <summary>
    /// Seconds on the stage's clock. Each also names its shot to two decimals, so moments must
    /// differ by at least a hundredth.
    /// </summary>
    private static readonly float[] Moments = [0.6f, 1.5f, 1.9f, 2.25f, 3.1f, 4.6f];

    public IEnumerable<Shot> Shots() =>
        [
            .. Moments.Select(at => new Shot($"desktop/video-{at:0.00}", studio => Of(studio, at, ShowVideo))),
            new("desktop/privacy", studio => Of(studio, 1, () => ShowPrivacy(analyticsHost: ""))),
            new("desktop/privacy-with-host", studio => Of(studio, 1, () => ShowPrivacy("stats.example.com"))),
        ];

    private static void ShowVideo() => new VideoSpot(_ => { }).Show();

    private static void ShowPrivacy(string analyticsHost)
    {
        // Written to the shared settings and not put back, so each privacy shot passes its own
        // host.
        GameSettings.Current.AnalyticsHost = analyticsHost;
        new PrivacyPage().Show();
    }

    private static SKBitmap Of(Studio studio, float seconds, Action show)
    {
        using var stage = new StudioStage(studio.Screen);
        TableManager.Instance.Init();
        TableManager.Instance.LanguageTable.SetLanguage(studio.Language);
        show();
        stage.RunUntil(seconds);
        return studio.Frame();
    }
}
