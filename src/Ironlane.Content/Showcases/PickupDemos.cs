/*
 * Writes the workshop's demos as timelines for one demo car. Stage gives each demo method a
 * DemoScript with a state name and a length; the method adds shots, wrecks, pickups and effects at
 * times in seconds from the clip's start, and ToClip turns the result into an animation clip.
 * Script calls change the script in place, so loops can ignore what they return. Nitrogen also
 * moves the row of cars that AddConvoy makes, and finds it by name, so both must be given the same
 * demo object.
 */
using Ironlane.Content.Effects;
using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Screens.Showcases;
using Ironlane.Game.Screens.Workshop;

namespace Ironlane.Content.Showcases;

/// <summary>The workshop's six demos: what each pickup does, in a few seconds.</summary>
internal static class PickupDemos
{
    /// <summary>
    /// Serves as both the child's name and the path of its tracks, which must agree.
    /// </summary>
    private const string Convoy = "Convoy";
    private const string Coin = "Item_1000";
    private const string CoinStack = "Item_1001";
    private const float Tiny = 0.01f;
    private const float GaugeLength = 1.2f;

    /// <summary>
    /// The order decides which cars a demo shows, as callers pick by index; each name also ends a
    /// resource path, so it must match an existing enemy car.
    /// </summary>
    private static readonly string[] TrafficKinds = ["Sedan", "Van", "Coupe", "Jeep", "Racer", "Raider"];
    /// <summary>
    /// Half a length behind the car's middle, so that a full bar, from -0.6 to 0.6, is centred on
    /// the car.
    /// </summary>
    private static readonly Vector3 GaugeStart = new(0, 1.15f, -GaugeLength / 2);

    /// <summary>
    /// The margin makes the frame longer and taller than the fills and shifts it down and aside,
    /// while its smaller depth lets the fills stand out in front of it.
    /// </summary>
    private static readonly Template GaugeFrame = Gauge("#10142b", depth: 0.1f, margin: 0.04f);
    private static readonly Template LowHealth = Gauge("#ff3b4e", depth: 0.17f);
    private static readonly Template FullHealth = Gauge("#62f56a", depth: 0.17f);

    private static readonly Template EngineSmoke = Effect.Of(
        nameof(EngineSmoke),
        Matter.Puffs(1, size: 0.5f, life: 0.6f).Streaming(16) with
        {
            Origin = new Vector3(0, 0.35f, 0.45f),
            Wind = new Vector3(0, 1, -2.5f),
        }
    );

    /// <summary>Smaller than on the road, so that the cars it takes with it can be seen.</summary>
    private static readonly Template TankerFire = new(nameof(TankerFire), root =>
        Blasts.Oil.Instantiate(root).LocalScale = new Vector3(0.7f)
    );

    /// <summary>The nitrogen vehicle, which here unfolds as soon as it is shown.</summary>
    private static readonly Template RamShell = new(nameof(RamShell), root =>
    {
        // The model must already carry an Animator, whose states are reused here, and "Show0" must
        // be one of them.
        var shell = VehicleModels.NitrogenVehicle.Instantiate(root);
        shell.Add(new Animator([.. shell.Require<Animator>().States]) { AutoPlay = "Show0" });
    });

    /// <summary>Adds every demo's props to the demo car, and returns its states.</summary>
    public static AnimationClip[] Stage(SceneObject demo) =>
        [
            new(DemoStates.Init, 1)
            {
                Events = [(0, nameof(PlayerCarShowModel.CancelShoot)), (0, nameof(PlayerCarShowModel.CarRestore))],
            },
            TankerBlast(new DemoScript(demo, DemoStates.OilBoom, seconds: 4)).ToClip(),
            Repair(new DemoScript(demo, DemoStates.Hp, seconds: 4.6f)).ToClip(),
            Magnet(new DemoScript(demo, DemoStates.Magnet, seconds: 5)).ToClip(),
            Firepower(new DemoScript(demo, DemoStates.Attack, seconds: 6)).ToClip(),
            Nitrogen(new DemoScript(demo, DemoStates.Nitrogen, seconds: 5.4f)).ToClip(),
            Helicopter(new DemoScript(demo, DemoStates.Special, seconds: 5.6f)).ToClip(),
        ];

    /// <summary>The row of cars that the nitrogen vehicle rams.</summary>
    public static SceneObject AddConvoy(SceneObject demo)
    {
        var convoy = demo.AddChild(Convoy);
        // Squaring the lane sets both outer cars at z 0 and the middle one at 0.3. The index is
        // lane + 1 because Traffic can't take a negative one.
        for (var lane = -1; lane <= 1; lane++)
            Traffic(lane + 1).Instantiate(convoy).LocalPosition = Lane(lane, z: 0.3f - 0.3f * lane * lane);
        // Stays hidden until the Shown track in Nitrogen turns it on.
        convoy.IsActive = false;
        return convoy;
    }

    /// <summary>The tanker is shot, and takes with it the cars on either side, which no bullet touched.</summary>
    private static DemoScript TankerBlast(DemoScript script)
    {
        // Firing stops at 1.65, before the blast at 2. The four neighbours then go one by one from
        // 2.2 to 2.38, and each pays its coin at least 0.4 later, so the chain can be followed by
        // eye.
        const float BlastAt = 2;
        script.Shoot(0.9f, BlastAt - 0.35f).Wreck(VehicleModels.Tanker, Lane(0, 2.7f), BlastAt, TankerFire);
        foreach (var (i, place) in new[] { Lane(1, 1.4f), Lane(-1, 1.7f), Lane(1, 3), Lane(-1, 3.3f) }.Index())
            script.Wreck(Traffic(i), place, BlastAt + 0.2f + i * 0.06f).Pay(Coin, place, BlastAt + 0.6f + i * 0.1f);
        return script;
    }

    /// <summary>A smoking car shoots an ambulance, and the kit that it drops fills the health gauge.</summary>
    private static DemoScript Repair(DemoScript script)
    {
        // The red bar stays at a quarter until HealAt, when the green one replaces it at that same
        // length and grows to full by 3.4. Both must use Hurt, or the gauge would jump at the
        // change.
        const float DropAt = 1.8f;
        const float HealAt = 2.7f;
        const float Hurt = 0.25f;
        var wreck = Lane(0, 3.2f);
        return script
            .Show(EngineSmoke, 0, HealAt)
            .Show(GaugeFrame, 0, float.MaxValue, path => Filled(path, new Key(0, 1)))
            .Show(LowHealth, 0, HealAt, path => Filled(path, new Key(0, 1, 1, Hurt)))
            .Show(FullHealth, HealAt, float.MaxValue, path =>
                Filled(path, new(HealAt, 1, 1, Hurt), new(HealAt + 0.7f, 1))
            )
            .Shoot(0.8f, DropAt - 0.4f)
            .Wreck(VehicleModels.Ambulance, wreck, DropAt)
            .Collect("Item_303007", HealAt, drop: new Key(DropAt, wreck))
            .Effect(Auras.Repair, Vector3.Zero, HealAt);

        // One move key holds the bar in place, and the fill keys scale it. A key with a single
        // value scales evenly; one with three sets z alone to the fill, as in (1, 1, 0.25).
        static Track[] Filled(string path, params Key[] fill) =>
            [Track.Move(path, new Key(0, GaugeStart)), Track.Scale(path, fill)];
    }

    /// <summary>Coins in both outer lanes come to a car that never leaves the middle one.</summary>
    private static DemoScript Magnet(DemoScript script)
    {
        const float OnAt = 1.4f;
        script.Collect("Item_303006", OnAt).Show(Auras.Magnet, OnAt, float.MaxValue);
        // Even numbers come from the positive side and odd ones from the negative. Numbers 6 and
        // 13 are the other item, and the last is drawn in at 4.1, inside the 5 seconds.
        for (var i = 0; i < 16; i++)
            script.Attract(
                i % 7 == 6 ? "Item_1002" : Coin,
                Lane(i % 2 == 0 ? 1.15f : -1.15f, 2),
                OnAt + 0.3f + i * 0.16f
            );
        return script;
    }

    /// <summary>Single shots take long over one car; with the pickup, pairs mow down a column.</summary>
    private static DemoScript Firepower(DemoScript script)
    {
        const float OnAt = 2.9f;
        script
            .Shoot(0.1f, 5.2f)
            .Wreck(Traffic(1), Lane(0, 1.9f), at: 2.1f)
            .Collect("Item_303008", OnAt)
            .Cue(OnAt, nameof(PlayerCarShowModel.AttackUP))
            .Show(Auras.Attack, OnAt, float.MaxValue);
        // The column shares one place and is spread out in time: wrecks at 3.6, 4.1, 4.6 and 5.1,
        // the last just before firing ends at 5.2. Indices 2 to 5 use the four kinds after the
        // van.
        for (var i = 0; i < 4; i++)
            script.Wreck(Traffic(i + 2), Lane(0, 3.4f), OnAt + 0.7f + i * 0.5f);
        return script;
    }

    /// <summary>The ram unfolds, the road races by, and two rows of cars are flung aside.</summary>
    private static DemoScript Nitrogen(DemoScript script)
    {
        const float OnAt = 1.4f;
        const float IgniteAt = 1.9f;
        const float SecondsPerStretch = 0.5f;
        const float ApproachSeconds = 0.55f;
        const float FlightSeconds = 0.7f;
        float[] rams = [2.7f, 4.2f];

        List<Key> surge = [];
        // An ease governs the way into its own key, so Step jumps the road back to 0 and Linear
        // slides it one stretch. The jump goes unseen only if the road repeats after
        // StretchLength. Seven rounds of half a second from 1.9 end at 5.4, the clip's length; a
        // longer clip needs more keys.
        for (var time = IgniteAt; surge.Count < 14; time += SecondsPerStretch)
            surge.AddRange(
                new Key(time, 0, Ease.Step),
                new Key(time + SecondsPerStretch, Lane(0, -TestTrack.StretchLength), Ease.Linear)
            );

        List<Key> shown = [new(0, 0)];
        List<Key> approach = [];
        // One convoy plays both rows. It is visible from 2.15 to 3.4 and again from 3.65 to 4.9,
        // so rams must rise and lie more than 1.25 seconds apart, or the keys would overlap.
        foreach (var at in rams)
        {
            shown.AddRange(new Key(at - ApproachSeconds, 1, Ease.Step), new Key(at + FlightSeconds, 0, Ease.Step));
            approach.AddRange(
                new Key(at - ApproachSeconds, Lane(0, DemoScript.EntryZ), Ease.Step),
                new Key(at, Lane(0, 2), Ease.Linear)
            );
            script
                .Cue(at, nameof(PlayerCarShowModel.CarFly))
                .Effect(Gunfire.MissileHit, new Vector3(0, 0.3f, 1.7f), at);
        }

        return script
            .Collect("Item_303009", OnAt)
            .Show(RamShell, OnAt, float.MaxValue)
            .Show(Driving.Nitrogen, IgniteAt, float.MaxValue)
            .With(Track.Move(TestTrack.Road, [.. surge]), Track.Move(Convoy, [.. approach]))
            .With(new Track(Convoy, Channel.Shown, [.. shown]));
    }

    /// <summary>The die turns the car into a helicopter, whose every kill pays twice.</summary>
    private static DemoScript Helicopter(DemoScript script)
    {
        const float OnAt = 1.4f;
        const float Size = 0.8f;
        // The car shrinks away within 0.15 seconds while the helicopter grows from the same tiny
        // scale, overshooting a little before it settles at Size.
        script
            .Collect("Item_303010", OnAt)
            .Effect(Gunfire.DroneWarp, Vector3.UnitY * 0.4f, OnAt)
            .With(
                Track.Scale(TestTrack.Car, new(OnAt, 1), new(OnAt + 0.15f, Tiny)),
                Track.Show(TestTrack.Car, 0, OnAt + 0.15f)
            )
            .Show(VehicleModels.Helicopter, OnAt, float.MaxValue, path =>
                [
                    Track.Scale(path, new(OnAt, Tiny), new(OnAt + 0.4f, Size, Ease.OutBack)),
                    Track.Move(path, new(OnAt, 0, -0.9f, 0), new(OnAt + 1, 0, -0.55f, 0)),
                ]
            )
            .Shoot(OnAt + 0.7f, 4.4f);
        // Kills fall at 2.9, 3.65 and 4.4, the last as firing stops.
        for (var i = 0; i < 3; i++)
        {
            var (place, at) = (Lane(0, 3.2f), OnAt + 1.5f + i * 0.75f);
            script.Wreck(Traffic(i), place, at).Pay(CoinStack, place, at + 0.1f).Pay(CoinStack, place, at + 0.3f);
        }
        return script;
    }

    /// <summary>
    /// Lanes are one unit apart, so a lane number is also an x; fractions lie between or beyond
    /// them.
    /// </summary>
    private static Vector3 Lane(float lane, float z) => new(lane, 0, z);

    /// <summary>
    /// Indices past the end wrap round, so 7 gives the van again; a negative one would throw.
    /// </summary>
    private static Template Traffic(int index) =>
        DemoScript.Resource($"{AssetController.EnemyCarResourcePath}Enemy_{TrafficKinds[index % TrafficKinds.Length]}");

    /// <summary>A bar that runs forward from its origin, so that its scale along z is how full it is.</summary>
    private static Template Gauge(string colour, float depth, float margin = 0)
    {
        // The box is centred half a length ahead of the origin, which pins its rear end there:
        // scaled to 0.25 along z, a fill runs from 0 to 0.3. The frame's margin counts twice in
        // length, so it juts out 0.04 at both ends.
        var size = new Vector3(depth, 0.1f + margin, GaugeLength + 2 * margin);
        var bar = new Model(
            mesh => mesh.Box(Paint.Glowing(colour), new Vector3(-margin, -margin, GaugeLength / 2), size),
            castsShadow: false
        );
        return new Template(nameof(Gauge), root => bar.AddTo(root));
    }
}
