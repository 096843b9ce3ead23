/*
 * Plays a new player's first hours as one long test on a single game: guides, first chapter,
 * workshop, special mission, gift box and a bigger tank. Each stage picks up from the hub as the
 * one before left it, so their order matters. Stages are built from Start, Drive and Settle, which
 * begin a run, steer it and clear the screens that follow. Follow records each guide in a shared
 * list, and that list decides when some loops end and is checked as a whole at the close.
 */
using System.Text.Json;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Garage;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Game.Screens.Workshop;
using Ironlane.Playtest.Campaign.Driving;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>A new player's first hours. Only the finger touches the game; its state is read, and never written.</summary>
public sealed class JourneyTests : IDisposable
{
    private const string FirstCar = "301000";
    private const string SecondCar = "301001";
    private const string Helicopter = "303003";
    /// <summary>
    /// Upper limit on runs for the whole journey; Start checks it, so loops that wait for progress
    /// fail with a message instead of running on.
    /// </summary>
    private const int MostRuns = 40;

    private readonly HeadlessGame _game = new();
    /// <summary>
    /// In the order followed, with repeats kept, since the last check looks for guides that came
    /// twice.
    /// </summary>
    private readonly List<GuideId> _followed = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ANewPlayerIsLedThroughEveryGuideAndKeepsEverythingOverARestart()
    {
        TakeTheFirstThreeRuns();
        WinTheFirstChapter();
        MeetTheDronesAndTheWorkshop();
        ComeBackToANewSpecialMission();
        OpenAGiftBoxByVideo();
        BuyABiggerTank();

        // Guides this journey is not expected to meet, taken out of the full list below.
        GuideId[] neverStarting = [GuideId.SpecialProp2, GuideId.SpecialProp3, GuideId.FirstGameGuide, GuideId.Null];
        // Both sides are in enum order, so this compares which guides came up, not when.
        Assert.Equal(Enum.GetValues<GuideId>().Except(neverStarting), _followed.Distinct().Order());

        var belongings = Belongings();
        _game.Restart();
        _game.ReachHub();
        Assert.Equal(belongings, Belongings());
        Assert.Equal(GuideId.Null, _game.RunningGuide);
        // One more run after the restart gives a guide that was forgotten as done the chance to
        // come up again. Only the upgrade reminder and the special mission may repeat.
        PlayARun(Skill.Still);
        Assert.Distinct(_followed.Where(guide => guide is not (GuideId.CanUpdate or GuideId.SpecialMission)));
    }

    /// <summary>
    /// Turns progress and possessions into one string, so the states before and after a restart
    /// compare in a single check. IncludeFields is needed because tuples hold their values in
    /// fields; without it they would be written empty and differences in them would go unseen.
    /// </summary>
    private static string Belongings() =>
        JsonSerializer.Serialize<object?[]>(
            [
                (Profile.Gold, Profile.Diamond, Profile.Chip, Profile.MaxGasoline),
                (Profile.CurChapter, Profile.CurLevel, Profile.GameTimes, Profile.CurCarId),
                Profile.GetCarData(FirstCar),
                Profile.GetCarData(SecondCar),
                Profile.FunnelConDataDictionary,
                Profile.GetWorkShopLevel(Helicopter),
                Enumerable.Range(0, 5).Select(type => Profile.GetChestData(type)?.Count ?? 0),
                Missions.NormalMissions.Select(mission => (mission.Id, mission.Pro, mission.IsCompleted)),
            ],
            new JsonSerializerOptions { IncludeFields = true }
        );

    private void TakeTheFirstThreeRuns()
    {
        _game.ReachHub();
        // This guide ends inside a run, so Drive follows directly, without Start.
        Follow(GuideId.NewPlayer);
        Drive(Skill.Still);

        Follow(GuideId.Modified);
        Assert.Equal(2, Profile.GetCarData(FirstCar)!.MainGunLevel);
        _game.Enter("OkBtn");
        Follow(GuideId.NewPlayer2);
        Drive(Skill.Still);

        Settle();
        Start();
        Drive(Skill.Still);
        // Read before the guide, which leads the player to claim a reward.
        var gold = Profile.Gold;
        Follow(GuideId.MissionComplete);
        Assert.Single(Missions.NormalMissions, mission => mission.IsCompleted);
        Assert.True(Profile.Gold > gold);
        Settle();
    }

    private void WinTheFirstChapter()
    {
        while (Profile.CurChapter == 1)
        {
            Settle();
            // Gold is spent only once the game itself has pointed out that an upgrade is possible.
            if (_followed.Contains(GuideId.CanUpdate))
                Upgrade();
            Start();
            Drive(Skill.Steady);
        }
        _game.Enter("OkBtn");
        Follow(GuideId.BuyNewCar);
        Settle();
        Assert.Equal(SecondCar, Profile.CurCarId);
        Assert.True(Profile.GetCarData(SecondCar)!.IsBuySubGun);
    }

    private void MeetTheDronesAndTheWorkshop()
    {
        PlayARun(Skill.Still);
        Assert.Equal(1, Profile.GetFunnelNum());

        // Upgrades help the car get far enough for this guide, which Settle records when it
        // appears.
        while (!_followed.Contains(GuideId.SpecialProp1))
        {
            Upgrade();
            PlayARun(Skill.Steady);
        }

        // Saves up without calling Upgrade, which would spend the gold the helicopter needs.
        while (Profile.Gold < Tables.PropTable.CountLevelUpGold(Helicopter, 1))
            PlayARun(Skill.Still);
        _game.Enter("WSBtn").Tap(Ui.Find<WorkShopPanel>()!.GetPropItem(Helicopter)!.Get("ConfirmBtn"));
        Assert.Equal(2, Profile.GetWorkShopLevel(Helicopter));
        Settle();
    }

    private void ComeBackToANewSpecialMission()
    {
        // The days pass and the game restarts before the next run, after which the special
        // mission's guide must be the last one followed.
        _game.Clock.Advance(TimeSpan.FromDays(3));
        _game.Restart();
        _game.ReachHub();
        PlayARun(Skill.Still);
        Assert.Equal(GuideId.SpecialMission, _followed[^1]);
    }

    private void OpenAGiftBoxByVideo()
    {
        // The dictionary is fetched once and read again after each run, so the loop relies on the
        // hub adding won boxes to this same instance.
        var boxes = Ui.Find<LogonPanel>()!.ChestItemDic;
        while (boxes.Count == 0)
            PlayARun(Skill.Still);
        var (type, item) = boxes.First();
        var stored = Profile.GetChestData(type)!.Count;

        _game.Tap(item);
        _game.Tap("OkBtn");
        _game.WaitUntil(() => _game.IsOpen(UiEnum.AcquirePanel));

        Assert.Equal(stored - 1, Profile.GetChestData(type)!.Count);
        _game.WaitUntil(() => _game.CanTap("StartBtn"));
    }

    private void BuyABiggerTank()
    {
        // The price is read off the button, so the test holds no number of its own.
        var price = int.Parse(_game.Enter("SBtn").Read("BuyBtn"));
        Settle();
        while (Profile.Diamond < price)
        {
            Upgrade();
            PlayARun(Skill.Steady);
        }
        var (diamonds, tank) = (Profile.Diamond, Profile.MaxGasoline);

        _game.Enter("SBtn").Tap("BuyBtn");

        Assert.Equal((diamonds - price, tank + 1), (Profile.Diamond, Profile.MaxGasoline));
        Settle();
    }

    private void Follow(GuideId guide)
    {
        // Fails at once if another guide, or none, is running, so a wrong order shows at the step
        // where it happens.
        Assert.Equal(guide, _game.RunningGuide);
        _followed.Add(guide);
        _game.FollowGuide();
    }

    private void PlayARun(Skill skill)
    {
        Start();
        Drive(skill);
        Settle();
    }

    /// <summary>Waits for gasoline if the tank is dry, and starts a run in spite of any reminder.</summary>
    private void Start()
    {
        Assert.True(
            Profile.GameTimes < MostRuns,
            $"stuck at level {Profile.CurLevel}, after {string.Join(", ", _followed)}"
        );
        // Passes the time in steps of five minutes until a unit has come back, rather than buying
        // gasoline.
        while (Profile.CurGasoline == 0)
        {
            _game.Clock.Advance(TimeSpan.FromMinutes(5));
            _game.Wait(1);
        }
        _game.Enter("StartBtn");
        // No guide means the tap started the run. Otherwise the upgrade reminder took the tap; it
        // is the only guide accepted here, and the button is tapped again once it is done.
        if (_game.RunningGuide == GuideId.Null)
            return;
        Follow(GuideId.CanUpdate);
        _game.Enter("StartBtn");
    }

    private void Drive(Skill skill)
    {
        _game.Wait(0.3);
        // Seeded with the number of games played, so the seed changes as the journey goes on but
        // is the same each time the test is run.
        new Driver(_game, skill, seed: Profile.GameTimes).Drive();
        _game.LeaveResults();
    }

    /// <summary>Follows whatever guide has come up, and closes screens until the hub is clear.</summary>
    private void Settle()
    {
        // Order matters: when several of these can be tapped, the first in the list is used.
        string[] waysBack = ["LotteryOkBtn", "GiveUpBtn", "OkBtn", "OKBtn"];
        // The condition acts as well as checks: each call follows a running guide and taps one way
        // back, until the start button can be reached.
        _game.WaitUntil(
            () =>
            {
                if (_game.RunningGuide != GuideId.Null)
                    Follow(_game.RunningGuide);
                if (Array.Find(waysBack, _game.CanTap) is { } button)
                    _game.Enter(button);
                return _game.CanTap("StartBtn");
            },
            seconds: 30
        );
    }

    /// <summary>Spends the gold on the main gun and the armour.</summary>
    private void Upgrade()
    {
        _game.Enter("MSBtn");
        var cards = Ui.Find<ModifiedShopPanel>()!.list.Children;
        (CarAttribute Part, int Card)[] parts = [(CarAttribute.MainGun, 1), (CarAttribute.Armor, 0)];
        // Starting from -1 guarantees a first pass, and the loop ends after a pass that spent
        // nothing.
        for (long before = -1; Profile.Gold != before; )
        {
            before = Profile.Gold;
            foreach (var (part, card) in parts)
            {
                // The price is asked for each time, as the purchase before it may have raised it.
                if (Profile.Gold < Tables.PlayerCarTable.GetUpgradeDemand(Profile.CurCarId, part, isShow: false))
                    continue;
                _game.Tap(((Panel)cards[card]).Get("UPBtn"));
                _game.Wait(0.5);
            }
        }
        Settle();
    }
}
