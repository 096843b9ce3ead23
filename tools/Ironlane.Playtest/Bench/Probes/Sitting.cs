using System.Diagnostics;
using Ironlane.Desktop;
using Ironlane.Desktop.Rendering.Quality;
using Ironlane.Engine;
using Ironlane.Playtest.Headless;

namespace Ironlane.Playtest.Bench.Probes;

/// <summary>A sitting at the real program, in real time, with a stopwatch on the work of each frame.</summary>
internal sealed class Sitting
{
    private readonly FrameLoop _loop;
    private readonly MemoryTrace? _trace = MemoryTrace.FromEnvironment();

    public Sitting(FrameLoop loop) => (_loop, Game) = (loop, new HeadlessGame(Runtime.Current, Frame));

    public HeadlessGame Game { get; }

    /// <summary>
    /// The milliseconds of each frame that drew a new picture for the window, since the samples were last cleared, with
    /// the hand-over of that picture, which comes at the start of the frame after. A frame that left the picture as it
    /// was took next to nothing, and would make a typical frame look cheaper than it is.
    /// </summary>
    public Samples Frames { get; } = new();

    /// <summary>The milliseconds of the last frame, if it drew a picture, without the hand-over that is still to come.</summary>
    private double? _drawing;

    /// <summary>Every frame since the samples were last cleared, those that left the picture as it was too.</summary>
    public int FrameCount { get; private set; }

    /// <summary>Every frame that drew the world's picture afresh, rather than keeping the one before or hiding it.</summary>
    public int FreshWorlds { get; private set; }

    /// <summary>What the player is doing, to name a slow frame by. It is unset while loading.</summary>
    public string? Doing { get; set; }

    /// <summary>The milliseconds of the slowest frame of each thing that the player did.</summary>
    public Dictionary<string, double> WorstFrames { get; } = [];
    public int MostTriangles { get; private set; }

    /// <summary>What the player was doing in the frame of the most triangles.</summary>
    public string? MostTrianglesDoing { get; private set; }

    /// <summary>The triangles of each frame since the samples were last cleared.</summary>
    public Samples Triangles { get; } = new();

    /// <summary>The place on <see cref="QualityLadder.Steps"/> of each frame since the samples were last cleared.</summary>
    public Samples Steps { get; } = new();

    private void Frame()
    {
        var start = Stopwatch.GetTimestamp();
        _loop.Frame();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        FrameCount++;
        if (_loop.Renderer.DrewWorld)
            FreshWorlds++;
        var handOver = _loop.EarlierPictureShown.TotalMilliseconds;
        if (_drawing is { } drawing)
            Frames.Add(drawing + handOver);
        _drawing = _loop.Presented ? milliseconds - handOver : null;
        Triangles.Add(_loop.Renderer.Triangles);
        Steps.Add(StepOf(_loop.Renderer.Quality));
        if (_loop.Renderer.Triangles > MostTriangles)
            (MostTriangles, MostTrianglesDoing) = (_loop.Renderer.Triangles, Doing);
        if (Doing is not null)
            WorstFrames[Doing] = Math.Max(WorstFrames.GetValueOrDefault(Doing), milliseconds);
        _trace?.Note(_loop.Renderer, Doing);
        _loop.Rest();
    }

    private static int StepOf(RenderQuality quality)
    {
        var step = 0;
        while (QualityLadder.Steps[step] != quality && step < QualityLadder.Steps.Count - 1)
            step++;
        return step;
    }
}
