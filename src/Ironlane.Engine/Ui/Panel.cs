using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui;

/// <summary>A widget that holds others, drawn in their order, with the controllers and transitions that act on them.</summary>
public partial class Panel : Widget
{
    private readonly List<Widget> _children = [];

    public IReadOnlyList<Widget> Children => _children;

    /// <summary>Whether what lies outside its box is neither drawn nor hit.</summary>
    public bool Clips { get; set; }

    /// <summary>A child that is cut out of the others in place of being drawn. While it is hidden there is no hole.</summary>
    public Shape? Mask { get; set; }

    /// <summary>How far the children have been scrolled.</summary>
    internal virtual Vector2 ScrollShift => Vector2.Zero;

    /// <summary>Adds a child in front of those of its sorting order, or moves it there.</summary>
    public void Add(Widget child) => Insert(int.MaxValue, child);

    /// <summary>Adds a child at an index, or moves it there. The index is held to the range that its sorting order allows.</summary>
    public void Insert(int index, Widget child)
    {
        if (child.Parent == this)
            _children.Remove(child);
        else
            child.RemoveFromParent();

        index = Math.Clamp(index, 0, _children.Count);
        while (index > 0 && _children[index - 1].SortingOrder > child.SortingOrder)
            index--;
        while (index < _children.Count && _children[index].SortingOrder < child.SortingOrder)
            index++;
        _children.Insert(index, child);
        child.Parent = this;
        OnChildrenChanged();
    }

    public void Remove(Widget child)
    {
        if (!_children.Remove(child))
            return;
        child.Parent = null;
        OnChildRemoved(child);
        OnChildrenChanged();
    }

    public int IndexOf(Widget child) => _children.IndexOf(child);

    public override void Dispose()
    {
        base.Dispose();
        foreach (var transition in _transitions)
            transition.Stop();
        while (_children.Count > 0)
            _children[^1].Dispose();
    }

    /// <summary>A child has come, gone, moved in the order, changed its size, or been shown or hidden.</summary>
    internal virtual void OnChildrenChanged() { }

    private protected virtual void OnChildRemoved(Widget child) { }

    private protected override void OnResized(Vector2 before)
    {
        foreach (var child in _children)
            child.Placement?.Follow(child, before, Size);
    }

    private protected override Widget? Hit(Vector2 point)
    {
        if (Clips && !Box.Contains(point))
            return null;
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].HitFromParent(point) is { } hit)
                return hit;
        }
        return base.Hit(point);
    }

    private protected override void OnDraw(IUiCanvas canvas, in DrawState state)
    {
        var inner = Clips ? state.ClippedTo(Box) : state;
        if (inner.Clip.IsEmpty)
            return;
        if (Mask is { IsShown: true })
            inner = inner with { Hole = Mask.AsHole(state.Transform) };
        foreach (var transition in _transitions)
            transition.PoseIfLooping();
        foreach (var child in _children)
        {
            if (child != Mask && IsInView(child))
                child.Draw(canvas, inner);
        }
    }

    private protected virtual bool IsInView(Widget child) => true;
}
