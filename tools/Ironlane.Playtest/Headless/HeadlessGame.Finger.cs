using Ironlane.Engine.Ui;

namespace Ironlane.Playtest.Headless;

// The player's finger. Everything here reaches the game as the window's pointer events would.
public sealed partial class HeadlessGame
{
    private const int FingerId = 0;

    public bool IsPressed { get; private set; }
    public Vector2 Finger { get; private set; }

    public void Press(Vector2 point)
    {
        IsPressed = true;
        Runtime.Ui.Pointers.Press(FingerId, Finger = point);
    }

    public void MoveTo(Vector2 point) => Runtime.Ui.Pointers.Move(FingerId, Finger = point);

    public void Release()
    {
        IsPressed = false;
        Runtime.Ui.Pointers.Release(FingerId, Finger);
    }

    /// <summary>Taps a point, whatever is there, and runs the frame that answers.</summary>
    public void Tap(Vector2 point)
    {
        if (IsPressed)
            Release();
        Press(point);
        Release();
        Frame();
    }

    public void Tap(Widget widget) => Tap(widget.RootBounds.Centre);

    /// <summary>Waits, as a player would, until a widget is on screen with nothing in the way, and taps it.</summary>
    public void Tap(string path)
    {
        WaitUntil(() => CanTap(path), what: $"a way to tap {path}");
        Tap(Find(path));
    }

    /// <summary>Presses, moves at an even pace, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        Press(from);
        for (var time = 0.0; time < seconds; time += FrameSeconds)
        {
            Frame();
            MoveTo(Vector2.Lerp(from, to, (float)Math.Min(1, (time + FrameSeconds) / seconds)));
        }
        Release();
        Frame();
    }

    public bool CanSee(string path) => Runtime.Ui.FindOnScreen(path) is not null;

    public bool CanTap(string path) =>
        Runtime.Ui.FindOnScreen(path) is { } widget && widget.Contains(Runtime.Ui.HitTest(widget.RootBounds.Centre));

    /// <summary>The widget on screen that has a name, or a path of names.</summary>
    public Widget Find(string path) =>
        Runtime.Ui.FindOnScreen(path)
        ?? throw new PlaytestException($"{path} is not on screen. Open: {string.Join(", ", OpenScreens)}.");

    /// <summary>What a label, or a button's title, reads.</summary>
    public string Read(string path) => Find(path) is Button button ? button.Title : ((Label)Find(path)).Text;
}
