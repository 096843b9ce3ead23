namespace Ironlane.Content.Modelling;

// The plain solids.
public sealed partial class MeshBuilder
{
    /// <summary>A box, with every edge cut by <paramref name="chamfer"/>: 12 triangles plain, 44 cut.</summary>
    public MeshBuilder Box(Coat coat, Vector3 centre, Vector3 size, float chamfer = 0)
    {
        var half = size / 2;
        Section Slice(float z, float inset, float cut) =>
            new(z, size.X - inset * 2, inset - half.Y, half.Y - inset, cut, cut);
        var (end, middle) = (Slice(half.Z, chamfer, 0), Slice(half.Z - chamfer, 0, chamfer));
        Section[] sections =
            chamfer > 0
                ? [end with { Z = -end.Z }, middle with { Z = -middle.Z }, middle, end]
                : [end with { Z = -end.Z }, end];
        return At(centre, box => box.Loft(coat, sections));
    }

    /// <summary>A bar of rectangular section between two points, its height as upright as it can be.</summary>
    public MeshBuilder Beam(Paint paint, Vector3 from, Vector3 to, float width, float? height = null)
    {
        var (across, up) = Polygon.Frame(to - from);
        var (x, y) = (across * width / 2, up * (height ?? width) / 2);
        Vector3[] Ring(Vector3 centre) => [centre - x - y, centre + x - y, centre + x + y, centre - x + y];
        return Skin(paint, Ring(from), Ring(to));
    }

    /// <summary>A cylinder between two points, tapering if it is given an <paramref name="endRadius"/>.</summary>
    public MeshBuilder Rod(
        Paint paint,
        Vector3 from,
        Vector3 to,
        float radius,
        int sides = 6,
        float? endRadius = null
    ) => Lathe(from, to - from, sides, new(0, radius, paint), new((to - from).Length(), endRadius ?? radius, paint));

    public MeshBuilder Cone(Paint paint, Vector3 foot, Vector3 tip, float radius, int sides = 6) =>
        Rod(paint, foot, tip, radius, sides, endRadius: 0);

    public MeshBuilder Ball(Paint paint, Vector3 centre, float radius, int sides = 8) =>
        Ball(paint, centre, new Vector3(radius), sides);

    /// <summary>A faceted ellipsoid with its poles up and down.</summary>
    public MeshBuilder Ball(Paint paint, Vector3 centre, Vector3 radii, int sides = 8)
    {
        var bands = new Band[(sides + 1) / 2 + 1];
        for (var i = 0; i < bands.Length; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / (bands.Length - 1));
            bands[i] = new Band(-cos, sin, paint);
        }
        var place = Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre);
        return Within(place, ball => ball.Lathe(Vector3.Zero, Vector3.UnitY, sides, bands));
    }
}
