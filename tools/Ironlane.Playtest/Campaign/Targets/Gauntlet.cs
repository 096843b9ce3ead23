using Ironlane.Game.Core.Movement;
using Ironlane.Game.Run.Roads;
using Ironlane.Playtest.Campaign.Driving;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Targets;

/// <summary>
/// Shows that obstacles and rockets are fair. A steady driver, as late to react as any, takes a car that is too slow to
/// finish and too tough to wear down through every group at the road's top pace, and must live.
/// </summary>
public static class Gauntlet
{
    private const int ArmourLevel = 100_000;
    private const double StintSeconds = 800;

    /// <param name="verdict">Takes the misses.</param>
    /// <param name="seed">Decides the roads.</param>
    /// <param name="chapters">The groups of each chapter.</param>
    public static void Check(Verdict verdict, int seed, IReadOnlyList<IReadOnlyList<string>> chapters)
    {
        HashSet<string> passed = [];
        for (var chapter = chapters.Count; chapter > 0; chapter--)
            if (!passed.IsSupersetOf(chapters[chapter - 1]))
                Drive(verdict, chapter, seed, passed);
        foreach (var id in chapters.SelectMany(groups => groups).Except(passed))
            verdict.Misses.Add($"obstacle group {id} was never met at top pace");
    }

    private static void Drive(Verdict verdict, int chapter, int seed, HashSet<string> passed)
    {
        using var game = HeadlessGame.InRun(Arrange, new HeadlessOptions { Seed = seed });
        var driver = new Driver(game, Skill.Steady, seed);
        driver.Glanced += () =>
        {
            if (Speed.MileScale == Speed.MaxMileScale && !Car.CheckIsInvincible())
                passed.Add(RoadManager.Instance.CurGroupId);
        };
        var end = game.Runtime.Time.Now + StintSeconds;
        var stint = driver.Drive(() => game.Runtime.Time.Now > end);
        verdict.Require(
            stint.Killer is null,
            $"a steady driver was killed in chapter {chapter}: {stint.Killer} after group {RoadManager.Instance.CurGroupId} began"
        );

        void Arrange()
        {
            Profile.GetCarData(Profile.CurCarId)!.ArmorLevel = ArmourLevel;
            (Profile.CurChapter, Profile.CurLevel) = (
                chapter,
                Tables.MapLevelTable.CountLevelByChapter(chapter + 1) - 1
            );
            Profile.SaveData();
        }
    }
}
