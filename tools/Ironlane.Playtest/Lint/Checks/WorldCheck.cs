/*
 * Checks the models of the world in groups: roads and signs for a clear view, scenery for view and
 * budget together with its road, pickups and obstacles for budget alone. Then it compares the
 * looks of these models with each other, and those of the die faces among themselves. The helpers
 * report through a Place, so a fault in one group does not stop the next.
 */
using Ironlane.Content.Obstacles;
using Ironlane.Content.Pickups;
using Ironlane.Content.Stages;
using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Run.Roads;
using static Ironlane.Playtest.Lint.Looks;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>The world's models exist, differ and keep to their budgets, and no scenery hides a lane.</summary>
public sealed class WorldCheck : ILintCheck
{
    private const int SegmentBudget = 4200;
    private const int ObstacleBudget = 450;
    private const int PickupBudget = 200;
    private const int DieFaces = 5;
    private const float LanesEdge = 2.5f;

    /// <summary>What lies no higher than this is part of the road's surface.</summary>
    private const float Flat = 0.05f;

    private static readonly string[] Money = ["Item_1000", "Item_1001", "Item_1002"];

    /// <summary>The scenery that the road asks for, and the index of the road that it stands beside.</summary>
    private static readonly (string Name, int Stage)[] Scenery =
    [
        ("Scene0_0Decoration0", 0),
        ("Scene0_0Decoration1", 0),
        ("Scene0_1Decoration", 1),
        ("Scene1_0Decoration", 2),
        ("Scene1_1Decoration", 3),
    ];

    public void Check(LintReport report)
    {
        Template[] fixtures = [.. WorldModels.Roads, .. WorldModels.ProgressSigns, WorldModels.EndSign];
        foreach (var fixture in fixtures)
            RequireClearView(At(report, fixture.Name), Renderers(fixture));
        // The stage picks the road whose triangles are added to the scenery's, so these indexes
        // must follow the order of WorldModels.Roads.
        foreach (var (name, stage) in Scenery)
            CheckScenery(At(report, name), name, Triangles(Renderers(WorldModels.Roads[stage])));

        foreach (var name in Money)
            At(report, name).RequireResource<Template>(AssetController.PropResourcePath + name);
        foreach (var pickup in PickupModels.Templates)
            RequireBudget(At(report, pickup.Name), Triangles(Renderers(pickup)), PickupBudget);
        foreach (var obstacle in ObstacleModels.Templates)
            RequireBudget(At(report, obstacle.Name), Triangles(Renderers(obstacle)), ObstacleBudget);

        // Names that agree up to the first underscore count as one obstacle, and only the first is
        // compared: of "Rock_1" and "Rock_2", just "Rock_1" goes on.
        var oneOfEachObstacle = ObstacleModels.Templates.DistinctBy(template => template.Name.Split('_')[0]);
        Template[] models =
        [
            .. fixtures,
            .. WorldModels.Scenery,
            WorldModels.Landmark,
            .. PickupModels.Templates,
            .. oneOfEachObstacle,
        ];
        RequireDistinct(
            report,
            nameof(WorldModels),
            models.Select(model => (model.Name, Picture(Renderers(model)[0])))
        );
        CheckDieFaces(report);
    }

    private static Place At(LintReport report, string name) => report.At(nameof(WorldModels), name);

    private static void CheckScenery(Place place, string name, int roadTriangles)
    {
        var path = RoadManager.DecorationSourcePath + name;
        // Stop after a missing template, since the loop below needs it to load.
        if (!place.RequireResource<Template>(path))
            return;
        // Each copy of a scenery template is the next of its variants.
        for (var variant = 0; variant < WorldModels.Variants; variant++)
        {
            var renderers = Renderers(Runtime.Current.Resources.Require<Template>(path));
            // Road and scenery share the budget: a road of 3000 triangles leaves 1200 for each
            // variant.
            RequireBudget(place, roadTriangles + Triangles(renderers), SegmentBudget);
            RequireClearView(place, renderers);
        }
    }

    private static void CheckDieFaces(LintReport report)
    {
        // The query runs while RequireDistinct reads it. A missing face is reported and filtered
        // out before TexturePicture would require it.
        var faces = Enumerable
            .Range(0, DieFaces)
            .Select(face => AssetController.DieFacePath + face)
            .Where(path => At(report, path).RequireResource<Texture>(path));
        RequireDistinct(report, nameof(WorldModels), faces.Select(path => (path, TexturePicture(path))));
    }

    /// <summary>Seen from the camera, a raised point covers ground further out the higher it is.</summary>
    private static void RequireClearView(Place place, List<MeshRenderer> renderers)
    {
        // The clear half-width shrinks in proportion to height: at half the camera's height it is
        // 2.5 * (1 - 0.5) = 1.25, so a vertex at X 1 is in the way and one at X 1.5 is not. Only
        // lit materials are tested.
        var inTheWay = renderers
            .Where(renderer => renderer.Material.Shading == Shading.Lit)
            .SelectMany(renderer => renderer.Mesh.Vertices.ToArray())
            .Select(vertex => vertex.Position)
            .FirstOrDefault(point =>
                point.Y > Flat && MathF.Abs(point.X) < LanesEdge * (1 - point.Y / GameConfigManager.CameraStartPos.Y)
            );
        // FirstOrDefault gives the zero vector when no point matches. A real match cannot equal
        // it, because its Y is above Flat.
        place.Require(inTheWay == default, $"it hides a lane from the camera at {inTheWay}");
    }
}
