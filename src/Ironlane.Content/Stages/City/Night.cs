using Ironlane.Content.Stages.Kit;
using Ironlane.Engine;
using Ironlane.Engine.Graphics;

namespace Ironlane.Content.Stages.City;

/// <summary>The city's night: its light, and the moon over a far skyline.</summary>
internal static class Night
{
    private const float MoonRadius = 1.7f;
    private const float TowerWidth = 1.15f;
    private const float WindowPitch = 0.23f;

    public static readonly Sky Sky = new(Paint);

    private static readonly Vector2 Moon = new(-0.9f, 4.9f);
    private static readonly Colour Haze = Colour.Hex("#6a34a0");
    private static readonly Colour Zenith = Colour.Hex("#161445");
    private static readonly Colour Glare = Colour.Hex("#e055c0");
    private static readonly Colour Disc = Colour.Hex("#ffe6f4");
    private static readonly Colour FarTower = Colour.Hex("#3a2378");
    private static readonly Colour FarWindow = Colour.Hex("#ffc7d8");

    public static Atmosphere Atmosphere() =>
        new()
        {
            SunDirection = new Vector3(0.42f, -0.8f, 0.42f),
            SunColour = new(0.48f, 0.46f, 0.5f),
            SkyLight = new(0.56f, 0.58f, 0.78f),
            GroundLight = new(0.56f, 0.38f, 0.62f),
            ShadowColour = new(0.02f, 0.01f, 0.08f, 0.4f),
            FogColour = Haze,
            FogStart = 20,
            FogEnd = Sky.Distance,
        };

    private static Colour Paint(Vector2 point)
    {
        var fromMoon = Vector2.Distance(point, Moon);
        var colour = Colour.Lerp(Haze, Zenith, Sky.Ramp(point.Y, 3, 12));
        var isStar = Noise(point / 0.08f) > 0.996f;
        colour = Colour.Lerp(colour, Disc, isStar ? Sky.Ramp(point.Y, 5, 11) : 0);
        colour = Colour.Lerp(colour, Glare, Sky.Ramp(fromMoon, 6, 0.5f) * 0.7f);
        colour = Colour.Lerp(colour, Disc, Sky.Inside(MoonRadius - fromMoon));
        colour = Skyline(colour, point);
        return Colour.Lerp(Haze, colour, Sky.Ramp(point.Y, 0, 3.2f));
    }

    /// <summary>Towers that grow taller away from the road, each with a setback and a few lit windows.</summary>
    private static Colour Skyline(Colour sky, Vector2 point)
    {
        var plot = MathF.Floor(point.X / TowerWidth);
        var offCentre = MathF.Abs(point.X / TowerWidth - plot - 0.5f);
        var roof = 2.2f + Noise(new Vector2(plot, 0)) * 2.6f + MathF.Min(MathF.Abs(plot) * 0.25f, 2.2f);
        var height =
            roof
            + (
                offCentre < 0.04f ? 0.9f
                : offCentre < 0.25f ? 0.3f
                : 0
            );
        if (point.Y > height || offCentre > 0.46f)
            return sky;
        var window = point / WindowPitch;
        var isLit = point.Y < roof - 0.1f && window.Y - MathF.Floor(window.Y) < 0.5f && Noise(window) > 0.75f;
        return Colour.Lerp(FarTower, FarWindow, isLit ? 0.55f : 0);
    }

    /// <summary>One fixed number for each unit square.</summary>
    private static float Noise(Vector2 point) =>
        RandomSource.Hash((ulong)(uint)(int)MathF.Floor(point.X) << 16 | (ushort)point.Y);
}
