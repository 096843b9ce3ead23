using Ironlane.Engine;
using Ironlane.Game.Core.Utilities;
using Ironlane.Game.Data.Profile;

namespace Ironlane.Game.Data.Tables;

/// <summary>The gift boxes: which one a run wins, and where in its range each reward falls.</summary>
public sealed class ChestTable(GiftBoxInfo info)
{
    /// <summary>The box that is won when no box has any weight.</summary>
    public const string FallbackId = "700000";

    private const int GoldBoxType = 1;
    private const int ChaptersPerExtraDiamond = 2;

    // Six rolls in ten land in the lower half of a range, three below 80 % and one above.
    private static readonly int[] weights = [6, 3, 1];
    private static readonly int[] percents = [50, 80, 100];

    public IReadOnlyDictionary<string, GiftBoxData> Table { get; } = info.ToMap();

    public GiftBoxData GetChestData(string id) => Table[id];

    /// <summary>The least of each reward in the player's chapter, as [currency id, amount].</summary>
    public List<long[]> GetChestMinData(string id) =>
        Table.TryGetValue(id, out var box) ? Scale(box.Minimum, extraDiamonds: 0) : [];

    /// <summary>The most of each reward in the player's chapter, as [currency id, amount].</summary>
    public List<long[]> GetChestMaxData(string id)
    {
        if (!Table.TryGetValue(id, out var box))
            return [];
        var extra = box.Type == GoldBoxType ? 0 : RoleDataManager.Instance.CurChapter / ChaptersPerExtraDiamond;
        return Scale(box.Maximum, extra);
    }

    /// <summary>Draws the id of the box that a finished run wins.</summary>
    public string GetRandomBox()
    {
        var index = DrawByWeight([.. info.Data.Select(box => box.Probability)]);
        return index < 0 ? FallbackId : info.Data[index].Id;
    }

    /// <summary>Draws how far from its minimum to its maximum a reward lies, between 0 and 1.</summary>
    public float GetRandomNum()
    {
        var band = DrawByWeight(weights);
        var floor = band == 0 ? 0 : percents[band - 1];
        return Dice.Range(floor + 1, percents[band]) / 100f;
    }

    private static List<long[]> Scale(IReadOnlyList<string> entries, int extraDiamonds)
    {
        var rewards = entries.Select(ConvertUtils.GetFields<long>).ToList();
        foreach (var reward in rewards)
        {
            if (reward[0] == (int)CurrencyType.Gold)
                reward[1] = TableManager.Instance.PlayerCarTable.ScaleGold(
                    reward[1],
                    RoleDataManager.Instance.CurChapter
                );
            else if (reward[0] == (int)CurrencyType.Diamond)
                reward[1] += extraDiamonds;
        }
        return rewards;
    }

    /// <summary>An index, each as likely as its weight; −1 when they are all 0.</summary>
    private static int DrawByWeight(int[] chances)
    {
        var total = chances.Sum();
        var roll = total > 0 ? Dice.Range(0, total) : 0;
        for (var index = 0; index < chances.Length; index++)
        {
            roll -= chances[index];
            if (roll < 0)
                return index;
        }
        return -1;
    }
}
