/*
 * Draws a muscle car into the builder that it is given. Draw adds the body and its fittings, then
 * an axle and matching arches for each wheel size. Front and Rear differ in radius, so each has to
 * go with its own z in both calls, or the arches would no longer fit the tyres.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Cars;

/// <summary>A yellow muscle car, tail high, with its blower through the bonnet.</summary>
internal static class Brawler
{
    private static readonly Paint Yellow = Paint.Glossy("#ffc614");
    private static readonly Wheel Front = new(Chrome, Radius: 0.125f);
    private static readonly Wheel Rear = new(Chrome, Radius: 0.155f, Width: 0.14f, Track: 0.36f);

    public static void Draw(MeshBuilder b) =>
        b.Add(Body)
            .Add(Details)
            .Axles(Front, 0.46f)
            .Arches(Yellow, Front, 0.46f)
            .Axles(Rear, -0.41f)
            .Arches(Yellow, Rear, -0.41f);

    /// <summary>
    /// The section tops fall from 0.33 at the tail to 0.255 at the nose, which gives the high tail.
    /// The carbon stripes are laid twice, along the body and, once Cabin has made a roof, over
    /// that, so their x range of 0.02 to 0.13 has to match in both.
    /// </summary>
    private static void Body(MeshBuilder b) =>
        b.Loft(
                Bodywork(Yellow),
                new(-0.68f, 0.56f, 0.15f, 0.33f, 0.025f, 0.02f, Rake: -0.02f),
                new(-0.45f, 0.62f, 0.09f, 0.33f, 0.04f, 0.03f, 0.01f),
                new(-0.1f, 0.58f, 0.07f, 0.3f, 0.035f, 0.03f, 0.01f),
                new(0.2f, 0.59f, 0.07f, 0.295f, 0.035f, 0.03f, 0.01f),
                new(0.58f, 0.6f, 0.07f, 0.275f, 0.035f, 0.03f),
                new(0.67f, 0.57f, 0.11f, 0.255f, 0.02f, 0.02f, Rake: 0.04f)
            )
            .Patches(Carbon, View.Top, (0.02f, 0.13f), (-0.7f, 0.72f))
            .Patch(Soot, View.Front, 0.52f, (0.165f, 0.24f))
            .Decals(Headlamp, View.Front, Outline.Circle(new(0.22f, 0.202f), 0.03f, 8))
            .Decals(Headlamp, View.Front, Outline.Circle(new(0.15f, 0.202f), 0.026f, 8))
            .Patch(Soot, View.Back, 0.52f, (0.225f, 0.305f))
            .Patches(RedLamp, View.Back, (0.05f, 0.245f), (0.245f, 0.288f))
            .Decals(Carbon, View.Side, new(-0.22f, 0.22f), new(0.3f, 0.235f), new(0.3f, 0.25f), new(-0.22f, 0.265f))
            .Cabin(Yellow, foot: (-0.54f, 0.16f), roof: (-0.27f, 0), belt: 0.31f, top: 0.44f, width: 0.48f)
            .Patches(Carbon, View.Top, (0.02f, 0.13f), (-0.27f, -0.01f))
            .Glints(0.31f, 0.44f);

    /// <summary>
    /// The blower's y of 0.29 rests on the bonnet, which is about 0.286 high at z 0.37. The side
    /// pipes, z -0.2 to 0.27, fit between the tyres, whose inner edges are at -0.255 and 0.335.
    /// </summary>
    private static void Details(MeshBuilder b) =>
        b.Blower(new(0, 0.29f, 0.37f))
            .Prism(Carbon, View.Side, -0.27f, 0.27f, new(-0.6f, 0.33f), new(-0.72f, 0.385f), new(-0.69f, 0.32f))
            .Box(Chrome, new(0, 0.135f, 0.68f), new(0.59f, 0.04f, 0.07f), 0.014f)
            .Box(Chrome, new(0, 0.185f, -0.68f), new(0.57f, 0.04f, 0.07f), 0.014f)
            .Mirrored(side => side.Tube(Chrome, new(0.3f, 0.085f, 0.27f), new(0.335f, 0.085f, -0.2f), 0.026f))
            .DoorMirrors(Chrome, new(0.29f, 0.335f, 0.05f))
            .Tailpipes(new(0.13f, 0.125f, -0.71f), 0.032f);
}
