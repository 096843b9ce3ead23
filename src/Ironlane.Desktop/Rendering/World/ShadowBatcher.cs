using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>Flattens shadow meshes onto the ground along the sun, all into one batch.</summary>
internal sealed class ShadowBatcher(GL gl)
{
    /// <summary>How far above the ground shadows lie, to clear the road's markings.</summary>
    private const float Lift = 0.015f;

    /// <summary>Ground further than this below the shadows' plane, as beside a bridge, takes no shadow.</summary>
    private const float Drop = 0.25f;

    private const float DropReach = 200;

    private static readonly Look Shade = new(Shading.Translucent, null);
    private static readonly Vector4 Road = Vector4.UnitY;
    private static readonly Vector2[] DropCorners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    private readonly TriangleBatch<WorldVertex> _batch = new(gl, WorldVertex.Attributes);

    /// <summary>Adds a caster's shadow, if it falls within the view, and what it looks like to <paramref name="seen"/>.</summary>
    public void Add(
        Mesh caster,
        MaterialProperties properties,
        in Matrix4x4 toWorld,
        float strength,
        in Viewpoint view,
        ref Fingerprint seen
    )
    {
        var plane = properties.GetVector(MaterialProperties.ShadowPlane) ?? Road;
        var sun = properties.GetVector(MaterialProperties.ShadowDirection)?.AsVector3() ?? view.Atmosphere.SunDirection;
        var normal = plane.AsVector3();
        var descent = -Vector3.Dot(normal, sun);
        if (descent <= 0)
            return;

        var flatten = toWorld * Flattening(normal, plane.W + Lift, sun / descent);
        if (!view.Sees(caster.Bounds, flatten, isFogged: true))
            return;

        if (_batch.IndexCount == 0)
            MaskDrops(view.Eye with { Y = plane.W - Drop });

        var fade = ShadowFade.Of(properties);
        var colour = Shade.Encode(view.Atmosphere.ShadowColour) * strength;
        seen.Add((caster, flatten, colour, fade));
        var source = caster.Vertices;
        var flat = _batch.Add(source.Length, caster.Indices);
        for (var i = 0; i < source.Length; i++)
        {
            var position = Vector3.Transform(source.PositionAt(i), flatten);
            flat[i] = new WorldVertex(position, normal, Vector2.Zero, colour * (fade?.At(position) ?? 1));
        }
    }

    public void Draw(MeshPainter painter)
    {
        if (_batch.IndexCount == 0)
            return;

        gl.Apply(DrawMode.Shadow);
        painter.Draw(Shade, _batch);
        _batch.Clear();
    }

    /// <summary>Lets go of the shadows added, undrawn.</summary>
    public void Clear() => _batch.Clear();

    /// <summary>Slides every point by <paramref name="slide"/> for each unit that it stands above the plane.</summary>
    private static Matrix4x4 Flattening(Vector3 normal, float height, Vector3 slide) =>
        Matrix4x4.Identity
        + Matrix4x4.Create(
            new Vector4(slide * normal.X, 0),
            new Vector4(slide * normal.Y, 0),
            new Vector4(slide * normal.Z, 0),
            new Vector4(slide * -height, 0)
        );

    /// <summary>Lays a clear sheet under the ground. Where it shows there is a drop, and it uses up that pixel's one shadow.</summary>
    private void MaskDrops(Vector3 centre)
    {
        var sheet = _batch.AddQuad();
        for (var i = 0; i < sheet.Length; i++)
            sheet[i] = new WorldVertex
            {
                Position = centre + new Vector3(DropCorners[i].X, 0, DropCorners[i].Y) * DropReach,
            };
    }
}
