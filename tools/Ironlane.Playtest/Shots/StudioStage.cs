/*
 * Sets up a small world in which one subject can be lit, framed and photographed apart from any
 * game. Show makes the subject, measures its meshes and places the camera to fit them; RunUntil
 * then ages the scene for effects that change over time. Show adds a ground and an atmosphere on
 * each call, so a stage is meant for one subject. Logged errors are gathered throughout and
 * surface only when the stage is disposed.
 */
using Ironlane.Content;
using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Logging;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Platform;
using Ironlane.Engine.Scenes;

namespace Ironlane.Playtest.Shots;

/// <summary>A runtime of its own with all the content but no game running, and a camera. Any logged error fails the shot.</summary>
public sealed class StudioStage : IDisposable
{
    private const float FrameLength = 1 / 60f;
    private const float LongLens = 28;
    private const float EffectRadius = 2;
    private const float GroundReach = 100;

    private static readonly Vector3 SunOverShoulder = new(0.5f, -0.8f, 0.35f);
    private static readonly Material Asphalt = new(Shading.Lit) { Tint = Colour.Hex("#46445a") };

    private readonly List<string> _errors = [];
    private readonly Camera _camera;

    public StudioStage(ScreenSize screen)
    {
        Runtime = new Runtime(new RuntimeSetup { Screen = screen });
        // Subscribed before the content is registered, so that errors logged during registration
        // count too.
        Runtime.Log.Written += (level, line) => _errors.AddRange(level == LogLevel.Error ? [line] : []);
        GameContent.Register(Runtime.Resources);
        Runtime.Scene.MainCamera = _camera = new SceneObject("Camera").Add(new Camera());
    }

    public Runtime Runtime { get; }

    /// <summary>Stands the camera at a place, looking down by a pitch along +z.</summary>
    public void PlaceCamera(Vector3 position, float pitch, float fieldOfView)
    {
        _camera.Owner.Mount(null, position, Rotations.Euler(pitch, 0, 0));
        _camera.FieldOfView = fieldOfView;
    }

    /// <summary>Puts a subject on a dark ground and frames it. One that reaches below the ground is raised onto it.</summary>
    public SceneObject Show(Subject subject, StudioView view)
    {
        var made = subject.Make();
        // With no solid mesh to measure, a box of no size half a unit above the ground stands in,
        // and its zero size selects EffectRadius below.
        var bounds = Measure(made) ?? new Bounds(new Vector3(0, 0.5f, 0), new Vector3(0, 0.5f, 0));
        // A lowest point of -0.3 lifts the subject by 0.3; one of 0.4 leaves it floating. A view
        // with its own centre moves nothing, so that point stays valid.
        var rise = Vector3.UnitY * (view.Centre is null ? Math.Max(0, -bounds.Min.Y) : 0);
        made.Position += rise;
        LayGround();

        // Half the box's diagonal fits it from any yaw: a box of 2 by 1 by 2 has a diagonal of 3
        // and a radius of 1.5.
        var radius = view.Radius ?? (bounds.Size == Vector3.Zero ? EffectRadius : bounds.Size.Length() / 2);
        _camera.FieldOfView = LongLens;
        _camera.Owner.Add(
            new Atmosphere { SunDirection = Vector3.Transform(SunOverShoulder, Rotations.Euler(0, view.Yaw, 0)) }
        );
        _camera.Owner.Rotation = Rotations.Euler(view.Pitch, view.Yaw, 0);
        // Needs the field of view and rotation set above, since Slope and Forward depend on them.
        // The bounds were measured before the lift, hence the added rise.
        _camera.Owner.Position =
            (view.Centre ?? bounds.Centre + rise) - _camera.Owner.Forward * radius / _camera.Slope.Y;
        return made;
    }

    /// <summary>Runs frames until the stage is so many seconds old.</summary>
    public void RunUntil(float seconds)
    {
        // The last frame is cut short to land on the age: 0.04 s takes two full frames and one of
        // about 0.0067 s. Ages must ascend, as an earlier one runs nothing.
        while (seconds - Runtime.Time.Now > 1e-4)
            Runtime.Frame(Math.Min(FrameLength, seconds - Runtime.Time.Now));
    }

    public void Dispose()
    {
        // The runtime goes first, so that errors logged while it shuts down are still seen.
        Runtime.Dispose();
        if (_errors.Count > 0)
            throw new InvalidOperationException(_errors[0]);
    }

    private static Bounds? Measure(SceneObject subject)
    {
        // Additive meshes are left out, so that glows don't widen the framing.
        var points = subject
            .FindAll<MeshRenderer>()
            .Where(renderer => renderer.IsLive && renderer.Material.Shading != Shading.Additive)
            .SelectMany(renderer =>
                renderer.Mesh.Vertices.ToArray().Select(vertex => renderer.Owner.ToWorld(vertex.Position))
            )
            .ToList();
        return points.Count == 0 ? null : new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
    }

    private static void LayGround()
    {
        Vertex Corner(int x, int z) => new(new Vector3(x, 0, z) * GroundReach, Vector3.UnitY, Vector2.Zero);
        var square = new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)], [0, 1, 2, 0, 2, 3]);
        new SceneObject("Ground").Add(new MeshRenderer(square, Asphalt));
    }
}
