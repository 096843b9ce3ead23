using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Graphics;

namespace Ironlane.Content.Stages.City;

/// <summary>A building. Only the walls that face the road and the camera have windows.</summary>
/// <param name="Roof">The middle of its roof.</param>
/// <param name="Half">Half its size along x and z.</param>
/// <param name="Foot">The height of its street.</param>
internal readonly record struct Tower(Vector3 Roof, Vector2 Half, float Foot = 0)
{
    private const float Parapet = 0.12f;
    private const float Proud = 0.02f;

    private static readonly Paint Warm = Paint.Glowing("#ffd58a");
    private static readonly Paint Cool = Paint.Glowing("#8fe4ff");
    private static readonly Paint Rose = Paint.Glowing("#ff9ad8");
    private static readonly Colour StreetGlow = Colour.Hex("#ff7f8e");

    private static readonly Paint[] Walls =
    [
        Paint.Matte("#33357c"),
        Paint.Matte("#46307e"),
        Paint.Matte("#26427c"),
        Paint.Matte("#2b2a62"),
        Paint.Matte("#573577"),
    ];

    /// <summary>Windows begin this far above the street, leaving room for shops.</summary>
    public float Lobby { get; init; } = 1;

    /// <summary>The height of a storey; far buildings have fewer, larger ones.</summary>
    public float Storey { get; init; } = 0.48f;

    /// <summary>How far up its walls the light of the streets reaches, for a building that is seen from above.</summary>
    public float Uplight { get; init; }

    public float Side => MathF.Sign(Roof.X);

    /// <summary>The x of the wall that faces the road.</summary>
    public float Frontage => Roof.X - Side * Half.X;

    public void Raise(SceneryBuilder scenery)
    {
        var scatter = scenery.Scatter;
        var (wall, light) = (scatter.Pick<Paint>(Walls), scatter.Pick(Warm, Warm, Warm, Cool, Cool, Rose));
        var glazing = scatter.Pick(Glazing.Panes, Glazing.Panes, Glazing.Ribbons, Glazing.Slits);
        var trim = scatter.Chance(0.65f) ? Neon.Any(scatter) : wall.Shaded(1.7f);
        var (self, half) = (this, Half);

        Shell(scenery.Mesh, wall, trim);
        scenery.Put(new(Roof.X, 0, Roof.Z - half.Y - Proud), front =>
            self.Windows(front, scatter, half.X, glazing, light, wall)
        );
        scenery.Put(
            new(Frontage - Side * Proud, 0, Roof.Z),
            flank => self.Windows(flank, scatter, half.Y, glazing, light, wall),
            heading: Side * 90
        );
    }

    /// <summary>Walls, a band of trim under the eaves, and a roof sunk behind its parapet.</summary>
    private void Shell(MeshBuilder mesh, Paint wall, Paint trim)
    {
        const int Washes = 6;
        var (centre, half) = (new Vector2(Roof.X, Roof.Z), Half);
        Vector3[] Ring(float y, float inset = 0) =>
            View.Top.Place(
                Outline.Rectangle(
                    centre.X - half.X + inset,
                    centre.Y - half.Y + inset,
                    centre.X + half.X - inset,
                    centre.Y + half.Y - inset
                ),
                y
            );

        List<(Vector3[] Ring, Paint Paint)> courses = [(Ring(Foot), Paint.None)];
        for (var wash = 1; Uplight > 0 && wash <= Washes; wash++)
        {
            var colour = Colour.Lerp(StreetGlow, wall.Colour, MathF.Sqrt(wash / (Washes + 1f)));
            courses.Add(
                (Ring(Foot + MathF.Min(Uplight, Roof.Y - Foot - 0.2f) * wash / Washes), wall with { Colour = colour })
            );
        }
        courses.Add((Ring(Roof.Y + Parapet - 0.08f), wall));
        courses.Add((Ring(Roof.Y + Parapet), trim));
        courses.Add((Ring(Roof.Y + Parapet, 0.07f), trim.Shaded(0.8f)));
        courses.Add((Ring(Roof.Y, 0.07f), wall.Shaded(0.7f)));
        mesh.Skin(
            [.. courses.Select(course => course.Ring)],
            (bay, _) => courses[bay + 1].Paint,
            Paint.None,
            wall.Shaded(0.9f)
        );
    }

    private void Windows(MeshBuilder mesh, Scatter scatter, float halfWidth, Glazing glazing, Paint light, Paint wall)
    {
        var span = halfWidth * 2 - 0.3f;
        var columns = Math.Max(1, (int)(span / (Storey * glazing.Pitch)));
        var (pitch, rise) = (span / columns, Storey * glazing.Rise);
        var unlit = wall.Shaded(0.55f);
        for (var top = Roof.Y - 0.2f; top - rise * glazing.Fill.Y > Foot + Lobby; top -= rise)
        for (var column = 0; column < columns; column++)
        {
            var x = (column + 0.5f) * pitch - span / 2;
            var reach = pitch * glazing.Fill.X / 2;
            var paint = scatter.Chance(0.58f) ? light.Shaded(scatter.Pick(1, 1, 0.8f, 0.55f)) : unlit;
            mesh.Flat(paint, View.Back, 0, Outline.Rectangle(x - reach, top - rise * glazing.Fill.Y, x + reach, top));
        }
    }

    /// <summary>A pattern of windows: their spacing across and up, in storeys, and the share of it that is glass.</summary>
    private sealed record Glazing(float Pitch, float Rise, Vector2 Fill)
    {
        public static readonly Glazing Panes = new(0.95f, 1, new(0.58f, 0.55f));
        public static readonly Glazing Ribbons = new(1.7f, 0.85f, new(0.92f, 0.4f));
        public static readonly Glazing Slits = new(0.75f, 1.7f, new(0.36f, 0.8f));
    }
}
