using Ironlane.Desktop.Windowing;

namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>A rectangle of whole pixels, from its corner nearest the origin: what a scissor takes, or what a picture hides.</summary>
internal readonly record struct Cover(int X, int Y, int Width, int Height)
{
    /// <summary>Corners this close in a line count as a straight side.</summary>
    private const float Straight = 1e-3f;

    /// <summary>At most, the pieces that are left of a rectangle with a hole in it: above, below, left and right.</summary>
    public const int MostPieces = 4;

    public int Right => X + Width;
    public int Top => Y + Height;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// The pixels wholly inside a quad, whose corners go round it in turn in a viewport's pixels from the top left; null
    /// unless its sides run along the pixels' rows and columns.
    /// </summary>
    public static Cover? Of(ReadOnlySpan<UiVertex> corners)
    {
        var (a, b, c, d) = (corners[0].Pixel, corners[1].Pixel, corners[2].Pixel, corners[3].Pixel);
        var isStraight =
            (MathF.Abs(a.Y - b.Y) <= Straight && MathF.Abs(b.X - c.X) <= Straight)
            && (MathF.Abs(c.Y - d.Y) <= Straight && MathF.Abs(d.X - a.X) <= Straight);
        if (!isStraight)
            return null;

        var (min, max) = (Vector2.Min(a, c), Vector2.Max(a, c));
        var (left, top) = ((int)MathF.Ceiling(min.X), (int)MathF.Ceiling(min.Y));
        var (right, bottom) = ((int)MathF.Floor(max.X), (int)MathF.Floor(max.Y));
        var inside = new Cover(left, top, right - left, bottom - top);
        return inside.IsEmpty ? null : inside;
    }

    /// <summary>The pixels that are left with so many taken off each side; null if none are.</summary>
    public Cover? Inset(int pixels)
    {
        var inner = new Cover(X + pixels, Y + pixels, Width - 2 * pixels, Height - 2 * pixels);
        return inner.IsEmpty ? null : inner;
    }

    /// <summary>These pixels of a viewport counted from its top left, as the window counts them, from its bottom left.</summary>
    public Cover Within(PixelRect viewport) => this with { X = viewport.X + X, Y = viewport.Y + viewport.Height - Top };

    public Cover Intersect(Cover other)
    {
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        return new Cover(x, y, Math.Min(Right, other.Right) - x, Math.Min(Top, other.Top) - y);
    }

    /// <summary>Fills <paramref name="pieces"/> with what is left of this outside a hole, and says how many there are.</summary>
    public int Without(Cover hole, Span<Cover> pieces)
    {
        var overlap = Intersect(hole);
        if (overlap.IsEmpty)
        {
            pieces[0] = this;
            return 1;
        }

        var count = 0;
        Span<Cover> around =
        [
            this with
            {
                Height = overlap.Y - Y,
            },
            this with
            {
                Y = overlap.Top,
                Height = Top - overlap.Top,
            },
            overlap with
            {
                X = X,
                Width = overlap.X - X,
            },
            overlap with
            {
                X = overlap.Right,
                Width = Right - overlap.Right,
            },
        ];
        foreach (var piece in around)
        {
            if (!piece.IsEmpty)
                pieces[count++] = piece;
        }
        return count;
    }
}
