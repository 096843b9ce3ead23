using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>Every particle shape, white, side by side in one texture.</summary>
internal static class SpriteSheet
{
    private const int Cells = 8;
    private const int CellPixels = 128;

    /// <summary>The share of its cell that a shape fills; the clear border keeps neighbours apart.</summary>
    private const float Fill = 0.97f;

    private const float CrispEdge = 0.04f;

    public static Texture Texture { get; } = Texture.Paint(Cells * CellPixels, CellPixels, Paint);

    /// <summary>How far a quad must reach from its middle, in widths of the shape, to show the whole cell.</summary>
    public static float Reach => 0.5f / Fill;

    /// <summary>The texture point of a corner of a sprite's cell; each coordinate of the corner is −1 or 1.</summary>
    public static Vector2 Uv(Sprite sprite, Vector2 corner) =>
        new(((int)sprite + 0.5f + corner.X / 2) / Cells, 0.5f - corner.Y / 2);

    private static Colour Paint(Vector2 uv)
    {
        var cell = uv.X * Cells;
        var point = new Vector2(cell % 1 * 2 - 1, uv.Y * 2 - 1) / Fill;
        return Colour.White.WithAlpha(Coverage((Sprite)(int)cell, point));
    }

    private static float Coverage(Sprite sprite, Vector2 point)
    {
        var radius = point.Length();
        var (x, y) = (Math.Abs(point.X), Math.Abs(point.Y));
        return sprite switch
        {
            Sprite.Glow => Glow(radius),
            Sprite.Disc => Within(radius, 1, CrispEdge),
            Sprite.Ring => Within(radius, 1, 2 * CrispEdge) * MathF.Pow(1 - Within(radius, 0.92f, 0.36f), 2),
            Sprite.Star => Math.Max(Within(MathF.Sqrt(x) + MathF.Sqrt(y), 1.05f, 0.3f), 0.7f * Glow(radius * 1.6f)),
            Sprite.Smoke => Within(radius, Lumps(MathF.Atan2(point.Y, point.X)), 0.65f),
            Sprite.Square => Within(Math.Max(x, y), 1, CrispEdge),
            Sprite.Spindle => Within(x, 1 - y, 0.45f),
            _ => 0,
        };
    }

    private static float Glow(float radius) => MathF.Pow(Within(radius, 1, 1), 1.5f);

    private static float Lumps(float angle) => 0.93f + 0.03f * MathF.Sin(7 * angle) + 0.04f * MathF.Sin(3 * angle + 1);

    /// <summary>1 well inside a limit, easing to 0 at it.</summary>
    private static float Within(float distance, float limit, float softness)
    {
        var share = Math.Clamp((limit - distance) / softness, 0, 1);
        return share * share * (3 - 2 * share);
    }
}
