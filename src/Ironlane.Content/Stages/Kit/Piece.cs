/*
 * Runs a description once, on the first AddTo, and gives the resulting meshes and materials to
 * each owner, so a change to one of them shows on all those owners.
 */
using Ironlane.Content.Modelling;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;

namespace Ironlane.Content.Stages.Kit;

/// <summary>A piece of the world, built on first use into one solid mesh, one shadow and one mesh of lights.</summary>
internal sealed class Piece(Action<SceneryBuilder> describe, int seed = 0, Vector3? sunDirection = null)
{
    /// <summary>
    /// Lazy also keeps an exception: if the description throws, each later AddTo throws it again.
    /// </summary>
    private readonly Lazy<Meshes> _meshes = new(() => Build(describe, new SceneryBuilder(seed, sunDirection)));

    public void AddTo(SceneObject owner)
    {
        var (solids, material, shadow, lights) = _meshes.Value;
        owner.Add(new MeshRenderer(solids, material) { ShadowMesh = shadow });
        if (lights is var (mesh, glow))
            owner.Add(new MeshRenderer(mesh, glow));
    }

    private static Meshes Build(Action<SceneryBuilder> describe, SceneryBuilder scenery)
    {
        // Must come first, since it fills the builders that the next steps read.
        describe(scenery);
        var (solids, palette) = new MeshBuilder().Take(scenery.Mesh, Sightlines.CanSee).Build();
        var shadow = scenery.Shadows.Build().Mesh;
        var material = new Material(Shading.Lit, palette.Texture);
        // A shadow without triangles becomes null, as do lights when none were drawn.
        return new Meshes(solids, material, shadow.TriangleCount > 0 ? shadow : null, scenery.Lights.Build());
    }

    private sealed record Meshes(Mesh Solids, Material Material, Mesh? Shadow, (Mesh, Material)? Lights);
}
