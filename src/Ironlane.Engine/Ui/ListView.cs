using Ironlane.Engine.Ui.Drawing;
using Ironlane.Engine.Ui.Packages;

namespace Ironlane.Engine.Ui;

/// <summary>A panel that lines up its shown children, keeps returned ones for reuse and, given a scroller, scrolls.</summary>
public sealed partial class ListView : Panel
{
    private readonly List<Panel> _pool = [];

    /// <summary>A click anywhere in an item, which is the event's <see cref="UiEvent.Item"/>.</summary>
    public Listeners ItemClicked { get; } = new();

    /// <summary>Null unless the layout makes the list scroll.</summary>
    public Scroller? Scroller { get; private set; }

    internal Blueprint? DefaultItem { get; set; }
    internal override Vector2 ScrollShift => Scroller is null ? Vector2.Zero : Axis * Scroller.Position;

    /// <summary>Makes it hold this many of its default item, and hands each to the renderer with its index.</summary>
    public void Render(int count, Action<int, Panel> renderer)
    {
        ReturnAllToPool();
        for (var i = 0; i < count; i++)
            renderer(i, AddFromPool());
    }

    /// <summary>Appends the list's default item.</summary>
    public Panel AddFromPool() =>
        AddFromPool(DefaultItem ?? throw new InvalidOperationException($"\"{this}\" has no default item"));

    /// <summary>Appends a component: one returned earlier, just as it was left, or else a new one.</summary>
    public Panel AddFromPool(string package, string item) =>
        AddFromPool(Runtime.Current.Ui.Library.Package(package).Component(item));

    public void ReturnToPool(Panel item)
    {
        if (item.Parent != this)
            return;
        Remove(item);
        _pool.Add(item);
    }

    public void ReturnAllToPool()
    {
        while (Children.Count > 0)
            ReturnToPool((Panel)Children[^1]);
    }

    internal void EnableScrolling(float step) =>
        (Scroller, Clips, Solid) = (new Scroller(this) { Step = step }, true, true);

    private protected override Widget? Hit(Vector2 point)
    {
        var hit = base.Hit(point);
        if ((hit is not null && hit != this) || ItemClicked.IsEmpty || (Clips && hit is null))
            return hit;

        // Where item clicks are wanted, the whole of an item counts, solid or not.
        return Children.LastOrDefault(item =>
            item is { IsShown: true, Touchable: true } && item.Box.Transformed(item.Transform).Contains(point)
        ) ?? hit;
    }

    private protected override void OnEvent(UiEvent uiEvent)
    {
        if (uiEvent.Kind != UiEventKind.Click)
            return;
        uiEvent.Item = Children.FirstOrDefault(item => item.Contains(uiEvent.Target)) as Panel;
        if (uiEvent.Item is not null)
            ItemClicked.Raise(uiEvent);
    }

    private protected override void OnDraw(IUiCanvas canvas, in DrawState state)
    {
        base.OnDraw(canvas, state);
        if (Flow != Flow.Row)
            Scroller?.DrawThumb(canvas, state);
    }

    private protected override bool IsInView(Widget child) =>
        !Clips || !child.Box.Transformed(child.Transform).Intersect(Box).IsEmpty;

    private Panel AddFromPool(Blueprint blueprint)
    {
        var item = _pool.FindLast(spare => spare.Blueprint == blueprint) ?? (Panel)blueprint.Build(Size);
        _pool.Remove(item);
        Add(item);
        return item;
    }
}
