using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;

namespace Ironlane.Content.Modelling;

/// <summary>A description that becomes a mesh on first use. Keep it in a static field: every runtime shares it.</summary>
public sealed class Model
{
    /// <summary>The name of the child that shows each turning part.</summary>
    public const string SpinningName = "Spinning";

    private readonly Lazy<(Mesh Mesh, Palette Palette, IReadOnlyList<(Mesh Mesh, Vector3 Pivot)> Spinning)> _built;
    private readonly Lazy<Mesh[]> _spinningShadows;
    private readonly Lazy<Mesh?> _shadow;
    private readonly Func<Component>? _spinner;

    /// <param name="shape">Draws the model.</param>
    /// <param name="shadow">Draws a simpler shape that casts its shadow; without one a rough convex hull does.</param>
    /// <param name="palette">Fixes the order of its paints, for models that share their textures.</param>
    /// <param name="castsShadow">False for what is flat, far off or glowing.</param>
    /// <param name="spinner">Makes what turns each of the parts drawn with <see cref="MeshBuilder.Spinning"/>.</param>
    public Model(
        Action<MeshBuilder> shape,
        Action<MeshBuilder>? shadow = null,
        Palette? palette = null,
        bool castsShadow = true,
        Func<Component>? spinner = null
    )
    {
        _spinner = spinner;
        _built = new(() =>
        {
            var builder = new MeshBuilder().Add(shape);
            var (mesh, built) = builder.Build(palette);
            return (mesh, built, builder.BuildSpinning(built));
        });
        _shadow = new(() =>
            castsShadow ? new MeshBuilder().Add(shadow ?? (b => RoughHull(b, Mesh))).Build().Mesh : null
        );
        _spinningShadows = new(() =>
            [.. _built.Value.Spinning.Select(part => new MeshBuilder().Add(b => RoughHull(b, part.Mesh)).Build().Mesh)]
        );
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

    /// <summary>Gives an object a renderer that shows this model, and a child for each of its turning parts.</summary>
    public MeshRenderer AddTo(SceneObject owner)
    {
        var renderer = owner.Add(
            new MeshRenderer(Mesh, new Material(Shading.Lit, Palette.Texture)) { ShadowMesh = ShadowMesh }
        );
        foreach (var ((mesh, pivot), shadow) in _built.Value.Spinning.Zip(_spinningShadows.Value))
        {
            var part = new SceneObject(SpinningName, owner) { LocalPosition = pivot };
            part.Add(new MeshRenderer(mesh, renderer.Material) { ShadowMesh = shadow });
            if (_spinner is not null)
                part.Add(_spinner());
        }
        return renderer;
    }

    /// <summary>The hull of the mesh's farthest points towards the corners and faces of its bounds.</summary>
    private static void RoughHull(MeshBuilder builder, Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var points = new Vector3[vertices.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = vertices.PositionAt(i);
        var size = Vector3.Max(mesh.Bounds.Size, new Vector3(1e-3f));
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
