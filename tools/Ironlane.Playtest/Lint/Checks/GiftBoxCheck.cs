/*
 * Checks that the fallback gift box exists, then each box's name, pictures and rewards. Type
 * decides both the big picture and which rewards are allowed, and the amounts are compared only
 * once the two reward lists are known to match.
 */
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>The gift boxes: types that have pictures, and ranges that pair up.</summary>
public sealed class GiftBoxCheck : ILintCheck
{
    private const UiPackageEnum Package = UiPackageEnum.LogonPackge;
    private const int ItemBoxType = 4;

    private static readonly long[] StartItems = [(long)PropType.DoubleGold, (long)PropType.Shield];

    public void Check(LintReport report)
    {
        var boxes = TableManager.Instance.chestTable.Table;
        report.At<GiftBoxInfo>(ChestTable.FallbackId).RequireRow(boxes.ContainsKey(ChestTable.FallbackId));

        foreach (var box in boxes.Values)
        {
            var row = report.At<GiftBoxInfo>(box.Id);
            row.RequireText(box.Name);
            row.RequireIcon(Package, box.Icon);
            // The picture's name is built from Type, as GiftboxBig_1003 for type 3, so it is
            // looked up only for a type in range.
            if (row.Require(box.Type is >= 0 and <= ItemBoxType, $"Type must be 0 to {ItemBoxType}"))
                row.RequireIcon(Package, $"GiftboxBig_100{box.Type}");

            var isItemBox = box.Type == ItemBoxType;
            // Maximum needs no such check of its own, because its ids must equal those of Minimum
            // below.
            Rewards.Require(row, nameof(box.Minimum), box.Minimum, isItemBox ? StartItems : Rewards.Currencies);
            row.Require(!isItemBox || box.Minimum.Count == 1, "an item box shows one item only");

            var (least, most) = (Rewards.Parse(box.Minimum), Rewards.Parse(box.Maximum));
            var arePaired = least.Select(reward => reward.Id).SequenceEqual(most.Select(reward => reward.Id));
            // Zip pairs by position, which means nothing unless the ids agree. Equal amounts pass.
            if (row.Require(arePaired, "Minimum and Maximum must list the same rewards in the same order"))
                row.Require(
                    least.Zip(most).All(range => range.First.Amount <= range.Second.Amount),
                    "a Minimum is above its Maximum"
                );
        }
    }
}
