/*
 * Pictures the stages, obstacles and pickups without starting a game. Take sets up a bare stage of
 * the given size with the run's camera, calls a dress action to fill it, lets it run for a second
 * and captures it. Strewn and Signposted are such actions, and both build on Lay, which puts down
 * the backdrop, road and scenery. OnStage opens the same path to other shot sets, while single
 * models go to the studio's own sheets and strips.
 */
using Ironlane.Content.Obstacles;
using Ironlane.Content.Pickups;
using Ironlane.Content.Stages;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Resources;
using Ironlane.Game.Core.Startup;
using SkiaSharp;

namespace Ironlane.Playtest.Shots.Sets;

/// <summary>Each stage from the run's camera at both screen shapes, and sheets of the obstacles and pickups.</summary>
public sealed class WorldShots : IShotSet
{
    private const float SegmentLength = 15;
    private const float HaloAge = 1;

    /// <summary>
    /// A name's position is the index used for Backdrops, Roads and Scenery, so the order here must
    /// match theirs.
    /// </summary>
    private static readonly string[] StageNames = ["canyon", "gorge", "city", "rooftops"];
    private static readonly PixelSize Short = new(750, 1333);
    private static readonly PixelSize Tall = new(750, 1624);
    private static readonly Quaternion Mounted = Rotations.Euler(-90, 0, 0);

    public IEnumerable<Shot> Shots()
    {
        foreach (var (stage, name) in StageNames.Index())
        {
            // These lambdas can run after the loop has moved on. Each pass has its own stage
            // variable, so a shot keeps the stage it was made for.
            yield return new($"stage-{name}", studio => Take(studio, Short, () => Strewn(stage)));
            yield return new($"stage-{name}-tall", studio => Take(studio, Tall, () => Signposted(stage)));
        }
        yield return new("stage-canyon-landmark", studio => Take(studio, Short, () => Lay(0, 0, WorldModels.Landmark)));
        yield return new("obstacles", studio => studio.Sheet(Obstacles().Select(Subject.Of), StudioView.Run));
        yield return new("obstacles-burning", studio =>
            studio.Strips(
                Obstacles().Where(wreck => wreck.Name.StartsWith("Wreck")).Select(Subject.Of),
                StudioView.Run,
                0.3f,
                0.7f,
                1.2f,
                2
            )
        );
        yield return new("pickups", studio => studio.Sheet(Pickups(), StudioView.Run with { Pixels = 260 }));
    }

    /// <summary>
    /// Keeps one group of templates, those whose names end in _3, for both obstacle sheets and the
    /// strewn stages.
    /// </summary>
    private static IEnumerable<Template> Obstacles() =>
        ObstacleModels.Templates.Where(template => template.Name.EndsWith("_3", StringComparison.Ordinal));

    private static IEnumerable<Subject> Pickups()
    {
        Subject Upright(Template template) => Subject.Of(template).With(model => model.LocalRotation = Mounted);

        // Single throws unless exactly one template has this name, so a renamed or doubled die
        // stops the shot.
        var die = Upright(PickupModels.Templates.Single(template => template.Name == "Item_303010"));
        // Five more subjects built on the die, with the textures DieFacePath + 0 to DieFacePath +
        // 4. They follow the die's ordinary picture, which stays among the templates.
        var faces = Enumerable
            .Range(0, 5)
            .Select(face =>
                die.With(model =>
                    model
                        .Find<MeshRenderer>()!
                        .Properties.SetTexture(
                            MaterialProperties.MainTexture,
                            Engine.Runtime.Current.Resources.Require<Texture>(AssetController.DieFacePath + face)
                        )
                ) with
                {
                    Label = $"Face {face}",
                }
            );
        return PickupModels.Templates.Select(Upright).Concat(faces);
    }

    /// <summary>A stage from the run's camera, with whatever <paramref name="populate"/> puts on it.</summary>
    public static SKBitmap OnStage(Studio studio, int stage, Action populate) => Take(studio, Short, () =>
        {
            Lay(stage, firstVariant: 0);
            populate();
        });

    /// <summary>
    /// The stage must exist before dress is called, as the models are placed on it, and the capture
    /// must come before it is disposed on return.
    /// </summary>
    private static SKBitmap Take(Studio studio, PixelSize size, Action dress)
    {
        using var stage = new StudioStage(size.Screen);
        stage.PlaceCamera(new Vector3(0, 7.6f, -6.35f), pitch: 31, fieldOfView: 57);
        dress();
        stage.RunUntil(HaloAge);
        return studio.Renderer.Capture(stage.Runtime, size);
    }

    /// <summary>Lays the belt, with <paramref name="second"/> in place of the everyday scenery just ahead of the car.</summary>
    private static void Lay(int stage, int firstVariant, Template? second = null)
    {
        WorldModels.Backdrops[stage].Instantiate();
        // Each Instantiate moves the scenery on to its next variant, so hidden copies use up the
        // ones to skip: with firstVariant 2, the first one seen is the third.
        for (var skipped = 0; skipped < firstVariant; skipped++)
            WorldModels.Scenery[stage].Instantiate().IsActive = false;
        for (var i = 0; i < 5; i++)
        {
            // Puts the five segments at z = 5, 20, 35, 50 and 65. A second template takes the
            // place of the scenery at 20 and leaves the road there as it is.
            var place = new Vector3(0, 0, i * SegmentLength + 5);
            WorldModels.Roads[stage].Instantiate().Position = place;
            ((i == 1 ? second : null) ?? WorldModels.Scenery[stage]).Instantiate().Position = place;
        }
    }

    /// <summary>A stage with every pickup on it, and every obstacle if it is one that has them.</summary>
    private static void Strewn(int stage)
    {
        Lay(stage, firstVariant: 0);
        // Five to a row, with rows 1.9 apart: pickup 7 hangs at x = 0, z = 1.9.
        foreach (var (i, pickup) in PickupModels.Templates.Index())
            pickup.Instantiate().Mount(null, new Vector3(i % 5 - 2, 0.5f, i / 5 * 1.9f), Mounted);
        // The filter looks only at the stage, so stages 0 and 2 get all these obstacles and 1 and
        // 3 get none. Three go to a row, each set 2 further back than the one before: obstacle 4
        // stands at x = -0.5, z = 7 + 7 + 2 = 16.
        foreach (var (i, obstacle) in Obstacles().Index().Where(_ => stage % 2 == 0))
            obstacle.Instantiate().Position = new Vector3(i % 3 * 1.5f - 2, 0, 7 + i / 3 * 7 + i % 3 * 2);
    }

    private static void Signposted(int stage)
    {
        // Starts halfway through the variants, so that the tall picture shows other scenery than
        // the short one, which starts at the first.
        Lay(stage, firstVariant: WorldModels.Variants / 2);
        Template[] signs = [.. WorldModels.ProgressSigns, WorldModels.EndSign];
        // The end sign comes last in the list and the remainder keeps the index in range: with
        // three progress signs, stages 0 to 2 get one each and stage 3 gets the end sign. It
        // stands at z = 23.
        signs[stage % signs.Length].Instantiate().Position = new Vector3(0, 0, SegmentLength + 8);
    }
}
