/*
 * Drives a runtime frame by frame and checks the scene through a written record of its hooks. Spy
 * makes an object with a Recorder, which adds a line such as "a step" to the shared list for each
 * hook it receives; Box adds a trigger so that contacts are recorded too. A test can hang an
 * action on a step or a contact, to change the scene in the middle of a pass. The list is in order
 * of arrival and grows through the whole test unless it is cleared, so the checks depend on both
 * order and count.
 */
using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Logging;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Physics;
using Ironlane.Engine.Scenes;

namespace Ironlane.Tests.Engine;

/// <summary>The scene: hooks, steps, drawing between steps, contacts, rays, leaving the view and angles.</summary>
public sealed class SceneTests : IDisposable
{
    /// <summary>
    /// The length of one fixed step; a frame of this length runs one step.
    /// </summary>
    private const double Step = 0.02;

    private readonly Runtime _runtime = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void HooksComeInTheirOrderAndOnlyToActiveObjects()
    {
        SceneObject first = null!;
        _runtime.Scene.Assemble(() =>
        {
            first = Spy("a").Owner;
            Spy("b");
            // Switched off while the scene is still being assembled, so it is created but never
            // started, stepped or given a frame.
            Spy("hidden").Owner.IsActive = false;
        });
        _runtime.Frame(Step);
        first.Destroy();
        // The second call must change nothing: "a destroy" is recorded once, at the end of the
        // next frame, and no other hook reaches the object before it.
        first.Destroy();
        _runtime.Frame(Step);

        Assert.Equal(
            [
                "a create",
                "b create",
                "hidden create",
                "a start",
                "b start",
                "a step",
                "b step",
                "a frame",
                "b frame",
                "b step",
                "b frame",
                "a destroy",
            ],
            _calls
        );
    }

    [Fact]
    public void AmongHundredsWaitingInAPoolOnlyTheActiveStepInTheOrderTheyWereMade()
    {
        var spies = Enumerable.Range(0, 200).Select(i => Spy($"{i}")).ToArray();
        // Gets the creates and starts over with, so that only steps matter from here on.
        _runtime.Frame(Step);
        _calls.Clear();
        foreach (var spy in spies)
            spy.Owner.IsActive = false;
        int[] woken = [3, 64, 65, 127, 128, 150, 199];
        foreach (var i in woken)
            spies[i].Owner.IsActive = true;
        spies[150].Owner.Destroy();
        // Changes the set while it is being stepped. 180 lies ahead and still steps in this pass;
        // 10 has been passed and waits for the next; 127 and 199 are stopped before their turn.
        spies[64].Stepping = () =>
        {
            spies[10].Owner.IsActive = true;
            spies[180].Owner.IsActive = true;
            spies[127].Owner.IsActive = false;
            spies[199].Owner.Destroy();
        };
        _runtime.Frame(Step);
        Assert.Equal(["3", "64", "65", "128", "180"], Steps());

        spies[64].Stepping = null;
        Spy("late");
        _runtime.Frame(Step);
        // 10 now takes its place by age, not by when it was woken, and the newest object comes
        // last.
        Assert.Equal(["3", "10", "64", "65", "128", "180", "late"], Steps());

        IEnumerable<string> Steps()
        {
            // Cuts off the five characters of " step". ToList is needed because the list is
            // cleared before the result is read.
            var steps = _calls.Where(call => call.EndsWith(" step")).Select(call => call[..^5]).ToList();
            _calls.Clear();
            return steps;
        }
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        List<LogLevel> logged = [];
        _runtime.Log.Written += (level, _) => logged.Add(level);
        Spy("a").Stepping = () => throw new InvalidOperationException();
        Spy("b");

        _runtime.Frame(Step);

        // One error for one failure. The object whose step threw still gets its frame hook, and so
        // does the one after it.
        Assert.Equal([LogLevel.Error], logged);
        Assert.Equal(
            ["a step", "b step", "a frame", "b frame"],
            _calls.Where(call => !call.EndsWith("create") && !call.EndsWith("start"))
        );
    }

    /// <summary>
    /// Sixty frames of a sixtieth make one second and so 50 steps. A single frame of 30 seconds
    /// would need 1,500 but is held to 5, so a long stall does not have to be caught up.
    /// </summary>
    [Theory]
    [InlineData(60, 1 / 60.0, 50)]
    [InlineData(1, 30.0, 5)]
    public void StepsComeFiftyTimesASecondAndAtMostFiveInAFrame(int frames, double seconds, int steps)
    {
        for (var i = 0; i < frames; i++)
            _runtime.Frame(seconds);
        Assert.Equal(steps, _runtime.Time.StepCount);
    }

    [Fact]
    public void ASteppedObjectIsDrawnAtAnEvenPaceAndAPlacementIsAJump()
    {
        var mover = Spy("mover");
        // 1.2 units a step at 50 steps a second is 60 units a second, which is 1 unit for each
        // frame at 60 a second.
        mover.Stepping = () => mover.Owner.Move(Vector3.UnitZ * 1.2f);
        float NextDrawnZ()
        {
            _runtime.Frame(1 / 60.0);
            return mover.Owner.DrawMatrix.Translation.Z;
        }

        // The first two frames are dropped, as the even pace only sets in after them. ToList fixes
        // the values: each fresh pass over the query would run more frames.
        var drawn = Enumerable.Range(0, 14).Select(_ => NextDrawnZ()).ToList()[2..];
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(1, pair.Second - pair.First, 0.001));

        mover.Owner.Position += Vector3.UnitZ * 90;
        // The whole 90 shows in the next frame along with the usual 1; blending it in between
        // steps would show a smaller move.
        Assert.Equal(91, NextDrawnZ() - drawn[^1], 0.001);
    }

    [Fact]
    public void AContactIsReportedOnceToBothSidesAndAnewAfterADeactivation()
    {
        // The boxes are 1 wide, so 0.9 apart touches and 1.1 does not. Only the car seeks, yet
        // both sides are told.
        var car = Box("car", Vector3.Zero, seeks: 1);
        Box("coin", Vector3.UnitX * 0.9f);
        Box("far", Vector3.UnitX * 1.1f);
        // Three steps in one frame with the boxes touching throughout, and still only one report.
        _runtime.Frame(3 * Step);
        Assert.Equal(["car meets coin", "coin meets car"], Contacts());

        car.Owner.IsActive = false;
        car.Owner.IsActive = true;
        _runtime.Frame(Step);
        // The record was not cleared, so this is the first pair and a second one.
        Assert.Equal(4, Contacts().Count());
    }

    [Fact]
    public void AnObjectThatAContactUsedUpMeetsNothingMoreInThatStep()
    {
        var bullet = Box("bullet", Vector3.Zero);
        // The bullet is switched off inside the first report, so neither its own side of that
        // contact nor the second seeker's may follow. The two seekers are 1.8 apart and do not
        // touch each other.
        Box("first", Vector3.UnitX * 0.9f, seeks: 1).Meeting = () => bullet.Owner.IsActive = false;
        Box("second", Vector3.UnitX * -0.9f, seeks: 1);
        _runtime.Frame(Step);
        Assert.Equal(["first meets bullet"], Contacts());
    }

    /// <summary>
    /// Along the diagonal the upright box reaches 0.707 to its corner and the turned one 0.5 to its
    /// face, 1.207 together. An offset of 0.8 is 1.131 away and touches; 0.95 is 1.344 away and
    /// does not, though the bounds overlap in both cases.
    /// </summary>
    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(0.95f, false)]
    public void ATurnedBoxIsTestedAsItStandsAndNotByItsBounds(float offset, bool touches)
    {
        var upright = new OrientedBox(Vector3.Zero, new Vector3(0.5f), Quaternion.Identity);
        var turned = new OrientedBox(new Vector3(offset, 0, offset), new Vector3(0.5f), Rotations.Euler(0, 45, 0));
        Assert.True(upright.Bounds.Overlaps(turned.Bounds));
        Assert.Equal(touches, upright.Overlaps(turned));
    }

    [Fact]
    public void ASeekerAmongManyBoxesMeetsThoseItTouchesInTheirOrder()
    {
        for (var z = 0; z < 19; z++)
            Box($"b{z}", new Vector3(z % 3 == 0 ? 5 : 0, 0, z));
        Box("seeker", Vector3.UnitZ * 9.5f, seeks: 1).Owner.Get<BoxTrigger>()!.Size = new Vector3(1, 1, 6);
        _runtime.Frame(Step);

        // The seeker reaches from 6.5 to 12.5 along z. 9 and 12 stand aside, and 13 begins exactly
        // at 12.5, so touching edges count as a contact.
        string[] touched = ["b7", "b8", "b10", "b11", "b13"];
        Assert.Equal(
            touched.SelectMany(name => (string[])[$"seeker meets {name}", $"{name} meets seeker"]),
            Contacts()
        );
    }

    [Theory]
    [InlineData("turned")]
    [InlineData("stretched")]
    [InlineData("moved off centre")]
    [InlineData("turned by its parent")]
    public void ABoxThatChangesBetweenStepsIsMetAsItNowStands(string change)
    {
        var holder = new SceneObject("holder");
        var rod = Box("rod", Vector3.Zero);
        // The rod reaches only 0.1 along x, while the seeker begins at 1. Each change has to bring
        // it there: turned it reaches 1.5, stretched 1.4, moved 1.3.
        rod.Owner.Get<BoxTrigger>()!.Size = new Vector3(0.2f, 0.2f, 3);
        if (change == "turned by its parent")
            rod.Owner.SetParent(holder);
        var trigger = rod.Owner.Get<BoxTrigger>()!;
        Box("seeker", Vector3.UnitX * 1.5f, seeks: 1);
        // A step with the old shape comes first, so that a shape remembered from it would miss the
        // contact below.
        _runtime.Frame(Step);
        Assert.Empty(Contacts());

        Action alter = change switch
        {
            "turned" => () => rod.Owner.EulerAngles = new Vector3(0, 90, 0),
            "stretched" => () => rod.Owner.LocalScale = new Vector3(14, 1, 1),
            "moved off centre" => () => trigger.Centre = Vector3.UnitX * 1.2f,
            _ => () => holder.EulerAngles = new Vector3(0, 90, 0),
        };
        alter();
        _runtime.Frame(Step);
        Assert.Equal(["seeker meets rod", "rod meets seeker"], Contacts());
    }

    [Fact]
    public void ARayHitsTheNearestBoxOfItsLayersAndSkipsTheOneItStartsIn()
    {
        // "far" is made before "near", so an answer that took the first box found would be wrong.
        // A box's layer is a number, and the ray's mask has the bit of that number set.
        foreach (
            var (name, z, layer) in ((string, int, int)[])
                [("around", 0, 9), ("other layer", 2, 0), ("far", 8, 9), ("near", 5, 9)]
        )
            Box(name, Vector3.UnitZ * z).Owner.Layer = layer;

        var hit = _runtime.Scene.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100, 1 << 9)!.Value;

        // The near box is centred at 5 and half a unit deep on each side, so the ray meets its
        // face at 4.5; a ray of length 4 falls short of it.
        Assert.Equal(("near", 4.5f), (hit.Object.Name, hit.Distance));
        Assert.Null(_runtime.Scene.Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 4, 1 << 9));
    }

    [Fact]
    public void OnlyWhatWasInViewCanLeaveIt()
    {
        _runtime.Scene.MainCamera = new SceneObject("camera").Add(new Camera());
        var seen = Spy("seen").Owner;
        seen.Position = Vector3.UnitZ * 5;
        // Behind the camera from the start, so it has no view to leave.
        Spy("unseen").Owner.Position = Vector3.UnitZ * -5;
        _runtime.Frame(Step);
        seen.Position = new Vector3(20, 0, 5);
        _runtime.Frame(Step);
        // One more frame out of view, to show that leaving is reported once.
        _runtime.Frame(Step);
        Assert.Equal(["seen leaves"], _calls.Where(call => call.EndsWith("leaves")));
    }

    [Fact]
    public void YawTurnsRightPitchLooksDownAndAnglesSurviveARoundTrip()
    {
        var thing = new SceneObject("thing") { EulerAngles = new Vector3(30, 90, 10) };
        // A yaw of 90 turns forward from z to x, and a pitch of 30 tips it down: cos 30 = 0.866
        // along x and -sin 30 = -0.5 in height. The roll of 10 leaves forward as it is.
        Assert.True(Vector3.Distance(new Vector3(0.866f, -0.5f, 0), thing.Forward) < 0.001f);
        Assert.True(Vector3.Distance(new Vector3(30, 90, 10), thing.EulerAngles) < 0.01f);

        var child = new SceneObject("child") { Position = new Vector3(1, 2, 3) };
        child.SetParent(thing);
        // Taking a parent keeps the child's place in the world, even under a turned parent.
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), child.Position) < 0.001f);
    }

    /// <summary>
    /// Evaluated afresh each time it is read, over all that was recorded since the test began.
    /// </summary>
    private IEnumerable<string> Contacts() => _calls.Where(call => call.Contains("meets"));

    private Recorder Spy(string name) => new SceneObject(name).Add(new Recorder(_calls));

    /// <summary>
    /// Seeks is a mask of layers: 1 seeks layer 0, where these objects are unless told otherwise,
    /// and 0 seeks none, though such a box can still be met.
    /// </summary>
    private Recorder Box(string name, Vector3 position, int seeks = 0)
    {
        var spy = Spy(name);
        spy.Owner.Position = position;
        spy.Owner.Add(new BoxTrigger { Seeks = seeks });
        return spy;
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        public Action? Stepping { get; set; }
        public Action? Meeting { get; set; }

        protected override void OnCreate() => Note("create");

        protected override void OnStart() => Note("start");

        protected override void OnStep() => Note("step", Stepping);

        protected override void OnFrame() => Note("frame");

        protected override void OnContact(SceneObject other) => Note($"meets {other.Name}", Meeting);

        protected override void OnLeaveView() => Note("leaves");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call, Action? then = null)
        {
            // The line is written before the action runs, so a hook that throws is on record as
            // well.
            calls.Add($"{Owner.Name} {call}");
            then?.Invoke();
        }
    }
}
