using Ironlane.Game.Core.Saving;
using Ironlane.Game.Services.Analytics;

namespace Ironlane.Game.Data.Profile;

// Start items, workshop levels and gift boxes.
public sealed partial class RoleDataManager
{
    private Dictionary<string, StartPropData> _startPropDataDictionary = [];

    /// <summary>The items that the workshop has raised, by id.</summary>
    public Dictionary<string, WorkShopData> WorkShopDataDictionary { get; private set; } = [];

    /// <summary>The unopened gift boxes by type. Whoever changes them calls <see cref="SaveChest"/>.</summary>
    public Dictionary<string, List<ChestData>> ChestDataDic { get; private set; } = [];

    public int GetStartPropNum(string propType) => _startPropDataDictionary.GetValueOrDefault(propType)?.Number ?? 0;

    public void AddStartProp(string propType, int num)
    {
        _startPropDataDictionary[propType] = new() { Id = propType, Number = GetStartPropNum(propType) + num };
        SaveStartProps();
    }

    /// <summary>Takes one of a start item; false when there is none.</summary>
    public bool UseStartProp(string propType)
    {
        if (GetStartPropNum(propType) <= 0)
            return false;

        AddStartProp(propType, -1);
        return true;
    }

    public int GetWorkShopLevel(string propType) => WorkShopDataDictionary.GetValueOrDefault(propType)?.Level ?? 1;

    public void LevelUpWorkShop(string propType)
    {
        WorkShopDataDictionary[propType] = new() { Id = propType, Level = GetWorkShopLevel(propType) + 1 };
        SaveWorkShop();
    }

    /// <summary>The unopened boxes of a type; null when there has never been one.</summary>
    public List<ChestData>? GetChestData(int type) => ChestDataDic.GetValueOrDefault(type.ToString());

    /// <summary>Rolls a box and keeps it.</summary>
    public void AddChestData(string id)
    {
        var type = Tables.chestTable.GetChestData(id).Type.ToString();
        ChestDataDic.TryAdd(type, []);
        ChestDataDic[type].Add(UpdateChestData(id));
        SaveChest();
    }

    /// <summary>Rolls a box for the current chapter without keeping it.</summary>
    public ChestData UpdateChestData(string id)
    {
        var boxes = Tables.chestTable;
        var row = boxes.GetChestData(id);
        TrackEvent.Event("GetGiftBox", row.Type.ToString());

        var chest = new ChestData { ID = id, NameID = row.Name };
        foreach (var (least, most) in boxes.GetChestMinData(id).Zip(boxes.GetChestMaxData(id)))
        {
            var (currency, minimum, maximum) = (least[0], least[1], most[1]);
            var amount = (long)(boxes.GetRandomNum() * (maximum - minimum) + minimum);
            chest.rewardList.Add([currency, amount]);
            chest.ChestDataDic[currency.ToString()] = amount;
            chest.RewardRangeDic[currency.ToString()] = [minimum, maximum];
        }
        return chest;
    }

    public void SaveChest() =>
        LocalDataTool.SetSecretRecord(ProfileKeys.Chests, ChestDataDic, SavedRecords.Default.GiftBoxes);

    private void SaveStartProps() =>
        LocalDataTool.SetSecretRecord(
            ProfileKeys.StartProps,
            _startPropDataDictionary,
            SavedRecords.Default.StartItems
        );

    private void SaveWorkShop() =>
        LocalDataTool.SetSecretRecord(
            ProfileKeys.WorkShop,
            WorkShopDataDictionary,
            SavedRecords.Default.WorkshopLevels
        );
}
