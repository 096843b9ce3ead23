/*
 * Checks the prop table in two passes. The first goes from the ids fixed in code to the table and
 * asks for their rows; the second goes through the rows and checks texts, icon, model and upgrade
 * values. A missing row shows up only in the first pass, since the second sees just what the table
 * holds.
 */
using Ironlane.Engine.Resources;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>The pickups and items that the rules name, with their texts, icons and models.</summary>
public sealed class PropCheck : ILintCheck
{
    private const string HelicopterId = "303003";
    private const int WorkshopGuideLevel = 30;

    private static readonly PropType[] Pickups =
    [
        PropType.Magnet,
        PropType.HpBag,
        PropType.AtkHit,
        PropType.Nitrogen,
        PropType.Special,
        PropType.Funnel,
    ];
    private static readonly PropType[] Items =
    [
        PropType.StartRun,
        PropType.DoubleGold,
        PropType.Shield,
        PropType.OilCar,
    ];

    public void Check(LintReport report)
    {
        var props = TableManager.Instance.PropTable.Table;
        foreach (var id in Pickups.Concat(Items).Select(Global.GetEnumValueString).Append(HelicopterId))
            report.At<PropInfo>(id).RequireRow(props.ContainsKey(id));

        foreach (var prop in props.Values)
        {
            var row = report.At<PropInfo>(prop.Id);
            row.RequireText(prop.Name);
            row.RequireText(prop.Des);
            row.RequireIcon(UiPackageEnum.PublicPackage, prop.SourceId);
            // Other rows may leave ModelId empty, but a pickup is looked up even then.
            if (prop.ModelId != "" || Pickups.Select(Global.GetEnumValueString).Contains(prop.Id))
                row.RequireResource<Template>(AssetController.PropResourcePath + prop.ModelId);
            // Both values must be above zero, so a levelable row with MaxLevel 5 and Money 0 is
            // reported.
            if (prop.CanLevelUp)
                row.Require(prop is { MaxLevel: > 0, Money: > 0 }, "a levelable row needs a MaxLevel and Money");
            if (prop.Id == HelicopterId)
            {
                // Unlock 30 passes and 31 fails, because the tutorial needs the row by that level.
                row.Require(
                    prop is { CanLevelUp: true, Unlock: <= WorkshopGuideLevel },
                    $"the tutorial shows this in the workshop at level {WorkshopGuideLevel}"
                );
            }
        }
    }
}
