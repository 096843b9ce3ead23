/*
 * Walks the shop table in its own order and applies two kinds of rules: those that hold for any
 * offer, and those tied to the position of a row. Moving a row therefore changes which rules it
 * must meet, even if its id stays the same.
 */
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>The shop takes its offers by position, and words each place for one kind of offer.</summary>
public sealed class ShopCheck : ILintCheck
{
    private static readonly int[] TankPlaces = [3, 4];
    private static readonly int[] GoldPlaces = [12, 13, 14];

    public void Check(LintReport report)
    {
        var offers = TableManager.Instance.ShopTable.Table.Values.ToList();
        // Places count from 0, so the highest, 14, needs at least 15 rows.
        report
            .At<ShopInfo>($"{offers.Count} rows")
            .Require(offers.Count > GoldPlaces.Max(), $"the shop needs {GoldPlaces.Max() + 1}");

        foreach (var (place, offer) in offers.Index())
        {
            var row = report.At<ShopInfo>(offer.Id);
            row.RequireText(offer.Name);
            row.RequireText(offer.Des);
            row.RequireIcon(UiPackageEnum.ShopPackage, offer.Icon);
            row.Require(offer is { Gems: 0, Chips: 0 }, "the shop would show Gems and Chips but not give them");
            if (TankPlaces.Contains(place))
                row.Require(offer.LiveMax == 1, "this card reads \"+1\", so LiveMax must be 1");
            if (GoldPlaces.Contains(place))
                row.Require(offer.Coins > 0, "this cell sells gold, so it needs Coins");
        }
    }
}
