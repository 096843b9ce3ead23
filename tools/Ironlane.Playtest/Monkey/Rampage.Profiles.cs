using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens.Tutorial;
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
    private const int MostStartItems = 2;
    private const int MostRuns = 9;

    /// <summary>The runs after which guides start: the first, the second, and the one that shows the missions.</summary>
    private static readonly int[] GuidedRuns = [0, 1, 3];
    private const int MostBoxes = 8;
    private const int MostDraws = 30;

    /// <summary>Leaves the profile new, or advances it at random and has it loaded afresh.</summary>
    private void ChooseProfile()
    {
        if (Chance(NewPlayerShare))
            return;
        _game.LoadProfileWithConsent();
        GiveProgress();
        GiveCars();
        GiveBelongings();
        Profile.SaveData();
        _game.Restart();
    }

    /// <summary>The tutorial lives in the first two chapters, so they come up as often as all the rest.</summary>
    private void GiveProgress()
    {
        var chapters = Tables.MapLevelTable;
        var chapter = Profile.CurChapter =
            _random.Range(0, Chance(TutorialChaptersShare) ? TutorialChapters : chapters.Table.Count + 1) + 1;
        var share = _random.Next();
        Profile.CurLevel = chapters.CountLevelByChapter(chapter) + (int)(share * MapLevelTable.LevelNum);
        Profile.MaxMile = share * chapters.GetCompleteMile(chapter);
        var runs = Chance(GuidedRunsShare) ? OneOf(GuidedRuns) : _random.Range(0, MostRuns + 1);
        for (var run = 0; run < runs; run++)
            Profile.AddGameTimes();
        foreach (var guide in Enum.GetValues<GuideId>().Where(_ => Chance(GuideDoneShare)))
            Guides.SetGuideState(guide, true);
    }

    /// <summary>Some players drive a car from far ahead, with which even a monkey wins.</summary>
    private void GiveCars()
    {
        var cars = Tables.PlayerCarTable.Table.Keys.Take(Profile.CurChapter + OneOf([-1, 0, 0, 3, 6]));
        foreach (var id in cars)
        {
            Profile.BuyCar(Profile.CurCarId = id);
            foreach (var part in Enum.GetValues<CarAttribute>())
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
