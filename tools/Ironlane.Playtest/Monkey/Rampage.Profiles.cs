using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Monkey;

// The players whose game the monkey takes over.
public sealed partial class Rampage
{
    private const float NewPlayerShare = 0.25f;
    private const float TutorialChaptersShare = 0.5f;
    private const int TutorialChapters = 2;
    private const float GuideDoneShare = 0.4f;
    private const float GuidedRunsShare = 0.5f;

    /// <summary>Of each this many seeds in a row, one is on the brink of each guide in turn and the rest are free.</summary>
    private const int BrinkCycle = 12;
    private const int HelicopterLevel = 30;

    /// <summary>Long enough for the game to have loaded the profile and the missions.</summary>
    private const double StartUpSeconds = 2 * HeadlessGame.FrameSeconds;
    private const int MostStartItems = 2;
    private const int MostRuns = 9;

    /// <summary>Runs played before the guides of the first, the second and the third run, which shows the missions.</summary>
    private static readonly int[] GuidedRuns = [0, 1, 2];

    private const int MostBoxes = 8;
    private const int MostDraws = 30;

    /// <summary>
    /// Players on the brink of the guides that start seldom by chance, each when a run has ended: the first run, the
    /// third, which shows the missions when they are done, one at the helicopter's level, and three in the second
    /// chapter, one of them just given a new special mission. The guide's rivals for the moment are done. The two
    /// whose guides a monkey most often misses come twice.
    /// </summary>
    private static readonly GuideBrink[] GuideBrinks =
    [
        new(1, 0, [GuideId.NewPlayer2, GuideId.Modified]),
        new(1, 2, [GuideId.MissionComplete], IsMissionDone: true),
        new(2, 5, [GuideId.SpecialProp1], Level: HelicopterLevel),
        new(2, 4, [GuideId.BuyNewCar]),
        new(2, 4, [GuideId.Aircraft]),
        new(2, 4, [GuideId.SpecialMission], IsNewSpecial: true),
        new(1, 2, [GuideId.MissionComplete], IsMissionDone: true),
        new(2, 4, [GuideId.SpecialMission], IsNewSpecial: true),
    ];

    /// <summary>Leaves the profile new, or advances it at random and has it loaded afresh.</summary>
    private void ChooseProfile()
    {
        var turn = (_seed % BrinkCycle + BrinkCycle) % BrinkCycle;
        var brink = turn < GuideBrinks.Length ? GuideBrinks[turn] : null;
        if (brink is null && Chance(NewPlayerShare))
            return;
        _game.LoadProfileWithConsent();
        GiveProgress(brink?.Runs);
        if (brink is not null)
            LeaveOnBrinkOfGuide(brink);
        GiveCars(isModest: brink is not null);
        GiveBelongings();
        Profile.SaveData();
        _game.Restart();
        if (brink?.IsNewSpecial != true)
            return;
        // The news of a special mission lasts until the missions are next seen, and a restart forgets it.
        _game.Wait(StartUpSeconds);
        Missions.IsNewSpecial = true;
    }

    /// <summary>The tutorial lives in the first two chapters, so they come up as often as all the rest.</summary>
    private void GiveProgress(int? runs)
    {
        var chapters = Tables.MapLevelTable;
        var chapter = Profile.CurChapter =
            _random.Range(0, Chance(TutorialChaptersShare) ? TutorialChapters : chapters.Table.Count + 1) + 1;
        var share = _random.Next();
        Profile.CurLevel = chapters.CountLevelByChapter(chapter) + (int)(share * MapLevelTable.LevelNum);
        Profile.MaxMile = share * chapters.GetCompleteMile(chapter);
        runs ??= Chance(GuidedRunsShare) ? OneOf(GuidedRuns) : _random.Range(0, MostRuns + 1);
        for (var run = 0; run < runs; run++)
            Profile.AddGameTimes();
        foreach (var guide in Enum.GetValues<GuideId>().Where(_ => Chance(GuideDoneShare)))
            Guides.SetGuideState(guide, true);
    }

    private void LeaveOnBrinkOfGuide(GuideBrink brink)
    {
        Profile.CurChapter = brink.Chapter;
        Profile.CurLevel = Math.Max(brink.Level, Tables.MapLevelTable.CountLevelByChapter(brink.Chapter));
        Profile.MaxMile = 0;
        foreach (var guide in Enum.GetValues<GuideId>())
            Guides.SetGuideState(guide, !brink.Guides.Contains(guide));
        if (brink.IsMissionDone)
        {
            Missions.NormalMissions.ForEach(Arrange.Achieve);
            Missions.SaveMission();
        }
    }

    /// <summary>
    /// Some players drive a car from far ahead, with which even a monkey wins. One on the brink of a guide drives the
    /// chapter's own car as bought, so that a run ends before the chapter does.
    /// </summary>
    private void GiveCars(bool isModest)
    {
        var cars = Tables.PlayerCarTable.Table.Keys.Take(Profile.CurChapter + (isModest ? 0 : OneOf([-1, 0, 0, 3, 6])));
        foreach (var id in cars)
        {
            Profile.BuyCar(Profile.CurCarId = id);
            foreach (var part in Enum.GetValues<CarAttribute>().Where(_ => !isModest))
                Repeat(PlayerCarTable.MaxPartLevel - 1, () => Profile.LevelUpCar(id, part));
        }
    }

    private void GiveBelongings()
    {
        (Profile.Gold, Profile.Diamond, Profile.Chip) = (Fortune(12), (int)Fortune(5), (int)Fortune(4));
        Repeat(MostBoxes, () => Profile.AddChestData(OneOf([.. Tables.chestTable.Table.Keys])));
        Repeat(MostDraws, () =>
        {
            var id = OneOf([.. Tables.FunnelTable.Table.Keys]);
            if (Profile.GetFunnelInfoData(id).Phase < FunnelTable.MaxPhase)
                Profile.AddFunnel(id);
        });
        foreach (var item in (PropType[])[PropType.DoubleGold, PropType.Shield])
            Profile.AddStartProp($"{(int)item}", _random.Range(0, MostStartItems + 1));
    }

    /// <summary>An amount that is as likely to have few digits as many.</summary>
    private long Fortune(int mostDigits) => (long)Math.Pow(10, _random.Range(0f, mostDigits)) - 1;

    private void Repeat(int mostTimes, Action action)
    {
        for (var times = _random.Range(0, mostTimes + 1); times > 0; times--)
            action();
    }
}
