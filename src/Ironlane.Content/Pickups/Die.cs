using Ironlane.Content.Modelling;

namespace Ironlane.Content.Pickups;

/// <summary>The special pickup. Every side carries five pips; a face is a palette that shows some and hides the rest.</summary>
internal static class Die
{
    private const float Size = 0.46f;
    private const float PipOffset = 0.11f;

    private static readonly Paint Body = Paint.Glossy("#ffffff");
    private static readonly Paint CentrePip = Paint.Glowing("#f5962a");

    /// <summary>The two diagonals differ by a shade that can't be seen, so that each keeps a slot of its own.</summary>
    private static readonly Paint RisingPips = Paint.Glowing("#7a45d8");
    private static readonly Paint FallingPips = Paint.Glowing("#7a45d9");

    /// <summary>One to five, each in its own colour. The slots are body, centre, one diagonal and the other.</summary>
    public static IReadOnlyList<Palette> Faces { get; } =
    [
        Face(1, "#ff7a12"),
        Face(2, "#1b7cf0"),
        Face(3, "#16a34a"),
        Face(4, "#10142b"),
        new(Body, CentrePip, RisingPips, FallingPips),
    ];

    /// <summary>Tipped on a corner, so that it shows three sides however it spins.</summary>
    public static void Shape(MeshBuilder mesh) =>
        mesh.At(Vector3.Zero, new(22, 0, 22), die =>
            die.Box(Body, Vector3.Zero, new(Size), chamfer: 0.045f)
                .Around(4, Vector3.UnitY, Pips)
                .At(Vector3.Zero, new(90, 0, 0), ends => ends.Around(2, Vector3.UnitY, Pips))
        );

    private static Palette Face(int pips, string colour)
    {
        Paint Shown(bool isShown) => isShown ? Paint.Glowing(colour) : Body;
        return new Palette(Body, Shown(pips % 2 == 1), Shown(pips >= 2), Shown(pips >= 4));
    }

    private static void Pips(MeshBuilder side)
    {
        void Pip(Paint paint, float x, float y) =>
            side.Flat(paint, View.Back, -Size / 2 - 0.004f, Outline.Circle(new Vector2(x, y) * PipOffset, 0.058f, 6));

        Pip(CentrePip, 0, 0);
        Pip(RisingPips, -1, -1);
        Pip(RisingPips, 1, 1);
        Pip(FallingPips, -1, 1);
        Pip(FallingPips, 1, -1);
    }
}
