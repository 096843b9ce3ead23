using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Scenes;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>An enemy's health bar: a window on a picture that is half full and half empty, which slides as health falls.</summary>
internal static class HealthBar
{
    private const float Width = 0.7f;
    private const float Height = 0.085f;
    private const float Border = 0.024f;

    /// <summary>How far the bar slants to the right for each unit of its height.</summary>
    private const float Slant = 0.18f;

    /// <summary>The picture's offsets at full health and at none.</summary>
    private const float Full = 0.09f;
    private const float Empty = 0.52f;

    private static readonly Quaternion FacingCamera = Quaternion.CreateFromAxisAngle(
        Vector3.UnitX,
        float.DegreesToRadians(GameScene.CameraPitch)
    );
    private static readonly Material Gauge = new(Shading.Unlit, Texture.Paint(100, 3, Level, isSmooth: false));
    private static readonly Material Frame = new(Shading.Unlit) { Tint = Hue.Ink };
    private static readonly Mesh Window = Plate(Width / 2, Height / 2, depth: 0);
    private static readonly Mesh Backing = Plate(Width / 2 + Border, Height / 2 + Border, depth: 0.01f);

    public static Template Template { get; } = new(nameof(HealthBar), root =>
        {
            root.Add(new MeshRenderer(Window, Gauge) { TextureOffset = new Vector2(Full, 0) });
            root.AddChild(nameof(Frame)).Add(new MeshRenderer(Backing, Frame));
        });

    private static Colour Level(Vector2 point) =>
        point.X > Empty ? Hue.Soot : Colour.Lerp(Colour.Hex("#ff3b4e"), Hue.Blush, point.Y > 0.7f ? 0.5f : 0);

    private static Mesh Plate(float halfWidth, float halfHeight, float depth)
    {
        Vertex Corner(int x, int y) =>
            new(
                Vector3.Transform(
                    new Vector3(x * halfWidth + y * halfHeight * Slant, y * halfHeight, depth),
                    FacingCamera
                ),
                Vector3.UnitY,
                new Vector2((x + 1) / 2f * (Empty - Full), (y + 1) / 2f)
            );
        return new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
    }
}
