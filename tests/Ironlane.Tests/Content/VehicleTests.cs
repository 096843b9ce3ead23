/*
 * Checks the shape of the registered vehicle templates at rest and as their animations play, and
 * the colours of the enemy cars. xUnit makes a new instance for each test, so each has a runtime
 * of its own, in which the constructor registers the models before Filed looks them up by folder.
 * The animation tests instantiate a template, play a named animation, step the runtime with Wait
 * and compare the corner positions that Points gathers.
 */
using Ironlane.Content.Vehicles;
using Ironlane.Engine;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core.Startup;

namespace Ironlane.Tests.Content;

/// <summary>The vehicles' templates as the road meets them: standing, leaving and coming back from the pool.</summary>
public sealed class VehicleTests : IDisposable
{
    private readonly Runtime _runtime = new();

    public VehicleTests() => VehicleModels.Register(_runtime.Resources);

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void Every_car_stands_on_the_road_as_it_comes_and_leaves_its_barrels_clear()
    {
        // The space under the barrels that must hold no corner of the car: 0.34 wide, from just
        // below the muzzles up to 1, and 0.6 forward from the middle.
        var underBarrels = new Bounds(new(-0.17f, VehicleModels.MuzzleHeight - 0.035f, 0), new(0.17f, 1, 0.6f));

        Assert.All(Filed(AssetController.PlayerCarResourcePath), car =>
        {
            var points = Points(car.Instantiate());
            Assert.InRange(points.Min(point => point.Y), -0.02f, 0.02f);
            Assert.InRange(points.Max(point => point.Z) - points.Min(point => point.Z), 1.3f, 1.65f);
            // Bounds from a point to itself have no size, so the overlap tests whether that one
            // corner lies in the box.
            Assert.DoesNotContain(points, point => underBarrels.Overlaps(new Bounds(point, point)));
        });
    }

    [Theory]
    [InlineData("LeftJump")]
    [InlineData("RightJump")]
    [InlineData("FrontJump")]
    [InlineData("BackJump")]
    public void Every_enemy_leaves_the_road_in_a_jump_and_is_at_rest_within_a_second(string jump) =>
        Assert.All([.. Filed(AssetController.EnemyCarResourcePath), .. VehicleModels.SpecialEnemies], template =>
        {
            var car = template.Instantiate();
            var atRest = Points(car);

            car.Require<Animator>().Play(jump);
            // A quarter of a second is 15 frames, in mid-jump; the 45 frames waited below bring
            // the total to 60, one second.
            Wait(0.25f);
            Assert.True(Points(car).Min(point => point.Y) > 0);
            Wait(0.75f);
            Assert.Equal(atRest, Points(car));
        });

    [Fact]
    public void A_level_boss_from_the_pool_is_whole_again()
    {
        var boss = VehicleModels.LevelBoss.Instantiate();
        var animator = boss.Require<Animator>();
        animator.Play("Normal");
        var whole = Points(boss);

        animator.Play("Die");
        Wait(3);
        // Points gathers corners from live renderers, so a boss that has lost parts yields another
        // count. Playing "Normal" must bring back the same corners in the same places.
        Assert.NotEqual(whole.Count, Points(boss).Count);
        animator.Play("Normal");

        Assert.Equal(whole, Points(boss));
    }

    /// <summary>The special cars' colours, and the reds and magentas that mean harm.</summary>
    private static readonly string[] Reserved =
    [
        "#ff8514",
        "#18a04c",
        "#f6f7fb",
        "#9a4bff",
        "#ffd21f",
        "#1f2233",
        "#f0283c",
        "#ff2488",
    ];

    /// <summary>How far apart two colours must be, across red, green and blue, to be told apart at a glance.</summary>
    private const float Apart = 0.2f;

    [Fact]
    public void Each_ordinary_car_takes_five_colourings_in_turn_and_none_is_a_special_cars_or_dangers()
    {
        Assert.All(Filed(AssetController.EnemyCarResourcePath), template =>
        {
            // Six copies show the cycle: the first five bodies bear five different textures, and
            // the sixth bears the very texture of the first.
            var palettes = Enumerable
                .Range(0, 6)
                .Select(_ => template.Instantiate().Child("Body")!.Require<MeshRenderer>().MainTexture!)
                .ToList();
            Assert.Equal(5, palettes.Take(5).Distinct().Count());
            Assert.Same(palettes[0], palettes[5]);

            // The texels whose value differs among the five palettes are the repainted ones. What
            // stays alike in the five, and so is no part of a colouring, is not held against the
            // reserved colours.
            var repainted = Enumerable
                .Range(0, palettes[0].Pixels.Length)
                .Where(texel => palettes.Take(5).Select(palette => palette.Pixels[texel]).Distinct().Count() > 1)
                .ToList();
            Assert.NotEmpty(repainted);
            var colours = palettes.Take(5).SelectMany(palette => repainted.Select(texel => palette.Pixels[texel]));
            Assert.All(colours, colour =>
                Assert.All(Reserved, reserved => Assert.True(Distance(colour, Colour.Hex(reserved).ToRgba()) > Apart))
            );
        });
    }

    /// <summary>
    /// The straight distance between two packed colours, each channel scaled to 0 to 1 and the top
    /// byte left out. 0x0000ff against 0 differs by 1 in one channel, so the distance is 1, five
    /// times Apart.
    /// </summary>
    private static float Distance(uint one, uint other)
    {
        float Channel(uint rgba, int shift) => (rgba >> shift & 0xff) / 255f;
        return MathF.Sqrt(
            Enumerable.Range(0, 3).Sum(channel => MathF.Pow(Channel(one, channel * 8) - Channel(other, channel * 8), 2))
        );
    }

    /// <summary>
    /// Lazy: each pass over the result walks the paths again and requires the templates again.
    /// </summary>
    private IEnumerable<Template> Filed(string folder) =>
        _runtime
            .Resources.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Select(_runtime.Resources.Require<Template>);

    /// <summary>
    /// Steps whole frames of a sixtieth of a second, rounding a part of a frame up: 0.25 gives 15
    /// frames, and 0.26 would give 16.
    /// </summary>
    private void Wait(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            _runtime.Frame(1 / 60.0);
    }

    /// <summary>
    /// The corners of the live parts in world space, in the order the model yields them, so two
    /// lists are equal only if the same parts stand in the same places.
    /// </summary>
    private static List<Vector3> Points(SceneObject model) =>
        [
            .. model
                .FindAll<MeshRenderer>()
                .Where(part => part.IsLive)
                .SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => part.Owner.ToWorld(vertex.Position))),
        ];
}
