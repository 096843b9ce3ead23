using Ironlane.Game.Data.Profile;
using Ironlane.Playtest.Campaign.Driving;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Playtest.Campaign;

/// <summary>The campaign's driver, which must win a chapter that a player in a well-upgraded car would win.</summary>
public sealed class DriverTests
{
    [Fact]
    public void ASteadyDriverInAWellUpgradedCarWinsTheFirstChapter()
    {
        using var game = HeadlessGame.InRun(() =>
        {
            for (var level = 1; level < 9; level++)
            {
                Profile.LevelUpCar(Profile.CurCarId, CarAttribute.MainGun);
                Profile.LevelUpCar(Profile.CurCarId, CarAttribute.Armor);
            }
        });

        var stint = new Driver(game, Skill.Steady).Drive();

        Assert.True(stint.IsWon, $"killed by {stint.Killer}");
        game.WaitUntil(() => Profile.CurChapter == 2);
    }
}
