/*
 * Takes four pictures, each from a headless game of its own that starts at the hub with a
 * well-advanced profile. Take builds that game, sets the theme, lets a play callback bring it to
 * the wanted moment and returns the frame found there, so the callbacks only play and leave the
 * capture to it. They reach the car and the profile through the static managers, not through the
 * game passed to them.
 */
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run;
using Ironlane.Playtest.Campaign.Driving;
using Ironlane.Playtest.Headless;
using SkiaSharp;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Shots.Sets;

/// <summary>The pictures at the top of the README, all taken in play.</summary>
public sealed class ReadmeShots : IShotSet
{
    private const int Canyon = 0;
    private const int City = 1;
    private const int Chapter = 8;
    private const int PartLevel = 7;

    public IEnumerable<Shot> Shots() =>
        [
            new("pictures/canyon", studio => Take(studio, Canyon, Fight)),
            new("pictures/garage", studio => Take(studio, Canyon, game =>
                {
                    game.Tap("MSBtn");
                    game.Wait(1);
                })),
            new("pictures/city", studio => Take(studio, City, BossFight)),
            new("pictures/helicopter", studio => Take(studio, Canyon, Flight)),
        ];

    private static SKBitmap Take(Studio studio, int theme, Action<HeadlessGame> play)
    {
        using var game = HeadlessGame.AtHub(Veteran, studio.Device);
        // The theme changes before play is called, so that a run started there begins with it
        // already chosen.
        CurrentRun.ChangeScene(theme, GameController.RoadStage);
        play(game);
        return studio.Frame();
    }

    private static void Veteran()
    {
        Arrange.Chapter(Chapter);
        (Profile.Gold, Profile.Diamond) = (12_480, 36);
        // The inner loop runs from 1 to PartLevel - 1, so each part gets six level-ups: one that
        // starts at level 1 ends at 7.
        foreach (var part in Enum.GetValues<CarAttribute>())
            for (var level = 1; level < PartLevel; level++)
                Profile.LevelUpCar(Profile.CurCarId, part);
    }

    private static void Fight(HeadlessGame game)
    {
        game.StartRun();
        Drive(game, 9);
        Car.GetFunnel(FunnelType.LaserFunnel);
        Car.GetFunnel(FunnelType.FollowFunnel);
        Drive(game, 1.9);
    }

    private static void BossFight(HeadlessGame game)
    {
        game.StartRun();
        game.MeetBoss();
        Car.GetFunnel(FunnelType.ArmorFunnel);
        Car.GetFunnel(FunnelType.CutLaserFunnel);
        Drive(game, 0.8);
    }

    private static void Flight(HeadlessGame game)
    {
        game.StartRun();
        game.Wait(4);
        Car.SpecialProp();
        game.Wait(3.5);
    }

    private static void Drive(HeadlessGame game, double seconds)
    {
        // The end is set on the game's own clock. Called at 20 s with 1.9, driving stops at the
        // first check at or after 21.9 s.
        var end = game.Runtime.Time.Now + seconds;
        new Driver(game, Skill.Steady).Drive(() => game.Runtime.Time.Now >= end);
    }
}
