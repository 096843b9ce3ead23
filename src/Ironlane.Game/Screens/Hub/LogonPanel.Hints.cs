/*
 * Lights the red dots on the hub's buttons from what the profile can pay for at that moment. IsRed
 * runs a test for each of four buttons and also spins an icon while a mission can be claimed. No
 * result is cached, so a change in gold, chips or levels shows only when IsRed runs again, from
 * OpenPanel or through RefreshHints.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens.DroneLab;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Hub;

public sealed partial class LogonPanel
{
    private static readonly string[] HintedItems = ["303003", "303006", "303007", "303008", "303009"];

    /// <summary>
    /// StartBtnTap reads this too, before it tries the upgrade guide.
    /// </summary>
    public static bool MainGunCanUpgrade => CanUpgrade(CarAttribute.MainGun, CurrentCar.MainGunLevel);

    private static CarData CurrentCar => Profile.GetCarData(Profile.CurCarId)!;

    private static bool GarageHasOffer =>
        CanUpgrade(CarAttribute.Armor, CurrentCar.ArmorLevel)
        || MainGunCanUpgrade
        || (CurrentCar.IsBuySubGun && CanUpgrade(CarAttribute.SubGun, CurrentCar.SubGunLevel));

    /// <summary>
    /// A draw counts until all drones are unlocked. An upgrade counts only within the drone's
    /// phase: at phase 1, levels 1 to LevelsPerPhase pass and the next one fails, however much gold
    /// there is.
    /// </summary>
    private static bool DroneLabHasOffer =>
        (Profile.Chip >= AircraftPanel.DrawPrice && !Tables.FunnelTable.IsAllUnlock())
        || Profile.FunnelConDataDictionary.Any(drone =>
            drone.Value.Level - 1 < drone.Value.Phase * DroneRow.LevelsPerPhase
            && Profile.Gold >= Tables.FunnelTable.GetUpgradeDemand(int.Parse(drone.Key), isShow: false)
        );

    /// <summary>Refreshes the hints of the hub, if it is open.</summary>
    public static void RefreshHints()
    {
        if (Ui.TryGetOpeningWindow<LogonPanel>(UiEnum.LogonPanel, out var hub))
            hub.IsRed();
    }

    /// <summary>Puts a red dot on each button behind which something can be bought or claimed.</summary>
    public void IsRed()
    {
        var hasClaim = Missions.GetCompleteMission(MissionKind.Any) != "";
        MSBtn.Get("TipIcon").Visible = GarageHasOffer;
        WSBtn.Get("TipIcon").Visible = HintedItems.Any(CanLevelUp);
        ARBtn.Get("TipIcon").Visible = DroneLabHasOffer;
        JBtn.Get("TipIcon").Visible = hasClaim;

        var spin = Content.GetTransition("JopIconRot");
        if (hasClaim)
            spin.Play(Transition.Forever);
        else
            spin.Stop();
    }

    /// <summary>
    /// The level is tested first, so no price is asked for a part at its last level. Gold equal to
    /// the price is enough.
    /// </summary>
    private static bool CanUpgrade(CarAttribute part, int level) =>
        level < PlayerCarTable.MaxPartLevel
        && Profile.Gold >= Tables.PlayerCarTable.GetUpgradeDemand(Profile.CurCarId, part, isShow: false);

    private static bool CanLevelUp(string id)
    {
        var level = Profile.GetWorkShopLevel(id);
        return Tables.PropTable.PropIsUnlock(id)
            && level <= Tables.PropTable.GetMaxLevel(id)
            && Profile.Gold >= Tables.PropTable.CountLevelUpGold(id, level);
    }
}
