/*
 * Builds the meshes of the money pickups, which PickupModels passes to its templates. Coin and
 * CoinStack share Disc for the bare metal, and the stack reuses the whole Coin at its two ends.
 * Diamond is a skin over three rings, with a paint picked for each facet.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;

namespace Ironlane.Content.Pickups;

/// <summary>Gold and diamonds. They tumble every way, so their brightness is painted in and no side goes dark.</summary>
internal static class Treasure
{
    /// <summary>
    /// Disc and the artwork in Coin both measure from this, so the star stays just proud of the
    /// face if the thickness changes.
    /// </summary>
    private const float CoinHalfThickness = 0.04f;

    private static readonly Paint Rim = Paint.Glowing("#d97a0a");
    private static readonly Paint Face = Paint.Glowing("#ffd83a");
    private static readonly Paint Well = Paint.Glowing("#f9a818");
    private static readonly Paint Shine = Paint.Glowing("#fff3a0");

    public static void Coin(MeshBuilder mesh) =>
        mesh.Add(disc => Disc(disc, radius: 0.23f))
            .Around(2, Vector3.UnitY, side =>
                side.Flat(Well, View.Back, -CoinHalfThickness - 0.004f, Outline.Circle(Vector2.Zero, 0.18f, 10))
                    .Flat(Shine, View.Back, -CoinHalfThickness - 0.008f, Pictograms.Star.Sized(0.3f))
            );

    /// <summary>
    /// Coins are 0.08 thick and set 0.12 apart, which leaves gaps of 0.04. The middle one is a
    /// plain disc, as its faces lie between the others.
    /// </summary>
    public static void CoinStack(MeshBuilder mesh) =>
        mesh.At(new(0.03f, 0.12f, 0), new(90, 0, 0), Coin)
            .At(new(-0.05f, 0, 0.03f), new(90, 0, 0), middle => Disc(middle, radius: 0.25f))
            .At(new(0.04f, -0.12f, -0.02f), new(90, 0, 0), Coin);

    public static void Diamond(MeshBuilder mesh)
    {
        // An even count lets light and dark facets alternate all the way round without two alike
        // at the join.
        const int Facets = 8;
        Paint[] glints =
        [
            Paint.Glowing("#bff6ff"),
            Paint.Glowing("#5fdcff"),
            Paint.Glowing("#2aa8f5"),
            Paint.Glowing("#1b7cf0"),
        ];
        Vector3[] Ring(float y, float radius) => View.Top.Place(Outline.Circle(Vector2.Zero, radius, Facets), y);
        // Bay 0 alternates glints 0 and 1; bay 1 runs 1, 2, 1, 3 and repeats. The highest index is
        // 3, the last glint. The bottom ring has no radius, so that end needs no paint.
        mesh.Skin(
            [Ring(0.22f, 0.15f), Ring(0.1f, 0.27f), Ring(-0.32f, 0)],
            (bay, facet) => glints[bay + facet % 2 + (bay * facet % 4 == 3 ? 1 : 0)],
            Paint.Glowing("#ecfdff"),
            Paint.None
        );
    }

    private static void Disc(MeshBuilder mesh, float radius) =>
        mesh.Lathe(
            Vector3.Zero,
            Vector3.UnitZ,
            10,
            new(-CoinHalfThickness, radius, Face),
            new(CoinHalfThickness, radius, Rim),
            new(CoinHalfThickness, 0, Face)
        );
}
