namespace Ironlane.Engine.Graphics;

/// <summary>How a swatch takes the light. A lit material reads it from its texture's alpha byte.</summary>
public enum Finish : byte
{
    Glowing = 0,
    Glossy = 128,
    Matte = 255,
}
