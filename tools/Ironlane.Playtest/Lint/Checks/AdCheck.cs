/*
 * Follows each gift box id, GiftBox0 to GiftBox4, from its scene row to the queue that row names
 * and on to the units in the queue's order. A missing scene or queue ends the walk for that id,
 * since the next lookup needs it. Complaints are filed under the scene's row, even those about a
 * queue or a unit.
 */
using Ironlane.Game.Services.Ads;
using Ironlane.Game.Services.Ads.Tables;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>Each type of gift box has a video that can be shown again and again.</summary>
public sealed class AdCheck : ILintCheck
{
    private const string SceneFile = "DataTables/Android/AdsSceneInfo.csv";
    private const int BoxTypes = 5;

    public void Check(LintReport report)
    {
        var ads = AdTables.Load();
        foreach (var id in Enumerable.Range(0, BoxTypes).Select(type => $"GiftBox{type}"))
        {
            var row = report.At(SceneFile, id);
            var scene = ads.Scenes.FirstOrDefault(scene => scene.id == id);
            if (!row.RequireRow(scene is not null))
                continue;

            var queue = ads.Queues.FirstOrDefault(queue => queue.id == scene!.queueID);
            if (!row.Require(queue is { type: not AdsQueueType.INVALID }, "its queue is missing or has type 0"))
                continue;

            // An order of three ids of which two exist gives 2 against 3 and fails.
            var units = ads.Units.Where(unit => queue!.order.Contains(unit.id)).ToList();
            row.Require(units.Count == queue!.order.Count, "its queue names a unit that does not exist");
            row.Require(units.Exists(IsEverlastingVideo), "its queue has no video that always loads and never retires");
        }
    }

    private static bool IsEverlastingVideo(AdsUnitsData unit) =>
        unit
            is {
                // One unit must meet all of these at once, and an empty loadScenes does not match.
                type: AdsType.Video,
                price: not AdsPrice.Auto,
                destroyOnClose: 0,
                limitMinutes: 0,
                loadScenes: ["-", ..]
            };
}
