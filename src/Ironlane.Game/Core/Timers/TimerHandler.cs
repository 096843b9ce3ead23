namespace Ironlane.Game.Core.Timers;

/// <summary>One timer of the <see cref="TimerController"/>, which reuses it once it has ended.</summary>
internal sealed class TimerHandler
{
    public int Id { get; private set; }

    /// <summary>The owner. It only names the timer, and is compared by reference.</summary>
    public object Obj { get; private set; } = null!;

    /// <summary>Runs left, or <see cref="TimerController.Forever"/>.</summary>
    public int RepeatTimes { get; set; }

    /// <summary>Seconds between runs.</summary>
    public float TempTime { get; private set; }
    public Action? RepeatAction { get; private set; }
    public Action? CompleteAction { get; private set; }

    /// <summary>Runs on the scaled clock rather than the real one.</summary>
    public bool IsTimeScale { get; private set; }
    public double NextRunTime { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>Leaves the list at the start of the next step.</summary>
    public bool IsQueuedForRemoval { get; set; }

    /// <summary>Makes this a new timer, paused by nothing and queued for nothing.</summary>
    public TimerHandler Start(
        int id,
        object obj,
        int repeatTimes,
        float tempTime,
        Action? repeatAction,
        Action? completeAction,
        bool isTimeScale,
        double nextRunTime
    )
    {
        (Id, Obj, RepeatTimes, TempTime) = (id, obj, repeatTimes, tempTime);
        (RepeatAction, CompleteAction, IsTimeScale, NextRunTime) = (
            repeatAction,
            completeAction,
            isTimeScale,
            nextRunTime
        );
        (IsPaused, IsQueuedForRemoval) = (false, false);
        return this;
    }

    /// <summary>Lets go of the owner and the actions, so that a spare timer keeps nothing alive.</summary>
    public void Forget() => (Obj, RepeatAction, CompleteAction) = (null!, null, null);
}
