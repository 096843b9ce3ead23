/*
 * Builds three roadside sign templates through one routine, Pair, which takes a ground paint, a
 * border paint and a method that draws the face. Pair sets a post and a board on either side of
 * the road and runs the face method in coordinates centred on the board, so a face deals only with
 * its own picture. The templates are made while the class initialises, in the order of the text,
 * so the paints and sizes they read must stay declared above them.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Stages;

/// <summary>Lit boards that lean in from both verges, high and wide enough to hide no lane.</summary>
internal static class Signs
{
    private const float PostX = 2.8f;

    /// <summary>Along the segment, clear of every stage's lamps and masts.</summary>
    private const float PostZ = -6.9f;
    private const float Front = -0.03f;

    private static readonly Vector3 BoardCentre = new(2.85f, 3.35f, PostZ);
    private static readonly Vector2 BoardHalf = new(1.1f, 0.7f);
    private static readonly Paint Steel = Paint.Matte("#8d92b0");
    private static readonly Paint White = Paint.Glowing("#ffffff");
    private static readonly Paint Ink = Paint.Glowing("#10142b");
    private static readonly Paint Green = Paint.Glowing("#14965a");
    private static readonly Paint Yellow = Paint.Glowing("#ffd23a");

    public static Template Halfway { get; } = Pair("HalfwaySign", Green, White, HalfwayFace);

    public static Template BossNear { get; } = Pair("BossSign", Ink, Yellow, BossFace);

    public static Template End { get; } = Pair("EndSign", White, Yellow, Chequers);

    private static void HalfwayFace(MeshBuilder face) =>
        face.Text(White, "50%", new(0, 0.18f, 0), 0.56f)
            .Flat(Yellow, View.Back, 0, Outline.Rectangle(-0.85f, -0.5f, 0, -0.3f))
            .Flat(Ink, View.Back, 0, Outline.Rectangle(0, -0.5f, 0.85f, -0.3f));

    private static void BossFace(MeshBuilder face) =>
        face.At(new(0, 0.22f, 0), skull => skull.Scaled(new Vector3(0.72f, 0.72f, 1), m => m.Skull(White, Ink)))
            .Mirrored(side => side.Flat(Yellow, View.Back, 0, Pictograms.Bolt.Sized(0.6f, new(0.7f, 0.22f))))
            .Text(Yellow, "BOSS", new(0, -0.4f, 0), 0.3f);

    private static void Chequers(MeshBuilder face)
    {
        const int Columns = 6;
        const int Rows = 4;
        // The pattern spans 1.86 half sizes, 93% of the board, which leaves a margin: squares are
        // 2.046 / 6 = 0.341 wide and 1.302 / 4 = 0.3255 high.
        var square = BoardHalf * 1.86f / new Vector2(Columns, Rows);
        for (var row = 0; row < Rows; row++)
        for (var column = row % 2; column < Columns; column += 2)
        {
            // Whole-number halves centre the pattern only while both counts are even: x runs from
            // -3 × 0.341 = -1.023 to 1.023.
            var corner = square * new Vector2(column - Columns / 2, row - Rows / 2);
            face.Flat(
                Ink,
                View.Back,
                0,
                Outline.Rectangle(corner.X, corner.Y, corner.X + square.X, corner.Y + square.Y)
            );
        }
    }

    private static Template Pair(string name, Paint ground, Paint border, Action<MeshBuilder> face)
    {
        var outline = Outline.Rectangle(-BoardHalf.X, -BoardHalf.Y, BoardHalf.X, BoardHalf.Y);
        // The camera looks along +z, so a lower z is nearer to it. The ground lies 0.03 in front
        // of the steel and the face 0.06, because layers in one plane would flicker.
        void Board(MeshBuilder mesh) =>
            mesh.Prism(Steel, View.Back, 0, 0.12f, outline)
                .Flat(ground, View.Back, Front, outline)
                .At(new(0, 0, Front * 2), front => front.Loop(border, 0.09f, outline).Add(face));

        var piece = new Piece(scenery =>
        {
            scenery.Mesh.Mirrored(post =>
                post.Beam(Steel, new(PostX, 0, PostZ + 0.15f), new(PostX, BoardCentre.Y, PostZ + 0.15f), 0.16f)
            );
            // Each board is placed, not mirrored, since a mirrored one would show its text
            // backwards.
            foreach (var side in Segment.Sides)
                scenery.Mesh.At(BoardCentre with { X = side * BoardCentre.X }, new(14, 0, 0), Board);
        });
        return new Template(name, piece.AddTo);
    }
}
