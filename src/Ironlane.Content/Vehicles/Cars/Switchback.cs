/*
 * Builds the car by chaining calls on one MeshBuilder, with x across the car, y up and z towards
 * the front. Draw adds the shell, then the cabin, the kit, the wheels and the arches. Inside each
 * part a marking follows the shape it belongs to, because markings land on the latest shape.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A white rally car in cyan and red, with box arches, a lamp pod and a tall wing.</summary>
internal static class Switchback
{
    private static readonly Paint Cyan = Paint.Glossy("#19bff0");
    private static readonly Paint Red = Paint.Glossy("#f0323e");
    private static readonly Wheel Wheel = new(Gold, Track: 0.355f, Spokes: 8);

    /// <summary>
    /// Axles and Arches must get the same wheel and z values: both work from Track, Radius and z,
    /// so changing one list alone would part an arch from its wheel.
    /// </summary>
    public static void Draw(MeshBuilder b) =>
        b.Add(Body).Add(Roof).Add(RallyKit).Axles(Wheel, -0.41f, 0.42f).Arches(Cyan, Wheel, -0.41f, 0.42f);

    /// <summary>
    /// The side stripes run from z -0.24 to 0.24, which is the gap between arches whose lips reach
    /// 0.173 from the hubs at -0.41 and 0.42.
    /// </summary>
    private static void Body(MeshBuilder b) =>
        b.Loft(
                Bodywork(White),
                new(-0.67f, 0.56f, 0.12f, 0.31f, 0.025f, 0.03f),
                new(-0.56f, 0.62f, 0.08f, 0.315f, 0.03f, 0.03f, 0.02f),
                new(0.26f, 0.62f, 0.08f, 0.3f, 0.03f, 0.03f, 0.02f),
                new(0.58f, 0.61f, 0.07f, 0.26f, 0.03f, 0.03f, 0.02f),
                new(0.68f, 0.54f, 0.07f, 0.215f, 0.02f, 0.02f, Rake: -0.02f)
            )
            .Decals(Cyan, View.Top, new(0, 0.56f), new(0.22f, 0.36f), new(0.22f, 0.28f), new(0, 0.48f))
            .Decals(Red, View.Top, new(0, 0.46f), new(0.18f, 0.29f), new(0.12f, 0.29f), new(0, 0.4f))
            .Decals(Cyan, View.Side, new(-0.24f, 0.11f), new(0.24f, 0.11f), new(0.24f, 0.14f), new(-0.24f, 0.24f))
            .Decals(Red, View.Side, new(-0.24f, 0.245f), new(0.24f, 0.145f), new(0.24f, 0.17f), new(-0.24f, 0.28f))
            .Patches(Headlamp, View.Front, (0.17f, 0.255f), (0.165f, 0.205f))
            .Patch(Soot, View.Front, 0.34f, (0.095f, 0.15f))
            .Patch(Soot, View.Back, 0.5f, (0.21f, 0.28f))
            .Decals(RedLamp, View.Back, Outline.Circle(new(0.205f, 0.245f), 0.031f, 8))
            .Decals(RedLamp, View.Back, Outline.Circle(new(0.13f, 0.245f), 0.031f, 8));

    /// <summary>
    /// Glints gets 0.425 rather than the cabin's top of 0.45, so its streaks end at 0.425 - 0.024 =
    /// 0.401, just under the red band that starts at 0.405.
    /// </summary>
    private static void Roof(MeshBuilder b) =>
        b.Cabin(White, foot: (-0.5f, 0.28f), roof: (-0.32f, 0.09f), belt: 0.305f, top: 0.45f)
            .Patches(Cyan, View.Top, (0.1f, 0.17f), (-0.3f, 0.05f))
            .Patch(Red, View.Front, 0.36f, (0.405f, 0.428f))
            .Patches(White, View.Side, (-0.13f, -0.1f), (0.305f, 0.43f))
            .Glints(0.305f, 0.425f);

    /// <summary>
    /// Four lamps 0.086 apart, starting at x -0.129, end at 0.129 and so sit evenly about the
    /// centre line.
    /// </summary>
    private static void RallyKit(MeshBuilder b) =>
        b.Box(Carbon, new(0, 0.255f, 0.61f), new(0.36f, 0.06f, 0.1f), 0.018f)
            .Repeated(4, new(0.086f, 0, 0), row => row.Spotlamp(new(-0.129f, 0.265f, 0.675f), 0.042f))
            .Box(Red, new(0, 0.065f, 0.64f), new(0.58f, 0.02f, 0.14f))
            .Wing(Red, White, new(0, 0.46f, -0.6f), span: 0.56f, foot: 0.31f)
            .Mirrored(side => side.Box(Red, new(0.29f, 0.095f, -0.6f), new(0.12f, 0.13f, 0.012f)))
            .DoorMirrors(Red, new(0.31f, 0.335f, 0.15f))
            .Tailpipes(new(0.1f, 0.13f, -0.71f));
}
