using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;

namespace Ironlane.Content.Modelling;

/// <summary>A description that becomes a mesh on first use. Keep it in a static field: every runtime shares it.</summary>
public sealed class Model
{
    private readonly Lazy<(Mesh Mesh, Palette Palette)> _built;
    private readonly Lazy<Mesh?> _shadow;

    /// <param name="shape">Draws the model.</param>
    /// <param name="shadow">Draws a simpler shape that casts its shadow; without one a rough convex hull does.</param>
    /// <param name="palette">Fixes the order of its paints, for models that share their textures.</param>
    /// <param name="castsShadow">False for what is flat, far off or glowing.</param>
    public Model(
        Action<MeshBuilder> shape,
        Action<MeshBuilder>? shadow = null,
        Palette? palette = null,
        bool castsShadow = true
    )
    {
        _built = new(() => new MeshBuilder().Add(shape).Build(palette));
        _shadow = new(() => castsShadow ? new MeshBuilder().Add(shadow ?? RoughHull).Build().Mesh : null);
    }

    public Mesh Mesh => _built.Value.Mesh;

    public Mesh? ShadowMesh => _shadow.Value;

    public Palette Palette => _built.Value.Palette;

    /// <summary>A new scene object that shows this model.</summary>
    public SceneObject Create(string name, SceneObject? parent = null, Vector3 position = default)
    {
        var created = new SceneObject(name, parent) { LocalPosition = position };
        AddTo(created);
        return created;
    }

    /// <summary>Gives an object a renderer that shows this model.</summary>
    public MeshRenderer AddTo(SceneObject owner) =>
        owner.Add(new MeshRenderer(Mesh, new Material(Shading.Lit, Palette.Texture)) { ShadowMesh = ShadowMesh });

    /// <summary>The hull of the mesh's farthest points towards the corners and faces of its bounds.</summary>
    private void RoughHull(MeshBuilder builder)
    {
        var points = Array.ConvertAll(Mesh.Vertices.ToArray(), vertex => vertex.Position);
        var size = Vector3.Max(Mesh.Bounds.Size, new Vector3(1e-3f));
        var farthest = new List<Vector3>();
        for (var x = -1; x <= 1; x++)
        for (var y = -1; y <= 1; y++)
        for (var z = -1; z <= 1; z++)
        {
            var direction = new Vector3(x, y, z) / size;
            if ((x + y + z) % 2 != 0)
                farthest.Add(points.MaxBy(point => Vector3.Dot(point, direction)));
        }
        builder.Hull(Paint.Matte("#000000"), [.. farthest]);
    }
}
