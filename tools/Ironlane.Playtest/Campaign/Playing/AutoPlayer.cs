using Ironlane.Game.Core;
using Ironlane.Game.Data.Profile;
using Ironlane.Playtest.Campaign.Driving;
using Ironlane.Playtest.Campaign.Records;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Playing;

/// <summary>Plays from a new profile, a chapter a day, through pointer events alone, and keeps a record of it.</summary>
public sealed partial class AutoPlayer
{
    private static readonly TimeSpan Night = TimeSpan.FromHours(23);

    private readonly HeadlessGame _game;
    private readonly Habits _habits;
    private readonly Driver _driver;
    private readonly CampaignRecord _record = new();

    private AutoPlayer(HeadlessGame game, Habits habits, int seed)
    {
        (_game, _habits) = (game, habits);
        _driver = new Driver(game, habits.Skill, seed);
        _driver.Glanced += _record.Census.NoteRoad;
    }

    /// <summary>False once the tutorial has pressed the start button on the player's behalf.</summary>
    private static bool IsAtHub => Config.CheckGameState(GameState.Normal);

    /// <summary>Where the player is, to tell with a fault.</summary>
    private string Whereabouts =>
        _record.Chapters is [.., { IsWon: false } chapter]
            ? $"chapter {chapter.Number}, run {chapter.Runs.Count + 1}"
            : $"on the way to chapter {Profile.CurChapter}";

    /// <summary>
    /// Plays from the hub until a chapter is won, or until patience runs out. Anything that the game complains of, and any
    /// error, throws a <see cref="Mishap"/> that says in which chapter and run it arose.
    /// </summary>
    /// <param name="game">At the hub, or on its way there.</param>
    /// <param name="habits">What sort of player plays.</param>
    /// <param name="seed">Decides the slips of the hand.</param>
    /// <param name="lastChapter">Stops once this chapter is won.</param>
    /// <param name="spendsFirst">Spends before the first run, as it would after a lost one.</param>
    public static CampaignRecord Play(
        HeadlessGame game,
        Habits habits,
        int seed,
        int lastChapter,
        bool spendsFirst = false
    )
    {
        var player = new AutoPlayer(game, habits, seed);
        try
        {
            player.ReturnToHub();
            if (spendsFirst)
                player.Spend();
            while (player.PlayChapter() && Profile.CurChapter <= lastChapter)
                player.Sleep();
        }
        catch (Exception fault) when (fault is not Mishap)
        {
            throw new Mishap(player.Whereabouts, fault);
        }
        return player._record;
    }

    private bool PlayChapter()
    {
        var chapter = _record.BeginChapter(Profile.CurChapter);
        while (!chapter.IsWon && chapter.Runs.Count < _habits.Patience)
        {
            var goldBefore = _record.Ledger[CurrencyType.Gold].Earned;
            var run = PlayRun();
            chapter.Runs.Add(run);
            ReturnToHub();
            CollectRewards();
            _record.Ledger.Note();
            run.GoldEarned = _record.Ledger[CurrencyType.Gold].Earned - goldBefore;
            run.BestPartPrice = Offer.BestPart()?.Price;
            if (_habits.Spends && !run.IsWon)
                Spend();
        }
        chapter.Close();
        return chapter.IsWon;
    }

    /// <summary>Quits for the night, so that the free first day ends, the missions move on and the save is relied on.</summary>
    private void Sleep()
    {
        if (_habits.Spends)
            Spend();
        _game.Clock.Advance(Night);
        _game.Restart();
        _game.ReachHub();
        ReturnToHub();
    }

    private void WaitForGasoline()
    {
        if (Profile.IsCurrencyEnough(CurrencyType.Gasoline, 1))
            return;
        _record.EmptyTanks++;
        _game.Clock.Advance(TimeSpan.FromMilliseconds(GasolineCountManager.RecoverTime * Profile.MaxGasoline));
        _game.WaitUntil(() => Profile.CurGasoline == Profile.MaxGasoline);
        _record.Ledger.Note();
    }
}
