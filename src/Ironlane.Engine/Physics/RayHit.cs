using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Physics;

/// <summary>Where a ray entered an object's trigger box.</summary>
public readonly record struct RayHit(SceneObject Object, Vector3 Point, float Distance);
