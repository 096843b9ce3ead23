namespace Ironlane.Content.Modelling;

// Work on faces that are already drawn.
public sealed partial class MeshBuilder
{
    /// <summary>Takes over those faces of another builder, as they lie, that a test of corners and normal accepts.</summary>
    public MeshBuilder Take(MeshBuilder other, Func<Vector3[], Vector3, bool> accepts)
    {
        _facets.AddRange(other._facets.Where(facet => accepts(facet.Corners, facet.Normal)));
        BeginShape();
        return this;
    }
}
