/*
 * Moves a runtime on by fixed frames and checks where tweens, animations and particles then stand.
 * Each test sets something in motion, calls Run for a span of game time, and compares values with
 * what the durations, delays and speeds work out to. No real time passes, so the expected numbers
 * can be worked out by hand. Callbacks and the Ear component note what was announced along the
 * way.
 */
using Ironlane.Engine;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;

namespace Ironlane.Tests.Engine;

/// <summary>Tweens, sequences, animations and particles.</summary>
public sealed class MotionTests : IDisposable
{
    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void ATweenEasesOutWaitsOutItsDelayAndHoldsWhilePaused()
    {
        var (value, completions) = (0f, 0);
        var tween = Tween.Value(0, 100, 1, now => value = now).Delayed(0.5f).Then(() => completions++);
        // Half a second goes to the delay, so the tween is half done. Easing out puts it at 1 -
        // 0.5 * 0.5 = 0.75 of the way, where a linear one would give 50.
        Run(1);
        Assert.Equal(75, value, 0.1);

        tween.IsPaused = true;
        Run(1);
        Assert.Equal(75, value, 0.1);

        tween.IsPaused = false;
        Run(1);
        Assert.Equal((100, 1), (value, completions));
    }

    [Fact]
    public void ATweenIsCompletedOrKilledByItsIdAndDiesWithItsTarget()
    {
        List<string> completed = [];
        SceneObject Mover(string id)
        {
            var mover = new SceneObject(id);
            mover.TweenX(10, 1).Named(id).Then(() => completed.Add(id));
            return mover;
        }

        // All three tweens are ended before a frame has run, so only the completed one may have
        // moved its object, and only its callback may be heard.
        var (done, killed, gone) = (Mover("done"), Mover("killed"), Mover("gone"));
        _runtime.Tweens.Complete("done");
        _runtime.Tweens.Kill("killed");
        gone.Destroy();
        Run(2);

        Assert.Equal(["done"], completed);
        Assert.Equal([10, 0, 0], [done.Position.X, killed.Position.X, gone.Position.X]);
        Assert.Equal(0, _runtime.Tweens.RunningCount);
    }

    [Fact]
    public void AnEnumIdKillsItsOwnTweensAndNoneWithAnotherValueOrTheSameNumber()
    {
        var (mine, other, number) = (new SceneObject("mine"), new SceneObject("other"), new SceneObject("number"));
        mine.TweenX(10, 1).Named(DayOfWeek.Monday);
        other.TweenX(10, 1).Named(DayOfWeek.Tuesday);
        // Monday has the number 1, so this tween's name is a plain 1, which must not be taken for
        // the enum value.
        number.TweenX(10, 1).Named((int)DayOfWeek.Monday);

        _runtime.Tweens.Kill(DayOfWeek.Monday);
        Run(2);

        Assert.Equal([0, 10, 10], [mine.Position.X, other.Position.X, number.Position.X]);
    }

    [Fact]
    public void ARepeatingSequencePlaysItsStepsInTurn()
    {
        var value = 0f;
        Tween Leg(float from, float to, float seconds) =>
            Tween.Value(from, to, seconds, now => value = now).Eased(Ease.Linear);
        Tween.Sequence(Leg(0, -10, 1), Leg(-10, 10, 2), Leg(10, 0, 1)).Repeating();

        // The legs last 1, 2 and 1 seconds, so eight samples of half a second make one round; the
        // ninth, -5, is already the second round's first leg.
        foreach (var expected in (float[])[-5, -10, -5, 0, 5, 10, 5, 0, -5])
        {
            Run(0.5);
            Assert.Equal(expected, value, 0.01);
        }
    }

    [Fact]
    public void AnAnimationSendsItsEventsEachRoundAndLeavesNoPoseOnAPooledObject()
    {
        var root = new SceneObject("car");
        var body = root.AddChild("Body", Vector3.UnitX);
        var ear = root.Add(new Ear());
        var hop = new AnimationClip("Hop", 1, Track.Move("Body", new(0, 0), new(1, 0, 2, 0, Ease.Linear)))
        {
            Loops = true,
            Events = [(0, "Up"), (0.9f, "Down")],
        };
        var animator = root.Add(new Animator(hop) { Speed = 2 });

        animator.Play("Hop");
        // At double speed 0.75 seconds are 1.5 of the clip: Up at 0, Down at 0.9, Up again at 1.
        // The second Down, at 1.9, is not reached, and halfway through the round the body is at
        // half its height of 2.
        Run(0.75);
        Assert.Equal(["Up", "Down", "Up"], ear.Heard);
        Assert.Equal(1, body.LocalPosition.Y, 0.01);

        // Switching the object off has to undo the pose, or it would come out of a pool with its
        // body displaced.
        root.IsActive = false;
        Assert.Equal(Vector3.UnitX, body.LocalPosition);
    }

    [Fact]
    public void ParticlesFreezeWithTheirSpeedOutliveAStopAndLeaveTheGamesChanceAlone()
    {
        var jet = new ParticleRecipe
        {
            Count = 10,
            Over = 1,
            Loops = true,
            Life = 1,
            Speed = (1, 2),
        };
        var emitter = new SceneObject("jet").Add(new ParticleEmitter(jet));
        Particle[] Living()
        {
            // There is room for more than the 10 expected, so surplus particles would show up in
            // the count.
            var particles = new Particle[32];
            return particles[..emitter.Sample(jet, Matrix4x4.Identity, particles)];
        }

        // Ten particles a second that live for one second keep 10 alive once the first second has
        // passed.
        Run(3.05);
        var before = Living();
        Assert.Equal(10, before.Length);

        emitter.Speed = 0;
        Run(1);
        Assert.Equal(before, Living());

        emitter.Speed = 1;
        emitter.Stop();
        // Nothing new is born after the stop, so half a lifetime later only the younger half is
        // left.
        Run(0.5);
        Assert.Equal(5, Living().Length);
        // The game's generator must still give its very first number, which shows that the
        // particles drew none from it.
        Assert.Equal(new RandomSource(new RuntimeSetup().Seed).Next(), _runtime.Random.Next());
    }

    private void Run(double seconds)
    {
        // Counts frames by rounding, because a quotient such as 3.05 / 0.05 need not come out
        // whole in floating point and cutting it off could lose a frame.
        for (var frames = Math.Round(seconds / 0.05); frames > 0; frames--)
            _runtime.Frame(0.05);
    }

    private sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        protected override void OnMessage(string name, string text) => Heard.Add(name);
    }
}
