using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Scenes;

namespace Ironlane.Content.Effects.Kit;

/// <summary>
/// A painted sheet of light, for shapes that no sprite has. Its painter is asked for points from −1 to 1 each way.
/// </summary>
internal sealed class Card
{
    /// <summary>
    /// About how steeply the run's camera looks down on what is near the player. That lies below the middle of the
    /// picture, so it is seen from higher than the camera's own pitch.
    /// </summary>
    public const float PitchNearPlayer = 42;

    private const int Pixels = 64;

    private readonly Mesh _mesh;
    private readonly Texture _picture;

    /// <param name="place">Where a point of the picture lies.</param>
    /// <param name="paint">The colour at a point.</param>
    /// <param name="pixels">The side of the picture.</param>
    /// <param name="cells">The side of its grid of quads: more than one lets it curve.</param>
    public Card(Func<Vector2, Vector3> place, Func<Vector2, Colour> paint, int pixels = Pixels, int cells = 1)
    {
        _mesh = Grid(place, cells);
        _picture = Texture.Paint(pixels, pixels, point => paint(point * 2 - Vector2.One));
    }

    /// <summary>The card as one particle, which unlike an animated part follows the speed of its emitter.</summary>
    public ParticleRecipe Particle => new() { Mesh = _mesh, Texture = _picture };

    /// <summary>A level card, its picture's top towards +z.</summary>
    public static Card Lying(float width, float length, Func<Vector2, Colour> paint, int pixels = Pixels) =>
        new(point => new Vector3(point.X * width / 2, 0, point.Y * length / 2), paint, pixels);

    /// <summary>An upright card, facing along z.</summary>
    public static Card Standing(float width, float height, Func<Vector2, Colour> paint, int pixels = Pixels) =>
        new(point => new Vector3(point.X * width / 2, point.Y * height / 2, 0), paint, pixels);

    /// <summary>1 at a distance of nothing, easing to 0 at <paramref name="reach"/>.</summary>
    public static float Soft(float distance, float reach = 1)
    {
        var near = MathF.Max(0, 1 - MathF.Abs(distance) / reach);
        return near * near * (3 - 2 * near);
    }

    /// <summary>1 below a limit and 0 above it, with an edge just soft enough not to show steps.</summary>
    public static float Below(float value, float limit, float edge = 0.04f) =>
        Math.Clamp((limit - value) / edge + 0.5f, 0, 1);

    /// <summary>The share of a whole turn, from 0 to 1, at which a point lies round the middle.</summary>
    public static float Bearing(Vector2 point) => MathF.Atan2(point.Y, point.X) / MathF.Tau + 0.5f;

    public SceneObject AddTo(SceneObject owner, Shading shading = Shading.Additive)
    {
        owner.Add(new MeshRenderer(_mesh, new Material(shading, _picture)));
        return owner;
    }

    private static Mesh Grid(Func<Vector2, Vector3> place, int cells)
    {
        var side = cells + 1;
        var vertices = new Vertex[side * side];
        for (var i = 0; i < vertices.Length; i++)
        {
            var uv = new Vector2(i % side, i / side) / cells;
            vertices[i] = new Vertex(place(uv * 2 - Vector2.One), Vector3.UnitY, uv);
        }
        int[] quad = [0, side, side + 1, 0, side + 1, 1];
        var indices = Enumerable
            .Range(0, cells * cells)
            .SelectMany(cell => quad.Select(corner => (ushort)(cell + cell / cells + corner)));
        return new Mesh(vertices, [.. indices]);
    }
}
