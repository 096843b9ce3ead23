using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens;

/// <summary>The parts of a mission that several screens show in the same way.</summary>
public static class MissionWidgets
{
    /// <summary>A special mission's name, behind its place in its chain.</summary>
    public static string ChainTitle(this SpecialMission mission) =>
        $"[{mission.TotalPro + 1}/{mission.TotalNum}]{Tables.LanguageTable.GetString(mission.NameId)}";

    /// <summary>Shows the icon of the item that a special mission asks for.</summary>
    public static void ShowItemOf(this Loader loader, SpecialMission mission) =>
        loader.Load(UiPackageEnum.PublicPackage, Tables.PropTable.GetProData(mission.CollectPropId)!.SourceId);

    /// <summary>Refills a list with a mission's rewards. In a row they are narrowed if need be, so that all of them fit.</summary>
    public static void ShowRewardsOf(this ListView list, MissionData mission)
    {
        list.ReturnAllToPool();
        foreach (var reward in Tables.JobTable.GetMissionReward(mission.Id))
            Ui.AddReward(list, reward[1], (CurrencyType)reward[0]);
        if (list.Flow != Flow.Row)
            return;
        foreach (var item in list.Children)
            item.Width = Math.Min(item.Width, list.Width / list.Children.Count);
    }
}
