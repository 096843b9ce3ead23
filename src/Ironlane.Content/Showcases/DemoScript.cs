using Ironlane.Content.Effects;
using Ironlane.Engine;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Screens.Showcases;

namespace Ironlane.Content.Showcases;

/// <summary>Stages one of the workshop's demos: each direction adds hidden props to the set and their tracks to the clip.</summary>
internal sealed class DemoScript(SceneObject demo, string state, float seconds)
{
    /// <summary>How fast the demo car gains on traffic, and on what lies on the road.</summary>
    public const float TrafficSpeed = 3.2f;
    public const float PickupSpeed = TestTrack.RoadSpeed;

    /// <summary>Just out of the picture, ahead of the car.</summary>
    public const float EntryZ = 9;

    /// <summary>The shutter is fully closed this long after it is called for.</summary>
    private const float ShutterSeconds = 0.15f;
    private const float EffectSeconds = 1.2f;
    private const float CoinSeconds = 0.7f;

    private static readonly Vector3 Hover = Vector3.UnitY * 0.35f;

    private readonly SceneObject _props = demo.AddChild(state);
    private readonly List<Track> _tracks = [];
    private readonly List<(float Time, string Name)> _events = [];

    /// <summary>A template that the game files by path, such as a car or a pickup.</summary>
    public static Template Resource(string path) => Runtime.Current.Resources.Require<Template>(path);

    /// <summary>The finished demo, which loops behind the shutter.</summary>
    public AnimationClip ToClip() =>
        new(state, seconds, [.. _tracks])
        {
            Loops = true,
            Events = [.. _events, (seconds - ShutterSeconds, nameof(PlayerCarShowModel.End))],
        };

    public DemoScript With(params Track[] tracks)
    {
        _tracks.AddRange(tracks);
        return this;
    }

    /// <summary>Calls one of the demo car's actions.</summary>
    public DemoScript Cue(float at, string action)
    {
        _events.Add((at, action));
        return this;
    }

    public DemoScript Shoot(float from, float until) =>
        Cue(from, nameof(PlayerCarShowModel.Attack)).Cue(until, nameof(PlayerCarShowModel.CancelShoot));

    /// <summary>Shows a prop for a while. <paramref name="motion"/> is given its path and returns its tracks.</summary>
    public DemoScript Show(
        Template look,
        float from,
        float until,
        Func<string, Track[]>? motion = null,
        string name = "Prop"
    )
    {
        var prop = _props.AddChild($"{name}{_props.Children.Count}");
        prop.IsActive = false;
        look.Instantiate(prop);
        var path = $"{state}/{prop.Name}";
        return With([Track.Show(path, from, until), .. motion?.Invoke(path) ?? []]);
    }

    /// <summary>Plays an effect once, at a place.</summary>
    public DemoScript Effect(Template effect, Vector3 place, float at) =>
        Show(effect, at, at + EffectSeconds, path => [Track.Move(path, new Key(at, place))]);

    /// <summary>A car falls back towards ours, stopping its bullets, and blows up as it reaches a place.</summary>
    public DemoScript Wreck(Template car, Vector3 place, float at, Template? blast = null)
    {
        var entry = Entry(place, at, TrafficSpeed);
        return Show(
                car,
                entry.Time,
                at,
                path => [Track.Move(path, entry, new(at, place, Ease.Linear))],
                PlayerCarShowModel.TargetName
            )
            .Effect(blast ?? EffectModels.CarExplosion, place, at);
    }

    /// <summary>A pickup lies on the road, from out of sight or from where it drops, until the car drives through it.</summary>
    public DemoScript Collect(string item, float at, Key? drop = null)
    {
        var entry = drop ?? Entry(Vector3.Zero, at, PickupSpeed);
        return Show(Pickup(item), entry.Time, at, path => [Track.Move(path, entry, new(at, 0, Ease.Linear))]);
    }

    /// <summary>A coin lies in another lane until, level with a place, it is pulled to the car.</summary>
    public DemoScript Attract(string item, Vector3 place, float at)
    {
        var (entry, caught) = (Entry(place, at, PickupSpeed), at + CoinSeconds / 2);
        return Show(Pickup(item), entry.Time, caught, path =>
            [Track.Move(path, entry, new(at, place, Ease.Linear), new(caught, 0, Ease.Linear))]
        );
    }

    /// <summary>Gold leaps from a wreck and flies to the car.</summary>
    public DemoScript Pay(string item, Vector3 place, float at) =>
        Show(Pickup(item), at, at + CoinSeconds, path =>
            [
                Track.Move(
                    path,
                    new(at, place),
                    new(at + CoinSeconds / 2, place * 0.7f + Vector3.UnitY, Ease.OutQuad),
                    new(at + CoinSeconds, Hover, Ease.InQuad)
                ),
            ]
        );

    /// <summary>When and where something must come into the picture to reach a place on time.</summary>
    private static Key Entry(Vector3 place, float at, float speed) =>
        new(at - (EntryZ - place.Z) / speed, place with { Z = EntryZ });

    /// <summary>A pickup's model, upright and turned to face the camera beside the road.</summary>
    private static Template Pickup(string item) => new(item, root =>
        {
            root.LocalPosition = Hover;
            root.LocalEulerAngles = new Vector3(0, -70, 0);
            Resource(AssetController.PropResourcePath + item).Instantiate(root).LocalRotation =
                GameConfigManager.BaseRotation;
        });
}
