using Ironlane.Engine.Platform;
using Ironlane.Engine.Ui.Drawing;
using Ironlane.Engine.Ui.Packages;

namespace Ironlane.Engine.Ui;

/// <summary>The top of a runtime's widget tree, as large as the screen: it routes the pointer and runs what moves.</summary>
public sealed class UiRoot : Panel
{
    /// <summary>The root's width in units on any screen; its height follows the screen's shape.</summary>
    public const float DesignWidth = 750;

    private readonly List<IMotion> _motions = [];
    private readonly List<IMotion> _dueMotions = [];
    private readonly List<Widget> _dueWindows = [];
    private readonly List<(Button Button, string[] Texts)> _clicks = [];

    internal UiRoot(ScreenSize screen, UiLibrary library)
    {
        Size = new Vector2(DesignWidth, MathF.Round(DesignWidth / screen.Aspect));
        Library = library;
        Pointers = new Pointers(this);
    }

    public Pointers Pointers { get; }

    /// <summary>The buttons clicked in the last turn of the UI, each with what its labels read as it was clicked.</summary>
    public IReadOnlyList<(Button Button, string[] Texts)> Clicks => _clicks;

    /// <summary>The packages that components and pictures come from.</summary>
    public UiLibrary Library { get; set; }

    /// <summary>The name of the font that all text is set in, which the host resolves to an installed family.</summary>
    public string DefaultFont { get; set; } = "";

    /// <summary>Builds a new copy of a package's component.</summary>
    public T Create<T>(string package, string item)
        where T : Widget => (T)Library.Package(package).Component(item).Build(Size);

    public Panel Create(string package, string item) => Create<Panel>(package, item);

    /// <summary>The widget that a press at this point would go to.</summary>
    public Widget? HitTest(Vector2 point) => Hit(point);

    /// <summary>The frontmost widget on screen whose name, or path from any panel, is this.</summary>
    public Widget? FindOnScreen(string path) =>
        Descendants()
            .Prepend(this)
            .OfType<Panel>()
            .Select(panel => panel.Find(path))
            .LastOrDefault(widget => widget is { IsOnScreen: true });

    public void Draw(IUiCanvas canvas) => OnDraw(canvas, DrawState.Over(Size));

    internal void Update(float seconds)
    {
        // Motions go first, so that one started by a tap is drawn at its beginning.
        _dueMotions.Clear();
        _dueMotions.AddRange(_motions);
        foreach (var motion in _dueMotions)
            motion.Advance(seconds);
        _motions.RemoveAll(motion => !motion.IsMoving);

        _clicks.Clear();
        Pointers.Route();

        _dueWindows.Clear();
        _dueWindows.AddRange(Children);
        foreach (var widget in _dueWindows)
        {
            if (widget is Window { IsShowing: true } window)
                Runtime.Current.Guard(window, static window => window.Update());
        }
    }

    internal void NoteClick(Button button, string[] texts) => _clicks.Add((button, texts));

    /// <summary>Advances a motion every frame, seen or not, until it comes to rest.</summary>
    internal void Run(IMotion motion)
    {
        if (!_motions.Contains(motion))
            _motions.Add(motion);
    }
}
