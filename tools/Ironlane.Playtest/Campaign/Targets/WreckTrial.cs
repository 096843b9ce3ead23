using Ironlane.Engine.Physics;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Run.Roads;
using Ironlane.Playtest.Campaign.Driving;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Targets;

/// <summary>
/// Shows that obstacles and rockets wreck at a touch. A steady driver, in a car that nothing else can wear down, makes for
/// one kind and shuns the other: the first that it touches must wreck it, and one of the kind that it made for must. Then
/// one obstacle of every kind that the tables name is put on the car, and must wreck it.
/// </summary>
public static class WreckTrial
{
    private const int ArmourLevel = 100_000;

    /// <summary>Long enough to meet several groups, and short of the boss.</summary>
    private const double LongestSeconds = 80;

    /// <summary>Each on a road of its own, in chapters 1, 2 and so on.</summary>
    private const int MostTries = 3;

    /// <summary>Long enough for a touch to be answered.</summary>
    private const double TouchSeconds = 0.2;

    private const char KindEnd = '_';

    private static readonly Thing[] Kinds = [Thing.Obstacle, Thing.Rocket];

    /// <summary>Lures a driver to obstacles, and then to rockets, on the roads of the first chapters.</summary>
    /// <param name="verdict">Takes the misses.</param>
    /// <param name="seed">Decides the roads.</param>
    public static void Check(Verdict verdict, int seed)
    {
        foreach (var kind in Kinds)
        {
            List<string> outcomes = [];
            for (var chapter = 1; chapter <= MostTries; chapter++)
            {
                var (wrecker, harmless, seconds) = Try(kind, chapter, seed);
                if (harmless is { } touch)
                {
                    verdict.Misses.Add($"in chapter {chapter}, {touch} touched the car and did not wreck it");
                    break;
                }
                if (wrecker?.Thing == kind)
                {
                    verdict.Lines.Add(
                        $"a driver who made for {Plural(kind)} met {wrecker} in chapter {chapter} after {seconds:0} s"
                    );
                    break;
                }
                outcomes.Add($"in chapter {chapter} {(wrecker is null ? $"lived {seconds:0} s" : $"met {wrecker}")}");
                if (chapter == MostTries)
                    verdict.Misses.Add(
                        $"a driver who made for {Plural(kind)} was never wrecked by one: {string.Join(", ", outcomes)}"
                    );
            }
        }
    }

    /// <summary>Puts one obstacle of each kind on the car, each in a run of its own, and fails on any that leaves it whole.</summary>
    public static void CheckEveryKind(Verdict verdict, int seed)
    {
        List<string> wrecked = [];
        List<string>? ids = null;
        for (var index = 0; ids is null || index < ids.Count; index++)
        {
            using var game = HeadlessGame.InRun(() => Arrange(1), new HeadlessOptions { Seed = seed });
            ids ??= [.. OneOfEachKind()];
            var id = ids[index];
            using var contacts = new Contacts(game);
            game.WaitUntil(() => !Car.CheckIsInvincible());
            PutOnTheCar(id);
            game.Wait(TouchSeconds);
            if (contacts.Wrecker is { } wrecker && wrecker.Name == id)
                wrecked.Add(id);
            else
                verdict.Misses.Add(
                    $"obstacle {id}, put on the car, {(contacts.IsWrecked ? $"was beaten to it by {contacts.Wrecker}" : "did not wreck it")}"
                );
        }
        verdict.Lines.Add($"each of {string.Join(", ", wrecked)} wrecked the car when it was put on it");
    }

    /// <summary>Moves a new obstacle from its pool so that its box lies over the car's.</summary>
    public static SceneObject PutOnTheCar(string id)
    {
        var obstacle = Pool.SafePopFromFolder(RoadManager.ObstacleSourcePath, id)!;
        foreach (var part in obstacle.Children)
            part.IsActive = true;
        var box = obstacle.FindAll<BoxTrigger>().First();
        obstacle.Position += Car.Owner.Require<BoxTrigger>().Shape.Centre - box.Shape.Centre;
        return obstacle;
    }

    /// <summary>The first obstacle of each kind that the tables name: "Blocks_1" and "Blocks_5" are of a kind.</summary>
    private static IEnumerable<string> OneOfEachKind() =>
        Tables
            .ObstacleTable.Table.Values.SelectMany(group => group.SourceId)
            .SelectMany(RoadManager.ModelsIn)
            .DistinctBy(id => id.Split(KindEnd)[0]);

    private static string Plural(Thing kind) => $"{kind.ToString().ToLowerInvariant()}s";

    private static (Touch? Wrecker, Touch? Harmless, double Seconds) Try(Thing kind, int chapter, int seed)
    {
        using var game = HeadlessGame.InRun(() => Arrange(chapter), new HeadlessOptions { Seed = seed });
        using var contacts = new Contacts(game);
        var end = game.Runtime.Time.Now + LongestSeconds;
        var stint = new Driver(game, Skill.Steady, seed, lure: kind).Drive(() =>
            game.Runtime.Time.Now > end || contacts.Harmless.Count > 0
        );
        return (contacts.Wrecker, contacts.Harmless.Count > 0 ? contacts.Harmless[0] : null, stint.Seconds);
    }

    /// <summary>The last level of a chapter, in whatever car a new player has, with armour that no car wears down.</summary>
    private static void Arrange(int chapter)
    {
        Profile.GetCarData(Profile.CurCarId)!.ArmorLevel = ArmourLevel;
        (Profile.CurChapter, Profile.CurLevel) = (chapter, Tables.MapLevelTable.CountLevelByChapter(chapter + 1) - 1);
        Profile.SaveData();
    }
}
