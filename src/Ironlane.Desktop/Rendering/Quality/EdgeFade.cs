namespace Ironlane.Desktop.Rendering.Quality;

/// <summary>
/// How strongly the present pass smooths the world's stair-steps, frame by frame. A quality that softens them neither by
/// samples nor by smoothing would turn them from soft to stepped in one frame; instead the pass goes on smoothing the
/// new picture, in its own pixels, ever more weakly over <see cref="Frames"/> frames, and then no longer runs. A quality
/// that starts smoothing again has the smoothing grow as gradually, from as soft as the filtered picture before it.
/// </summary>
public sealed class EdgeFade
{
    /// <summary>The frames that a fade lasts: a third of a second at sixty frames a second.</summary>
    public const int Frames = 20;

    /// <summary>
    /// Where a fade in begins, in frames of a fade: a world filtered up from a smaller picture is already about as soft
    /// as one at the window's size smoothed a quarter, and would grow rougher if the smoothing began from nothing.
    /// </summary>
    private const int FadeInFrom = Frames / 4 - 1;

    private int _frames;

    /// <summary>Begins steady at <paramref name="quality"/>, with no fade to come.</summary>
    public EdgeFade(RenderQuality quality) => _frames = Softens(quality) ? Frames : 0;

    /// <summary>Whether a quality softens the world's stair-steps, by drawing them with samples or by smoothing them.</summary>
    public static bool Softens(RenderQuality quality) => quality.Multisampled || quality.SmoothsEdges;

    /// <summary>
    /// Moves the fade on by the frame about to be drawn at <paramref name="quality"/>, and gives the strength that the
    /// pass smooths its world with: 1 in full, 0 for a world that the pass only copies.
    /// </summary>
    public float Next(RenderQuality quality)
    {
        _frames = Softens(quality) ? Math.Min(Math.Max(_frames, FadeInFrom) + 1, Frames) : Math.Max(_frames - 1, 0);
        return quality.Multisampled ? 0 : (float)_frames / Frames;
    }
}
