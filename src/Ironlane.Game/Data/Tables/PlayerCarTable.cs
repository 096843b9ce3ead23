using Ironlane.Game.Core.Utilities;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Services;

namespace Ironlane.Game.Data.Tables;

/// <summary>The player's cars, with the prices of their parts and the scale of each chapter's gold.</summary>
public sealed class PlayerCarTable(PlayerCarInfo info)
{
    /// <summary>The highest level of a car's part.</summary>
    public const int MaxPartLevel = 16;

    private const int FallbackSubGunPrice = 100;

    public IReadOnlyDictionary<string, PlayerCarData> Table { get; } = info.ToMap();

    /// <summary>Where the garage's row of cars begins.</summary>
    public int fristCarid { get; } = TableMaths.IdNumber(info.Data.FirstOrDefault()?.Id);

    /// <summary>Where the garage's row of cars ends.</summary>
    public int endCarid { get; } = TableMaths.IdNumber(info.Data.LastOrDefault()?.Id);

    public PlayerCarData? GetData(string carId) => Checked(Table.GetValueOrDefault(carId), "GetData", carId);

    public string GetModelId(string carId) => Checked(GetData(carId), "GatModelId", carId)?.ModelId ?? "";

    public string GetEnemyId(string carId) => Checked(GetData(carId), "GatModelId", carId)?.EnemyModelId ?? "";

    public float GetSpeed(string carId) => Checked(GetData(carId), "GetSpeed", carId)?.Speed ?? 0;

    /// <summary>The price of a car's sub gun in diamonds.</summary>
    public int GetSubGDiamond(string carId) => GetData(carId)?.GunNumber ?? FallbackSubGunPrice;

    /// <summary>The reward scale of a chapter, which is that of its car.</summary>
    public long GetCarLevel10(int chapter) =>
        Table[TableManager.Instance.MapLevelTable.GetCurCarId(chapter)].Reward_Level;

    /// <summary>The gold that a table's amount comes to in a chapter, so that rewards keep up with prices.</summary>
    public long ScaleGold(long thousandths, int chapter) => (long)(thousandths / 1000f * GetCarLevel10(chapter));

    /// <summary>The gold price of the next level of a part of an owned car.</summary>
    /// <param name="isShow">The price is for display, and stops growing at the highest level.</param>
    public long GetUpgradeDemand(string carID, CarAttribute carAttribute, bool isShow)
    {
        var row = Table[carID];
        var car = RoleDataManager.Instance.GetCarData(carID)!;
        var (firstPrice, growth, level) = carAttribute switch
        {
            CarAttribute.MainGun => (row.GunPrice, row.Parameter2, car.MainGunLevel),
            CarAttribute.Armor => (row.HpPrice, row.Parameter1, car.ArmorLevel),
            CarAttribute.SubGun => (row.ExtraGunPrice, row.Parameter3, car.SubGunLevel),
            _ => (0, 1, 1),
        };
        return TableMaths.GrownPrice(firstPrice, growth, (isShow ? Math.Clamp(level, 1, MaxPartLevel) : level) - 1);
    }

    /// <summary>What a boss drops for a car, by currency id.</summary>
    public Dictionary<int, long> GetBossDrop(string carId) =>
        Table[carId].BossDrop.Select(ConvertUtils.GetFields<long>).ToDictionary(drop => (int)drop[0], drop => drop[1]);

    /// <summary>The factor on a boss's gold, which is the same at every level.</summary>
    public float GetBossDropPRo(string carId, int level) =>
        ConvertUtils.GetFields<float>(Table[carId].BossDropTemp[0])[1] / 100;

    private static PlayerCarData? Checked(PlayerCarData? row, string getter, string carId)
    {
        if (row is null)
            LogTool.Error($"({getter}) Do not find carId {carId}");
        return row;
    }
}
