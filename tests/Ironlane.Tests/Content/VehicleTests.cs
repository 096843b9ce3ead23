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
        var underBarrels = new Bounds(new(-0.17f, VehicleModels.MuzzleHeight - 0.035f, 0), new(0.17f, 1, 0.6f));

        Assert.All(Filed(AssetController.PlayerCarResourcePath), car =>
        {
            var points = Points(car.Instantiate());
            Assert.InRange(points.Min(point => point.Y), -0.02f, 0.02f);
            Assert.InRange(points.Max(point => point.Z) - points.Min(point => point.Z), 1.3f, 1.65f);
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
        Assert.NotEqual(whole.Count, Points(boss).Count);
        animator.Play("Normal");

        Assert.Equal(whole, Points(boss));
    }

    private IEnumerable<Template> Filed(string folder) =>
        _runtime
            .Resources.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal))
            .Select(_runtime.Resources.Require<Template>);

    private void Wait(float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            _runtime.Frame(1 / 60.0);
    }

    private static List<Vector3> Points(SceneObject model) =>
        [
            .. model
                .FindAll<MeshRenderer>()
                .Where(part => part.IsLive)
                .SelectMany(part => part.Mesh.Vertices.ToArray().Select(vertex => part.Owner.ToWorld(vertex.Position))),
        ];
}
