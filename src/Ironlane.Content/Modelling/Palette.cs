using Ironlane.Engine.Graphics;

namespace Ironlane.Content.Modelling;

/// <summary>Paints in a fixed order, one to a texel. A mesh holds only their places, so a swap repaints it.</summary>
public sealed class Palette
{
    private const int Side = 16;

    private readonly Paint[] _paints;
    private readonly Lazy<Texture> _texture;

    public Palette(params IEnumerable<Paint> paints)
    {
        _paints = [.. paints];
        if (_paints.Length > Side * Side)
            throw new ArgumentException($"A palette holds {Side * Side} paints, not {_paints.Length}.", nameof(paints));
        _texture = new Lazy<Texture>(Bake);
    }

    public IReadOnlyList<Paint> Paints => _paints;

    public Texture Texture => _texture.Value;

    /// <summary>The same palette with one paint exchanged for another.</summary>
    public Palette With(Paint old, Paint replacement) => new(_paints.Select(p => p == old ? replacement : p));

    /// <summary>The texture coordinate of the centre of a slot's texel.</summary>
    internal static Vector2 Place(int slot) => new Vector2(slot % Side + 0.5f, slot / Side + 0.5f) / Side;

    private Texture Bake()
    {
        var pixels = new uint[Side * Side];
        foreach (var (slot, (colour, finish)) in _paints.Index())
            pixels[slot] = colour.WithAlpha((float)finish / byte.MaxValue).ToRgba();
        return new Texture(Side, Side, pixels);
    }
}
