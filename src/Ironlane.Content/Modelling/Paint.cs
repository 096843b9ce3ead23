using Ironlane.Engine.Graphics;

namespace Ironlane.Content.Modelling;

/// <summary>A swatch: a colour and how it takes the light.</summary>
public readonly record struct Paint(Colour Colour, Finish Finish)
{
    /// <summary>Leaves a face out, to save the triangles of one that is never seen.</summary>
    public static Paint None => default;

    public static Paint Matte(string hex) => new(Colour.Hex(hex), Finish.Matte);

    public static Paint Glossy(string hex) => new(Colour.Hex(hex), Finish.Glossy);

    public static Paint Glowing(string hex) => new(Colour.Hex(hex), Finish.Glowing);

    /// <summary>The same paint, darker below 1 and brighter above.</summary>
    public Paint Shaded(float brightness)
    {
        float Scale(float channel) => MathF.Min(channel * brightness, 1);
        return this with { Colour = new Colour(Scale(Colour.R), Scale(Colour.G), Scale(Colour.B), Colour.A) };
    }
}
