/*
 * Checks that the missions screen pays each claim once and puts its cards where they belong,
 * through rapid taps, new missions and leaving in mid-slide. Missions are achieved through
 * Arrange, and PurseAfter works out the expected balances before the claim, to be compared with
 * Purse afterwards. Cards are held by reference, since a claimed card moves within its list.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Jobs;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The missions screen: claiming cards, the special chain, and leaving while a card slides.</summary>
public sealed class MissionScreenTests
{
    private static JopPanel Screen => Ui.Find<JopPanel>()!;
    /// <summary>
    /// Takes the balances at the moment of the call; a stored copy does not follow later payments.
    /// </summary>
    private static (long Gold, long Diamonds, long Chips) Purse => (Profile.Gold, Profile.Diamond, Profile.Chip);

    [Fact]
    public void AClaimPaysOnceAndItsCardRestsAtTheEndUntilANewMissionComes()
    {
        using var game = HeadlessGame.AtHub();
        var mission = Missions.NormalMissions[0];
        // A minute until the replacement, so the label reads fifty-odd seconds at the check below.
        mission.RefreshTime = 60;
        Arrange.Achieve(mission);
        var paid = PurseAfter(mission);
        game.Enter("JBtn");
        var (card, x) = (Screen.Items[0], Screen.Items[0].X);

        // This mission is not achieved, so tapping its card must pay nothing.
        game.Tap(Screen.Items[1]);
        Assert.False(game.IsOpen(UiEnum.AcquirePanel));
        game.Wait(0.6);
        game.Hammer(card.Get("CompleteBtn"));
        game.Wait(1.5);
        // By now the card has been claimed, and hammering it again must not pay a second time.
        game.Hammer(card);
        game.Wait(2);

        Assert.Equal(paid, Purse);
        Assert.Same(card, Screen.gList.Children[^1]);
        Assert.Equal(x, card.X);
        Assert.Matches(@"\b5\ds", card.Get<Label>("TimeDataText").Text);

        // The minute is over: the slot holds a new mission, and the same card shows it without its
        // grey cover.
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Frame();
        Assert.NotSame(mission, Missions.NormalMissions[0]);
        Assert.False(card.Get("TaskHui").Visible);
        Assert.Equal(
            Tables.LanguageTable.GetString(Missions.NormalMissions[0].NameId),
            card.Get<Label>("TaskNameText").Text
        );
    }

    [Fact]
    public void TheSpecialChainPaysEachStepOnceRepeatsItsLastAndStartsOverAtItsDeadline()
    {
        using var game = HeadlessGame.AtHub().Enter("JBtn");
        var (card, steps) = (Screen.SpecialtaskWindow, Missions.CurSpecialMission!.TotalNum);
        var (title, rewards, x) = (card.Get<Label>("TaskNameText"), card.Get<ListView>("RewardList"), card.X);
        Assert.False(Missions.IsNewSpecial);

        // One step more than the chain has, to see the last repeat: with three steps the titles
        // count 1, 2, 3, 3.
        for (var step = 1; step <= steps + 1; step++)
        {
            Assert.StartsWith($"[{Math.Min(step, steps)}/{steps}]", title.Text);
            // The rewards must fit the width of their list at each step.
            Assert.True(rewards.Children.Sum(reward => reward.Width) <= rewards.Width);
            Arrange.Achieve(Missions.CurSpecialMission);
            var paid = PurseAfter(Missions.CurSpecialMission);
            game.Hammer(card);
            game.Wait(3);
            Assert.Equal((paid, x), (Purse, card.X));
        }

        // Four days pass the chain's deadline, so it starts over at its first step.
        game.Clock.Advance(TimeSpan.FromDays(4));
        game.Frame();
        Assert.StartsWith("[1/", title.Text);
    }

    [Fact]
    public void LeavingWhileACardSlidesLeavesEveryCardInPlace()
    {
        using var game = HeadlessGame.AtHub();
        Missions.NormalMissions.ForEach(Arrange.Achieve);
        game.Enter("JBtn");
        var x = Screen.Items[0].X;

        game.Tap(Screen.Items[0]);
        // Long enough for the first card to be on its way; the second is then claimed and the
        // screen left at once.
        game.Wait(1.6);
        game.Tap(Screen.Items[1]);
        game.Tap("OKBtn");
        game.Enter("JBtn").Wait(3);

        // Cards must be back at their resting place and react to touch, even those whose slide was
        // cut off.
        Assert.All(Screen.Items, card => Assert.Equal((x, true), (card.X, card.Touchable)));
    }

    private static (long, long, long) PurseAfter(MissionData mission)
    {
        // Each reward entry holds a currency and an amount. A currency the mission does not pay
        // adds zero, and one listed twice would throw here.
        var reward = Tables
            .JobTable.GetMissionReward(mission.Id)
            .ToDictionary(pair => (CurrencyType)pair[0], pair => pair[1]);
        return (
            Purse.Gold + reward.GetValueOrDefault(CurrencyType.Gold),
            Purse.Diamonds + reward.GetValueOrDefault(CurrencyType.Diamond),
            Purse.Chips + reward.GetValueOrDefault(CurrencyType.Chip)
        );
    }
}
