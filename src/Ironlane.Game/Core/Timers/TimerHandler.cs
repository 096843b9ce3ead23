namespace Ironlane.Game.Core.Timers;

/// <summary>One timer of the <see cref="TimerController"/>.</summary>
internal sealed class TimerHandler
{
    public required int Id { get; init; }

    /// <summary>The owner. It only names the timer, and is compared by reference.</summary>
    public required object Obj { get; init; }

    /// <summary>Runs left, or <see cref="TimerController.Forever"/>.</summary>
    public required int RepeatTimes { get; set; }

    /// <summary>Seconds between runs.</summary>
    public required float TempTime { get; init; }
    public required Action? RepeatAction { get; init; }
    public required Action? CompleteAction { get; init; }

    /// <summary>Runs on the scaled clock rather than the real one.</summary>
    public required bool IsTimeScale { get; init; }
    public required double NextRunTime { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>Leaves the list at the start of the next step.</summary>
    public bool IsQueuedForRemoval { get; set; }
}
