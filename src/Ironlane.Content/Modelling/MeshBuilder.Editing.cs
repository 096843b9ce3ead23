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

    /// <summary>Takes over faces of another builder, as they lie.</summary>
    internal MeshBuilder Take(IEnumerable<Facet> facets)
    {
        _facets.AddRange(facets);
        BeginShape();
        return this;
    }

    /// <summary>Which shape drawn so far, counted from 0, a face belongs to, with the markings laid over it.</summary>
    internal int ShapeOf(int facet)
    {
        var found = _shapeStarts.BinarySearch(facet);
        return found >= 0 ? found : ~found - 1;
    }

    /// <summary>The faces drawn so far, as they lie.</summary>
    internal IReadOnlyList<Facet> Facets => _facets;
}
