/*
 * Plays four stories through the game's screens, each in a method that fills the storyboard it is
 * given. The stories start at the hub from one prepared profile and mix taps with direct changes
 * to the managers, which bring on states that play alone would take long to reach. Within a story
 * the steps share a game and lean on each other: a panel left open or a balance changed early
 * decides what later taps find.
 */
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.InRun;
using Ironlane.Game.Screens.Popups;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Shots.Sets;

/// <summary>The screens around a run, and those that the hub leads to, as a player passes through them.</summary>
public sealed class ScreenShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            Storyboard.Of("screens/lost-run", LostRun),
            Storyboard.Of("screens/won-run", WonRun),
            Storyboard.Of("screens/missions-and-shop", MissionsAndShop),
            Storyboard.Of("screens/boxes-and-options", BoxesAndOptions),
        ];

    private static void Veteran()
    {
        Arrange.Chapter(4);
        (Profile.Gold, Profile.Diamond, Profile.Chip) = (12_480, 36, 20);
        // Gives two boxes of type 1 and one each of types 0 and 4. BoxesAndOptions looks up types
        // 0 and 4 in the hub panel, so those two must stay in the list.
        foreach (var type in (int[])[1, 1, 0, 4])
            Arrange.GiftBox(type);
        // The prop is keyed by its enum number written as text, not by its name.
        Profile.AddStartProp($"{(int)PropType.Shield}", 2);
    }

    private static void LostRun(Storyboard board)
    {
        // Consent is asked at a first start, which AtHub has already passed, so it takes a game of
        // its own. That game is disposed before the next is made, as both are reached through the
        // same static managers.
        using (var first = new HeadlessGame(board.Device))
            board.Take(first, "consent", 2);

        using var game = HeadlessGame.AtHub(Veteran, board.Device);
        board.Take(game, "hub");
        game.Tap("StartBtn");
        game.Wait(0.6);
        // Taps 200 units to the right of the list's centre instead of a named control, so a change
        // to the list's layout can move the tap off its target.
        game.Tap(game.Find("ItemList").RootBounds.Centre + new Vector2(200, 0));
        board.Take(game, "boosts");
        game.Press(game.SteeringPoint);
        game.Wait(9);
        Hud.UpdateHpPro(0.3f);
        board.Take(game, "run, low on health", 0.5);
        game.Release();
        board.Take(game, "pause", 2.8);
        game.Press(game.SteeringPoint);
        game.Frame();
        // The 36 diamonds from Veteran must be gone before FHBtn is tapped, so that the tap leads
        // to the shortage prompt and not to a revival.
        Profile.Diamond = 0;
        game.Crash();
        board.Take(game, "revive", 2.3);
        game.Tap("FHBtn");
        board.Take(game, "short of diamonds");
        game.Tap("CloseBtn");
        game.WaitUntil(() => game.CanSee("EnemyIcon"));
        board.Take(game, "results", 0.4);
        game.WaitUntil(() => game.CanSee("LCValue"));
        board.Take(game, "distance", 1.2);
        game.Tap("OnClick");
        board.Take(game, "tip");
    }

    private static void WonRun(Storyboard board)
    {
        using var game = HeadlessGame.AtHub(Veteran, board.Device with { Seed = 2 });
        Missions.IsNewSpecial = false;
        game.StartRun();
        game.Wait(5);
        Car.GetFunnel(FunnelType.LaserFunnel);
        Car.GetFunnel(FunnelType.FollowFunnel);
        Car.PropEffect(PropType.AtkHit, null);
        Hud.ShowTip(PlayingPanel.TipType.MissionCompleted, Missions.NormalMissions[0].NameId);
        board.Take(game, "buffs", 1.2);
        game.Wait(1);
        Car.PropEffect(PropType.Nitrogen, null);
        board.Take(game, "nitrogen", 0.9);
        game.Wait(6);
        Car.SpecialProp();
        board.Take(game, "mask", 0.33);
        board.Take(game, "helicopter", 3);
        // The flight must be over before the boss is called, and its length isn't assumed: the
        // wait ends when IsInSpecial turns false.
        game.WaitUntil(() => !Config.IsInSpecial);
        game.Wait(1);
        var boss = game.MeetBoss();
        board.Take(game, "boss", 1);
        // The special mission is achieved before the boss falls, so that the results go on to show
        // it as complete.
        Arrange.Achieve(Missions.CurSpecialMission!);
        // A blow of MaxHp covers whatever health the boss has left, so one is enough to bring on
        // the finish.
        boss.BeAttack(boss.MaxHp);
        board.Take(game, "finish", 2.4);
        game.WaitUntil(() => game.CanSee("Complete"));
        board.Take(game, "special mission", 0.3);
        game.LeaveResults();
        board.Take(game, "chapter complete", 1);
        CurrentRun.UnlockCarId = "";
        // Raises the count to 10 before OkBtn is tapped and leaves a higher one alone. The loop
        // ends only because AddGameTimes raises GameTimes.
        while (Profile.GameTimes < 10)
            Profile.AddGameTimes();
        game.Tap("OkBtn");
        board.Take(game, "gift box", 1.6);
        board.Take(game, "stowing it", 0.4);
    }

    private static void MissionsAndShop(Storyboard board)
    {
        using var game = HeadlessGame.AtHub(Veteran, board.Device);
        Arrange.Achieve(Missions.NormalMissions[0]);
        // Half the quest leaves this mission under way next to the achieved one, so one picture
        // shows both states.
        Missions.NormalMissions[1].Pro = Missions.NormalMissions[1].Quest / 2;
        game.Tap("JBtn");
        board.Take(game, "missions");
        game.Tap("CompleteBtn");
        board.Take(game, "reward", 0.8);
        // Moves the refresh of the mission just rewarded further off, so that it is still cooling
        // down when the list is opened again.
        Missions.NormalMissions[0].RefreshTime += 754_000;
        game.Wait(3);
        game.Tap("OKBtn");
        // Stops one short of the total: with a TotalNum of 5, step runs from 1 to 4, and the last
        // mission is left for the Achieve and the tap below. CurSpecialMission is read again on
        // each pass and must not be null.
        for (var step = 1; step < Missions.CurSpecialMission!.TotalNum; step++)
            Missions.CompleteSMission();
        Arrange.Achieve(Missions.CurSpecialMission);
        game.Tap("JBtn");
        board.Take(game, "cooling down");
        game.Tap("completeImg");
        board.Take(game, "three rewards", 1);
        game.Wait(3);
        game.Tap("OKBtn");
        game.Tap("SBtn");
        board.Take(game, "shop");
        // Replaces whatever balance the rewards left, so that the purchase starts from a known
        // sum.
        Profile.Diamond = 100;
        game.Tap("BuyBtnLoader");
        board.Take(game, "purchase", 0.5);
        board.Take(game, "flying to the bar", 0.63);
        board.Take(game, "counting up", 0.4);
        game.Wait(1);
        game.Tap("BuyBtn");
        board.Take(game, "a bigger tank", 0.7);
    }

    private static void BoxesAndOptions(Storyboard board)
    {
        using var game = HeadlessGame.AtHub(Veteran, board.Device);
        foreach (var type in (int[])[0, 4])
        {
            game.Tap(Ui.Find<LogonPanel>()!.ChestItemDic[type]);
            board.Take(game, "gift box");
            game.Tap("CloseBtn");
        }
        // Asks for one more than the profile holds, 12,481 against Veteran's 12,480, so the
        // payment falls short at any balance and the prompt appears.
        Profile.UseCurrency(CurrencyType.Gold, Profile.Gold + 1);
        board.Take(game, "short of gold");
        game.Tap("OpenBtn");
        game.WaitUntil(() => game.IsOpen(UiEnum.AcquirePanel));
        board.Take(game, "opened", 0.5);
        game.Wait(2);
        game.Tap("OptionBth");
        game.Tap("MusicBtn");
        board.Take(game, "options");
        game.Tap("RateBtn");
        board.Take(game, "rate prompt");
        game.Tap("GradeBtn");
        board.Take(game, "rated", 3);
        game.Tap("OkBtn");
        // No video is asked for here, so the waiting mask is opened by hand. CanCancel comes
        // before the picture and before the tap on CancelAdBtn.
        Ui.OpenWindow(UiEnum.MaskPanel, UiLayer.Highest, UiPackageEnum.PublicPackage);
        Ui.Find<MaskPanel>()!.CanCancel();
        board.Take(game, "waiting for a video");
        game.Tap("CancelAdBtn");
        Ui.OpenWindow(UiEnum.SetPanel, UiLayer.Middle, UiPackageEnum.SetPackage);
        board.Take(game, "settings");
    }
}
