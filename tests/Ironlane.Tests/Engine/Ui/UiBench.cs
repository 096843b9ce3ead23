/*
 * Gives UI tests a real runtime with a package written to a temporary folder, and stands in as the
 * canvas. A test calls Show to create a component, works it with Tap, Drag or Wait, and calls Draw
 * to get the recorded drawing calls. The runtime advances only in Wait and at the end of Drag. Log
 * lines above plain information gather in Complaints.
 */
using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Logging;
using Ironlane.Engine.Platform;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui;
using Ironlane.Engine.Ui.Drawing;
using Ironlane.Engine.Ui.Packages;

namespace Ironlane.Tests.Engine.Ui;

/// <summary>A runtime with one package written by the test, a finger to work it and a canvas that notes what is drawn.</summary>
public sealed class UiBench : IUiCanvas, IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly List<(DrawState State, Vector2 Size, object What)> _drawn = [];
    private readonly Runtime _runtime;
    private readonly string _package;

    public UiBench(string layout, string package = "Kit", ScreenSize? screen = null)
    {
        _package = package;
        // Must be on disk before the library is opened on the folder below. The wrapper adds no
        // line break, so line numbers in faults match those of the given layout.
        _folder.Write($"{package}/Layout.xml", $"<package>{layout}</package>");
        _runtime = new Runtime(new RuntimeSetup { Screen = screen ?? ScreenSize.Standard });
        _runtime.Log.Written += (level, line) => Complaints.AddRange(level == LogLevel.Info ? [] : [line]);
        Root.Library = UiLibrary.At(_folder.Root);
    }

    public UiRoot Root => _runtime.Ui;
    public List<string> Complaints { get; } = [];

    public Panel Show(string component = "Main")
    {
        var panel = Root.Create(_package, component);
        Root.Add(panel);
        return panel;
    }

    public void Wait(float seconds)
    {
        // Rounds to whole frames: 0.95 seconds are 57 frames, 0.02 are one, and zero seconds run
        // none.
        for (var frames = MathF.Round(seconds * 60); frames > 0; frames--)
            _runtime.Frame(1 / 60.0);
    }

    /// <summary>
    /// A press and release at the centre of the widget. A path that is not found on screen ends the
    /// test with a null reference.
    /// </summary>
    public void Tap(string path) => Drag(Root.FindOnScreen(path)!.RootBounds.Centre, Vector2.Zero);

    /// <summary>Presses, moves, rests so that nothing is flung, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by)
    {
        Root.Pointers.Press(0, from);
        Root.Pointers.Move(0, from + by);
        // A tap skips the rest, as it has no movement that could turn into a fling.
        Wait(by == Vector2.Zero ? 0 : 1);
        Root.Pointers.Release(0, from + by);
        _runtime.Frame(1 / 60.0);
    }

    /// <summary>
    /// Returns the same list each time, and the next call empties it, so read the result first.
    /// Reusing it also keeps the canvas from allocating in every frame.
    /// </summary>
    public List<(DrawState State, Vector2 Size, object What)> Draw()
    {
        _drawn.Clear();
        Root.Draw(this);
        return _drawn;
    }

    public void DrawShape(in DrawState state, Vector2 size, ShapeStyle style) => _drawn.Add((state, size, style));

    public void DrawPicture(in DrawState state, Vector2 size, string file, PictureFit fit, bool isSoft) =>
        _drawn.Add((state, size, file));

    public void DrawText(in DrawState state, Vector2 size, string text, TextStyle style) =>
        _drawn.Add((state, size, text));

    public void DrawRenderTexture(in DrawState state, Vector2 size, RenderTexture texture) =>
        _drawn.Add((state, size, texture));

    /// <summary>
    /// Scene objects come without a size, so the entry records a zero one.
    /// </summary>
    public void DrawSceneObject(in DrawState state, SceneObject held) => _drawn.Add((state, default, held));

    public void Dispose()
    {
        // The runtime goes first, while the folder its library was opened on still exists.
        _runtime.Dispose();
        _folder.Dispose();
    }
}
