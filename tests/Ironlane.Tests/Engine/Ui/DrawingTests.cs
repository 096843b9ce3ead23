/*
 * Draws small layouts on the UiBench canvas and checks the recorded calls: their order, size,
 * transform, hole and content. Each test shows its Main component, changes a widget and calls Draw
 * again, since only a new Draw reflects the change. The last test instead measures the memory that
 * one frame of input, update and drawing takes.
 */
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Tests.Engine.Ui;

/// <summary>What the UI draws: masks, bars and holders, and a busy frame that allocates nothing.</summary>
public sealed class DrawingTests
{
    [Fact]
    public void A_mask_cuts_a_hole_only_while_it_is_shown()
    {
        using var ui = new UiBench(
            "<panel name='Main'><shape fill='#000000' /><shape name='Spot' ellipse='true' centred='true' /></panel>"
        );
        var main = ui.Show();
        var spot = main.Mask = main.Get<Shape>("Spot");
        (spot.Position, spot.Size) = (new Vector2(200, 300), new Vector2(100));

        // The spot is centred on (200, 300) and 100 across, so it spans 150 to 250 by 250 to 350,
        // and its radius is half its size, 50. Only the panel's fill is drawn; the mask adds no
        // call of its own.
        var hole = new Hole(new Rect(new Vector2(150, 250), new Vector2(250, 350)), 50);
        Assert.Equal(hole, Assert.Single(ui.Draw()).State.Hole);
        spot.Visible = false;
        Assert.Null(Assert.Single(ui.Draw()).State.Hole);
    }

    [Fact]
    public void A_bar_fills_without_a_new_size_or_lights_a_segment_for_each_unit()
    {
        using var ui = new UiBench(
            "<bar name='Main' w='300' h='20' max='15'><gauge name='fill' fill='#ffffff' /><label name='title' /></bar>"
        );
        var bar = (ProgressBar)ui.Show();

        bar.Value = 5;
        var drawn = ui.Draw();
        Assert.Equal((new Vector2(300, 20), "5/15"), (drawn[1].Size, drawn[2].What));
        // The gauge keeps its size of 300 and is narrowed by its transform: 300 * 5 / 15 = 100.
        Assert.Equal(100, new Rect(Vector2.Zero, drawn[1].Size).Transformed(drawn[1].State.Transform).Max.X, 0.01f);

        bar.IsSegmented = true;
        for (var units = 0; units <= 15; units++)
        {
            bar.Value = units;
            // Zero units must draw no shape at all, and the full 15 must draw 15.
            Assert.Equal(units, ui.Draw().Count(each => each.What is ShapeStyle));
        }
    }

    [Fact]
    public void An_object_is_in_one_holder_at_a_time_and_ends_when_it_is_replaced()
    {
        using var ui = new UiBench("<panel name='Main'><holder name='A' /><holder name='B' /></panel>");
        var main = ui.Show();
        var (a, b, glint) = (main.Get<Holder>("A"), main.Get<Holder>("B"), new SceneObject("glint"));

        // Holding the object in B takes it out of A without destroying it. Only the replacement
        // further down ends it, and as the newcomer is inactive, nothing is drawn.
        a.Hold(glint);
        b.Hold(glint);
        Assert.Null(a.Held);
        Assert.Same(glint, Assert.Single(ui.Draw()).What);

        b.Hold(new SceneObject("idle") { IsActive = false });
        Assert.True(glint.IsDestroyed);
        Assert.Empty(ui.Draw());
    }

    [Fact]
    public void A_frame_with_a_drag_and_transitions_under_way_allocates_nothing()
    {
        using var ui = new UiBench(
            """
            <button name="Main">
              <shape name="Face" fill="#ffffff" />
              <transition name="Spin"><animate target="Face" rotation="0: 0, 1: 360" /></transition>
              <transition loop="true"><animate target="Face" scale="0: 1, 1: 2" /></transition>
            </button>
            """
        );
        var main = ui.Show();
        // The listener, the endless spin, the looping scale and the held finger keep input and
        // animation busy in every measured frame.
        main.Swiped.Add(() => { });
        main.GetTransition("Spin").Play(Transition.Forever);
        ui.Root.Pointers.Press(0, Vector2.One);

        // The first call is a warm-up whose allocations are ignored. The second moves to another
        // x, so the finger really moves again.
        AllocatedInFrame(2);
        Assert.Equal(0, AllocatedInFrame(3));

        // Counts the allocations of this thread only. Waiting 0.02 seconds rounds 1.2 frames to
        // one.
        long AllocatedInFrame(float x)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            ui.Root.Pointers.Move(0, new Vector2(x, 1));
            ui.Wait(0.02f);
            ui.Draw();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
