using Ironlane.Content.Modelling;

namespace Ironlane.Content.Vehicles.Parts;

/// <summary>A style of wheel.</summary>
/// <param name="Track">How far its outer face stands from the car's centre line.</param>
/// <param name="Spokes">0 gives a solid disc.</param>
/// <param name="Knobbly">An off-road tyre, with deep walls and lugs.</param>
internal readonly record struct Wheel(
    Paint Rim,
    float Radius = 0.135f,
    float Width = 0.11f,
    float Track = 0.345f,
    int Spokes = 5,
    bool Knobbly = false
);
