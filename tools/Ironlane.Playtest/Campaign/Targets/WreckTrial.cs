using Ironlane.Playtest.Campaign.Driving;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Targets;

/// <summary>
/// Shows that obstacles and rockets wreck at a touch. A steady driver, in a car that nothing else can wear down, makes for
/// one kind and shuns the other: the first that it touches must wreck it, and one of the kind that it made for must.
/// </summary>
public static class WreckTrial
{
    private const int ArmourLevel = 100_000;

    /// <summary>Long enough to meet several groups, and short of the boss.</summary>
    private const double LongestSeconds = 80;

    /// <summary>Each on a road of its own, in chapters 1, 2 and so on.</summary>
    private const int MostTries = 3;

    private static readonly Thing[] Kinds = [Thing.Obstacle, Thing.Rocket];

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
