using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Screens.Hub;
using Ironlane.Playtest.Campaign.Driving;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Monkey;

// What the monkey does, and how often.
public sealed partial class Rampage
{
    private const int SecondFingerId = 1;
    private const int MostFramesBetweenTaps = 12;
    private const float LongestDrive = 12;
    private const float LongestWaitAfterTap = 0.6f;
    private const float ShortestDrag = 0.05f;
    private const float LongestDrag = 0.5f;
    private const float MostWheelSteps = 5;
    private const int FewestSteeringFrames = 5;
    private const int MostSteeringFrames = 90;

    /// <summary>How far towards a random point a steering move takes the finger from the steering point.</summary>
    private const float SteeringReach = 0.7f;

    /// <summary>The chance of aiming again after picking the currency bar, whose many controls all lead to the shop.</summary>
    private const float BarShyness = 0.85f;

    /// <summary>Each move with its weight on the screens and its weight on the road.</summary>
    private (Action Make, float OnScreens, float OnRoad)[] Moves =>
        field ??= [
            (TapControl, 40, 2),
            (DoubleTap, 10, 2),
            (Drum, 6, 2),
            (TapAnywhere, 6, 2),
            (PressControl, 4, 1),
            (TapWithSecondFinger, 3, 2),
            (Drag, 6, 1),
            (TurnWheel, 2, 0),
            (Steer, 1, 30),
            (DriveWell, 0, 20),
            (Lift, 4, 4),
            (LoseFocus, 1, 1),
            (Pause, 15, 3),
            (Stall, 5, 4),
            (JumpClock, 1, 0.5f),
            (JumpToMidnight, 0.3f, 0.2f),
            (Restart, 0.4f, 0.4f),
            (ProveWayHome, 0.3f, 0.1f),
        ];

    private UiRoot Root => _game.Runtime.Ui;

    private Vector2 Anywhere => new(_random.Range(0, Root.Width), _random.Range(0, Root.Height));

    private void MakeMove()
    {
        var weights = Array.ConvertAll(Moves, move => Config.IsInGame() ? move.OnRoad : move.OnScreens);
        var roll = _random.Range(0, weights.Sum());
        var move = Moves[Math.Max(0, Array.FindIndex(weights, weight => (roll -= weight) < 0))].Make;
        Trace(move.Method.Name);
        move();
    }

    /// <summary>The widgets that would take a press on their middle now.</summary>
    private List<Widget> Controls() =>
        [.. Root.Descendants().Where(widget => widget.IsOnScreen && Root.HitTest(widget.RootBounds.Centre) == widget)];

    private Vector2 AimAtControl()
    {
        var controls = Controls();
        if (controls.Count == 0)
            return Anywhere;
        var control = OneOf(controls);
        while (Ui.Find<TopPanel>()?.Contains(control) == true && Chance(BarShyness))
            control = OneOf(controls);
        _trace.WriteLine($"    at {control}");
        return control.RootBounds.Centre;
    }

    private void TapControl()
    {
        _game.Tap(AimAtControl());
        _game.Wait(_random.Range(0, LongestWaitAfterTap));
    }

    private void DoubleTap()
    {
        var point = AimAtControl();
        _game.Tap(point);
        Repeat(MostFramesBetweenTaps, _game.Frame);
        _game.Tap(point);
    }

    /// <summary>Taps several controls faster than any of them can answer, some within one frame.</summary>
    private void Drum()
    {
        foreach (var point in (Vector2[])[AimAtControl(), AimAtControl(), AimAtControl()])
        {
            _game.Press(point);
            _game.Release();
            Repeat(2, _game.Frame);
        }
        _game.Frame();
    }

    private void TapAnywhere() => _game.Tap(Anywhere);

    /// <summary>Leaves the finger down, to be lifted by a later move when the screen may have changed under it.</summary>
    private void PressControl()
    {
        if (_game.IsPressed)
            _game.Release();
        _game.Press(AimAtControl());
        _game.Frame();
    }

    private void TapWithSecondFinger()
    {
        var point = AimAtControl();
        Root.Pointers.Press(SecondFingerId, point);
        Repeat(MostFramesBetweenTaps, _game.Frame);
        Root.Pointers.Release(SecondFingerId, point);
        _game.Frame();
    }

    private void Drag() => _game.Drag(Anywhere, Anywhere, _random.Range(ShortestDrag, LongestDrag));

    private void TurnWheel()
    {
        Root.Pointers.Wheel(Anywhere, _random.Range(-MostWheelSteps, MostWheelSteps));
        _game.Frame();
    }

    private void Steer()
    {
        if (!_game.IsPressed)
            _game.Press(_game.SteeringPoint);
        var (from, to) = (_game.Finger, Vector2.Lerp(_game.SteeringPoint, Anywhere, SteeringReach));
        var frames = _random.Range(FewestSteeringFrames, MostSteeringFrames);
        for (var frame = 1; frame <= frames; frame++)
        {
            _game.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
            _game.Frame();
        }
    }

    /// <summary>Borrows the automatic player for a while, since bosses and victories lie beyond a monkey's steering.</summary>
    private void DriveWell()
    {
        _game.Release();
        var end = _seconds + _random.Range(0, LongestDrive);
        _game.Press(_game.SteeringPoint);
        _game.Frame();
        if (Config.CheckGameState(GameState.InGame, GameState.BossTime))
            new Driver(_game, Skill.Steady, _random.Range(0, int.MaxValue)).Drive(stop: () => _seconds > end);
    }

    private void Lift()
    {
        _game.Release();
        Pause();
    }

    private void LoseFocus()
    {
        _game.Shell.IsInFront = false;
        Root.Pointers.ReleaseAll();
        Lift();
        _game.Shell.IsInFront = true;
    }
}
