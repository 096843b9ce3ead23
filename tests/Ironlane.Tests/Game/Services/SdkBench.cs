using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Services.Sdk;
using Ironlane.Playtest.Headless;

namespace Ironlane.Tests.Game.Services;

/// <summary>A runtime with nothing in its scene but the SDK tick, on a manual clock. Any complaint in its log must be taken.</summary>
public sealed class SdkBench : IDisposable
{
    // Exact in binary, so that ticks fall on the same frames however long a test runs.
    private const double FrameSeconds = 1.0 / 16;

    private readonly ComplaintLog _complaints = new();

    public SdkBench(RuntimeSetup? setup = null, ManualClock? clock = null)
    {
        Clock = clock ?? new ManualClock();
        Runtime = new Runtime((setup ?? new RuntimeSetup()) with { Clock = Clock });
        Runtime.Log.Written += (level, line) =>
        {
            if (!_complaints.Note(level, line))
                Lines.Add(line);
        };
        Host = new SceneObject("Sdk");
        Host.Add(new AdTickObject());
        Wait(FrameSeconds);
    }

    public Runtime Runtime { get; }

    public ManualClock Clock { get; }

    public SceneObject Host { get; }

    public List<string> Lines { get; } = [];

    /// <summary>Runs frames; each half second holds one tick.</summary>
    public void Wait(double seconds)
    {
        for (var waited = 0.0; waited < seconds; waited += FrameSeconds)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Frame(FrameSeconds);
        }
    }

    /// <inheritdoc cref="ComplaintLog.Take"/>
    public string[] TakeComplaints() => _complaints.Take();

    public void Dispose()
    {
        Runtime.Dispose();
        _complaints.AssertNoneLeft();
    }
}
