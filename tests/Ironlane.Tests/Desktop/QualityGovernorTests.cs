/*
 * Feeds made-up frame costs to the governor that picks a step of the quality ladder, and checks
 * when it moves and how far. Step 0 is full quality and higher steps are coarser and cheaper. A
 * cost holds a frame's work in milliseconds and the cores kept busy, and tests mostly state it as
 * a multiple of the budget. No clock is involved: time passes as calls to Add.
 */
using Ironlane.Desktop.Rendering.Quality;

namespace Ironlane.Tests.Desktop;

public sealed class QualityGovernorTests
{
    /// <summary>
    /// Light is well within both budgets. Slow doubles the work budget alone and Busy the core
    /// budget alone, so that either cause is tested without the other.
    /// </summary>
    private static readonly FrameCost Light = new(2, 0.3);
    private static readonly FrameCost Slow = new(2 * FrameCost.WorkBudget, 0.3);
    private static readonly FrameCost Busy = new(2, 2 * FrameCost.CoreBudget);

    private static int Coarsest => QualityLadder.Steps.Count - 1;

    [Fact]
    public void The_ladder_starts_at_full_quality_and_each_step_is_cheaper_and_only_a_little_coarser()
    {
        var steps = QualityLadder.Steps;
        Assert.Equal(RenderQuality.Full, steps[0]);
        // The first step down gives up multisampling for edge smoothing and keeps the world at
        // full scale, so no pixels are lost yet.
        Assert.True(steps[1] is { WorldScale: 1, Multisampled: false, SmoothsEdges: true });
        for (var i = 1; i < steps.Count; i++)
        {
            Assert.True(QualityLadder.RelativeCost(i) < QualityLadder.RelativeCost(i - 1), $"step {i}");
            Assert.InRange(steps[i - 1].WorldScale - steps[i].WorldScale, 0, 0.051f);
        }
        Assert.Equal(0.5f, steps[^1].WorldScale, 0.001f);
    }

    [Theory]
    [InlineData("slow frames")]
    [InlineData("busy cores")]
    public void Frames_over_budget_coarsen_the_picture_a_step_at_a_time_down_to_the_coarsest(string cause)
    {
        var governor = new QualityGovernor();
        var cost = cause == "slow frames" ? Slow : Busy;
        var steps = new List<int>();
        for (var frame = 0; frame < 2000; frame++)
        {
            governor.Add(cost);
            if (steps.Count == 0 || steps[^1] != governor.Step)
                steps.Add(governor.Step);
        }

        // Range takes a start and a count, so this is 1, 2 and so on to the coarsest. The first
        // step recorded follows one frame, so a governor given no step must begin at 1 and skip
        // none on the way.
        Assert.Equal(Enumerable.Range(1, Coarsest), steps);
    }

    [Fact]
    public void Frames_far_over_budget_coarsen_the_picture_sooner_but_still_a_step_at_a_time()
    {
        // Both costs are over budget, one at twice the work allowed and one at 1.2 times; the same
        // path must take the first less than half as many frames.
        var (far, near) = (Descent(Slow), Descent(new FrameCost(1.2 * FrameCost.WorkBudget, 0.3)));

        Assert.Equal(Enumerable.Range(0, Coarsest + 1), far.Steps);
        Assert.Equal(far.Steps, near.Steps);
        Assert.True(far.Frames * 2 < near.Frames, $"{far.Frames} frames far over budget, {near.Frames} a little over");

        static (List<int> Steps, int Frames) Descent(FrameCost cost)
        {
            var governor = new QualityGovernor(step: 0);
            List<int> steps = [0];
            var frames = 0;
            // Ends only when the coarsest step is reached, so the cost passed in must be over
            // budget.
            for (; governor.Step < Coarsest; frames++)
            {
                governor.Add(cost);
                if (steps[^1] != governor.Step)
                    steps.Add(governor.Step);
            }
            return (steps, frames);
        }
    }

    [Fact]
    public void The_frames_that_fade_out_the_smoothing_of_the_step_before_drive_the_picture_no_further_down()
    {
        // The smoothed step runs a little over budget, the next fits, but not while the smoothing fades out of it. As in
        // the game, each frame's cost is judged in the frame after it, which finishes its picture.
        var governor = new QualityGovernor(step: 1);
        var fade = new EdgeFade(governor.Quality);
        var drawn = (Step: 1, Smoothing: 1f);
        var steps = new List<int> { 1 };
        for (var frame = 0; frame < 1000; frame++)
        {
            // The cost added now belongs to the frame drawn in the turn before, so its step and
            // smoothing are set aside before the new ones are taken.
            var judged = drawn;
            drawn = (governor.Step, fade.Next(governor.Quality));
            // Step 1 costs 1.05 of the budget. Step 2 costs 0.95, but also 1.05 while the
            // smoothing lasts; were those frames held against it, the governor would go on to step
            // 3.
            var load = judged.Step == 1 ? 1.05 : 0.95 + (judged.Smoothing > 0 ? 0.1 : 0);
            governor.Add(new FrameCost(load * FrameCost.WorkBudget, 0.3));
            if (steps[^1] != governor.Step)
                steps.Add(governor.Step);
        }

        Assert.Equal([1, 2], steps);
    }

    [Fact]
    public void A_few_slow_frames_among_light_ones_change_nothing()
    {
        var governor = new QualityGovernor(step: 3);
        // One frame in three is slow, 50 of the 150, and never two in a row.
        for (var frame = 0; frame < 150; frame++)
            governor.Add(frame % 3 == 0 ? Slow : Light);

        Assert.Equal(3, governor.Step);
    }

    [Fact]
    public void Room_to_spare_refines_the_picture_up_to_full_quality_more_slowly_than_it_coarsens()
    {
        var governor = new QualityGovernor(step: 0);
        // Both counts share the one governor, so the rise starts at the coarsest step where the
        // fall ended and covers the same ladder.
        var falling = FramesUntil(Coarsest, Slow);
        var rising = FramesUntil(0, Light);

        Assert.True(rising > 3 * falling, $"{rising} frames up, {falling} down");

        int FramesUntil(int step, FrameCost cost)
        {
            var frames = 0;
            // The cap ends the loop if the step is never reached, and the check after it then
            // fails.
            for (; governor.Step != step && frames < 100_000; frames++)
                governor.Add(cost);
            Assert.Equal(step, governor.Step);
            return frames;
        }
    }

    [Fact]
    public void A_finer_step_than_the_driver_is_ready_for_waits_for_it_and_coarser_ones_do_not()
    {
        // Finest is the lowest step the governor may go to. A thousand light frames bring it from
        // 2 to 1 and there it waits.
        var governor = new QualityGovernor(step: 2) { Finest = 1 };
        for (var frame = 0; frame < 1000; frame++)
            governor.Add(Light);
        Assert.Equal(1, governor.Step);
        Assert.True(governor.WaitsForFiner);

        governor.Finest = 0;
        // One light frame is enough once step 0 is allowed, as the room to spare was shown
        // already.
        governor.Add(Light);
        Assert.Equal(0, governor.Step);
        Assert.False(governor.WaitsForFiner);

        // The governor now stands at step 0, finer than the limit, and slow frames must still
        // carry it past 3 to the coarsest.
        governor.Finest = 3;
        for (var frame = 0; frame < 1000; frame++)
            governor.Add(Slow);
        Assert.Equal(Coarsest, governor.Step);
    }

    [Fact]
    public void A_step_that_will_not_fit_is_tried_less_and_less_often()
    {
        // Step 4 seems to leave room for step 3, but step 3 costs more than its pixels let one expect.
        var governor = new QualityGovernor(step: 4);
        var rises = 0;
        for (var frame = 0; frame < 20_000; frame++)
        {
            var before = governor.Step;
            // Step 4 runs at 0.7 of the budget, which invites a rise, and step 3 at 1.2, which
            // forces a fall, so the governor goes back and forth between them.
            var load = governor.Step >= 4 ? 0.7 : 1.2;
            governor.Add(new FrameCost(load * FrameCost.WorkBudget, 0));
            rises += governor.Step < before ? 1 : 0;
            Assert.InRange(governor.Step, 3, 4);
        }

        // At least two rises show that it tries again after a failure, and at most ten in 20,000
        // frames that the waits between tries are long.
        Assert.InRange(rises, 2, 10);
    }
}
