using Ironlane.Content.Modelling;

namespace Ironlane.Content.Stages.Kit;

/// <summary>Marks of use, so faint that they show the speed and are never taken for something to dodge.</summary>
internal static class RoadWear
{
    /// <summary>Over the asphalt and under its lines.</summary>
    private const float Height = Ground.PaintHeight / 2;

    /// <summary>A crack, a mended patch and a pair of skid marks, each in its own third of the segment.</summary>
    public static void Describe(SceneryBuilder scenery, Paint asphalt)
    {
        var scatter = scenery.Scatter;
        Action<MeshBuilder>[] marks =
        [
            mesh => Crack(mesh, scatter, asphalt.Shaded(0.84f)),
            mesh => mesh.Flat(asphalt.Shaded(1.06f), View.Back, 0, Outline.Rectangle(-0.36f, -0.9f, 0.36f, 0.9f)),
            mesh => Skid(mesh, scatter.Jitter(0.6f), asphalt.Shaded(0.87f)),
        ];
        foreach (var (z, mark) in scatter.Along(marks.Length, looseness: 0.1f).Zip(marks))
            scenery.Mesh.At(new(scatter.Pick(-2, -1, 0, 1, 2) * 0.9f, Height, z), new(90, 0, 0), mark);
    }

    private static void Crack(MeshBuilder mesh, Scatter scatter, Paint tar)
    {
        Vector2[] path =
        [
            .. Enumerable.Range(-3, 7).Select(i => new Vector2(i * 0.14f + scatter.Jitter(0.16f), i * 0.3f)),
        ];
        mesh.Stroke(tar, 0.03f, path)
            .Stroke(tar, 0.022f, path[3], path[3] + new Vector2(-0.3f, 0.15f), path[3] + new Vector2(-0.4f, 0.5f));
    }

    private static void Skid(MeshBuilder mesh, float swerve, Paint rubber)
    {
        Vector2[] Track(float x) =>
            [.. Enumerable.Range(0, 6).Select(i => new Vector2(x + swerve * i * i / 25, i * 0.7f - 1.75f))];
        mesh.Stroke(rubber, 0.08f, Track(-0.24f)).Stroke(rubber, 0.08f, Track(0.24f));
    }
}
