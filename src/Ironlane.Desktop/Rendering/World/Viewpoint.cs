using Ironlane.Engine.Graphics;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>How one picture sees the world: through a camera, or flat on for an object that a widget holds.</summary>
/// <param name="Axes">The eye in the world: its right, its up, its forward and its place, row by row.</param>
/// <param name="Tint">Multiplies the colour of all that is drawn.</param>
internal readonly record struct Viewpoint(
    Matrix4x4 ViewProjection,
    Matrix4x4 Axes,
    int Layers,
    Atmosphere Atmosphere,
    Colour Tint
)
{
    private const float HeldDepth = 4000;

    private static readonly Atmosphere Plain = new();
    private static readonly Atmosphere OverTheShoulder = new() { SunDirection = new Vector3(0.4f, -0.6f, 0.7f) };

    public Vector3 Right => new(Axes.M11, Axes.M12, Axes.M13);
    public Vector3 Up => new(Axes.M21, Axes.M22, Axes.M23);
    public Vector3 Forward => new(Axes.M31, Axes.M32, Axes.M33);
    public Vector3 Eye => Axes.Translation;

    /// <summary>A camera's view, its picture shifted by a share of its half size.</summary>
    public static Viewpoint Of(Camera camera, Vector2 shift = default)
    {
        var (view, slope, near, far) = (camera.View, camera.Slope, camera.Near, camera.Far);
        var projection = new Matrix4x4
        {
            M11 = 1 / slope.X,
            M22 = 1 / slope.Y,
            M31 = shift.X,
            M32 = shift.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
        Matrix4x4.Invert(view, out var axes);
        return new Viewpoint(view * projection, axes, camera.Layers, camera.Atmosphere ?? Plain, Colour.White);
    }

    /// <summary>The view along +z that puts the world's origin at a widget's, in a UI of <paramref name="size"/> units.</summary>
    public static Viewpoint Of(in DrawState widget, Vector2 size)
    {
        var flipY = Matrix3x2.CreateScale(1, -1);
        var flat =
            flipY
            * widget.Transform
            * Matrix3x2.CreateScale(new Vector2(2) / size)
            * Matrix3x2.CreateTranslation(-1, -1)
            * flipY;
        var axes = Matrix4x4.CreateTranslation(0, 0, -HeldDepth);
        return new Viewpoint(new Matrix4x4(flat) { M33 = 1 / HeldDepth }, axes, ~0, OverTheShoulder, widget.Tint);
    }

    /// <summary>Whether any of a box may show: within the view's sides and, if fog takes it, short of where that closes.</summary>
    public bool Sees(in Bounds box, in Matrix4x4 toWorld, bool isFogged)
    {
        var (centre, reach) = (new Vector4(box.Centre, 1), new Vector4(box.Size / 2, 0));
        var worldZ = new Vector4(toWorld.M13, toWorld.M23, toWorld.M33, toWorld.M43);
        if (isFogged && !Reaches(new Vector4(0, 0, 0, Atmosphere.FogEnd) - worldZ))
            return false;

        var clip = Matrix4x4.Transpose(toWorld * ViewProjection);
        return Reaches(clip.W + clip.X)
            && Reaches(clip.W - clip.X)
            && Reaches(clip.W + clip.Y)
            && Reaches(clip.W - clip.Y)
            && Reaches(clip.W - clip.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
