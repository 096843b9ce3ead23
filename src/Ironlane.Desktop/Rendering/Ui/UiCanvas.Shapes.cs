using Ironlane.Desktop.Painting;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Desktop.Rendering.Ui;

// Styled boxes, painted once at their shortest and drawn out to any length.
internal sealed partial class UiCanvas
{
    /// <summary>Pixels of a shape's middle that are painted, to be drawn out to any length.</summary>
    private const int MiddlePixels = 4;

    public void DrawShape(in DrawState state, Vector2 size, ShapeStyle style)
    {
        if (style.IsClear || Place(state, size) is not { } place)
            return;

        // Panels and growing bars are painted short and lengthened here, which spares both memory and repainting.
        var end = MathF.Ceiling(ShapePainter.EndWidth(place.Units, style) * place.Density);
        var painted = place with { Box = place.Box with { X = Math.Min(place.Box.X, 2 * end + MiddlePixels) } };
        var key = new TileKey(style, painted.Box, place.Zoom);
        if (!_atlas.TryGet(key, out var tile))
        {
            if (!_atlas.MayPaint)
                return;
            tile = PaintShape(key, painted, style);
        }

        NoteCover(state, size, tile.IsOpaque);
        if (painted.Box == place.Box)
            Add(state, tile, place.ToPixels);
        else
            AddLengthened(state, tile, place.ToPixels, painted.Box.X / 2, place.Box.X - painted.Box.X);
    }

    private Tile PaintShape(in TileKey key, Placement place, ShapeStyle style)
    {
        var overhang = ShapePainter.Overhang(place.Units, style);
        var area = new Rect(-overhang, place.Units + overhang);
        return _atlas.Add(key, area, place.Density, canvas => ShapePainter.Paint(canvas, place.Units, style));
    }

    /// <summary>Cuts a tile at an x, parts the halves by <paramref name="extra"/> pixels and fills the gap with the cut's colours.</summary>
    private void AddLengthened(in DrawState state, in Tile tile, Matrix3x2 toPixels, float cut, float extra)
    {
        var (area, uv) = (tile.Area, tile.Uv);
        var cutU = float.Lerp(uv.Min.X, uv.Max.X, (cut - area.Min.X) / area.Size.X);
        ReadOnlySpan<float> xs = [area.Min.X, cut, cut + extra, area.Max.X + extra];
        ReadOnlySpan<float> us = [uv.Min.X, cutU, cutU, uv.Max.X];
        for (var i = 0; i < 3; i++)
            Add(
                state,
                tile with
                {
                    Area = Between(area, xs[i], xs[i + 1]),
                    Uv = Between(uv, us[i], us[i + 1]),
                },
                toPixels
            );

        static Rect Between(Rect rect, float left, float right) =>
            new(rect.Min with { X = left }, rect.Max with { X = right });
    }
}
