using Ironlane.Content.Modelling;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Parts;

/// <summary>Cabins, and the markings that go on the latest shape on both sides of the car.</summary>
internal static class Coachwork
{
    private const float Pillar = 0.03f;
    private const float RoofEdge = 0.022f;

    /// <summary>The view from behind for tail lamps, which must not land on slopes further forward.</summary>
    public static View Tail => View.Back with { Reach = 0.1f };

    /// <summary>What a car of any make casts on the road: a body and a cabin.</summary>
    public static void CarShadow(MeshBuilder b) =>
        b.Prism(
                Soot,
                View.Top,
                0.02f,
                0.25f,
                Outline.Symmetric(new(0.24f, 0.68f), new(0.34f, 0.55f), new(0.34f, -0.58f), new(0.27f, -0.67f))
            )
            .Skin(
                Soot,
                View.Top.Place(Outline.Rectangle(-0.28f, -0.52f, 0.28f, 0.32f), 0.25f),
                View.Top.Place(Outline.Rectangle(-0.21f, -0.34f, 0.21f, 0.1f), 0.46f)
            );

    /// <summary>A tapered glasshouse with a bowed windscreen. Its foot and its roof each run from rear z to front z.</summary>
    public static MeshBuilder Cabin(
        this MeshBuilder b,
        Paint paint,
        (float Rear, float Front) foot,
        (float Rear, float Front) roof,
        float belt,
        float top,
        float width = 0.5f,
        float taper = 0.8f,
        Paint? glass = null
    )
    {
        var roofWidth = width * taper;
        Vector3[][] rings =
        [
            Plan(foot.Rear, foot.Front, width, belt - 0.05f),
            Plan(foot.Rear, foot.Front, width, belt),
            Plan(roof.Rear, roof.Front, roofWidth, top - RoofEdge),
            Plan(roof.Rear + RoofEdge, roof.Front - RoofEdge * 2, roofWidth - RoofEdge * 2.5f, top),
        ];
        bool IsWindow(int bay, int edge) => bay == 1 && (edge % 2 == 0 || edge == rings[0].Length - 1);
        return b.Skin(rings, (bay, edge) => IsWindow(bay, edge) ? glass ?? Glass : paint, Paint.None, paint);
    }

    /// <summary>Streaks of reflected sky on the cabin's front and rear glass, between two heights.</summary>
    public static MeshBuilder Glints(this MeshBuilder b, float belt, float top)
    {
        var (low, high) = (belt + 0.002f, top - RoofEdge - 0.002f);
        Vector2[] Streak(float x, float width) =>
            [new(x, low), new(x + width, low), new(x + width + 0.07f, high), new(x + 0.07f, high)];
        return b.Decal(Glint, View.Front, Streak(-0.15f, 0.06f))
            .Decal(Glint, View.Front, Streak(-0.07f, 0.02f))
            .Decal(Glint, View.Back, Streak(-0.12f, 0.05f));
    }

    /// <summary>A decal and its mirror image.</summary>
    public static MeshBuilder Decals(this MeshBuilder b, Paint paint, View view, params Vector2[] outline) =>
        b.Mirrored(side => side.Decal(paint, view, outline));

    /// <summary>A rectangular decal and its mirror image: lamps, vents, doors.</summary>
    public static MeshBuilder Patches(
        this MeshBuilder b,
        Paint paint,
        View view,
        (float From, float To) across,
        (float From, float To) up
    ) => b.Decals(paint, view, Outline.Rectangle(across.From, up.From, across.To, up.To));

    /// <summary>A rectangular decal across the centre line: a grille, a plate, a broad stripe.</summary>
    public static MeshBuilder Patch(
        this MeshBuilder b,
        Paint paint,
        View view,
        float width,
        (float From, float To) up
    ) => b.Decal(paint, view, Outline.Rectangle(-width / 2, up.From, width / 2, up.To));

    /// <summary>Twin racing stripes from one z to another.</summary>
    public static MeshBuilder Stripes(this MeshBuilder b, Paint paint, float from, float to) =>
        b.Patches(paint, View.Top, (0.02f, 0.085f), (from, to));

    /// <summary>A row of slats across the centre line.</summary>
    public static MeshBuilder Louvres(
        this MeshBuilder b,
        Paint paint,
        View view,
        float width,
        float from,
        float to,
        int count
    )
    {
        var slat = (to - from) / (count * 2 - 1);
        for (var i = 0; i < count; i++)
            b.Patch(paint, view, width, (from + slat * i * 2, from + slat * (i * 2 + 1)));
        return b;
    }

    /// <summary>Slanting warning bars, mirrored into chevrons, out to <paramref name="reach"/> on each side.</summary>
    public static MeshBuilder Chevrons(
        this MeshBuilder b,
        Paint paint,
        View view,
        float reach,
        (float From, float To) up,
        int count
    )
    {
        var bar = reach / (count * 2);
        for (var i = 0; i < count; i++)
        {
            var x = bar * i * 2;
            b.Decals(paint, view, new(x, up.To), new(x + bar, up.To), new(x + bar * 2, up.From), new(x + bar, up.From));
        }
        return b;
    }

    private static Vector3[] Plan(float rear, float front, float width, float y)
    {
        var half = width / 2;
        var outline = Outline.Symmetric(
            new(half * 0.45f, front),
            new(half - Pillar * 0.6f, front - Pillar),
            new(half, front - Pillar * 2.2f),
            new(half, rear + Pillar * 2.6f),
            new(half - Pillar, rear)
        );
        return View.Top.Place(outline, y);
    }
}
