namespace Ironlane.Engine.Graphics;

/// <summary>A look that renderers share. What differs for one object goes in its renderer's properties.</summary>
public sealed record Material(Shading Shading, Texture? MainTexture = null)
{
    public Colour Tint { get; init; } = Colour.White;

    /// <summary>Off for what lies beyond the fog by design, such as the sky.</summary>
    public bool IsFogged { get; init; } = true;
}
