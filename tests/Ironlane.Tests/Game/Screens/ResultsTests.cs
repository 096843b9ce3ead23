/*
 * Plays runs to their end and checks what the results screen shows against what the profile keeps.
 * Expected sums are taken while the results are open, before the screen is left, and are compared
 * again after a restart, so both the display and the save are covered. Relaunch stands for closing
 * the game and coming back to the hub.
 */
using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens;
using Ironlane.Playtest.Campaign.Driving;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The results screen: counting up and banking a run, and a won chapter paid exactly once.</summary>
public sealed class ResultsTests
{
    /// <summary>
    /// The point at which a won game is closed: on the results, on the rewards window before its
    /// button is tapped, or only after the rewards have been accepted.
    /// </summary>
    public enum Quit
    {
        Never,
        AtTheResults,
        AtTheRewards,
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALostRunIsCountedUpBankedAndLeftForTheHub(bool hurries)
    {
        using var game = HeadlessGame.InRun();
        var before = Profile.Gold;
        Assert.False(new Driver(game, Skill.Still).Drive().IsWon);
        game.WaitUntil(() => game.IsOpen(UiEnum.ClearingPanel));
        // Copied here, with the results just opened, to be compared with the figures once they
        // have counted up.
        var (tally, miles) = (CurrentRun.NormalGoldDic.Values.ToList(), CurrentRun.RunMiles);
        var banked = before + CurrentRun.CurGold;
        Assert.NotEmpty(tally);

        game.WaitUntil(() => game.CanSee("EnemyIcon"));
        // A tap during the count must lead to the same totals as waiting for it.
        if (hurries)
            game.Tap(game.SteeringPoint);
        game.WaitUntil(() => game.CanSee("LCValue"));
        game.Wait(1.5);
        Assert.Equal(Global.SetNum(tally.Sum(kind => kind.Kills)), game.Read("ClearingCom/NumValue"));
        Assert.Equal(Global.SetNum(tally.Sum(kind => kind.Gold)), game.Read("ClearingCom/GoldText"));
        // The screen drops the fraction, so 123.9 miles would show as 123, while the saved best
        // below must match the full float.
        Assert.Equal(Global.SetNum((long)miles), game.Read("LCValue"));

        game.LeaveResults();
        // The rating may or may not come up here, so it is left out of the comparison.
        Assert.Equal([UiEnum.LogonPanel, UiEnum.TopPanel], game.OpenScreens.Except([UiEnum.RatePanel]));
        Assert.Equal(Global.SetNum(banked), game.Read("CPText"));

        game.Restart();
        game.ReachHub();
        Assert.Equal((banked, miles), (Profile.Gold, LocalDataTool.GetFloat(ProfileKeys.BestMileage)));
    }

    [Theory]
    [InlineData(Quit.Never)]
    [InlineData(Quit.AtTheResults)]
    [InlineData(Quit.AtTheRewards)]
    public void AWonChapterIsPaidExactlyOnceWheneverTheGameIsClosed(Quit quit)
    {
        using var game = HeadlessGame.InRun();
        var boss = game.MeetBoss();
        // A single hit worth the boss's full health ends the fight.
        boss.BeAttack(boss.MaxHp);
        game.WaitUntil(() => game.IsOpen(UiEnum.ClearingPanel));
        // In a reward pair the first number is the currency and the second the amount.
        var rewards = Tables
            .MapLevelTable.GetLevComReward(1)
            .ToDictionary(pair => (CurrencyType)pair[0], pair => pair[1]);
        // Fixed before the rewards window is reached, so a reward paid twice or not at all would
        // break the final comparison.
        var paid = (Profile.Gold + rewards[CurrencyType.Gold], Profile.Diamond + rewards[CurrencyType.Diamond]);

        if (quit == Quit.AtTheResults)
            Relaunch(game);
        else
            game.LeaveResults();
        // The rewards window must come up by either way, even when the game was closed on the
        // results.
        Assert.Equal("1", game.Read("CompletedWindow/LevelText"));
        if (quit != Quit.AtTheRewards)
        {
            game.Tap("CompletedWindow/OkBtn");
            game.WaitUntil(() => game.IsOpen(UiEnum.ModifiedShopPanel), 1);
        }
        // Runs in all three cases; for AtTheRewards it closes the game with the button untapped,
        // and the payment must still stand.
        Relaunch(game);

        Assert.False(game.IsOpen(UiEnum.CompletePanel));
        Assert.Equal((2, paid), (Profile.CurChapter, (Profile.Gold, Profile.Diamond)));
    }

    [Fact]
    public void TheDaysBestLastsUntilMidnightWhetherOrNotTheGameStaysOpen()
    {
        const string Record = "New record!";
        const string BestToday = "Best today!";
        const string Plain = "Run report";
        using var game = HeadlessGame.AtHub();

        Assert.Equal([Record, Plain], [TitleAfter(500), TitleAfter(400)]);

        // A new day forgets the 500: 300 becomes the day's best, and 200 falls short of it, also
        // after the relaunch.
        game.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal([BestToday, Plain], [TitleAfter(300), TitleAfter(200)]);
        Relaunch(game);
        Assert.Equal(Plain, TitleAfter(200));

        game.Clock.Advance(TimeSpan.FromDays(1));
        Relaunch(game);
        Assert.Equal(BestToday, TitleAfter(100));

        // Resets the level and MaxMile so that earlier calls do not carry over, then loses a run
        // of the given miles. The title has to be read before the results are left.
        string TitleAfter(float miles)
        {
            (Profile.CurLevel, Profile.MaxMile) = (1, 0);
            game.StartRun();
            CurrentRun.AddMiles(miles);
            game.LoseRun();
            var title = game.Read("ClearingCom/Title");
            game.LeaveResults();
            return title;
        }
    }

    private static void Relaunch(HeadlessGame game)
    {
        game.Restart();
        game.ReachHub();
    }
}
