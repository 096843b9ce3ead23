/*
 * Sets the canyon's light and paints its sky one point at a time. Atmosphere joins fixed light
 * colours to the caller's fog distances, and Sky holds Paint as the function that colours a point.
 * Paint works from back to front, blending gradient, glare, sun disc, clouds and mesas over one
 * another. Haze is both the fog colour and the lowest sky colour, so far ground melts into the
 * horizon.
 */
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Graphics;

namespace Ironlane.Content.Stages.Canyon;

/// <summary>The canyon's golden hour: its light, and a low sun between far mesas.</summary>
internal static class Sunset
{
    private const float SunRadius = 1.9f;

    /// <summary>
    /// Light travels down and towards positive X. Rocks.Butte casts shadows just for cliffs at
    /// negative X, so a change of sign here needs the same change there.
    /// </summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(0.56f, -0.68f, 0.46f));
    public static readonly Sky Sky = new(Paint);

    private static readonly Vector2 Sun = new(0, 2.9f);
    private static readonly Colour Haze = Colour.Hex("#ffc48f");
    private static readonly Colour Zenith = Colour.Hex("#e8778a");
    private static readonly Colour Glare = Colour.Hex("#ffe9a8");
    private static readonly Colour Disc = Colour.Hex("#fffbe6");
    private static readonly Colour Cloud = Colour.Hex("#ffd9b8");
    private static readonly Colour FarRock = Colour.Hex("#e58a70");

    private static readonly (float X, float HalfWidth, float Height)[] Mesas =
    [
        (-13, 3, 5.2f),
        (-6.6f, 1.5f, 3.9f),
        (-3.9f, 0.3f, 3.6f),
        (-3.1f, 0.14f, 2.8f),
        (3.1f, 0.22f, 3.1f),
        (5.6f, 1.2f, 3.6f),
        (11, 2.6f, 5.5f),
    ];

    private static readonly (Vector2 Centre, Vector2 Reach)[] Clouds =
    [
        (new(-4.5f, 6.2f), new(3.6f, 0.2f)),
        (new(-2.6f, 6.55f), new(1.8f, 0.2f)),
        (new(4.6f, 7.4f), new(4.2f, 0.24f)),
        (new(3.4f, 5.2f), new(2.2f, 0.13f)),
        (new(-8, 8.8f), new(5, 0.28f)),
        (new(11, 9.5f), new(4, 0.22f)),
    ];

    public static Atmosphere Atmosphere(float fogStart, float fogEnd) =>
        new()
        {
            SunDirection = SunDirection,
            SunColour = new(0.7f, 0.58f, 0.42f),
            SkyLight = new(0.56f, 0.58f, 0.72f),
            GroundLight = new(0.74f, 0.56f, 0.52f),
            ShadowColour = new(0.2f, 0.07f, 0.26f, 0.36f),
            FogColour = Haze,
            FogStart = fogStart,
            FogEnd = fogEnd,
        };

    private static Colour Paint(Vector2 point)
    {
        var fromSun = Sky.Apart(point, Sun);
        var colour = Colour.Lerp(Haze, Zenith, Sky.Ramp(point.Y, 3, 13));
        colour = Colour.Lerp(colour, Glare, Sky.Ramp(fromSun, 6, 1) * 0.85f);
        colour = Colour.Lerp(colour, Disc, Sky.Inside(SunRadius - fromSun));
        // Dividing by the reach turns the ellipse into a unit circle, so a single length measures
        // clouds of different shapes.
        foreach (var (centre, reach) in Clouds)
            colour = Colour.Lerp(colour, Cloud, Sky.Ramp(((point - centre) / reach).Length(), 1, 0.7f) * 0.8f);
        foreach (var mesa in Mesas)
        {
            // Going down, a mesa widens by 0.1 a unit, and by 1.3 more below 62% of its height.
            // The first one, 5.2 high, has a half-width of 3 at the top and 3 + 4.19 + 0.52 = 7.71
            // at ground level.
            var skirt = MathF.Max(0, mesa.Height * 0.62f - point.Y) * 1.3f + (mesa.Height - point.Y) * 0.1f;
            var depth = MathF.Min(mesa.Height - point.Y, mesa.HalfWidth + skirt - MathF.Abs(point.X - mesa.X));
            colour = Colour.Lerp(colour, FarRock, Sky.Inside(depth));
        }
        return Colour.Lerp(Haze, colour, Sky.Ramp(point.Y, 0, 2.8f));
    }
}
