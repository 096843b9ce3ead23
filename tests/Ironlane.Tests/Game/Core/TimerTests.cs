/*
 * Runs the TimerController, Speed and TimeCountTool on a simulated clock of 0.02 seconds a step,
 * so 50 steps make a second and times can be checked to the exact step. The constructor puts the
 * controller into the scene before a test uses Timers. Tests then add timers, move the clock with
 * Step and look at _runs, which Count raises, or at a log of their own. Timers with isTimeScale
 * follow Timers.TimeScale and the others follow real time.
 */
using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Core.Tool;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Core;

/// <summary>The timer service, and the two things that read its clocks: speeds and stopwatches.</summary>
public sealed class TimerTests : IDisposable
{
    private readonly Runtime _runtime = new();
    private int _runs;

    public TimerTests() => new SceneObject("Timers").Add(new TimerController());

    public void Dispose() => _runtime.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(300)]
    public void ATenthOfASecondIsFiveStepsAtAnyUptime(int minutes)
    {
        // A minute is 3000 steps. After 300 minutes the clock is at 18,000 seconds, where a float
        // moves in jumps of about 0.002, enough to upset a tenth of a second that is added up in
        // floats.
        Step(minutes * 3000);
        Timers.AddTimer(this, 0.1f, TimerController.Forever, Count, isTimeScale: true);

        Step(1000);

        // Without a delay the first run falls in the first step, so the runs come at steps 1, 6,
        // 11 and so on up to 996, which makes 200.
        Assert.Equal(200, _runs);
    }

    [Fact]
    public void ACountedTimerWaitsItsDelayAndCompletesInTheStepOfItsLastRun()
    {
        var log = new List<string>();
        // The delay of 0.1 is 5 steps and the interval of 0.04 is 2. The first run comes when the
        // delay is over, without a further interval: steps 5, 7 and 9.
        Timers.AddTimer(this, 0.04f, 3, () => Note("run"), isTimeScale: false, () => Note("done"), 0.1f, false);

        Step(20);

        Assert.Equal(["run 5", "run 7", "run 9", "done 9"], log);
        Assert.Equal(0, Timers.TimerCount);

        void Note(string what) => log.Add($"{what} {_runtime.Time.StepCount}");
    }

    [Fact]
    public void AStandstillAndAPauseBothKeepTheTimeThatWasLeft()
    {
        var id = Timers.AddDelayTimer(this, 1, Count, isTimeScale: true);
        var hasRealOneRun = false;
        Timers.AddDelayTimer(this, 1, () => hasRealOneRun = true, isTimeScale: false);

        // Half of the second passes here. The standstill and the pause use up nothing, and the
        // other half takes 50 steps at half speed, so 49 are too few.
        Step(25);
        Timers.TimeScale = 0;
        Step(100);
        Assert.True(hasRealOneRun);
        Timers.TimeScale = 0.5f;
        Timers.Pause(id);
        Step(100);
        Timers.Resume(id);
        Step(49);
        Assert.Equal(0, _runs);

        Step(1);
        Assert.Equal(1, _runs);
    }

    [Fact]
    public void ATimerReplacesOnlyItsOwnersTimersWithTheSameAction()
    {
        var other = new object();
        Timers.AddTimer(other, 1, TimerController.Forever, Count, isTimeScale: true);
        Timers.AddDelayTimer(this, 0, () => _runs += 100, isTimeScale: true);
        Timers.AddTimer(this, 1, TimerController.Forever, Count, isTimeScale: true);
        Timers.AddTimer(this, 1, TimerController.Forever, Count, isTimeScale: true);
        Timers.AddDelayTimer(this, 0, () => _runs += 10, isTimeScale: true, isDeleteSame: true);

        Step(1);
        // The sum is 10 plus one Count for each of the two owners. The second Count of this owner
        // took the place of its first, and the 100 is not in the sum.
        Assert.Equal(12, _runs);

        Timers.Remove(this);
        Step(50);
        // The timer of the other owner ran in step 1 and is due again 50 steps later.
        Assert.Equal(13, _runs);

        Timers.RemoveAll();
        Step(100);
        Assert.Equal(13, _runs);
    }

    [Fact]
    public void WithinAStepANewTimerRunsAtOnceAndARemovedOneKeepsItsTurn()
    {
        var doomed = new object();
        Timers.AddDelayTimer(this, 0, Meddle, isTimeScale: false);
        Timers.AddTimer(doomed, 0, TimerController.Forever, Count, isTimeScale: false);

        Step(1);
        // Meddle's new timer adds its 10 in the same step, and the removed timer still has the run
        // it was due, which gives 11. Neither runs again afterwards.
        Assert.Equal(11, _runs);
        Step(5);
        Assert.Equal(11, _runs);

        void Meddle()
        {
            Timers.Remove(doomed);
            Timers.AddDelayTimer(this, 0, () => _runs += 10, isTimeScale: false);
        }
    }

    [Fact]
    public void AnEndedTimersIdNoLongerReachesTheTimerThatTakesItsPlace()
    {
        var ended = Timers.AddTimer(this, 1, TimerController.Forever, Count, isTimeScale: false);
        Timers.Pause(ended);
        Timers.Remove(ended);
        Step(1);

        Timers.AddTimer(this, 0.02f, TimerController.Forever, Count, isTimeScale: false);
        // An id that was no more than a reusable place number would stop the new timer here. Its
        // 10 runs in 10 steps show that the old id is ignored.
        Timers.Pause(ended);
        Timers.Remove(ended);
        Step(10);

        Assert.Equal((10, 1), (_runs, Timers.TimerCount));
    }

    [Fact]
    public void AValueTweenStartsAtOnceHoldsAtAStandstillAndEndsJustPastItsGoal()
    {
        var values = new List<float>();
        Timers.TweenValue(0, 1, 2, values.Add, isTimeScale: true, Count);
        // The start value arrives during the call itself, before a step has run.
        Assert.Equal([0], values);

        Timers.TimeScale = 0;
        Step(200);
        Assert.Equal((0, 0), (values[^1], _runs));

        values.Clear();
        Timers.TimeScale = 1;
        Step(200);
        // Two seconds are 100 steps of 0.01 each. The tween ends on the step that goes beyond the
        // goal, so there are 101 values and the last is 1.01.
        Assert.Equal((101, 1), (values.Count, _runs));
        Assert.Equal(1.01f, values[^1], 0.001f);
    }

    /// <summary>
    /// Both boosts together give 2.5 * 3 = 7.5, which is capped at 5. Slow motion of 0.1 then makes
    /// it 0.5; a cap applied last would leave 0.75.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, 1)]
    [InlineData(true, false, 1, 2.5f)]
    [InlineData(false, true, 1, 3)]
    [InlineData(true, true, 1, 5)]
    [InlineData(true, true, 0.1f, 0.5f)]
    public void ASpeedIsCappedBeforeSlowMotionApplies(bool byMile, bool byBoost, float timeScale, float scale)
    {
        (Speed.MileScale, Speed.SpeedScale, Timers.TimeScale) = (2.5f, 3, timeScale);

        var speed = new Speed(0, 0, -2)
        {
            IsMileScale = byMile,
            IsSpeedScale = byBoost,
            x = 1,
        };

        Assert.Equal(new Vector3(1, 0, -2) * scale, speed.speed);
        Assert.Equal(new Vector3(1, 0, -2), speed.noScaleSpeed);
        Assert.Equal(scale / timeScale, speed.noTimeScaleSpeed.X, 0.001f);
    }

    [Fact]
    public void AStopwatchMeasuresScaledTimeAndIsForgottenOnceRead()
    {
        TimeCountTool.StartCount("lap");
        Timers.TimeScale = 0.5f;
        Step(100);
        TimeCountTool.EndCount("lap");
        Step(100);

        // The 100 steps at half speed count as one second, and those after EndCount do not count.
        // This read also drops the stopwatch, so the next one gives 0.
        Assert.Equal(1, TimeCountTool.GetCountTime("lap"), 0.001f);
        Assert.Equal(0, TimeCountTool.GetCountTime("lap"));
    }

    [Fact]
    public void AStopwatchReadWhileRunningCountsUpToNowAndSkipsItsPauses()
    {
        TimeCountTool.StartCount("lap");
        Step(50);
        TimeCountTool.PauseCount("lap");
        Step(50);
        TimeCountTool.ResumeCount("lap");
        Step(25);

        // No EndCount is needed: 50 steps before the pause and 25 after it make 1.5 seconds.
        Assert.Equal(1.5f, TimeCountTool.GetCountTime("lap"), 0.001f);
    }

    private void Count() => _runs++;

    private void Step(int steps)
    {
        // Waits on the step count and not on a number of frames, so rounding in the frame time
        // cannot leave a test one step short.
        for (var last = _runtime.Time.StepCount + steps; _runtime.Time.StepCount < last; )
            _runtime.Frame(0.02);
    }
}
