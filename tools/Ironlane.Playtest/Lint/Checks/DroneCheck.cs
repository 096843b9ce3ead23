/*
 * Matches the drone table to the FunnelType enum, then looks up each row's texts, icon, two models
 * and bullet. A new kind in the enum therefore calls for a new row here.
 */
using Ironlane.Engine.Resources;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Showcases;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>A row for each kind of drone, in order, with its texts and models.</summary>
public sealed class DroneCheck : ILintCheck
{
    public void Check(LintReport report)
    {
        var drones = TableManager.Instance.FunnelTable.Table;
        var kinds = Enum.GetValues<FunnelType>();
        // GetValues sorts by value, so the first kind is the lowest. Kinds 1, 2 and 3 ask for
        // three ids from 1.
        Sequence.Require<FunnelInfo>(report, drones.Keys, (int)kinds[0], kinds.Length);

        foreach (var drone in drones.Values)
        {
            var row = report.At<FunnelInfo>(drone.Id);
            row.RequireText(drone.name);
            row.RequireText(drone.des);
            row.RequireIcon(UiPackageEnum.AircraftPackage, drone.Icon);
            row.RequireResource<Template>(AssetController.FunnelModelPath + drone.SourceId);
            row.RequireResource<Template>(FunnelShow.ShowModelPath + drone.SourceId);
            row.RequireResource<Template>(AssetController.BulletSourcePath + drone.BulletId);
        }
    }
}
