using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Graphics;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    public Mesh Mesh => mesh;
    public Material Material => material;
    public MaterialProperties Properties { get; } = new();

    /// <summary>A simple stand-in that is flattened onto the ground along the sun; none casts no shadow.</summary>
    public Mesh? ShadowMesh { get; init; }

    /// <summary>Added to every texture point.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Multiplies the material's colour; its alpha fades an additive or translucent mesh.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The texture that is drawn: this renderer's own, or else the material's.</summary>
    public Texture? MainTexture => Properties.GetTexture(MaterialProperties.MainTexture) ?? material.MainTexture;
}
