namespace Ironlane.Engine.Graphics;

/// <summary>A corner of a mesh. In a palette material its texture point picks a swatch.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv);
