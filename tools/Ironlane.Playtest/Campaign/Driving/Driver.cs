using Ironlane.Game.Core;
using Ironlane.Game.Run.Bosses;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Driving;

/// <summary>Steers a run through pointer events, with a person's limits. It reads the game, and never writes to it.</summary>
/// <param name="game">The game to drive in.</param>
/// <param name="skill">The driver's limits; an ordinary player's when left out.</param>
/// <param name="seed">Decides the slips of the hand.</param>
/// <param name="lure">A danger that the driver makes for, as <see cref="Planner"/> does; null for none.</param>
public sealed class Driver(HeadlessGame game, Skill? skill = null, int seed = 1, Thing? lure = null)
{
    private const int FramesInAGlance = 3;
    private const double GlanceSeconds = FramesInAGlance * HeadlessGame.FrameSeconds;
    private const double LongestStintSeconds = 900;

    private readonly Skill _skill = skill ?? Skill.Ordinary;
    private readonly Random _random = new(seed);

    /// <summary>Raised at each glance, for whoever keeps a record of the road.</summary>
    public event Action? Glanced;

    /// <summary>The chapter's boss, while it is in view.</summary>
    private static ChapterBossEnemy? BossInView =>
        Config.CheckGameState(GameState.BossTime)
            ? CurrentRun
                .FindEnemyCars()
                .Select(car => car.Get<ChapterBossEnemy>())
                .FirstOrDefault(boss => boss is { IsFullShow: true })
            : null;

    /// <summary>
    /// Puts the finger down on a run that is waiting, under way or just revived, and drives until the car or the boss is
    /// dead, or until <paramref name="stop"/> holds. Then it lifts the finger.
    /// </summary>
    public Stint Drive(Func<bool>? stop = null)
    {
        var (hand, planner) = (new Hand(game, _skill, _random), new Planner(_skill.HandSpeed, lure));
        var glancesLate = (int)Math.Round(_skill.ReactionSeconds / GlanceSeconds);
        Queue<List<Sighting>> sinkingIn = [];
        List<Sighting> latest = [];
        var (seconds, bossSeconds, bossHealth) = (0.0, 0.0, 1f);

        hand.Grip();
        game.WaitUntil(() => !Config.CheckGameState(GameState.ClickStart), 1);
        var x = hand.BelievedX;
        while (Config.IsInGame() && stop?.Invoke() != true)
        {
            sinkingIn.Enqueue(latest = Eyes.Glance());
            Glanced?.Invoke();
            if (sinkingIn.Count > glancesLate)
                x = planner.Choose(hand.BelievedX, sinkingIn.Dequeue(), _skill.ReactionSeconds);
            for (var frame = 0; frame < FramesInAGlance && Config.IsInGame(); frame++)
            {
                hand.MoveTowards(x);
                game.Frame();
            }
            if (BossInView is { } boss)
                (bossSeconds, bossHealth) = (
                    bossSeconds + GlanceSeconds,
                    MathF.Min(bossHealth, boss.CurHp / boss.MaxHp)
                );
            if ((seconds += GlanceSeconds) > LongestStintSeconds)
                throw new PlaytestException($"A run has not ended after {LongestStintSeconds} s.");
        }
        game.Release();
        var killer = Config.CheckGameState(GameState.GameEnd) ? NearestDanger(latest) : (Thing?)null;
        return new Stint(Config.CheckGameState(GameState.GameComplete), killer, seconds, bossSeconds, bossHealth);
    }

    private static Thing NearestDanger(List<Sighting> seen) =>
        seen.Where(sighting => sighting.Thing != Thing.Pickup)
            .DefaultIfEmpty()
            .MinBy(sighting => sighting.GapTo(Car.Owner.Position.X))
            .Thing;
}
