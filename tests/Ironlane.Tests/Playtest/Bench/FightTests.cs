using Ironlane.Playtest.Bench;
using Ironlane.Playtest.Headless;

namespace Ironlane.Tests.Playtest.Bench;

/// <summary>The bench's busiest fight, whose work must all lie within the frames that the bench times.</summary>
public sealed class FightTests
{
    [Fact]
    public void Each_wave_of_tankers_and_boosts_arrives_within_a_frame_not_between_two()
    {
        using var game = HeadlessGame.AtHub(Fight.Equip);
        var fight = new Fight(game);
        fight.Begin();

        // What a frame leaves is what the next one starts from: nothing comes into the scene between them.
        var (left, cameBetween) = (0, new List<int>());
        game.FrameEnded += () =>
        {
            left = Objects();
            game.Runtime.Post(() => cameBetween.Add(Objects() - left));
        };
        fight.Rage(2.5);

        Assert.NotEmpty(cameBetween);
        Assert.All(cameBetween, came => Assert.Equal(0, came));

        int Objects() =>
            game.Runtime.Scene.Roots.Sum(root => root.SelfAndDescendants().Count(each => each.IsActiveInScene));
    }
}
