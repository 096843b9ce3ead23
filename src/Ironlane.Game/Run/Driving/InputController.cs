using Ironlane.Engine.Graphics;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Driving;

/// <summary>The touch relay: turns one finger at a time into the bus's touch events, while a run is under way.</summary>
public sealed class InputController : SceneSingleton<InputController>
{
    /// <summary>The depth in front of <see cref="PosCamera"/> at which the finger is placed in the world.</summary>
    public const float ScreenToWorldPointZ = 8;

    private const int NoFinger = -1;

    private int _touchId = NoFinger;

    /// <summary>The panel behind all screens, whose child "touch" takes the presses that they let through.</summary>
    public required Panel GameUi { get; init; }

    /// <summary>Stands still while the main camera moves, so that steering always feels the same.</summary>
    public required Camera PosCamera { get; init; }
    public required Light SunLight { get; init; }

    public Vector3 GetFingerPos() => PosCamera.ScreenToWorld(Runtime.Ui.Pointers.Position, ScreenToWorldPointZ);

    protected override void OnStart()
    {
        Publish();
        var touch = GameUi.Get("touch");
        touch.Pressed.Add(OnTouchBegin);
        touch.Swiped.Add(OnTouchMove);
        touch.Released.Add(OnTouchEnd);
    }

    private bool IsFollowed(UiEvent context) => _touchId == NoFinger || _touchId == context.PointerId;

    private void OnTouchBegin(UiEvent context)
    {
        if (!Config.IsInGame() || !IsFollowed(context))
            return;
        _touchId = context.PointerId;
        EventCenter.Broadcast(EventType.GameUiTouchBegin);
    }

    private void OnTouchMove(UiEvent context)
    {
        if (Config.IsInGame() && IsFollowed(context))
            EventCenter.Broadcast(EventType.GameUiTouchMove);
    }

    /// <summary>The lift frees the relay even when the run has ended under the finger.</summary>
    private void OnTouchEnd(UiEvent context)
    {
        if (!IsFollowed(context))
            return;
        _touchId = NoFinger;
        if (Config.IsInGame())
            EventCenter.Broadcast(EventType.GameUiTouchEnd);
    }
}
