namespace Ironlane.Content.Modelling;

/// <summary>One ring of a lathed shape, with the paint of the surface that leads up to it.</summary>
/// <remarks>The first band's paint closes the start and the last one's the end; end on radius 0 to choose another.</remarks>
public readonly record struct Band(float Along, float Radius, Paint Paint);
