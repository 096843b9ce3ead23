using Ironlane.Engine.Resources;

namespace Ironlane.Game.Run.Bosses;

/// <summary>A bullet of the level boss that waits to be released: what it is, where it starts, and its velocity.</summary>
public readonly record struct BulletInfo(Template Template, Vector3 Pos, Vector3 Speed);
