using Ironlane.Content.Modelling;

namespace Ironlane.Content.Stages.Kit;

/// <summary>Gathers the three layers of a piece of the world: its solids, what casts their shadows, and its lights.</summary>
internal sealed class SceneryBuilder(int seed, Vector3? sunDirection)
{
    public MeshBuilder Mesh { get; } = new();

    public MeshBuilder Shadows { get; } = new();

    public LightBuilder Lights { get; } = new();

    public Scatter Scatter { get; } = new(seed);

    /// <summary>Draws a part, turned and sized, that casts no shadow.</summary>
    public void Put(Vector3 position, Action<MeshBuilder> part, float heading = 0, float size = 1) =>
        Mesh.Add(Placed(position, part, heading, size));

    /// <summary>Draws a part that casts its own shadow.</summary>
    public void Stand(Vector3 position, Action<MeshBuilder> part, float heading = 0, float size = 1)
    {
        var drawn = new MeshBuilder().Add(Placed(position, part, heading, size));
        Mesh.Take(drawn, (_, _) => true);
        Cast(drawn);
    }

    /// <summary>Adds the shadow of a shape, in as few triangles as cover the same ground.</summary>
    public void Cast(MeshBuilder shape)
    {
        if (sunDirection is { } sun)
            Silhouettes.Cast(Shadows, shape, sun);
    }

    private static Action<MeshBuilder> Placed(Vector3 position, Action<MeshBuilder> part, float heading, float size) =>
        mesh => mesh.At(position, new Vector3(0, heading, 0), placed => placed.Scaled(size, part));
}
