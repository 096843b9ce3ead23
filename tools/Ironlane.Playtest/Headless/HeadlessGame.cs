using System.Runtime.CompilerServices;
using Ironlane.Content;
using Ironlane.Desktop.StandIns;
using Ironlane.Engine;
using Ironlane.Engine.Logging;
using Ironlane.Engine.Platform;
using Ironlane.Engine.Storage;

namespace Ironlane.Playtest.Headless;

/// <summary>The whole game without a window, on a manual clock. Any warning or error that it logs ends the test.</summary>
public sealed partial class HeadlessGame : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly HeadlessOptions _options;
    private readonly Action? _hostedFrame;
    private int _starts;

    /// <summary>Starts the program. Its first frame is still to come.</summary>
    public HeadlessGame(HeadlessOptions? options = null)
    {
        _options = options ?? new HeadlessOptions();
        Store = _options.Store ?? new PreferenceStore();
        Clock = _options.Clock ?? new ManualClock();
        Runtime = Start();
    }

    /// <summary>Lends the finger and the steps to a game that another host has started and runs the frames of.</summary>
    internal HeadlessGame(Runtime hosted, Action frame)
    {
        (_options, _hostedFrame) = (new HeadlessOptions(), frame);
        (Runtime, Store, Clock) = (hosted, hosted.Store, new ManualClock());
        hosted.Log.Written += Note;
    }

    /// <summary>Lets a watcher see every frame, whichever step runs it.</summary>
    public event Action? FrameEnded;

    public Runtime Runtime { get; private set; }
    public PreferenceStore Store { get; }
    public ManualClock Clock { get; }
    public HeadlessShell Shell { get; } = new();

    /// <summary>Collects warnings in <see cref="Complaints"/> in place of failing on them. Errors always fail.</summary>
    public bool ExpectsWarnings { get; set; }
    public List<string> Complaints { get; } = [];

    private bool HasFailed { get; set; }

    /// <summary>Quits, and starts again over the same saved data.</summary>
    public void Restart()
    {
        Runtime.Dispose();
        IsPressed = false;
        Runtime = Start();
    }

    public void Frame() => Frame(FrameSeconds);

    /// <summary>Runs a frame of any length, as a machine that stalls would.</summary>
    public void Frame(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        if (_hostedFrame is null)
            Runtime.Frame(seconds);
        else
            _hostedFrame();
        if (HasFailed)
            throw new PlaytestException(
                $"At {Runtime.Time.Now:0.00} s the game logged: {string.Join('\n', Complaints)}"
            );
        FrameEnded?.Invoke();
    }

    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    /// <summary>Runs frames until a condition holds, and fails if that takes too long.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 15,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        var deadline = Runtime.Time.Now + seconds;
        while (!condition())
        {
            if (Runtime.Time.Now > deadline)
                throw new PlaytestException(
                    $"Waited {seconds} s in vain for {what}. Open: {string.Join(", ", OpenScreens)}."
                );
            Frame();
        }
    }

    public void Dispose() => Runtime.Dispose();

    private Runtime Start()
    {
        var log = new Log();
        log.Written += Note;
        var runtime = new Runtime(
            new RuntimeSetup
            {
                Seed = _options.Seed + 1000 * _starts++,
                Clock = Clock,
                Screen = _options.Screen,
                Store = Store,
                Log = log,
            }
        );
        DesktopStandIns.Provide(Shell, new DeviceLocale(_options.Language), _options.IsTestMode);
        GameContent.Launch();
        return runtime;
    }

    private void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            return;
        Complaints.Add(message);
        HasFailed |= level == LogLevel.Error || !ExpectsWarnings;
    }
}
