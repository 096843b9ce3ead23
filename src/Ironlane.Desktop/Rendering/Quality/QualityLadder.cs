namespace Ironlane.Desktop.Rendering.Quality;

/// <summary>The qualities that the renderer may draw at, the finest first, each a little cheaper than the one before.</summary>
public static class QualityLadder
{
    /// <summary>Below full size, each step takes this much off the world's width, a change too small to catch the eye.</summary>
    private const float ScaleStep = 0.05f;

    /// <summary>The coarsest world, in widths of the window; below it the road's markings begin to crawl.</summary>
    private const float SmallestScale = 0.5f;

    /// <summary>
    /// The finest first: multisampled, then smoothed, then ever smaller pictures filtered up to the window, and last the
    /// smallest, with a picture that nothing changed in drawn only every other frame, as behind the screens between runs.
    /// </summary>
    public static IReadOnlyList<RenderQuality> Steps { get; } = Build();

    /// <summary>Roughly how much of the finest step's pixel work each step costs, to judge whether a finer one would fit.</summary>
    public static double RelativeCost(int step)
    {
        const double multisampling = 1.8;
        const double smoothing = 1.1;
        const double spared = 0.6;
        var quality = Steps[step];
        var pixels = (double)quality.WorldScale * quality.WorldScale;
        return pixels
            * (
                quality.Multisampled ? multisampling
                : quality.SmoothsEdges ? smoothing
                : 1
            )
            * (quality.SparesStillWorld ? spared : 1);
    }

    private static RenderQuality[] Build()
    {
        List<RenderQuality> steps = [RenderQuality.Full, new(1, Multisampled: false, SmoothsEdges: true)];
        for (var scale = 1 - ScaleStep; scale >= SmallestScale - ScaleStep / 2; scale -= ScaleStep)
            steps.Add(new RenderQuality(MathF.Round(scale, 2), Multisampled: false, SmoothsEdges: false));
        steps.Add(steps[^1] with { SparesStillWorld = true });
        return [.. steps];
    }
}
