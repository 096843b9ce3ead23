using Ironlane.Playtest.Bench;
using Ironlane.Playtest.Bench.Probes;
using Ironlane.Playtest.Headless;

namespace Ironlane.Tests.Playtest.Bench;

/// <summary>The bench's tour, whose work must all lie within the frames that the bench times.</summary>
public sealed class TourTests
{
    [Fact]
    public void Every_step_of_the_tour_comes_within_a_frame_not_between_two()
    {
        using var game = HeadlessGame.AtHub(Fight.Equip);
        var doings = new List<string>();
        var (tour, fight) = (new Tour(game, doings.Add), new Fight(game));

        // What a frame leaves is what the next one starts from: nothing enters the scene and no screen opens or closes
        // between them.
        var left = "";
        var cameBetween = new List<string>();
        game.FrameEnded += () =>
        {
            left = State();
            game.Runtime.Post(() =>
            {
                if (State() is var now && now != left)
                    cameBetween.Add($"while at {doings.LastOrDefault()}: {left} -> {now}");
            });
        };

        tour.VisitScreens(inGarage: () => game.Wait(0.5));
        fight.Begin();
        fight.Rage(1);
        tour.SeeStages(fight);
        fight.End();
        tour.SeeModels();
        tour.HearSounds();

        Assert.Contains("the stages of theme 1", doings);
        Assert.True(cameBetween.Count == 0, string.Join('\n', cameBetween));

        string State() =>
            $"{game.Runtime.Scene.Roots.Sum(root => root.SelfAndDescendants().Count(each => each.IsActiveInScene))} "
            + $"objects, screens {string.Join(" ", game.OpenScreens)}";
    }
}
