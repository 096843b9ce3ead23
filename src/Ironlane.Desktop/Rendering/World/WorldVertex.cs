namespace Ironlane.Desktop.Rendering.World;

/// <summary>A corner of a batched triangle, already placed in the world, laid out as World.glsl reads it.</summary>
internal readonly record struct WorldVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Colour)
{
    public const uint ColourAttribute = 3;

    public static readonly int[] Attributes = [3, 3, 2, 4];
}
