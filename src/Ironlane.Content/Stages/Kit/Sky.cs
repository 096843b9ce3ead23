using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;

namespace Ironlane.Content.Stages.Kit;

/// <summary>A painted card that stands where the fog closes. Its foot has the fog's colour, so the land melts into it.</summary>
/// <param name="paint">Gives the colour at a world x and y.</param>
internal sealed class Sky(Func<Vector2, Colour> paint)
{
    /// <summary>The z at which the fog is whole.</summary>
    public const float Distance = 58;

    private const float HalfWidth = 21;
    private const float Height = 11.5f;
    private const float PixelsPerUnit = 14;
    private const float Stretch = 1.14f;

    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    private static readonly Mesh Card = new(
        Array.ConvertAll(Corners, uv => new Vertex(new Vector3(ToWorld(uv), Distance), -Vector3.UnitZ, uv)),
        [0, 1, 2, 0, 2, 3]
    );

    private readonly Lazy<Material> _material = new(() =>
    {
        var (width, height) = ((int)(HalfWidth * 2 * PixelsPerUnit), (int)(Height * PixelsPerUnit));
        return new Material(Shading.Unlit, Texture.Paint(width, height, uv => paint(ToWorld(uv)))) { IsFogged = false };
    });

    /// <summary>How much of a pixel lies inside a shape, from its distance within the edge.</summary>
    public static float Inside(float depth) => Math.Clamp(depth * PixelsPerUnit + 0.5f, 0, 1);

    /// <summary>Distance as the camera sees it, which stretches what is near the top of the picture.</summary>
    public static float Apart(Vector2 a, Vector2 b) => ((a - b) * new Vector2(1, Stretch)).Length();

    /// <summary>Eases from 0 to 1 as a value goes between two bounds, which may come in either order.</summary>
    public static float Ramp(float value, float from, float to)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    public void AddTo(SceneObject owner) => owner.Add(new MeshRenderer(Card, _material.Value));

    private static Vector2 ToWorld(Vector2 uv) => new((uv.X * 2 - 1) * HalfWidth, uv.Y * Height);
}
