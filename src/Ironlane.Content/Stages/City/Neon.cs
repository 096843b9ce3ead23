/*
 * Supplies the glowing paints that the rest of the city shares, and builds two kinds of sign from
 * them. Blade and Hoarding draw their colours and wording from the scenery's scatter, then hand
 * Mount a board size and a function that draws the face. Mount adds the board, the border tube and
 * the halo, so both kinds keep the same depth and glow.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Graphics;

namespace Ironlane.Content.Stages.City;

/// <summary>The city's neon: its colours and its signs.</summary>
internal static class Neon
{
    private const float Tube = 0.055f;

    /// <summary>How far tubes stand proud of their board.</summary>
    private const float Proud = 0.08f;

    public static readonly Paint Pink = Paint.Glowing("#ff5fc8");
    public static readonly Paint Cyan = Paint.Glowing("#45e8ff");
    public static readonly Paint Amber = Paint.Glowing("#ffbe45");
    public static readonly Paint Violet = Paint.Glowing("#a77bff");
    public static readonly Paint Mint = Paint.Glowing("#5dffb4");
    /// <summary>
    /// Street.CherryTree also uses this for its trunk, so recolouring the boards recolours the
    /// trees.
    /// </summary>
    public static readonly Paint Board = Paint.Matte("#15122e");

    /// <summary>
    /// Pink and cyan are listed twice to come up more often than the other three.
    /// </summary>
    public static Paint Any(Scatter scatter) => scatter.Pick(Pink, Pink, Cyan, Cyan, Amber, Violet, Mint);

    /// <summary>The light that a glowing paint sheds round it.</summary>
    public static Colour Spill(this Paint paint, float strength) => paint.Colour.WithAlpha(strength);

    /// <summary>A tall sign that juts from a wall, read downwards.</summary>
    public static void Blade(SceneryBuilder scenery, Vector3 foot)
    {
        var (scatter, neon) = (scenery.Scatter, Any(scenery.Scatter));
        var word = scatter.Deal("BAR", "INN", "CLUB", "EAT", "TEA", "SODA", "ZEN", "24H", "GO", "TACO", "SALE");
        // Each letter adds 0.42 to the full height, plus a margin of 0.08 at either end: TACO has
        // a half-height of 0.92.
        var half = new Vector2(0.26f, word.Length * 0.21f + 0.08f);
        // Mount wants the centre, so the foot is raised by half the height.
        Mount(scenery, foot + Vector3.UnitY * half.Y, half, neon, sign =>
            sign.Column(Pale(neon), word, Vector3.Zero, 0.3f)
        );
    }

    /// <summary>A hoarding on legs, with a word or a symbol.</summary>
    public static void Hoarding(SceneryBuilder scenery, Vector3 foot)
    {
        const float Legs = 0.25f;
        var scatter = scenery.Scatter;
        var (frame, neon) = (Any(scatter), Any(scatter));
        var word = scatter.Deal(
            "MOTEL",
            "DANCE",
            "MUSIC",
            "STARS",
            "DINER",
            "TURBO",
            "DISCO",
            "RADIO",
            "NEON",
            "RAMEN",
            "HOTEL"
        );
        // Word and symbol are both drawn before the choice between them, so the same number of
        // draws is used whichever wins.
        var symbol = scatter.Pick(
            Pictograms.Bolt,
            Pictograms.Heart,
            Pictograms.Star,
            Pictograms.Cocktail,
            Pictograms.Gem
        );
        var isWorded = scatter.Chance(0.55f);
        var half = isWorded ? new Vector2(1.15f, 0.4f) : new Vector2(0.62f, 0.62f);
        scenery.Put(foot, legs => legs.Mirrored(leg => leg.Beam(Board, new(0.4f, 0, 0), new(0.4f, Legs, 0), 0.07f)));
        // The board rests on its legs: a worded one is centred at 0.25 + 0.4 = 0.65 and spans 0.25
        // to 1.05 above the foot.
        Mount(
            scenery,
            foot + Vector3.UnitY * (Legs + half.Y),
            half,
            frame,
            isWorded
                ? sign => sign.Text(Pale(neon), word, Vector3.Zero, 0.4f)
                : sign => sign.Loop(Pale(neon), Tube * 1.5f, symbol.Sized(0.85f))
        );
    }

    /// <summary>A tube burns whiter than the light it gives.</summary>
    private static Paint Pale(Paint neon) => neon with { Colour = Colour.Lerp(neon.Colour, Colour.White, 0.45f) };

    /// <summary>
    /// The face is drawn in the plane of the border tubes, so callers place it round zero and
    /// needn't allow for the board's thickness.
    /// </summary>
    private static void Mount(
        SceneryBuilder scenery,
        Vector3 centre,
        Vector2 half,
        Paint frame,
        Action<MeshBuilder> face
    )
    {
        var border = Outline.Rectangle(-half.X, -half.Y, half.X, half.Y);
        // The board is 0.1 thick, which puts its front at z = -0.05 and the tubes 0.03 before it.
        scenery.Put(centre, sign =>
            sign.Box(Board, Vector3.Zero, new Vector3(half * 2, 0.1f))
                .At(new(0, 0, -Proud), tubes => tubes.Loop(frame, Tube, border).Add(face))
        );
        // Negative Z is the side that the sign faces, so the halo hangs in front of the tubes, at
        // twice their distance.
        scenery.Lights.Halo(frame.Spill(0.5f), centre - Vector3.UnitZ * Proud * 2, half * 1.3f + new Vector2(0.55f));
    }
}
