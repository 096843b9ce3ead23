/*
 * Plays a one-second fade, whose alpha equals the time passed, and checks alpha and the hook and
 * completion calls noted in _heard. Time moves only through the bench's Wait, so every expected
 * value follows from the seconds waited.
 */
using Ironlane.Engine.Ui;

namespace Ironlane.Tests.Engine.Ui;

/// <summary>UI transitions: speed, repeats, hooks, stopping and playing backward.</summary>
public sealed class TransitionTests : IDisposable
{
    private readonly List<string> _heard = [];
    private readonly UiBench _ui = new(
        """
        <panel name="Main">
          <transition name="Fade">
            <animate alpha="0: 0, 1: 1 linear" />
            <hook name="Half" at="0.5" />
          </transition>
        </panel>
        """
    );
    private readonly Panel _main;
    private readonly Transition _fade;

    public TransitionTests()
    {
        _main = _ui.Show();
        _fade = _main.GetTransition("Fade");
        _fade.SetHook("Half", () => _heard.Add("half"));
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void It_repeats_at_its_speed_fires_hooks_and_finishes_while_hidden()
    {
        _main.RemoveFromParent();
        // At double speed each run takes half a second, with its hook at 0.25. Two runs therefore
        // fire at 0.25 and 0.75 and finish at 1, just after the wait of 0.95.
        _fade.Speed = 2;
        _fade.Play(2, () => _heard.Add("done"));

        _ui.Wait(0.95f);
        Assert.Equal(["half", "half"], _heard);
        _ui.Wait(0.05f);

        Assert.Equal(["half", "half", "done"], _heard);
        Assert.Equal((1, false), (_main.Alpha, _fade.IsPlaying));
    }

    [Fact]
    public void Stopping_jumps_to_the_end_and_neither_that_nor_replaying_completes()
    {
        _fade.Play(() => _heard.Add("first"));
        _fade.PlayFrom(0.75f, () => _heard.Add("second"));
        Assert.Equal(0.75f, _main.Alpha);
        // Alpha jumps from 0.75 to 1. The long wait that follows shows that neither completion,
        // nor the hook, arrives late.
        _fade.Stop();
        _ui.Wait(2);

        Assert.Equal(1, _main.Alpha);
        Assert.Empty(_heard);
    }

    [Fact]
    public void Playing_backward_turns_round_where_it_is_and_a_completion_may_play_it_again()
    {
        _fade.Play();
        _ui.Wait(0.3f);
        // Turns round at 0.3 and is at 0.2 after 0.1 seconds. Of the next 0.6 seconds, 0.2 bring
        // it to 0, where the completion starts it forward again, and 0.4 are left: alpha 0.4.
        _fade.PlayBackward(() => _fade.Play());
        _ui.Wait(0.1f);
        Assert.Equal(0.2f, _main.Alpha, 0.001f);
        _ui.Wait(0.6f);

        Assert.Equal(0.4f, _main.Alpha, 0.001f);
    }
}
