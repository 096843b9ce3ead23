using Ironlane.Content.Obstacles;
using Ironlane.Content.Pickups;
using Ironlane.Content.Stages.Canyon;
using Ironlane.Content.Stages.City;
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;
using Ironlane.Game.Run.Roads;

namespace Ironlane.Content.Stages;

/// <summary>The stages and what lies on them: roads, backdrops, scenery, signs, obstacles and pickups.</summary>
public static class WorldModels
{
    /// <summary>The copies of a scenery piece take turns through this many looks: one for each segment of the belt.</summary>
    public const int Variants = 6;

    private const float RoadFogStart = 26;

    /// <summary>Later than on the road, because the ground below is seen only a long way ahead.</summary>
    private const float AirFogStart = 33;

    /// <summary>
    /// Short of the sky, because from the air the land below its foot is seen edge on: closing here, everything that
    /// meets the sky's foot already has the fog's colour.
    /// </summary>
    private const float AirFogEnd = Sky.Distance - 7;

    /// <summary>The road models, at stage + theme × 2.</summary>
    public static IReadOnlyList<Template> Roads { get; } =
    [
        Single("Scene0Road_0", Highway.Road, Sunset.SunDirection),
        Single("Scene0Road_1", Gorge.Road),
        Single("Scene1Road_0", Street.Road),
        Single("Scene1Road_1", Skyway.Road),
    ];

    /// <summary>Each stage's light, fog and sky, in the order of <see cref="Roads"/>. They stand still at the origin.</summary>
    public static IReadOnlyList<Template> Backdrops { get; } =
    [
        Backdrop("Scene0Back_0", () => Sunset.Atmosphere(RoadFogStart, Sky.Distance), Sunset.Sky),
        Backdrop("Scene0Back_1", () => Sunset.Atmosphere(AirFogStart, AirFogEnd), Sunset.Sky),
        Backdrop("Scene1Back_0", () => Night.Atmosphere(RoadFogStart, Sky.Distance), Night.Sky),
        Backdrop("Scene1Back_1", () => Night.Atmosphere(AirFogStart, AirFogEnd), Night.Sky),
    ];

    /// <summary>Each stage's everyday scenery, in the order of <see cref="Roads"/>.</summary>
    public static IReadOnlyList<Template> Scenery { get; } =
    [
        Varied("Scene0_0Decoration0", Highway.Scenery, Sunset.SunDirection),
        Varied("Scene0_1Decoration", Gorge.Scenery),
        Varied("Scene1_0Decoration", Street.Scenery),
        Varied("Scene1_1Decoration", Skyway.Scenery),
    ];

    /// <summary>The scenery that marks the milestones of the canyon highway.</summary>
    public static Template Landmark { get; } = Single("Scene0_0Decoration1", Highway.Landmark, Sunset.SunDirection);

    /// <summary>Halfway, then the boss is near.</summary>
    public static IReadOnlyList<Template> ProgressSigns { get; } = [Signs.Halfway, Signs.BossNear];

    public static Template EndSign => Signs.End;

    public static void Register(ResourceLibrary resources)
    {
        foreach (var scenery in Scenery.Append(Landmark))
            resources.Add(RoadManager.DecorationSourcePath, scenery);
        ObstacleModels.Register(resources);
        PickupModels.Register(resources);
    }

    private static Template Single(string name, Action<SceneryBuilder> describe, Vector3? sunDirection = null) =>
        new(name, new Piece(describe, seed: Variants, sunDirection).AddTo);

    private static Template Varied(string name, Action<SceneryBuilder, int> describe, Vector3? sunDirection = null)
    {
        Piece[] looks = [.. Enumerable.Range(0, Variants).Select(i => new Piece(s => describe(s, i), i, sunDirection))];
        return new Template(name, (root, copy) => looks[copy % Variants].AddTo(root));
    }

    private static Template Backdrop(string name, Func<Atmosphere> atmosphere, Sky sky) => new(name, root =>
        {
            root.Add(atmosphere());
            sky.AddTo(root);
        });
}
