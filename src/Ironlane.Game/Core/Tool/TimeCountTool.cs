/*
 * Measures elapsed seconds under a string id, leaving out pauses. Each id holds a stack of
 * stretches: StartCount begins it afresh, PauseCount and EndCount stop the top stretch,
 * ResumeCount pushes a new one, and GetCountTime adds them up and removes the stack.
 */
using Ironlane.Engine;
using Ironlane.Game.Core.Timers;

namespace Ironlane.Game.Core.Tool;

/// <summary>Stopwatches by id, on the scaled clock.</summary>
public static class TimeCountTool
{
    private static Dictionary<string, Stack<TimeCount>> Watches =>
        Runtime.Current.Slot<Dictionary<string, Stack<TimeCount>>>();
    private static double Now => TimerController.Instance.RunScaleTime;

    public static void StartCount(string id) => Watches[id] = new([new TimeCount(Now)]);

    public static void PauseCount(string id)
    {
        if (Started(id, nameof(PauseCount))?.Peek() is { Type: not TimeCount.State.Ended } latest)
            (latest.Type, latest.EndTime) = (TimeCount.State.Paused, Now);
    }

    public static void ResumeCount(string id) => Started(id, nameof(ResumeCount))?.Push(new TimeCount(Now));

    public static void EndCount(string id)
    {
        if (Started(id, nameof(EndCount))?.Peek() is not { } latest)
            return;
        // A paused stretch keeps its pause time: paused at 14 and ended at 20, it still stops at
        // 14.
        if (latest.Type == TimeCount.State.Running)
            latest.EndTime = Now;
        latest.Type = TimeCount.State.Ended;
    }

    /// <summary>
    /// Forgets a stopwatch and returns its seconds, from the latest stretch back to the first ended one. A stretch that
    /// is still running counts up to now.
    /// </summary>
    public static float GetCountTime(string id)
    {
        if (!Watches.Remove(id, out var stretches))
            return 0;
        var seconds = 0.0;
        // A stack yields its latest stretch first. Started at 10, paused at 14, resumed at 20 and
        // read at 25, it adds 5 and then 4, giving 9.
        foreach (var stretch in stretches)
        {
            var end = stretch.Type == TimeCount.State.Running ? Now : stretch.EndTime;
            seconds += end - stretch.StartTime;
            if (stretch.Type == TimeCount.State.Ended)
                break;
        }
        return (float)seconds;
    }

    /// <summary>
    /// An unknown id logs a warning and gives null, on which the callers do nothing.
    /// </summary>
    private static Stack<TimeCount>? Started(string id, string operation)
    {
        if (!Watches.TryGetValue(id, out var stretches))
            LogTool.Warn($"{operation} {id} not start!");
        return stretches;
    }
}
