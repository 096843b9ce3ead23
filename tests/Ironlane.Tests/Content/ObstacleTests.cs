/*
 * Sets obstacles in a bare runtime and drives a car-sized trigger past them at a given sideways
 * offset. Driver moves the car on each step and records the names it touches, and the test
 * compares that list with the expected one.
 */
using Ironlane.Content.Obstacles;
using Ironlane.Engine;
using Ironlane.Engine.Physics;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;

namespace Ironlane.Tests.Content;

/// <summary>The obstacles' boxes: which passing cars they stop, and which they only brush.</summary>
public sealed class ObstacleTests
{
    private const string Miss = TagConfig.NearMissName;

    [Theory]
    [InlineData("Barrier_3", 0.6f, "Barrier")]
    [InlineData("Barrier_3", 0.75f, Miss)]
    [InlineData("Barrier_3", -0.9f, Miss)]
    [InlineData("Barrier_3", 1.05f, "")]
    [InlineData("Gate_1", -0.4f, "Gate")]
    [InlineData("Gate_1", -0.2f, Miss)]
    [InlineData("Drums_2:Spikes_4", 0.05f, Miss)]
    public void A_passing_car_crashes_or_scores_one_near_miss_at_most(string cell, float x, string met)
    {
        using var runtime = new Runtime();
        // A colon joins templates that stand together. Single throws if a name is missing or
        // occurs twice.
        foreach (var name in cell.Split(':'))
            ObstacleModels.Templates.Single(template => template.Name == name).Instantiate();
        // The box is 0.51 wide, so at x = 0.6 it covers 0.345 to 0.855.
        var car = new SceneObject("Car") { Position = new Vector3(x, 0, -5) };
        car.Add(
            new BoxTrigger
            {
                Centre = Vector3.UnitY / 2,
                Size = new Vector3(0.51f, 1.16f, 1.38f),
                Seeks = ~0,
            }
        );
        var driver = car.Add(new Driver());

        // Fifteen steps of 0.9 would carry an unhindered car from z = -5 to 8.5, well past the
        // origin.
        for (var step = 0; step < 15; step++)
            runtime.Frame(0.02);

        // No contact gives the empty text, and a second near miss would add a comma and another
        // name, which fails.
        Assert.Equal(met, string.Join(',', driver.Met));
    }

    /// <summary>Drives at the road's top speed until it crashes.</summary>
    private sealed class Driver : Component
    {
        public List<string> Met { get; } = [];

        protected override void OnStep() => Owner.Move(Vector3.UnitZ * 0.9f);

        protected override void OnContact(SceneObject other)
        {
            Met.Add(other.Name);
            // A near miss leaves the car driving; any other contact switches it off, which ends
            // the run.
            Owner.IsActive = other.Name == Miss;
        }
    }
}
