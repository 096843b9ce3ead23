/*
 * Sets the city's night light and computes its sky for any point asked. Paint layers gradient,
 * stars, moon glare and moon disc, then lets Skyline cover them with towers, and last fades the
 * foot of it all into the fog colour. Nothing is stored between calls: Noise hashes a cell's
 * coordinates, so neighbouring points agree on which tower or star they belong to.
 */
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine;
using Ironlane.Engine.Graphics;

namespace Ironlane.Content.Stages.City;

/// <summary>The city's night: its light, and the moon over a far skyline.</summary>
internal static class Night
{
    private const float MoonRadius = 1.7f;
    private const float TowerWidth = 1.15f;
    /// <summary>
    /// A fifth of TowerWidth, so five window columns fit a tower and line up with its sides. Change
    /// the two together.
    /// </summary>
    private const float WindowPitch = 0.23f;

    public static readonly Sky Sky = new(Paint);

    private static readonly Vector2 Moon = new(0, 3.3f);
    private static readonly Colour Haze = Colour.Hex("#6a34a0");
    private static readonly Colour Zenith = Colour.Hex("#161445");
    private static readonly Colour Glare = Colour.Hex("#e055c0");
    private static readonly Colour Disc = Colour.Hex("#ffe6f4");
    private static readonly Colour FarTower = Colour.Hex("#3a2378");
    private static readonly Colour FarWindow = Colour.Hex("#ffc7d8");

    public static Atmosphere Atmosphere(float fogStart, float fogEnd) =>
        new()
        {
            SunDirection = new Vector3(0.4f, -0.72f, 0.56f),
            SunColour = new(0.48f, 0.46f, 0.5f),
            SkyLight = new(0.56f, 0.58f, 0.78f),
            GroundLight = new(0.66f, 0.52f, 0.7f),
            ShadowColour = new(0.02f, 0.01f, 0.08f, 0.4f),
            FogColour = Haze,
            FogStart = fogStart,
            FogEnd = fogEnd,
        };

    private static Colour Paint(Vector2 point)
    {
        var fromMoon = Sky.Apart(point, Moon);
        var colour = Colour.Lerp(Haze, Zenith, Sky.Ramp(point.Y, 3, 12));
        // The sky is cut into cells 0.08 wide, and a cell is a star when its number passes the
        // threshold. The next line fades stars in with height, which keeps them out of the glow
        // near the horizon.
        var isStar = Noise(point / 0.08f) > 0.996f;
        colour = Colour.Lerp(colour, Disc, isStar ? Sky.Ramp(point.Y, 5, 11) : 0);
        colour = Colour.Lerp(colour, Glare, Sky.Ramp(fromMoon, 6, 0.5f) * 0.7f);
        colour = Colour.Lerp(colour, Disc, Sky.Inside(MoonRadius - fromMoon));
        colour = Skyline(colour, point);
        return Colour.Lerp(Haze, colour, Sky.Ramp(point.Y, 0, 2.4f));
    }

    /// <summary>Towers that grow taller away from the road, each with a setback and a few lit windows.</summary>
    private static Colour Skyline(Colour sky, Vector2 point)
    {
        // At x = 2 the quotient is 1.74, so the plot is 1 and the point lies 0.24 of a width off
        // the tower's centre, just inside the setback.
        var plot = MathF.Floor(point.X / TowerWidth);
        var offCentre = MathF.Abs(point.X / TowerWidth - plot - 0.5f);
        // The half added to the plot makes plots -1 and 0 equally far from the road. The rise with
        // distance stops at 3, from plot 7 outwards.
        var roof = 1.3f + Noise(new Vector2(plot, 0)) * 1.7f + MathF.Min(MathF.Abs(plot + 0.5f) * 0.4f, 3);
        // A narrow mast stands 0.9 above the roof and the wider setback 0.3; the shoulders end at
        // the roof itself.
        var height =
            roof
            + (
                offCentre < 0.04f ? 0.9f
                : offCentre < 0.25f ? 0.3f
                : 0
            );
        if (point.Y > height)
            return sky;
        var window = point / WindowPitch;
        // Windows stay off the setback and the tower's edges, and fill the lower half of a row.
        var isLit = point.Y < roof - 0.1f && offCentre < 0.36f && window.Y % 1 < 0.5f && Noise(window) > 0.8f;
        // The second coordinate, 1, gives a number separate from the one that set the roof height,
        // so tall towers aren't tied to one tint.
        var wall = Colour.Lerp(FarTower, Haze, Noise(new Vector2(plot, 1)) * 0.5f);
        return Colour.Lerp(wall, FarWindow, isLit ? 0.4f : 0);
    }

    /// <summary>One fixed number for each unit square.</summary>
    private static float Noise(Vector2 point) =>
        RandomSource.Hash((ulong)(uint)(int)MathF.Floor(point.X) << 16 | (ushort)point.Y);
}
