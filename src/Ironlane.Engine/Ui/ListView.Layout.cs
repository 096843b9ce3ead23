using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui;

// Lining the items up, at once after every change. A column decides y and a row x; across that, an item keeps any
// shift that its screen has given it, so a card can slide out sideways while the list is reordered.
public sealed partial class ListView
{
    private readonly Dictionary<Widget, float> _crossPlaces = [];

    public Flow Flow { get; internal set; }

    /// <summary>The direction along which it lines up and scrolls.</summary>
    internal Vector2 Axis => Flow == Flow.Row ? Vector2.UnitX : Vector2.UnitY;
    internal float Gap { get; set; }

    /// <summary>The room before the first item and after the last.</summary>
    internal float Padding { get; set; }

    /// <summary>Where the items gather when they don't fill the list.</summary>
    internal Alignment Align { get; set; }
    internal Alignment CrossAlign { get; set; } = Alignment.Centre;
    internal float ContentLength { get; private set; }

    internal float Along(Vector2 vector) => Vector2.Dot(vector, Axis);

    internal override void OnChildrenChanged()
    {
        ContentLength = LineUp(Padding) + Padding;
        var spare = Along(Size) - ContentLength;
        if (spare > 0 && Align != Alignment.Start)
            LineUp(Padding + spare * Align.Share());
        Scroller?.KeepInRange();
    }

    private protected override void OnChildRemoved(Widget child) => _crossPlaces.Remove(child);

    private protected override void OnResized(Vector2 before) => OnChildrenChanged();

    /// <summary>Places every shown item from a start, and gives where the last one ends.</summary>
    private float LineUp(float start)
    {
        var next = start;
        var line = new List<Widget>();
        foreach (var item in Children.Where(child => child.IsShown))
        {
            if (line.Count > 0 && (Flow != Flow.Wrap || WidthOf(line) + Gap + item.Width > Width))
                next += PlaceLine(line, next) + Gap;
            line.Add(item);
        }
        return line.Count > 0 ? next + PlaceLine(line, next) : start;
    }

    private float WidthOf(List<Widget> line) => line.Sum(item => item.Width + Gap) - Gap;

    /// <summary>Places the items that stand abreast, empties the line and gives its depth.</summary>
    private float PlaceLine(List<Widget> line, float along)
    {
        var across = Vector2.One - Axis;
        var breadth = Flow == Flow.Row ? line[0].Height : WidthOf(line);
        var place = (Vector2.Dot(Size, across) - breadth) * CrossAlign.Share();
        var depth = 0f;
        foreach (var item in line)
        {
            var shift = _crossPlaces.TryGetValue(item, out var old) ? Vector2.Dot(item.Corner, across) - old : 0;
            _crossPlaces[item] = place;
            item.Corner = Axis * along + across * (place + shift);
            place += item.Width + Gap;
            depth = Math.Max(depth, Along(item.Size));
        }
        line.Clear();
        return depth;
    }
}
