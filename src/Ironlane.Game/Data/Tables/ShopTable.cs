namespace Ironlane.Game.Data.Tables;

/// <summary>The shop's offers.</summary>
public sealed class ShopTable(ShopInfo info)
{
    private const int FallbackCostType = 3;

    public IReadOnlyDictionary<string, ShopData> Table { get; } = info.ToMap();

    /// <summary>The ids in file order, by which the shop picks what it shows.</summary>
    public IReadOnlyList<string> IdList { get; } = [.. info.Data.Select(offer => offer.Id)];

    public ShopData? GetShopData(string id) => Table.GetValueOrDefault(id);

    public float GetPrice(string id) => GetShopData(id)?.Cost ?? 0;

    public int GetCostType(string id) => GetShopData(id)?.CostType ?? FallbackCostType;
}
