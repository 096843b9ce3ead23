/*
 * Draws small scenes and UIs with the real renderer on a hidden window and checks pixels, triangle
 * counts, what is held on the card and what is allocated. The constructor opens the window, makes
 * the renderer and sets a camera with sun and fog over the ground. Tests then add floors and
 * widgets, and read a picture from Capture or draw to the window with Draw. OnScreen turns a place
 * on the ground into a pixel for AssertShows. Caches age by frames drawn, so the frame counts in
 * the loops matter.
 */
using Ironlane.Desktop.Painting;
using Ironlane.Desktop.Rendering;
using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Rendering.Quality;
using Ironlane.Desktop.Rendering.World;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui;
using Ironlane.Engine.Ui.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;
using Model = Ironlane.Content.Modelling.Model;
using ModelPaint = Ironlane.Content.Modelling.Paint;

namespace Ironlane.Tests.Desktop;

/// <summary>Pictures from the real renderer, at a pixel to the UI unit, under a camera that looks straight down.</summary>
[Collection(nameof(GameWindow))]
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Sets both where AddCamera puts the eye and the scale of OnScreen, which holds for things at
    /// height 0.
    /// </summary>
    private const float CameraHeight = 10;

    /// <summary>
    /// A crowd of small things, enough to have the renderer flush its work in parts, and a later one that needs vertex
    /// buffers several times larger.
    /// </summary>
    private const int FirstCrowd = 1500;
    private const int LaterCrowd = 4500;
    /// <summary>
    /// Things to a row of the crowd; the next row begins after as many.
    /// </summary>
    private const int CrowdWidth = 50;
    private const int FramesToSettle = 6;

    /// <summary>How far, in pixels, the crossings of an edge that looks smooth stray from a straight line on the whole.</summary>
    private const double SmoothEdge = 0.22;

    /// <summary>What the runtime itself may take the first time that a frame runs some code, which no later frame repeats.</summary>
    private const int FirstRunBytes = 256;

    /// <summary>Beyond the frames that a mesh is kept unseen.</summary>
    private const int UnseenMeshFrames = 320;

    /// <summary>The names that the driver gives buffers count up from one; a test makes far fewer than this.</summary>
    private const int LowestBufferNames = 4000;

    /// <summary>
    /// The size at which a UI unit is a pixel, so widget positions serve as pixel positions in
    /// pictures captured at it.
    /// </summary>
    private static readonly PixelSize Pixels = new(750, 1333);
    private static readonly Colour Red = new(1, 0, 0);
    /// <summary>
    /// A square two units wide around the origin, facing up. Its corners run so that the cross
    /// product of its edges points up as well, and it has two triangles.
    /// </summary>
    private static readonly Mesh Floor = new(
        [
            .. new Vector3[] { new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1) }.Select(corner => new Vertex(
                corner,
                Vector3.UnitY,
                default
            )),
        ],
        [0, 1, 2, 0, 2, 3]
    );

    /// <summary>
    /// The same square with a texture point of a third, which half a float cannot hold exactly, so
    /// its corners are kept in full and not packed.
    /// </summary>
    private static readonly Mesh FloorInFull = new(
        [.. Floor.Vertices.ToArray().Select(corner => corner with { Uv = new Vector2(1 / 3f) })],
        Floor.Indices.ToArray()
    );

    /// <summary>The shadow of a thing that stands in a set, too small to show.</summary>
    private static readonly Mesh Speck = new(
        [.. Enumerable.Repeat(new Vertex(Vector3.Zero, Vector3.UnitY, default), 3)],
        [0, 1, 2]
    );

    private readonly GameWindow _window = GameWindow.OpenHidden();
    private readonly Runtime _runtime = new();
    private readonly GameRenderer _renderer;
    private readonly Camera _camera;

    /// <summary>
    /// A renderer that names no quality starts where its governor does. The sun falls at 45 degrees
    /// towards positive x, so a shadow lands as far to the right as its caster is high. Where
    /// nothing is drawn, the tests expect the blue of the fog.
    /// </summary>
    public RendererTests()
    {
        _renderer = new GameRenderer(_window.Gl, new PictureLibrary());
        _runtime.Scene.MainCamera = _camera = AddCamera(null);
        _camera.Owner.Add(
            new Atmosphere
            {
                SunDirection = new(1, -1, 0),
                ShadowColour = new(0, 0, 0, 0.5f),
                FogColour = new(0, 0, 1),
                FogStart = 3,
                FogEnd = 4,
            }
        );
    }

    /// <summary>
    /// The window goes last, since the GL context that the renderer draws with belongs to it.
    /// </summary>
    public void Dispose()
    {
        _runtime.Dispose();
        _window.Dispose();
    }

    [Fact]
    public void Shadows_fall_along_the_sun_darken_once_and_stop_at_a_drop()
    {
        // A caster at x -5 and height 6 throws its shadow around x 1, and so does one at -6 and
        // height 7. Both cover the upper floor from 0 to its edge at 1.
        AddFloor(Vector3.Zero, Colour.White);
        AddFloor(new Vector3(0, -3, 0), Colour.White).LocalScale = new Vector3(20, 1, 2);
        AddFloor(new Vector3(-5, 6, 0), Red, castsShadow: true);
        AddFloor(new Vector3(-6, 7, 0), Red, castsShadow: true);

        using var picture = _renderer.Capture(_runtime, Pixels);

        AssertShows(Colour.White, picture, OnScreen(-0.5f, 0));
        // One shadow of half strength turns white into 0.5; two laid over each other would give
        // 0.25.
        AssertShows(new Colour(0.5f, 0.5f, 0.5f), picture, OnScreen(0.5f, 0));
        // Past the floor's edge the eye sees the one three units below, where the shadows fall
        // further right, around x 4.
        AssertShows(Colour.White, picture, OnScreen(1.5f, 0));
    }

    /// <summary>
    /// A glossy ball lit by the sun, from its packed corners and from full ones whose texture points are nudged within
    /// their swatch, too finely for half a float: a small ball is gathered into a batch, a big one drawn on its own.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void A_packed_model_looks_as_its_full_corners_do(int sides)
    {
        var model = new Model(b => b.Ball(ModelPaint.Glossy("#d04020"), Vector3.Zero, 3, sides));
        var (corners, indices) = (model.Mesh.Vertices.ToArray(), model.Mesh.Indices.ToArray());
        // Each facet's normal worked out afresh from its corners, as the packed one cannot vouch for itself.
        for (var i = indices.Length - 3; i >= 0; i -= 3)
        {
            var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
            var normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            foreach (var corner in indices.AsSpan(i, 3))
                corners[corner] = corners[corner] with { Normal = normal, Uv = a.Uv + new Vector2(1e-5f) };
        }
        var full = new Mesh(corners, indices);
        // Without this the two pictures could come from the same kind of corners and agree for
        // nothing.
        Assert.True(model.Mesh.IsPacked && !full.IsPacked);

        SKBitmap Draw(Mesh mesh)
        {
            // Turned, so that facets are lit from several angles and a wrong normal would show.
            var ball = new SceneObject("Ball") { LocalRotation = Rotations.Euler(20, 30, 0) };
            ball.Add(new MeshRenderer(mesh, new Material(Shading.Lit, model.Palette.Texture)));
            var picture = _renderer.Capture(_runtime, Pixels);
            // Destroyed before the next call, which would otherwise draw both balls.
            ball.Destroy();
            return picture;
        }

        using var packed = Draw(model.Mesh);
        using var unpacked = Draw(full);

        var (ballSeen, worst) = (0, 0);
        // Every other pixel in both directions, a quarter of them, is compared.
        for (var y = 0; y < Pixels.Height; y += 2)
        for (var x = 0; x < Pixels.Width; x += 2)
        {
            var (a, b) = (packed.GetPixel(x, y), unpacked.GetPixel(x, y));
            // The background is pure blue, so any red belongs to the ball. The count proves that
            // the ball was seen at all, as two empty pictures would also be alike.
            ballSeen += a.Red > 0 ? 1 : 0;
            worst = Math.Max(worst, Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)));
        }
        Assert.True(ballSeen > 1000, $"The ball covers only {ballSeen} pixels.");
        Assert.InRange(worst, 0, 1);
    }

    /// <summary>
    /// Of five floors, two may be drawn: the plain one at z -2 and the mirrored one at z 2. One
    /// lies out of view to the right, one starts at z 4.2, past the fog's end at 4, and one is
    /// wholly dissolved.
    /// </summary>
    [Fact]
    public void What_is_out_of_view_lost_in_fog_or_burnt_away_is_not_drawn()
    {
        AddFloor(new Vector3(0, 0, -2), Red);
        AddFloor(new Vector3(9, 0, 0), Red);
        AddFloor(new Vector3(0, 0, 5.2f), Red);
        AddFloor(Vector3.Zero, Red)
            .Require<MeshRenderer>()
            .Properties.SetFloat(MaterialProperties.DissolveThreshold, 1);
        // A negative scale turns the triangles' winding round, so a renderer that culls back faces
        // must allow for it or the floor vanishes.
        AddFloor(new Vector3(0, 0, 2), Red).LocalScale = new Vector3(-1, 1, 1);

        using var picture = _renderer.Capture(_runtime, Pixels);

        // The count tells that the other three were left out before drawing, which the pixels
        // alone could not.
        Assert.Equal(2 * Floor.TriangleCount, _renderer.Triangles);
        AssertShows(Red, picture, OnScreen(0, -2));
        AssertShows(Red, picture, OnScreen(0, 2));
    }

    [Fact]
    public void Widgets_are_clipped_holed_and_greyed()
    {
        // The box is twice as wide as the panel that clips it, so the panel's edge at 200 decides:
        // pixel 199 is red and pixel 200 shows what is behind.
        var clipping = new Panel { Size = new Vector2(200), Clips = true };
        clipping.Add(Box(Vector2.Zero, new Vector2(400), Red));
        var holed = new Panel { Position = new Vector2(0, 400), Size = new Vector2(400) };
        holed.Add(Box(Vector2.Zero, holed.Size, Red));
        // The shape is added as a child and set as the mask as well, and cuts its ellipse out of
        // the panel.
        holed.Add(
            holed.Mask = new Shape
            {
                Position = new Vector2(100),
                Size = new Vector2(200),
                Style = new() { IsEllipse = true },
            }
        );
        var grey = Box(new Vector2(0, 900), new Vector2(100), Red);
        grey.Grey = true;
        Array.ForEach<Widget>([clipping, holed, grey], _runtime.Ui.Add);

        using var picture = _renderer.Capture(_runtime, Pixels);

        var behind = _camera.Atmosphere!.FogColour;
        AssertShows(Red, picture, new Vector2(199, 199));
        AssertShows(behind, picture, new Vector2(200, 199));
        AssertShows(behind, picture, new Vector2(200, 600));
        // This pixel lies in the square around the ellipse but outside the ellipse: 90 from its
        // centre both ways is about 127 away, and the radius is 100. It shows that the hole is
        // round.
        AssertShows(Red, picture, new Vector2(110, 510));
        // Greyed, pure red keeps about 0.3 of its brightness, the usual weight of red in grey.
        AssertShows(new Colour(0.3f, 0.3f, 0.3f), picture, new Vector2(50, 950));
    }

    [Fact]
    public void A_showcase_is_drawn_only_while_shown_and_an_opaque_screen_spares_the_world()
    {
        AddFloor(new Vector3(0, 0, 2), Red);
        // The holder covers the whole UI and shows what a second camera, placed like the main one,
        // draws into its texture.
        var holder = new Holder { Size = _runtime.Ui.Size, Texture = new RenderTexture(Pixels.Width, Pixels.Height) };
        AddCamera(holder.Texture);
        _runtime.Ui.Add(Box(Vector2.Zero, _runtime.Ui.Size, Colour.White));
        _runtime.Ui.Add(holder);

        using var picture = _renderer.Capture(_runtime, Pixels);
        // One floor's triangles are counted once: the showcase drew it, and the world behind the
        // white box did not. Drawn in both, it would count twice.
        Assert.Equal(Floor.TriangleCount, _renderer.Triangles);
        AssertShows(Red, picture, OnScreen(0, 2));
        // The showcase's empty ground is clear, so the white box behind it shows through.
        AssertShows(Colour.White, picture, OnScreen(0, -2));

        holder.Visible = false;
        _renderer.Draw(_runtime, Pixels);
        // With the holder hidden, nothing needs the second camera, and the white box still hides
        // the world.
        Assert.Equal(0, _renderer.Triangles);
    }

    /// <summary>
    /// Two parts lie close behind one another and are added in both orders. Whichever is nearer
    /// must win both times; without a depth test the one drawn last would.
    /// </summary>
    [Fact]
    public void An_object_held_in_the_ui_hides_its_own_far_side_whichever_part_is_drawn_first()
    {
        var green = new Colour(0, 1, 0);
        var shown = new List<Colour>();
        foreach (var nearFirst in new[] { true, false })
        {
            // Turned by a quarter about x, so that the floors, which face up, face the viewer, and
            // scaled from units to pixels.
            var held = new SceneObject("Held") { LocalRotation = Rotations.Euler(-90, 0, 0), LocalScale = new(60) };
            foreach (
                var (height, colour) in nearFirst
                    ? [(0.1f, Red), (-0.1f, green)]
                    : new[] { (-0.1f, green), (0.1f, Red) }
            )
            {
                new SceneObject("Part", held) { LocalPosition = new Vector3(0, height, 0) }.Add(
                    new MeshRenderer(Floor, new Material(Shading.Unlit) { Tint = colour })
                );
            }
            var holder = new Holder { Position = new Vector2(250, 450), Size = new Vector2(200) };
            holder.Hold(held);
            _runtime.Ui.Add(holder);

            using var picture = _renderer.Capture(_runtime, Pixels);
            // The middle of the holder, which spans 250 to 450 across and 450 to 650 down.
            var middle = (SKColorF)picture.GetPixel(350, 550);
            shown.Add(new Colour(middle.Red, middle.Green, middle.Blue));
            // Taken out before the second round, or both objects would lie in the same place.
            holder.RemoveFromParent();
        }

        // Makes sure that a part was seen, as two empty pictures would also match.
        Assert.True(shown[0] == Red || shown[0] == green, $"The held object shows {shown[0]}.");
        Assert.Equal(shown[0], shown[1]);
    }

    [Fact]
    public void The_world_lands_in_the_same_place_at_every_quality_and_samples_are_held_only_while_drawn_with()
    {
        AddFloor(new Vector3(0, 0, 2), Red);
        // Full quality stands in for the ladder's step 0 and the other steps follow. Each gets a
        // renderer of its own, so nothing carries over from one to the next.
        foreach (var quality in (RenderQuality[])[RenderQuality.Full, .. QualityLadder.Steps.Skip(1)])
        {
            var renderer = new GameRenderer(_window.Gl, new PictureLibrary(), quality);
            using var picture = renderer.Capture(_runtime, Pixels);
            AssertShows(Red, picture, OnScreen(0, 2));
            AssertShows(_camera.Atmosphere!.FogColour, picture, OnScreen(0, -2));
            Assert.Equal(quality.Multisampled, renderer.HoldsSamples);
        }

        var full = new GameRenderer(_window.Gl, new PictureLibrary(), RenderQuality.Full);
        full.Draw(_runtime, Pixels);
        // Without a camera no world is drawn, so the samples go unused. They must outlast 30 such
        // frames and be gone after 90, which spares making them anew after a short break.
        _runtime.Scene.MainCamera = null;
        for (var frame = 0; frame < 30; frame++)
            full.Draw(_runtime, Pixels);
        Assert.True(full.HoldsSamples);
        for (var frame = 0; frame < 60; frame++)
            full.Draw(_runtime, Pixels);
        Assert.False(full.HoldsSamples);
    }

    /// <summary>
    /// Forget takes the place of Draw while the window is out of sight, and must age what is held
    /// at the same pace: still there after 30 calls, gone after 90.
    /// </summary>
    [Fact]
    public void Out_of_sight_the_pictures_and_samples_that_nothing_draws_with_are_let_go_as_in_frames_that_draw()
    {
        AddFloor(new Vector3(0, 0, 2), Red);
        var green = new Colour(0, 1, 0);
        _runtime.Ui.Add(Box(new Vector2(100), new Vector2(200), green));
        var renderer = new GameRenderer(_window.Gl, new PictureLibrary(), RenderQuality.Full);

        // The second frame of a UI that stays as it was keeps its picture.
        renderer.Draw(_runtime, Pixels);
        renderer.Draw(_runtime, Pixels);
        Assert.True(renderer.KeepsUi);
        for (var frame = 0; frame < 30; frame++)
            renderer.Forget();
        Assert.True(renderer.HoldsSamples);
        Assert.Equal(1, renderer.PictureCount);
        Assert.True(renderer.KeepsUi);

        for (var frame = 0; frame < 60; frame++)
            renderer.Forget();
        Assert.False(renderer.HoldsSamples);
        Assert.Equal(0, renderer.PictureCount);
        Assert.False(renderer.KeepsUi);

        // Back in sight, the world and the UI are drawn afresh, and the UI's picture is kept again.
        renderer.Draw(_runtime, Pixels);
        Assert.True(renderer.HoldsSamples);
        renderer.Draw(_runtime, Pixels);
        Assert.True(renderer.KeepsUi);
        using var picture = renderer.Capture(_runtime, Pixels);
        AssertShows(Red, picture, OnScreen(0, 2));
        AssertShows(green, picture, new Vector2(200));
    }

    /// <summary>
    /// One renderer goes down the ladder with a single frame at each step. A picture left over from
    /// the step before would make the count 2.
    /// </summary>
    [Fact]
    public void Stepping_down_the_qualities_lets_go_at_once_of_the_pictures_and_samples_that_are_of_no_more_use()
    {
        AddFloor(new Vector3(0, 0, 2), Red);
        var renderer = new GameRenderer(_window.Gl, new PictureLibrary(), RenderQuality.Full);
        foreach (var quality in QualityLadder.Steps)
        {
            renderer.Quality = quality;
            renderer.Draw(_runtime, Pixels);
            Assert.Equal(1, renderer.PictureCount);
            Assert.Equal(quality.Multisampled, renderer.HoldsSamples);
        }
    }

    [Fact]
    public void Showcases_keep_their_samples_at_full_quality_are_smoothed_below_while_they_shrink_and_stay_in_place()
    {
        // Only the showcases are drawn: an opaque screen hides the world. Each shows the slanted edge of a red floor
        // that fills its right half and stands in the set as a car does, casting a shadow, over a clear ground that lets
        // the white screen behind show through. The smaller is drawn after the larger, into a corner of the picture that
        // the larger was drawn in.
        var tilt = Rotations.Euler(0, 12, 0);
        // The floor's middle lies 50 along its own tilted axis and it reaches 50 to each side, so
        // its left edge runs through the origin, 12 degrees off upright. It thus crosses the
        // middle of each showcase.
        var floor = AddFloor(Vector3.Transform(new Vector3(50, 0, 0), tilt), Red, shadow: Speck);
        (floor.LocalRotation, floor.LocalScale) = (tilt, new Vector3(50, 1, 50));
        _runtime.Ui.Add(Box(Vector2.Zero, _runtime.Ui.Size, Colour.White));
        (Vector2 Place, int Side)[] showcases = [(new Vector2(200, 300), 300), (new Vector2(250, 800), 200)];
        foreach (var (place, side) in showcases)
        {
            var holder = new Holder
            {
                Position = place,
                Size = new Vector2(side),
                Texture = new RenderTexture(side, side),
            };
            // The camera finds its picture through the holder's texture, which both share.
            AddCamera(holder.Texture);
            _runtime.Ui.Add(holder);
        }

        var renderer = new GameRenderer(_window.Gl, new PictureLibrary(), RenderQuality.Full);
        var edges = new List<(RenderQuality Quality, int Side, double Place, double Roughness)>();
        foreach (var quality in (RenderQuality[])[RenderQuality.Full, .. QualityLadder.Steps.Skip(1)])
        {
            renderer.Quality = quality;
            using var picture = renderer.Capture(_runtime, Pixels);
            Assert.Equal(quality.Multisampled, renderer.HoldsSamples);
            Assert.Equal(quality.SmoothsShowcases, renderer.HoldsUnsmoothed);
            foreach (var (place, side) in showcases)
            {
                // Twenty pixels in from either side is well clear of the slanted edge, so these
                // show plain white and plain red.
                AssertShows(Colour.White, picture, place + new Vector2(20, side / 2));
                AssertShows(Red, picture, place + new Vector2(side - 20, side / 2));
                var (crossing, roughness) = EdgeOf(picture, place, side);
                edges.Add((quality, side, crossing, roughness));
            }
        }

        // Stepped, the edge strays by about 0.31 of a pixel; multisampled by 0.1, and smoothed by 0.13 to 0.16.
        Assert.All(edges, edge =>
        {
            // Full quality was drawn first, so the first entry for a side holds the place that the
            // coarser steps are measured against.
            var full = edges.First(first => first.Side == edge.Side).Place;
            Assert.InRange(edge.Place, full - 1, full + 1);
            Assert.True(
                edge.Roughness < SmoothEdge == (edge.Quality.Multisampled || edge.Quality.SmoothsShowcases),
                $"At {edge.Quality}, the edge of the showcase {edge.Side} wide strays by {edge.Roughness:0.000}."
            );
        });
    }

    [Fact]
    public void A_showcase_at_its_smallest_is_smoothed_around_each_thing_that_casts_a_shadow_and_nowhere_else()
    {
        // Floors two wide, seen from above: a room that casts no shadow, a thing of two parts, another apart from it.
        AddFloor(Vector3.Zero, Red).LocalScale = new Vector3(4, 1, 4);
        AddFloor(new Vector3(2, 0, 1), Red, shadow: Speck);
        // The smaller part spans x 2 to 3 and z 1 to 2, inside the part before it, so the two must
        // be given as one area. The last floor lies apart and gives the second.
        AddFloor(new Vector3(2.5f, 0, 1.5f), Red, shadow: Speck).LocalScale = new Vector3(0.5f);
        AddFloor(new Vector3(-2, 0, -1.5f), Red, shadow: Speck);
        var size = new PixelSize(375, 666);
        var subjects = new ShowcaseSubjects();

        var areas = subjects.Find(_runtime.Scene, Viewpoint.Of(_camera), size).ToArray();
        Assert.Equal(2, areas.Length);
        AssertAround(areas.Single(area => area.X > size.Width / 2), new Vector2(1, 0), new Vector2(3, 2));
        AssertAround(areas.Single(area => area.X < size.Width / 2), new Vector2(-3, -2.5f), new Vector2(-1, -0.5f));

        // A thing that reaches past the eye has the whole picture smoothed.
        AddFloor(new Vector3(0, CameraHeight, 0), Red, shadow: Speck);
        Assert.Equal([new PixelRect(size)], subjects.Find(_runtime.Scene, Viewpoint.Of(_camera), size).ToArray());

        // Each box holds the pixels of its floor, and those just outside its edges, but not many more.
        void AssertAround(PixelRect area, Vector2 from, Vector2 to)
        {
            var (low, high) = (Pixel(from), Pixel(to));
            Assert.InRange(area.X, low.X - 3, low.X - 1);
            Assert.InRange(area.Y, low.Y - 3, low.Y - 1);
            Assert.InRange(area.X + area.Width, high.X + 1, high.X + 3);
            Assert.InRange(area.Y + area.Height, high.Y + 1, high.Y + 3);
        }

        // From the ground's x and z to the picture's pixels, counted from its bottom left.
        Vector2 Pixel(Vector2 ground) =>
            (Vector2.One + ground / (_camera.Slope * CameraHeight)) * new Vector2(size.Width, size.Height) / 2;
    }

    [Fact]
    public void The_world_s_smoothing_fades_out_over_frames_when_a_step_stops_it_and_back_in_when_one_starts_it()
    {
        // The slanted edge of a red floor over a white one, in the middle of the window.
        AddFloor(new Vector3(0, -0.1f, 0), Colour.White).LocalScale = new Vector3(50, 1, 50);
        var tilt = Rotations.Euler(0, 12, 0);
        var floor = AddFloor(Vector3.Transform(new Vector3(50, 0, 0), tilt), Red);
        (floor.LocalRotation, floor.LocalScale) = (tilt, new Vector3(50, 1, 50));
        const int side = 300;
        var corner = new Vector2(Pixels.Width - side, Pixels.Height - side) / 2;
        var (smoothed, filtered) = (QualityLadder.Steps[1], QualityLadder.Steps[2]);
        // What each quality settles at, drawn by fresh renderers that have no earlier step to fade
        // from. The check after it proves that the two can be told apart by the limit.
        var steady = new[] { smoothed, filtered }.ToDictionary(
            quality => quality,
            quality => Roughness(new GameRenderer(_window.Gl, new PictureLibrary(), quality))
        );
        Assert.True(steady[smoothed] < SmoothEdge && steady[filtered] > SmoothEdge, string.Join(", ", steady));

        var renderer = new GameRenderer(_window.Gl, new PictureLibrary(), smoothed);
        var frames = new List<(RenderQuality Quality, float Smoothing, double Roughness)>();
        // The first round draws steadily smoothed, the second fades the smoothing out and the
        // third fades it in. Twice the fade's length leaves time for each to finish.
        foreach (var quality in (RenderQuality[])[smoothed, filtered, smoothed])
        {
            renderer.Quality = quality;
            for (var frame = 0; frame < 2 * EdgeFade.Frames; frame++)
            {
                // Measuring captures a picture, which is itself the frame that moves the fade on,
                // so the smoothing read afterwards belongs to this picture.
                var roughness = Roughness(renderer);
                frames.Add((quality, renderer.WorldSmoothing, roughness));
            }
            Assert.Equal(quality.SmoothsEdges ? 1 : 0, renderer.WorldSmoothing);
            Assert.Equal(steady[quality], frames[^1].Roughness, 1e-9);
        }

        // Smoothed, the edge strays by about 0.14 of a pixel, and by 0.25 stepped: a frame changes that by under 0.01.
        var changes = frames.Zip(frames.Skip(1), (before, after) => Math.Abs(after.Roughness - before.Roughness));
        Assert.True(changes.Max() < 0.015, $"The edge's roughness changes by {changes.Max():0.000} in a frame.");
        // Frames strictly between unsmoothed and fully smoothed, over both fades together. Too few
        // would mean that the picture switched at once.
        Assert.InRange(frames.Count(frame => frame.Smoothing is > 0 and < 1), EdgeFade.Frames, 2 * EdgeFade.Frames);

        double Roughness(GameRenderer drawing)
        {
            using var picture = drawing.Capture(_runtime, Pixels);
            return EdgeOf(picture, corner, side).Roughness;
        }
    }

    /// <summary>
    /// Each case names what moves before a frame. Any change in view has the world drawn in each of
    /// the five frames; with no change, or with a camera that shows a backdrop, every other frame
    /// is spared.
    /// </summary>
    [Theory]
    [InlineData("nothing", new[] { "world", "none", "world", "none", "world" })]
    [InlineData("the camera", new[] { "world", "world", "world", "world", "world" })]
    [InlineData("the floor", new[] { "world", "world", "world", "world", "world" })]
    [InlineData("the floor's tint", new[] { "world", "world", "world", "world", "world" })]
    [InlineData("a shadow", new[] { "world", "world", "world", "world", "world" })]
    [InlineData("the floor of a backdrop", new[] { "world", "none", "world", "none", "world" })]
    public void At_the_coarsest_quality_the_world_is_spared_every_other_frame_only_while_nothing_in_view_changes_or_it_idles(
        string changing,
        string[] expected
    )
    {
        var floor = AddFloor(Vector3.Zero, Red);
        // Out of view itself, its shadow falls on the floor.
        var caster = AddFloor(new Vector3(-20, 20, 0), Red, castsShadow: true);
        var renderer = new GameRenderer(_window.Gl, new PictureLibrary(), QualityLadder.Steps[^1]);
        var size = new PixelSize(180, 320);
        Action change = changing switch
        {
            "the camera" => () => _camera.Owner.LocalPosition += new Vector3(0.01f, 0, 0),
            "the floor" => () => floor.LocalPosition += new Vector3(0, 0, 0.01f),
            "the floor's tint" => () => floor.Require<MeshRenderer>().Tint *= new Colour(0.99f, 1, 1),
            "a shadow" => () => caster.LocalPosition += new Vector3(0, 0, 0.01f),
            "the floor of a backdrop" => () => floor.LocalPosition += new Vector3(0, 0, 0.01f),
            _ => () => { },
        };
        // The backdrop case moves the floor just as "the floor" does; this flag on the camera is
        // the one difference, and it lets the world be spared.
        _camera.ShowsBackdrop = changing.EndsWith("backdrop");

        Assert.Equal(expected, Frames(renderer, size, change));
    }

    [Fact]
    public void A_ui_that_changes_over_a_spared_world_shows_with_the_worlds_next_picture()
    {
        AddFloor(Vector3.Zero, Red);
        var renderer = new GameRenderer(_window.Gl, new PictureLibrary(), QualityLadder.Steps[^1]);
        var label = new Label { Size = new Vector2(300, 50), Text = "0" };
        _runtime.Ui.Add(label);

        // A frame whose world is spared leaves the window's picture as it was, though the UI changed.
        Assert.Equal(
            ["world", "none", "world", "none", "world"],
            Frames(renderer, new PixelSize(180, 320), () => label.Text += "1")
        );
    }

    /// <summary>Whether each of five frames drew the world, only the UI, or nothing, with a change before each.</summary>
    private string[] Frames(GameRenderer renderer, PixelSize size, Action change) =>
        [
            .. Enumerable
                .Range(0, 5)
                .Select(_ =>
                {
                    change();
                    var drawn = renderer.Draw(_runtime, size);
                    return renderer.Triangles > 0 ? "world"
                        : drawn ? "ui"
                        : "none";
                }),
        ];

    [Theory]
    [InlineData(0, false, new[] { "showcase", "showcase", "showcase", "showcase" })]
    [InlineData(-1, false, new[] { "showcase", "none", "showcase", "none" })]
    [InlineData(-1, true, new[] { "showcase", "none", "showcase", "none" })]
    public void At_the_coarsest_quality_a_screen_of_showcases_is_drawn_every_other_frame_still_or_turning(
        int step,
        bool moving,
        string[] expected
    )
    {
        var floor = AddFloor(new Vector3(0, 0, 2), Red);
        var holder = new Holder { Size = new Vector2(300, 300), Texture = new RenderTexture(300, 300) };
        AddCamera(holder.Texture);
        _runtime.Ui.Add(Box(Vector2.Zero, _runtime.Ui.Size, Colour.White));
        _runtime.Ui.Add(holder);
        var label = new Label { Size = new Vector2(300, 50), Text = "0" };
        _runtime.Ui.Add(label);
        var steps = QualityLadder.Steps;
        // Lets -1 name the coarsest step: with n steps it becomes n - 1, and 0 stays 0.
        var renderer = new GameRenderer(_window.Gl, new PictureLibrary(), steps[(step + steps.Count) % steps.Count]);
        var size = new PixelSize(180, 320);
        // Draws a first frame that is not judged, so the four below begin with everything already
        // made.
        renderer.Draw(_runtime, size);

        string[] frames =
        [
            .. Enumerable
                .Range(0, 4)
                .Select(_ =>
                {
                    // What else changed on the screen shows with the showcase's next picture.
                    label.Text += "1";
                    if (moving)
                        floor.LocalPosition += new Vector3(0.01f, 0, 0);
                    var drawn = renderer.Draw(_runtime, size);
                    return renderer.Triangles > 0 && drawn ? "showcase"
                        : drawn || renderer.Triangles > 0 ? "half"
                        : "none";
                }),
        ];

        Assert.Equal(expected, frames);
        // Hiding the showcase must show in the very next frame, even at the step that skips
        // frames.
        holder.Visible = false;
        Assert.True(renderer.Draw(_runtime, size));
    }

    /// <summary>
    /// Compares the window, where the kept UI is laid over the world as the frame is finished, with
    /// a capture of the same size. The scene stacks world, half-clear box, held object and a green
    /// box on top.
    /// </summary>
    [Fact]
    public void A_kept_ui_laid_over_the_world_in_one_pass_looks_as_if_drawn_over_it()
    {
        AddFloor(Vector3.Zero, Red);
        _runtime.Ui.Add(Box(new Vector2(100, 300), new Vector2(500, 700), new Colour(1, 1, 1, 0.4f)));

        // An object held in the UI cannot be kept: it is drawn, with what lies over it, over the kept picture.
        var holder = new Holder { Position = new Vector2(250, 150), Size = new Vector2(100) };
        var held = AddFloor(Vector3.Zero, Red);
        (held.LocalRotation, held.LocalScale) = (Rotations.Euler(-90, 0, 0), new Vector3(60));
        holder.Hold(held);
        _runtime.Ui.Add(holder);
        var green = new Colour(0, 1, 0);
        _runtime.Ui.Add(Box(new Vector2(300, 100), new Vector2(200, 200), green));
        // A square window, wider than the screen's shape, so the picture is set between bars and
        // must be read from the viewport's corner.
        var window = new PixelSize(160, 160);
        var viewport = PixelRect.Letterbox(window, _runtime.Screen.Aspect);
        foreach (var step in (int[])[1, 4])
        {
            var renderer = new GameRenderer(_window.Gl, new PictureLibrary(), QualityLadder.Steps[step]);
            using (var whole = renderer.Capture(_runtime, Pixels))
            {
                // Here the held object lies bare: it spans x 240 to 360 around the holder's
                // middle, and the green box begins at 300. At 330 the green must cover it.
                AssertShows(Red, whole, new Vector2(260, 200));
                AssertShows(green, whole, new Vector2(330, 200));
            }
            using var small = renderer.Capture(_runtime, viewport.Size);

            // The second frame of an unchanged UI is the first to lay the kept picture over the world.
            renderer.Draw(_runtime, window);
            Assert.True(renderer.Draw(_runtime, window));
            var shown = new byte[4 * viewport.Width * viewport.Height];
            // Framebuffer 0 is the window's own.
            _window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
            _window.Gl.ReadPixels(
                viewport.X,
                viewport.Y,
                (uint)viewport.Width,
                (uint)viewport.Height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                shown.AsSpan()
            );
            var worst = 0;
            for (var y = 0; y < viewport.Height; y++)
            for (var x = 0; x < viewport.Width; x++)
            {
                // GL counts rows from the bottom and the bitmap from the top, so row 0 read from
                // the window is the bitmap's last.
                var expected = small.GetPixel(x, viewport.Height - 1 - y);
                var at = 4 * (y * viewport.Width + x);
                worst = Math.Max(
                    worst,
                    Math.Max(
                        Math.Abs(shown[at] - expected.Red),
                        Math.Max(Math.Abs(shown[at + 1] - expected.Green), Math.Abs(shown[at + 2] - expected.Blue))
                    )
                );
            }
            Assert.True(worst <= 1, $"At step {step}, a pixel differs by {worst} of 255.");
        }
    }

    /// <summary>
    /// The ledger notes the ways of drawing into whichever set was opened last. Rehearsals and play
    /// go into different sets, and what play used must be found among the rehearsed. A way met
    /// first in play would cost a hitch while the driver prepares it.
    /// </summary>
    [Fact]
    public void Every_way_of_drawing_that_play_uses_at_any_quality_was_rehearsed_first()
    {
        // The loading screen's first picture and the rehearsals after it.
        var rehearsed = DrawLedger.Open();
        _runtime.Scene.MainCamera = null;
        _runtime.Ui.Add(new Label { Size = new Vector2(300, 50), Text = "Loading" });
        _renderer.Draw(_runtime, Pixels);
        // WarmUp does a part of the rehearsals at a time and returns true while more remain.
        while (_renderer.WarmUp()) { }

        // Then play: lit, unlit, mirrored, burning, glowing, see-through and shadowed things, particles, a showcase, and
        // the UI over them, holed, kept from frame to frame or drawn afresh.
        var played = DrawLedger.Open();
        _runtime.Scene.MainCamera = _camera;
        Shading[] shadings = [Shading.Lit, Shading.Unlit, Shading.Additive, Shading.Translucent];
        for (var i = 0; i < shadings.Length; i++)
        {
            // Even turns have no texture and packed corners, odd ones the sprite sheet and full
            // corners. So lit and additive things go with the first kind, and unlit and
            // translucent with the second.
            var material = new Material(shadings[i], i % 2 == 0 ? null : SpriteSheet.Texture)
            {
                Tint = Red with { A = 0.5f },
            };
            // Light spots and cards keep their corners in full, as their texture points fall between halves.
            new SceneObject("Thing") { LocalPosition = new Vector3(i - 2, i, 0) }.Add(
                new MeshRenderer(i % 2 == 0 ? Floor : FloorInFull, material) { ShadowMesh = Floor }
            );
        }
        AddFloor(new Vector3(1, 1, 1), Red).LocalScale = new Vector3(-1, 1, 1);
        new SceneObject("Mirrored") { LocalScale = new Vector3(-1, 1, 1) }.Add(
            new MeshRenderer(FloorInFull, new Material(Shading.Lit))
        );
        // Only models burn away, and they are all lit.
        new SceneObject("Burning") { LocalPosition = new Vector3(-1, 1, 1) }
            .Add(new ParticleEmitter(new ParticleRecipe { Count = 20, Life = 9 }))
            .Owner.Add(new MeshRenderer(Floor, new Material(Shading.Lit)))
            .Properties.SetFloat(MaterialProperties.DissolveThreshold, 0.5f);
        var holder = new Holder { Size = new Vector2(300), Texture = new RenderTexture(300, 300) };
        AddCamera(holder.Texture);
        var holed = new Panel { Position = new Vector2(0, 400), Size = new Vector2(400) };
        holed.Add(Box(Vector2.Zero, holed.Size, Red));
        holed.Add(holed.Mask = new Shape { Position = new Vector2(100), Size = new Vector2(200) });
        var figure = new Label { Position = new Vector2(0, 900), Size = new Vector2(300, 50) };
        Array.ForEach<Widget>([holder, holed, figure], _runtime.Ui.Add);
        // Every step but the finest, down and up again, as the smoothing fades out and in.
        var steps = QualityLadder.Steps.Skip(1).ToList();
        // AsEnumerable picks LINQ's Reverse, as the list's own reverses in place and returns
        // nothing. The steps run from the coarsest to step 1 and back, so the renderer is left at
        // the coarsest.
        foreach (var quality in steps.AsEnumerable().Reverse().Concat(steps))
        {
            _renderer.Quality = quality;
            DrawFrames();
        }

        // The finest, once the frames have room for it: the rehearsals between them come first.
        var rehearsedLater = new HashSet<string>();
        // Light costs let the renderer climb from the coarsest step to the finest. What Draw uses
        // goes to play's set, and what Judge does between frames to the later rehearsals. The
        // count ends the loop if the finest is never reached.
        for (var frame = 0; frame < 1000 && !_renderer.Quality.Multisampled; frame++)
        {
            DrawLedger.Open(played);
            _renderer.Draw(_runtime, new PixelSize(180, 320));
            DrawLedger.Open(rehearsedLater);
            _renderer.Judge(new FrameCost(1, 0.1));
        }
        Assert.Equal(RenderQuality.Full, _renderer.Quality);
        // Opened again, as the loop left the rehearsals' set open; the frames below are play at
        // full quality.
        DrawLedger.Open(played);
        DrawFrames();
        DrawLedger.Close();

        var unrehearsed = played.Except(rehearsed.Union(rehearsedLater)).Order();
        Assert.True(!unrehearsed.Any(), $"Not rehearsed first:\n{string.Join("\n", unrehearsed)}");

        void DrawFrames()
        {
            for (var frame = 0; frame < 20; frame++)
            {
                // Ten frames with new text and ten with the same, so that the UI is both drawn
                // afresh and kept.
                figure.Text = frame < 10 ? $"{frame}" : "still";
                _renderer.Draw(_runtime, new PixelSize(180, 320));
            }
        }
    }

    /// <summary>
    /// A frame without a world is cheap whatever the quality, so its low cost says nothing about
    /// room for a finer step, while a high one is still a reason to step down.
    /// </summary>
    [Fact]
    public void Frames_that_show_no_world_lower_the_quality_when_heavy_but_never_raise_it()
    {
        _runtime.Scene.MainCamera = null;
        var start = _renderer.Quality;
        Judge(new FrameCost(1, 0.1));
        Assert.Equal(start, _renderer.Quality);

        Judge(new FrameCost(100, 0.1));
        Assert.Equal(QualityLadder.Steps[^1], _renderer.Quality);

        void Judge(FrameCost cost)
        {
            for (var frame = 0; frame < 1000; frame++)
            {
                // A frame is drawn before each cost is judged, so the renderer knows that it
                // showed no world.
                _renderer.Draw(_runtime, new PixelSize(180, 320));
                _renderer.Judge(cost);
            }
        }
    }

    [Fact]
    public void Once_the_rehearsals_are_over_they_leave_no_buffer_on_the_card()
    {
        _runtime.Scene.MainCamera = null;
        _renderer.Draw(_runtime, Pixels);
        _renderer.WarmUp();
        // The baseline comes after one frame and one part of the rehearsals, so what those made is
        // counted on both sides.
        var before = LiveBuffers();
        while (_renderer.WarmUp()) { }

        // The meshes that the rehearsals drew go once unseen for as long as any other mesh.
        for (var frame = 0; frame < UnseenMeshFrames; frame++)
            _renderer.Draw(_runtime, Pixels);
        Assert.Equal(before, LiveBuffers());

        // Asks the driver about each low name in turn; GL answers yes only for a buffer that
        // exists. A leak thus shows even if the renderer has lost track of it.
        int LiveBuffers() => Enumerable.Range(1, LowestBufferNames).Count(name => _window.Gl.IsBuffer((uint)name));
    }

    [Fact]
    public void Every_program_lets_its_shaders_go_once_linked()
    {
        while (_renderer.WarmUp()) { }

        // GL gives programs and shaders names from one range, and IsProgram answers yes for
        // programs only. The list must not be empty, or the check after it would prove nothing.
        var programs = Enumerable.Range(1, LowestBufferNames).Where(name => _window.Gl.IsProgram((uint)name)).ToList();
        Assert.NotEmpty(programs);
        Assert.All(programs, name =>
            Assert.Equal(0, _window.Gl.GetProgram((uint)name, ProgramPropertyARB.AttachedShaders))
        );
    }

    [Fact]
    public void A_world_that_fills_the_window_is_drawn_over_every_pixel_and_bars_are_wiped_where_it_does_not()
    {
        AddFloor(Vector3.Zero, Red);
        // The size that the picture takes inside a square window. A window of just that size has
        // no bars.
        var filled = PixelRect.Letterbox(new PixelSize(160, 160), _runtime.Screen.Aspect).Size;
        Assert.True(_renderer.Draw(_runtime, filled));
        var world = WindowPixel(2, 80);

        // In the square window the same pixel, two from the left, falls in the bar beside the
        // picture, so it must change from the world's colour to the bars'.
        Assert.True(_renderer.Draw(_runtime, new PixelSize(160, 160)));
        Assert.NotEqual(Colour.Hex("#080a16").ToRgba(), world);
        Assert.Equal(Colour.Hex("#080a16").ToRgba(), WindowPixel(2, 80));

        uint WindowPixel(int x, int y)
        {
            var pixel = new byte[4];
            _window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
            _window.Gl.ReadPixels(x, y, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixel.AsSpan());
            // Sets the alpha byte, so that only the colour is compared, whatever alpha the window
            // keeps.
            return BitConverter.ToUInt32(pixel) | 0xff000000;
        }
    }

    [Fact]
    public void A_frame_busier_than_any_before_it_allocates_nothing()
    {
        Crowd(FirstCrowd);
        // Rehearsals and a few frames come first, so that what is made once is not charged to the
        // frame measured.
        while (_renderer.WarmUp()) { }
        for (var i = 0; i < FramesToSettle; i++)
            _renderer.Draw(_runtime, Pixels);
        // Adds to the first crowd, so the frame measured draws 6,000 things, four times as many as
        // any before it.
        Crowd(LaterCrowd);

        // Counts managed memory taken by this thread, even if it has been collected since, and not
        // what other threads take.
        var before = GC.GetAllocatedBytesForCurrentThread();
        _renderer.Draw(_runtime, Pixels);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, FirstRunBytes);

        void Crowd(int count)
        {
            for (var i = 0; i < count; i++)
                AddFloor(new Vector3(i % CrowdWidth, 1, i / CrowdWidth) * 0.01f, Red, castsShadow: true);
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing_though_figures_change_and_bars_grow()
    {
        AddFloor(Vector3.UnitY, Red, castsShadow: true)
            .Add(new ParticleEmitter(new ParticleRecipe { Count = 20, Life = 9 }));
        var figure = new Label { Size = new Vector2(300, 50), Text = "0123456789 0123456789" };
        var bar = Box(new Vector2(0, 100), new Vector2(100, 30), Red);
        Array.ForEach<Widget>([figure, bar, new Label { Size = figure.Size, Text = "Distance" }], _runtime.Ui.Add);
        // The texts are made beforehand, as building them in the loop would allocate: 0 gives
        // "000", 1 gives "037" and 28 gives "036".
        string[] figures = [.. Enumerable.Range(0, 60).Select(i => $"{i * 37 % 1000:000}")];
        while (_renderer.WarmUp()) { }

        // The first pass pays for what new figures need once and is not checked. The second shows
        // the same texts backwards over a bar that is still growing, and must take nothing.
        AllocatedByFrames();
        Array.Reverse(figures);
        Assert.Equal(0, AllocatedByFrames());

        long AllocatedByFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var text in figures)
            {
                (figure.Text, bar.Width) = (text, bar.Width + 3);
                _renderer.Draw(_runtime, new PixelSize(180, 320));
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Small text at the screen's own scale may use glyphs painted half a pixel along. Enlarged by
    /// half, or at size 60, it must make do with one painting per glyph.
    /// </summary>
    [Theory]
    [InlineData(1f, 28f, true)]
    [InlineData(1.5f, 28f, false)]
    [InlineData(1f, 60f, false)]
    public void A_figure_takes_glyphs_at_half_pixels_only_where_its_pixels_are_the_screens_and_small(
        float scale,
        float fontSize,
        bool takesHalves
    )
    {
        _runtime.Scene.MainCamera = null;
        var figure = new Label
        {
            Size = new Vector2(700, 80),
            Text = "0",
            Scale = new Vector2(scale),
            Style = new TextStyle { Size = fontSize },
        };
        _runtime.Ui.Add(figure);
        while (_renderer.WarmUp()) { }
        _renderer.Draw(_runtime, Pixels);
        // The fourth of the figures held grows as paintings are added, so reading it before and
        // after tells whether more were needed.
        var (_, _, _, once, _, _) = _renderer.Held;

        // The same glyph at ten places along a line, which fall at whole and at half pixels.
        figure.Text = "0000000000";
        _renderer.Draw(_runtime, Pixels);
        var (_, _, _, repeated, _, _) = _renderer.Held;
        // Ten zeros repeat one glyph, so any growth comes from painting it again at another
        // offset.
        Assert.Equal(takesHalves, repeated > once);
    }

    /// <summary>
    /// Enlarged 1.6 times, text of size 28 comes to 44.8 and is painted anew at the finer scale,
    /// while size 60 comes to 96 and keeps the glyphs it has.
    /// </summary>
    [Theory]
    [InlineData(28f, true)]
    [InlineData(60f, false)]
    public void A_figure_enlarged_takes_finer_glyphs_only_while_they_are_small(float fontSize, bool finer)
    {
        _runtime.Scene.MainCamera = null;
        var figure = new Label
        {
            Size = new Vector2(400, 80),
            Text = "7",
            Style = new TextStyle { Size = fontSize },
        };
        _runtime.Ui.Add(figure);
        while (_renderer.WarmUp()) { }
        _renderer.Draw(_runtime, Pixels);
        var (_, _, _, plain, _, _) = _renderer.Held;

        figure.Scale = new Vector2(1.6f);
        _renderer.Draw(_runtime, Pixels);
        var (_, _, _, enlarged, _, _) = _renderer.Held;
        Assert.Equal(finer, enlarged > plain);
    }

    /// <summary>
    /// The amount held after the second screen must equal that after the first: the new paintings
    /// go where the old ones were, and nothing is added.
    /// </summary>
    [Fact]
    public void A_new_screens_paintings_take_over_the_pages_of_one_gone_and_keep_none_of_its_own_beside_them()
    {
        _runtime.Scene.MainCamera = null;
        var gone = Screen(0);
        var (_, _, _, filledByOne, _, _) = _renderer.Held;

        // Half a second and more later, the next screen's paintings need about as much room.
        Array.ForEach(gone, box => box.Visible = false);
        // Forty frames are two thirds of a second at sixty a second, long enough for the hidden
        // screen's room to be given up.
        for (var frame = 0; frame < 40; frame++)
            _renderer.Draw(_runtime, Pixels);
        Screen(1);
        var (_, _, _, filledByBoth, _, _) = _renderer.Held;
        Assert.Equal(filledByOne, filledByBoth);

        Shape[] Screen(int index)
        {
            var boxes = Enumerable
                .Range(0, 3)
                .Select(i => Box(new Vector2(0, i * 420), new Vector2(500), new Colour(index, i / 3f, 0.5f)))
                .ToArray();
            Array.ForEach(boxes, _runtime.Ui.Add);
            for (var frame = 0; frame < 5; frame++)
                _renderer.Draw(_runtime, Pixels);
            return boxes;
        }
    }

    /// <summary>
    /// Twelve round spots fill four pages, three to a page. With one left on each, the renderer
    /// must gather the four onto two pages without changing how they look.
    /// </summary>
    [Fact]
    public void Paintings_still_shown_move_off_the_pages_they_hardly_fill_and_look_as_before()
    {
        _runtime.Scene.MainCamera = null;
        var spots = Enumerable
            .Range(0, 12)
            .Select(i => new Shape
            {
                Position = new Vector2(i % 3 * 225, i / 3 * 330),
                Size = new Vector2(300),
                Style = new ShapeStyle { IsEllipse = true, Fill = new Paint(new Colour(i / 12f, 1 - i / 12f, 0.5f)) },
            })
            .ToArray();
        Array.ForEach(spots, _runtime.Ui.Add);
        for (var frame = 0; frame < 5; frame++)
            _renderer.Draw(_runtime, Pixels);
        Assert.Equal(4, _renderer.Held.Pages);

        // One spot stays on each page; each fills a sixth of it.
        int[] kept = [0, 4, 8, 10];
        foreach (var (spot, i) in spots.Select((spot, i) => (spot, i)))
            spot.Visible = kept.Contains(i);
        // Over two seconds of frames, in which the hidden spots age and those still shown are
        // moved.
        for (var frame = 0; frame < 130; frame++)
            _renderer.Draw(_runtime, Pixels);

        using var picture = _renderer.Capture(_runtime, Pixels);
        Assert.Equal(2, _renderer.Held.Pages);
        // Each spot has its own colour, so a painting moved to the wrong place, or drawn from its
        // old one, shows a wrong middle.
        foreach (var i in kept)
            AssertShows(spots[i].Style.Fill.From, picture, spots[i].Position + new Vector2(150));
    }

    [Fact]
    public void A_soft_picture_takes_a_quarter_of_the_pixels_and_looks_as_it_does_painted_finely()
    {
        _runtime.Scene.MainCamera = null;
        var file = Path.Combine(new RuntimeSetup().AssetFolder, "UiPackages", "PublicPackage", "BackdropPattern.svg");
        var backdrop = new Picture(file) { Size = _runtime.Ui.Size, Fit = PictureFit.Cover };
        _runtime.Ui.Add(backdrop);
        using var fine = _renderer.Capture(_runtime, Pixels);
        var finePixels = _renderer.Held.AtlasFilled;

        backdrop.IsSoft = true;
        using var soft = _renderer.Capture(_runtime, Pixels);
        // The fine painting is still held when the soft one is added, so the difference is the
        // soft one's own size. Half the pixels each way make a quarter.
        var softPixels = _renderer.Held.AtlasFilled - finePixels;

        Assert.InRange((double)softPixels / finePixels, 0.24, 0.26);
        var (top, bottom) = (fine.GetPixel(375, 20), fine.GetPixel(375, 1310));
        // Proves that the picture is no plain colour, over which a coarse painting would match for
        // nothing.
        Assert.NotEqual(top, bottom);
        // Samples a grid over the whole window; the soft picture may stray by 6 of 255 in a
        // channel.
        for (var y = 10; y < Pixels.Height; y += 37)
        {
            for (var x = 10; x < Pixels.Width; x += 31)
            {
                var (one, other) = (fine.GetPixel(x, y), soft.GetPixel(x, y));
                var apart = Math.Max(
                    Math.Abs(one.Red - other.Red),
                    Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))
                );
                Assert.True(apart <= 6, $"At ({x}, {y}) the soft picture shows {other}, the fine one {one}.");
            }
        }
    }

    [Fact]
    public void Endless_new_paintings_do_not_pile_up_and_the_old_come_back()
    {
        var changing = Box(new Vector2(200), new Vector2(500), Red);
        _runtime.Ui.Add(Box(Vector2.Zero, new Vector2(100), Red));
        _runtime.Ui.Add(changing);
        for (var i = 0; i < 80; i++)
        {
            // A new green each time makes a painting that no earlier frame can supply, and the one
            // before it is not shown again.
            changing.Style = new ShapeStyle { IsEllipse = true, Fill = new Paint(new Colour(0, i / 80f, 0)) };
            _renderer.Draw(_runtime, Pixels);
        }

        // Eight screens of this window fill sixteen pages of pieces; eighty paintings would take forty.
        using var picture = _renderer.Capture(_runtime, Pixels);
        Assert.InRange(_renderer.TextureCount, 1, 17);
        // The small box was painted before the eighty and shown throughout, so its painting must
        // have survived the clearing or been made again.
        AssertShows(Red, picture, new Vector2(50));
    }

    [Fact]
    public void A_painting_no_screen_has_shown_for_five_seconds_is_let_go_and_painted_again_when_it_returns()
    {
        var box = Box(new Vector2(100), new Vector2(200), Red);
        _runtime.Ui.Add(box);
        var small = new PixelSize(180, 320);
        _renderer.Draw(_runtime, small);
        var shown = _renderer.TextureCount;

        box.Visible = false;
        // 290 frames fall short of five seconds at sixty a second, and the 20 that follow pass
        // them.
        for (var frame = 0; frame < 290; frame++)
            _renderer.Draw(_runtime, small);
        Assert.Equal(shown, _renderer.TextureCount);
        for (var frame = 0; frame < 20; frame++)
            _renderer.Draw(_runtime, small);
        // One texture fewer: the box was the only painting, so its page goes with it.
        Assert.Equal(shown - 1, _renderer.TextureCount);

        box.Visible = true;
        // Captured at another size than the frames before, so the box is painted afresh, at this
        // scale.
        using var picture = _renderer.Capture(_runtime, Pixels);
        AssertShows(Red, picture, new Vector2(200));
    }

    /// <summary>
    /// Two screens of four round spots differ in their green. The second must fit into the textures
    /// that the first has left, so the count stays as it was.
    /// </summary>
    [Fact]
    public void A_screen_that_follows_another_paints_into_the_room_that_no_screen_shows_and_takes_no_new_texture()
    {
        Shape[] Screen(float green) =>
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(i =>
                        Box(new Vector2(i % 2 * 420, i / 2 * 420), new Vector2(400), new Colour(1, green, i / 4f))
                    ),
            ];

        var (first, second) = (Screen(0), Screen(1));
        // Made round, as the paintings matter here and an ellipse has to be painted into the
        // atlas.
        foreach (var box in first.Concat(second))
            box.Style = new ShapeStyle { IsEllipse = true, Fill = box.Style.Fill };
        foreach (var box in first.Concat(second))
            _runtime.Ui.Add(box);
        foreach (var box in second)
            box.Visible = false;
        _renderer.Draw(_runtime, Pixels);
        var textures = _renderer.TextureCount;

        foreach (var box in first)
            box.Visible = false;
        // The first screen goes unseen for these frames before the second appears, so its room
        // counts as free by then.
        for (var frame = 0; frame < 40; frame++)
            _renderer.Draw(_runtime, Pixels);
        foreach (var box in second)
            box.Visible = true;
        using var picture = _renderer.Capture(_runtime, Pixels);

        Assert.Equal(textures, _renderer.TextureCount);
        // The middle of the second screen's first spot: green 1 sets it apart from the first
        // screen's, which is plain red.
        AssertShows(new Colour(1, 1, 0), picture, new Vector2(200));
    }

    /// <summary>
    /// Pitched down by a quarter turn, so x runs to the right of the picture and z to its top. A
    /// null target means the window, and a texture makes it a showcase's camera.
    /// </summary>
    private static Camera AddCamera(RenderTexture? target) =>
        new SceneObject("Camera")
        {
            LocalPosition = new Vector3(0, CameraHeight, 0),
            LocalRotation = Rotations.Euler(90, 0, 0),
        }.Add(new Camera { Target = target });

    /// <summary>
    /// Unlit, so the tint arrives on the picture unchanged by the sun. A shadow mesh given outright
    /// wins over castsShadow, and with neither the floor casts none.
    /// </summary>
    private static SceneObject AddFloor(Vector3 place, Colour colour, bool castsShadow = false, Mesh? shadow = null) =>
        new SceneObject("Floor") { LocalPosition = place }
            .Add(
                new MeshRenderer(Floor, new Material(Shading.Unlit) { Tint = colour })
                {
                    ShadowMesh = shadow ?? (castsShadow ? Floor : null),
                }
            )
            .Owner;

    private static Shape Box(Vector2 position, Vector2 size, Colour colour) =>
        new()
        {
            Position = position,
            Size = size,
            Style = new ShapeStyle { Fill = new Paint(colour) },
        };

    /// <summary>
    /// Where the showcase's edge crosses its middle rows, from its left side, and how far the crossings stray from a
    /// straight line on the whole, in pixels: a stepped edge strays by about 0.3, a smooth one by less.
    /// </summary>
    private static (double Place, double Roughness) EdgeOf(SKBitmap picture, Vector2 corner, int side)
    {
        // The middle half of the rows, as the edge might leave the box nearer its ends: for a side
        // of 300, the 150 rows from 75 down.
        var rows = Enumerable.Range((int)corner.Y + side / 4, side / 2).ToArray();
        // Red has no green and white has it in full, so the sum is the width of red in a row, with
        // blended pixels counted in part. Taken from the side, it leaves where red begins: 150 red
        // columns of 300 put the crossing at 150.
        var crossings = rows.Select(row =>
                side
                - Enumerable
                    .Range((int)corner.X, side)
                    .Sum(column => 1 - ((SKColorF)picture.GetPixel(column, row)).Green)
            )
            .ToArray();
        var (meanRow, meanCrossing) = (rows.Average(), crossings.Average());
        // The least-squares line through the crossings. Its slope takes out the edge's tilt, about
        // 0.21 of a pixel a row at 12 degrees, so that what remains is roughness alone.
        var slope =
            rows.Zip(crossings, (row, crossing) => (row - meanRow) * (crossing - meanCrossing)).Sum()
            / rows.Sum(row => (row - meanRow) * (row - meanRow));
        var strays = rows.Zip(crossings, (row, crossing) => crossing - meanCrossing - slope * (row - meanRow));
        // The root of the mean square of the strays, which a few large steps raise more than many
        // small ones.
        return (meanCrossing, Math.Sqrt(strays.Average(stray => stray * stray)));
    }

    private static void AssertShows(Colour expected, SKBitmap picture, Vector2 pixel)
    {
        var shown = (SKColorF)picture.GetPixel((int)pixel.X, (int)pixel.Y);
        // The shown alpha is taken as 1, so expected colours must be opaque. The limit of 0.02
        // allows one channel alone to be off by about 5 of 255.
        var error = Vector4.Distance(expected.ToVector(), new Vector4(shown.Red, shown.Green, shown.Blue, 1));
        Assert.True(error < 0.02f, $"Expected {expected} at {pixel}, not {shown}.");
    }

    /// <summary>
    /// Slope times height is half the ground's width and depth in view, so the origin lands in the
    /// middle and the edges at 0 and the UI's size. z is negated because pixels count downwards
    /// while z runs up the picture.
    /// </summary>
    private Vector2 OnScreen(float x, float z) =>
        (Vector2.One + new Vector2(x, -z) / (_camera.Slope * CameraHeight)) * _runtime.Ui.Size / 2;
}
