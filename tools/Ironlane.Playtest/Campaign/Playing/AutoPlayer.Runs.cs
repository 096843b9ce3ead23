using Ironlane.Game.Core;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens;
using Ironlane.Playtest.Campaign.Driving;
using Ironlane.Playtest.Campaign.Records;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Playing;

// One run, from the start button to the end of its results.
public sealed partial class AutoPlayer
{
    /// <summary>Diamonds are worth a revive from this share of the road on.</summary>
    private const float WinInSight = 0.8f;
    private const int MostRevives = 2;

    private RunRecord PlayRun()
    {
        Start();
        if (_habits.Spends)
            TickStartItems();
        var (car, chapter, goldBefore) = (Loadout.Current(), Profile.CurChapter, Profile.Gold);
        List<Stint> stints = [_driver.Drive()];
        while (!stints[^1].IsWon && Revive())
            stints.Add(_driver.Drive());
        var run = new RunRecord(car, stints, CurrentRun.GetMilePro());
        var owed = CurrentRun.CurGold + (run.IsWon ? ChapterGold(chapter) : 0);
        _game.LeaveResults();
        if (Profile.Gold - goldBefore != owed)
            throw new PlaytestException(
                $"The run counted {CurrentRun.CurGold} gold, {(run.IsWon ? "won" : "lost")}, and paid {Profile.Gold - goldBefore}."
            );
        return run;
    }

    /// <summary>What winning a chapter pays in gold.</summary>
    private static long ChapterGold(int chapter) =>
        Tables
            .MapLevelTable.GetLevComReward(chapter)
            .Where(reward => reward[0] == (int)CurrencyType.Gold)
            .Sum(reward => (long)reward[1]);

    private void Start()
    {
        while (IsAtHub)
        {
            WaitForGasoline();
            Tap("StartBtn");
            FollowGuide();
        }
        _game.Wait(PauseSeconds);
    }

    private void TickStartItems()
    {
        foreach (var item in Cards("ItemWindow/ItemList"))
            if (item.Touchable && !item.Get("Gou").Visible)
                Tap(item);
    }

    /// <summary>Takes the offer when the boss is near or a mission asks for it, and otherwise lets it run out.</summary>
    private bool Revive()
    {
        _game.WaitUntil(() => _game.CanTap("FHBtn"));
        var isAskedFor = Missions.NormalMissions.Exists(mission =>
            mission is { QuestType: QuestKind.Revives, IsGoalReached: false }
        );
        var worthTaking =
            CurrentRun.GetMilePro() >= WinInSight ? MostRevives
            : isAskedFor ? 1
            : 0;
        if (
            _habits.Spends
            && CurrentRun.ResurgenceTimes <= worthTaking
            && Profile.Diamond >= int.Parse(_game.Read("FHBtn"))
        )
            Tap("FHBtn");
        _game.WaitUntil(() => !_game.IsOpen(UiEnum.ResurgencePanel));

        // Not a test for being in play: shots still in flight may kill the boss the moment that the car is back.
        return !Config.CheckGameState(GameState.GameEnd);
    }
}
