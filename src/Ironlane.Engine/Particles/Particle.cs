using Ironlane.Engine.Graphics;

namespace Ironlane.Engine.Particles;

/// <summary>One particle as it is to be drawn now.</summary>
/// <param name="Position">Its centre.</param>
/// <param name="Size">A sprite's width, or a mesh's scale.</param>
/// <param name="Streak">For a stretched sprite, its direction and whole length; otherwise zero.</param>
/// <param name="Angle">Radians: a sprite's roll, or a mesh's turn about <paramref name="Axis"/>.</param>
/// <param name="Axis">A unit vector of its own.</param>
/// <param name="Colour">Multiplies the sprite or the mesh.</param>
public readonly record struct Particle(
    Vector3 Position,
    float Size,
    Vector3 Streak,
    float Angle,
    Vector3 Axis,
    Colour Colour
);
