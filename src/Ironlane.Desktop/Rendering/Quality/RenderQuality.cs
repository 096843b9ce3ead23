namespace Ironlane.Desktop.Rendering.Quality;

/// <summary>How finely the world is drawn: at what share of the window's pixels, and how its edges are smoothed.</summary>
/// <param name="WorldScale">The world's picture, in widths of the window; the UI is always drawn at the window's own.</param>
/// <param name="Multisampled">Whether the world and the showcases are drawn with four samples to a pixel.</param>
/// <param name="SmoothsEdges">Whether a world drawn at the window's size is softened along its stair-steps instead.</param>
/// <param name="SparesStillWorld">
/// Whether the screen's picture of the world, when nothing has changed in it, neither the view nor anything drawn in it,
/// is drawn afresh only every other frame, and a showcase, whose car only turns slowly, every other frame in any case;
/// when the screen's and the showcases' are all spared, so is the window's, the UI with them.
/// </param>
public readonly record struct RenderQuality(
    float WorldScale,
    bool Multisampled,
    bool SmoothsEdges,
    bool SparesStillWorld = false
)
{
    /// <summary>What a graphics card draws: every pixel, four samples to each.</summary>
    public static RenderQuality Full { get; } = new(1, Multisampled: true, SmoothsEdges: false);

    /// <summary>
    /// The smallest showcase, in widths of its place on the screen: a car or a drone on show is looked at closely, and
    /// below this its edges turn to blocks.
    /// </summary>
    public const float SmallestShowcaseScale = 0.75f;

    /// <summary>
    /// Whether a showcase drawn without samples has its stair-steps softened, as the world's are at the window's size: a
    /// car on show is looked at closely, and its edges would otherwise turn from smooth to stepped as soon as it loses
    /// its samples.
    /// </summary>
    public bool SmoothsShowcases => !Multisampled;

    /// <summary>
    /// Whether the whole of such a showcase is softened, and not only where the things that stand in its set show. The
    /// smallest, drawn at the coarsest steps, where the frame has no room left, has the room around them filtered up as
    /// the world is: softening all of it would cost the garage's frame about a tenth more.
    /// </summary>
    public bool SmoothsWholeShowcases => SmoothsShowcases && ShowcaseScale > SmallestShowcaseScale;

    /// <summary>A showcase's picture, in widths of its place on the screen.</summary>
    public float ShowcaseScale => MathF.Max(WorldScale, SmallestShowcaseScale);

    public override string ToString() =>
        $"{WorldScale:0.00} of the window, {(Multisampled ? "multisampled" : SmoothsEdges ? "smoothed" : "filtered")}"
        + (SparesStillWorld ? ", a still picture every other frame" : "");
}
