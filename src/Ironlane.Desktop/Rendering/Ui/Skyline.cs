using Ironlane.Desktop.Windowing;

namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>
/// Places rectangles on a page without overlap, each as low as it goes on the outline of those placed before. Pieces of
/// every height share the page's width, where shelves of one height each would leave most of their length empty.
/// </summary>
internal sealed class Skyline(PixelSize size)
{
    /// <summary>The outline, left to right across the whole page: from X, Width pixels along, the page is used up to Y.</summary>
    private readonly List<(int X, int Y, int Width)> _outline = [(0, 0, size.Width)];

    /// <summary>Forgets every rectangle placed.</summary>
    public void Clear()
    {
        _outline.Clear();
        _outline.Add((0, 0, size.Width));
    }

    /// <summary>The place of a rectangle of this size, now taken; null when it fits nowhere.</summary>
    public PixelRect? Place(PixelSize wanted)
    {
        var (best, bestTop, bestY) = (-1, int.MaxValue, 0);
        for (var i = 0; i < _outline.Count && _outline[i].X + wanted.Width <= size.Width; i++)
        {
            var (right, y) = (_outline[i].X + wanted.Width, 0);
            for (var j = i; j < _outline.Count && _outline[j].X < right; j++)
                y = Math.Max(y, _outline[j].Y);
            if (y + wanted.Height <= size.Height && y + wanted.Height < bestTop)
                (best, bestTop, bestY) = (i, y + wanted.Height, y);
        }

        if (best < 0)
            return null;

        var place = new PixelRect(_outline[best].X, bestY, wanted.Width, wanted.Height);
        Raise(best, place);
        return place;
    }

    /// <summary>Lifts the outline over a rectangle placed at the left end of the part <paramref name="first"/>.</summary>
    private void Raise(int first, PixelRect place)
    {
        var right = place.X + place.Width;
        while (first < _outline.Count && _outline[first].X < right)
        {
            var (x, y, width) = _outline[first];
            if (x + width > right)
            {
                _outline[first] = (right, y, x + width - right);
                break;
            }

            _outline.RemoveAt(first);
        }

        _outline.Insert(first, (place.X, place.Y + place.Height, place.Width));
        if (first + 1 < _outline.Count && _outline[first + 1].Y == _outline[first].Y)
        {
            _outline[first] = _outline[first] with { Width = _outline[first].Width + _outline[first + 1].Width };
            _outline.RemoveAt(first + 1);
        }

        if (first > 0 && _outline[first - 1].Y == _outline[first].Y)
        {
            _outline[first - 1] = _outline[first - 1] with
            {
                Width = _outline[first - 1].Width + _outline[first].Width,
            };
            _outline.RemoveAt(first);
        }
    }
}
