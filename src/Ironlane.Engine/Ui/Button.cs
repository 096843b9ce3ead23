using Ironlane.Engine.Graphics;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui;

/// <summary>A panel that sinks under a press and greys while it is not touchable. Its state is its controller "button".</summary>
public sealed class Button : Panel
{
    private const float SinkDepth = 4;
    private const float SinkScale = 0.96f;

    private static readonly Colour SinkShade = new(0.88f, 0.88f, 0.88f);
    private static readonly string[] StatePages = ["up", "down", "on", "onDown", "disabled"];

    private readonly Controller _state = new("button", StatePages);
    private bool _isDown;
    private bool _selected;

    public Button()
    {
        Solid = true;
        Attach(_state);
    }

    /// <summary>The text of its label "title".</summary>
    public string Title
    {
        get => Get<Label>("title").Text;
        set => Get<Label>("title").Text = value;
    }

    /// <summary>Whether each click flips <see cref="Selected"/>.</summary>
    public bool IsToggle { get; set; }

    public bool Selected
    {
        get => _selected;
        set
        {
            _selected = value;
            ShowState();
        }
    }

    /// <summary>A controller that each click turns to its next page.</summary>
    internal Controller? Turns { get; set; }

    internal void SetDown(bool isDown)
    {
        _isDown = isDown;
        ShowState();
    }

    private protected override void OnEvent(UiEvent uiEvent)
    {
        if (uiEvent.Kind != UiEventKind.Click)
            return;
        NoteClick();
        if (IsToggle)
            Selected = !Selected;
        Turns?.TurnPage();
    }

    private protected override void OnDraw(IUiCanvas canvas, in DrawState state) =>
        base.OnDraw(canvas, _isDown ? Sunk(state) : state with { Grey = state.Grey || !Touchable });

    /// <summary>Tells the root what was clicked, and what its shown labels read at that moment.</summary>
    private void NoteClick()
    {
        var root = Parent;
        while (root is not null and not UiRoot)
            root = root.Parent;
        (root as UiRoot)?.NoteClick(
            this,
            [.. Descendants().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text)]
        );
    }

    private void ShowState() => _state.Index = (_selected ? 2 : 0) + (_isDown ? 1 : 0);

    private DrawState Sunk(in DrawState state)
    {
        var sink = Matrix3x2.CreateScale(SinkScale, Size / 2) * Matrix3x2.CreateTranslation(0, SinkDepth);
        return state with { Transform = sink * state.Transform, Tint = state.Tint * SinkShade };
    }
}
