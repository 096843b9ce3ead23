namespace Ironlane.Engine.Ui;

/// <summary>
/// Takes the host's pointer events, in root units, and routes them in the UI's turn of the frame. A press belongs to
/// the widget it hit until it is released; a pointer that only hovers reaches nothing.
/// </summary>
public sealed class Pointers
{
    private readonly UiRoot _root;
    private readonly Queue<Input> _queue = [];
    private readonly List<Touch> _touches = [];
    private readonly UiEvent _event = new();

    internal Pointers(UiRoot root) => _root = root;

    /// <summary>What the host reported, in the order in which they happen to a press.</summary>
    private enum Step
    {
        Press,
        Move,
        Release,
        ReleaseAll,
        Wheel,
    }

    /// <summary>Where the first finger down is, or else where a pointer last was.</summary>
    public Vector2 Position { get; private set; }

    public void Press(int id, Vector2 position) => _queue.Enqueue(new Input(Step.Press, id, position));

    public void Move(int id, Vector2 position) => _queue.Enqueue(new Input(Step.Move, id, position));

    public void Release(int id, Vector2 position) => _queue.Enqueue(new Input(Step.Release, id, position));

    /// <summary>Lifts every finger without a click, as when the window loses the focus.</summary>
    public void ReleaseAll() => _queue.Enqueue(new Input(Step.ReleaseAll));

    /// <summary>Turns the wheel over a point; positive notches scroll towards the start.</summary>
    public void Wheel(Vector2 position, float notches) => _queue.Enqueue(new Input(Step.Wheel, 0, position, notches));

    internal void Route()
    {
        while (_queue.TryDequeue(out var input))
        {
            var touch = TouchOf(input.Id);
            if (input.Step <= Step.Release && (_touches.Count == 0 || _touches[0] == touch))
                Position = input.Position;

            switch (input.Step)
            {
                case Step.Press when touch is null:
                    Begin(input.Id, input.Position);
                    break;
                case Step.Move when touch is not null:
                    Drag(touch, input.Position);
                    break;
                case Step.Release when touch is not null:
                    End(touch, _root.HitTest(input.Position));
                    break;
                case Step.ReleaseAll:
                    while (_touches.Count > 0)
                        End(_touches[0], null);
                    break;
                case Step.Wheel:
                    ScrollerAround(_root.HitTest(input.Position))?.Wheel(input.Notches);
                    break;
            }
        }
    }

    private static Scroller? ScrollerAround(Widget? widget) =>
        widget switch
        {
            null => null,
            ListView { Scroller: { Range: > 0 } scroller } => scroller,
            _ => ScrollerAround(widget.Parent),
        };

    private Touch? TouchOf(int id)
    {
        foreach (var touch in _touches)
        {
            if (touch.Id == id)
                return touch;
        }
        return null;
    }

    private void Begin(int id, Vector2 position)
    {
        var target = _root.HitTest(position);
        var touch = new Touch(id, target, ScrollerAround(target), position);
        _touches.Add(touch);
        touch.Button?.SetDown(true);
        Send(UiEventKind.Press, target, id);
    }

    private void Drag(Touch touch, Vector2 position)
    {
        var delta = position - touch.Last;
        if (delta == Vector2.Zero)
            return;
        (touch.Last, touch.HasMoved) = (position, true);
        if (touch.IsScrolling)
        {
            touch.Scroller!.Drag(delta);
        }
        else if (touch.Scroller?.TryGrab(position - touch.Start) == true)
        {
            touch.IsScrolling = true;
            touch.Button?.SetDown(false);
        }
        Send(UiEventKind.Swipe, touch.Target, touch.Id, delta);
    }

    private void End(Touch touch, Widget? under)
    {
        _touches.Remove(touch);
        touch.Button?.SetDown(false);
        if (touch.IsScrolling)
            touch.Scroller!.LetGo();
        if (touch.HasMoved)
            Send(UiEventKind.SwipeEnd, touch.Target, touch.Id);
        Send(UiEventKind.Release, touch.Target, touch.Id);
        if (touch.IsScrolling)
            return;

        // The click goes to the innermost widget that holds both ends of the press.
        var clicked = touch.Target;
        while (clicked is not null && !clicked.Contains(under))
            clicked = clicked.Parent;
        Send(UiEventKind.Click, clicked, touch.Id);
    }

    private void Send(UiEventKind kind, Widget? target, int id, Vector2 delta = default) =>
        target?.Bubble(_event.Begin(kind, target, id, delta));

    /// <summary>One report from the host, waiting for the UI's turn.</summary>
    private readonly record struct Input(Step Step, int Id = 0, Vector2 Position = default, float Notches = 0);

    /// <summary>A press under way: where it began, what it belongs to, and whether it moved or scrolls.</summary>
    private sealed class Touch(int id, Widget? target, Scroller? scroller, Vector2 start)
    {
        public int Id { get; } = id;
        public Widget? Target { get; } = target;
        public Button? Button => Target as Button;
        public Scroller? Scroller { get; } = scroller;
        public Vector2 Start { get; } = start;
        public Vector2 Last { get; set; } = start;
        public bool HasMoved { get; set; }
        public bool IsScrolling { get; set; }
    }
}
