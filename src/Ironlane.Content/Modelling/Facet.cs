namespace Ironlane.Content.Modelling;

/// <summary>A flat face in one paint. Its corners run so that (b - a) × (c - a) points along its normal.</summary>
internal sealed record Facet(Vector3[] Corners, Vector3 Normal, Paint Paint);
