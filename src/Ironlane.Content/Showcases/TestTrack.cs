/*
 * Builds the scene in which the workshop shows a car that stays put while the road slides beneath
 * it. Build hangs a demo object under the set, gives it the road, the car and a convoy, adds the
 * animator that plays the demos, and films the whole from the right. AddRoad lays copies of one
 * stretch on a belt, and the Rolling clip moves that belt back by one stretch length and loops.
 * DrawStretch therefore has to give a pattern that continues from one end to the other.
 */
using Ironlane.Content.Effects;
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Canyon;
using Ironlane.Content.Stages.Kit;
using Ironlane.Content.Vehicles;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Run.Weapons;
using Ironlane.Game.Screens.Showcases;

namespace Ironlane.Content.Showcases;

/// <summary>The workshop's set: a car on an endless three-lane road through the desert, seen from beside it.</summary>
internal static class TestTrack
{
    /// <summary>The paths of the demo car's parts that the demos move.</summary>
    public const string Car = "Car";
    public const string Road = "Road";

    /// <summary>The road repeats after this length, so sliding it by as much and jumping back shows no seam.</summary>
    public const float StretchLength = 8;
    /// <summary>
    /// Together with StretchLength this sets the length of the loop: 8 / 6 is about 1.33 seconds.
    /// </summary>
    public const float RoadSpeed = 6;

    private const string DemoCar = AssetController.PlayerCarResourcePath + "Car_301000";
    private const float Edge = 1.55f;
    /// <summary>
    /// The stretches start at z = -8, 0, 8, 16 and 24, so the road covers -8 to 32 when the clip
    /// starts and -16 to 24 when it ends.
    /// </summary>
    private const int Stretches = 5;

    private static readonly Paint Asphalt = Paint.Matte("#4c4a63");
    private static readonly Paint Chalk = Paint.Matte("#f4ecdc");
    private static readonly Paint Sand = Paint.Matte("#dc9a5e");

    private static readonly Model Stretch = new(DrawStretch, castsShadow: false);
    private static readonly Model Cactus = new(mesh => mesh.Scaled(0.6f, Plants.Saguaro));

    /// <summary>
    /// The path is empty because the animator sits on the belt itself. Linear easing keeps the
    /// speed even, where any other would show as a surge at each loop.
    /// </summary>
    private static readonly AnimationClip Rolling = new(
        nameof(Rolling),
        StretchLength / RoadSpeed,
        Track.Move("", new(0, 0), new(StretchLength / RoadSpeed, 0, 0, -StretchLength, Ease.Linear))
    )
    {
        Loops = true,
    };

    public static void Build(SceneObject set)
    {
        var demo = set.AddChild(Showcase.Workshop.ObjectName);
        AddRoad(demo.AddChild(Road));

        var car = demo.AddChild(Car);
        // The game's base rotation goes on the instantiated model, so the Car object above it
        // keeps its own rotation free for the demos.
        DemoScript.Resource(DemoCar).Instantiate(car).LocalRotation = GameConfigManager.BaseRotation;
        VehicleModels.MainGuns[0].Instantiate(car).LocalPosition = MainGun.ModelPos;
        EffectModels.Exhaust.Instantiate(car);

        // The convoy has to exist before Fit, which is handed its children.
        var convoy = PickupDemos.AddConvoy(demo);
        demo.Add(new Animator(PickupDemos.Stage(demo)));
        ShowCar.Fit(demo, car, [.. convoy.Children]);

        set.Film(
            Showcase.Workshop,
            from: new Vector3(6.2f, 4.4f, -0.9f),
            towards: new Vector3(0, 0.4f, 1.5f),
            fieldOfView: 30,
            Daylight()
        );
    }

    /// <summary>The sun stands on the camera's side, so that the cars show their lit flanks.</summary>
    private static Atmosphere Daylight() =>
        new() { SunDirection = new(-0.35f, -0.85f, 0.35f), SunColour = new(0.62f, 0.54f, 0.42f) };

    private static void AddRoad(SceneObject road)
    {
        // The belt is a child of Road, so the rolling clip does not write to the position of Road,
        // which the demos may move.
        var belt = road.AddChild("Belt");
        for (var i = 0; i < Stretches; i++)
        {
            var stretch = Stretch.Create(nameof(Stretch), belt, Vector3.UnitZ * (i - 1) * StretchLength);
            Cactus.Create(nameof(Cactus), stretch, new Vector3(-2.5f, 0, 2));
        }
        belt.Add(new Animator(Rolling) { AutoPlay = Rolling.Name });
    }

    private static void DrawStretch(MeshBuilder mesh)
    {
        var scatter = new Scatter(seed: 3);
        // Each layer has its own height, sand at -0.02, shoulder at -0.01, asphalt at 0 and dashes
        // at 0.005, so that overlapping surfaces do not flicker. Dashes come every 8 / 4 = 2
        // units, which carries their rhythm over the seam.
        mesh.Flat(Sand, View.Top, -0.02f, Outline.Rectangle(-12, 0, 5, StretchLength))
            .Flat(Asphalt, View.Top, 0, Outline.Rectangle(-Edge, 0, Edge, StretchLength))
            .Mirrored(side =>
                side.Repeated(4, Vector3.UnitZ * StretchLength / 4, dash =>
                        dash.Flat(Chalk, View.Top, 0.005f, Outline.Rectangle(0.47f, 0, 0.53f, 0.9f))
                    )
                    .Box(
                        Chalk,
                        new Vector3(Edge + 0.06f, 0, StretchLength / 2),
                        new Vector3(0.12f, 0.08f, StretchLength)
                    )
                    .Flat(Sand.Shaded(0.88f), View.Top, -0.01f, Outline.Rectangle(Edge, 0, Edge + 0.5f, StretchLength))
            )
            .At(new Vector3(-2.7f, 0, 5.2f), rock => rock.Scaled(0.55f, Rocks.Boulder(scatter)))
            .At(new Vector3(-4, 0, 0.6f), Rocks.Boulder(scatter))
            .At(new Vector3(-3.6f, 0, 3.6f), Plants.Sagebrush)
            .At(new Vector3(-2.3f, 0, 7), Plants.BarrelCactus)
            .At(new Vector3(-4.6f, 0, 6.4f), Plants.Rosette)
            .At(new Vector3(2.3f, 0, 4), bush => bush.Scaled(0.6f, Plants.Rosette));
    }
}
