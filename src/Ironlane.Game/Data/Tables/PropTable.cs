using Ironlane.Game.Data.Profile;

namespace Ironlane.Game.Data.Tables;

/// <summary>The pickups and items, with their workshop prices.</summary>
public sealed class PropTable(PropInfo info)
{
    private const float FallbackSeconds = 4;

    public IReadOnlyDictionary<string, PropData> Table { get; } = info.ToMap();

    public PropData? GetProData(string id) => Table.GetValueOrDefault(id);

    /// <inheritdoc cref="PropData.Name"/>
    public string GetTextId(string id) => GetProData(id)?.Name ?? "";

    /// <inheritdoc cref="PropData.Time"/>
    public float GetPropTime(string id) => GetProData(id)?.Time ?? FallbackSeconds;

    public string? GetPropModelId(string id) => GetProData(id)?.ModelId;

    public int GetMaxLevel(string id) => GetProData(id)?.MaxLevel ?? 1;

    /// <summary>The gold price of raising an item from the given workshop level.</summary>
    public long CountLevelUpGold(string propId, int level) =>
        TableMaths.GrownPrice(Table[propId].Money, Table[propId].Parameter, level - 1);

    public bool PropIsUnlock(string propId) => RoleDataManager.Instance.CurLevel >= Table[propId].Unlock;

    /// <summary>A stage for the die to start in place of the helicopter's. There is no other, so it is null.</summary>
    public PropData? GetRandomSpecial() => null;
}
