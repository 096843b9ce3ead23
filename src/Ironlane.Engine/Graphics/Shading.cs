namespace Ironlane.Engine.Graphics;

/// <summary>How a material's colour reaches the picture.</summary>
public enum Shading
{
    /// <summary>Solid, lit and fogged; the texture's alpha is a <see cref="Finish"/>.</summary>
    Lit,

    /// <summary>Solid and fogged, at the texture's own brightness.</summary>
    Unlit,

    /// <summary>Adds light to what is behind it, by its alpha, seen from both sides.</summary>
    Additive,

    /// <summary>Covers what is behind it by its alpha, seen from both sides.</summary>
    Translucent,
}
