using Ironlane.Engine;
using Ironlane.Engine.Physics;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Playtest.Campaign.Driving;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Targets;

/// <summary>
/// Watches every frame of a run for the car touching an obstacle or a rocket while it can be hurt, and tells what came of
/// it: whatever wrecked the car, and any touch that it lived through.
/// </summary>
public sealed class Contacts : IDisposable
{
    /// <summary>A touch is seen at the end of a frame, and answered by the next step at the latest; this leaves room.</summary>
    private const int FramesToWreck = 3;

    /// <summary>What the pool adds to the name of each thing that it makes from a template.</summary>
    private const string CopyMark = "(Clone)";

    private readonly HeadlessGame _game;
    private readonly HashSet<SceneObject> _judged = [];
    private (SceneObject Thing, int Frames)? _touch;

    public Contacts(HeadlessGame game)
    {
        _game = game;
        game.FrameEnded += Watch;
    }

    /// <summary>The run has ended in a wreck.</summary>
    public bool IsWrecked { get; private set; }

    /// <summary>What was touching the car as it was wrecked; null if nothing was.</summary>
    public Touch? Wrecker { get; private set; }

    /// <summary>What touched the car while it could be hurt, and left it whole.</summary>
    public List<Touch> Harmless { get; } = [];

    public void Dispose() => _game.FrameEnded -= Watch;

    private void Watch()
    {
        if (IsWrecked)
            return;
        var touching = Touching();
        if (Config.CheckGameState(GameState.GameEnd))
        {
            (IsWrecked, Wrecker) = (true, Describe(touching ?? _touch?.Thing));
            return;
        }
        if (!Config.IsInGame() || Car.CheckIsInvincible())
            _touch = null;
        else if (_touch is { } touch && touch.Frames + 1 >= FramesToWreck)
        {
            Harmless.Add(Describe(touch.Thing)!.Value);
            _judged.Add(touch.Thing);
            _touch = null;
        }
        else if (_touch is { } lasting)
            _touch = (lasting.Thing, lasting.Frames + 1);
        else if (touching is not null && !_judged.Contains(touching))
            _touch = (touching, 0);
    }

    private static SceneObject? Touching()
    {
        var car = Car.Owner.Require<BoxTrigger>().Shape;
        foreach (var box in Runtime.Current.Scene.Physics.Boxes)
            if (box.Owner != Car.Owner && IsDeadly(box.Owner) && box.Shape.Overlaps(car))
                return box.Owner;
        return null;
    }

    private static bool IsDeadly(SceneObject seen) => Eyes.Recognise(seen) is Thing.Obstacle or Thing.Rocket;

    private static Touch? Describe(SceneObject? thing) =>
        thing is null
            ? null
            : new Touch(Eyes.Recognise(thing)!.Value, (thing.Parent?.Name ?? thing.Name).Replace(CopyMark, ""));
}
