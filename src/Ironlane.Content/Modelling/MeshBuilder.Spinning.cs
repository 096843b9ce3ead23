using Ironlane.Engine.Graphics;

namespace Ironlane.Content.Modelling;

// Parts that turn, such as wheels, which are built as meshes of their own.
public sealed partial class MeshBuilder
{
    private readonly List<(MeshBuilder Part, Vector3 Pivot)> _spinning = [];

    /// <summary>Draws a part that turns about the x axis through <paramref name="pivot"/>, as a mesh of its own.</summary>
    public MeshBuilder Spinning(Vector3 pivot, Action<MeshBuilder> part)
    {
        var own = new MeshBuilder { _transform = _transform };
        part(own);
        _spinning.Add((own, Vector3.Transform(pivot, _transform)));
        return this;
    }

    /// <summary>The turning parts, each about its pivot, in the paints of the palette that <see cref="Build"/> made.</summary>
    public IReadOnlyList<(Mesh Mesh, Vector3 Pivot)> BuildSpinning(Palette palette) =>
        [.. _spinning.Select(spinning => (spinning.Part.Moved(-spinning.Pivot).Build(palette).Mesh, spinning.Pivot))];

    /// <summary>The paints of the turning parts, which the palette must hold as well.</summary>
    private IEnumerable<Paint> SpinningPaints() =>
        _spinning.SelectMany(spinning => spinning.Part._facets.Select(facet => facet.Paint));

    private MeshBuilder Moved(Vector3 offset)
    {
        var moved = new MeshBuilder();
        foreach (var facet in _facets)
            moved._facets.Add(facet with { Corners = Array.ConvertAll(facet.Corners, corner => corner + offset) });
        return moved;
    }
}
