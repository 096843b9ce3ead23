using Ironlane.Engine.Graphics;
using Ironlane.Engine.Ui.Packages;

namespace Ironlane.Engine.Ui;

/// <summary>A box in the UI tree: placed in its parent's units, y down, and drawn and hit through its transform.</summary>
public abstract partial class Widget
{
    private Vector2 _size;
    private bool _visible = true;
    private int _sortingOrder;

    public string Name { get; set; } = "";
    public Panel? Parent { get; internal set; }

    /// <summary>Whatever the screen wants to remember on this widget.</summary>
    public object? Data { get; set; }

    /// <summary>Where the origin lies in the parent: the top-left corner, or the centre when <see cref="OriginIsCentre"/>.</summary>
    public Vector2 Position { get; set; }
    public bool OriginIsCentre { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>A shift on top of the position. Transitions move this, so they hold wherever the widget is placed.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Size
    {
        get => _size;
        set
        {
            if (_size == value)
                return;
            var before = _size;
            _size = value;
            OnResized(before);
            Parent?.OnChildrenChanged();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The size that its layout gave it, whatever it has been resized to since.</summary>
    public Vector2 DesignSize { get; internal set; }
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point it scales and turns about, as fractions of its size.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);
    public float Alpha { get; set; } = 1;
    public Colour Tint { get; set; } = Colour.White;
    public bool Grey { get; set; }

    public bool Visible
    {
        get => _visible;
        set
        {
            if (_visible == value)
                return;
            _visible = value;
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Among siblings a higher order is in front; among equals, the later added.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            Parent?.Add(this);
        }
    }

    /// <summary>Whether it hangs from the root and neither it nor any ancestor is hidden.</summary>
    public bool IsOnScreen => IsShown && (Parent?.IsOnScreen ?? this is UiRoot);
    public bool IsDisposed { get; private set; }

    /// <summary>The anchors that carry it along when its parent is resized.</summary>
    internal Placement? Placement { get; set; }

    /// <summary>The controller pages it is confined to.</summary>
    internal PageFilter? Pages { get; set; }

    /// <summary>What it was built from, by which a list pools it.</summary>
    internal Blueprint? Blueprint { get; set; }
    internal bool IsShown => _visible && Pages?.IsMet != false;

    public void RemoveFromParent() => Parent?.Remove(this);

    /// <summary>Takes it out of the tree for good and ends its tweens.</summary>
    public virtual void Dispose()
    {
        IsDisposed = true;
        RemoveFromParent();
    }

    /// <summary>The names from its topmost named ancestor down, for messages.</summary>
    public override string ToString() =>
        Parent?.ToString() is { Length: > 0 } above ? $"{above}/{Name}".TrimEnd('/') : Name;

    private protected virtual void OnResized(Vector2 before) { }
}
