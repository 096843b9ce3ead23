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

    /// <summary>Plays from the hub until a chapter is won, or until patience runs out. Anything that the game complains of throws.</summary>
    public static CampaignRecord Play(HeadlessGame game, Habits habits, int seed, int lastChapter)
    {
        var player = new AutoPlayer(game, habits, seed);
        player.ReturnToHub();
        while (player.PlayChapter() && Profile.CurChapter <= lastChapter)
            player.Sleep();
        return player._record;
    }

    private bool PlayChapter()
    {
        var chapter = _record.BeginChapter(Profile.CurChapter);
        while (!chapter.IsWon && chapter.Runs.Count < _habits.Patience)
        {
            var run = PlayRun();
            chapter.Runs.Add(run);
            ReturnToHub();
            CollectRewards();
            run.LeftSomethingToBuy = Offer.All().Any(offer => offer.Price <= Profile.Gold);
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
