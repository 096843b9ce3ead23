using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;

namespace Ironlane.Playtest.Lint;

/// <summary>What the checks of models share: counting triangles, and telling one picture from another.</summary>
public static class Looks
{
    public static List<MeshRenderer> Renderers(Template template) =>
        [.. template.Instantiate().FindAll<MeshRenderer>()];

    /// <summary>The triangles drawn, shadows included.</summary>
    public static int Triangles(List<MeshRenderer> renderers) =>
        renderers.Sum(renderer => renderer.Mesh.TriangleCount + (renderer.ShadowMesh?.TriangleCount ?? 0));

    public static void RequireBudget(Place place, int triangles, int budget) =>
        place.Require(triangles <= budget, $"{triangles} triangles with shadows are over the budget of {budget}");

    /// <summary>No two of the named things in <paramref name="source"/> have one picture.</summary>
    public static void RequireDistinct(LintReport report, string source, IEnumerable<(string Name, int Picture)> all)
    {
        foreach (var alike in all.GroupBy(each => each.Picture, each => each.Name))
            report.At(source, alike.First()).Require(alike.Count() == 1, $"it looks the same as {alike.Last()}");
    }

    public static int Picture(MeshRenderer renderer) =>
        HashCode.Combine(Hash<Vertex>(renderer.Mesh.Vertices.ToArray()), Hash(renderer.MainTexture!.Pixels));

    /// <summary>The pixels of the texture at a resource path, as one number.</summary>
    public static int TexturePicture(string path) => Hash(Runtime.Current.Resources.Require<Texture>(path).Pixels);

    public static int Hash<T>(ReadOnlySpan<T> items) => items.ToArray().Aggregate(0, HashCode.Combine);
}
