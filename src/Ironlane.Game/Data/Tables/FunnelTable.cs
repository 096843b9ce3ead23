using Ironlane.Game.Data.Profile;
using Ironlane.Game.Services;

namespace Ironlane.Game.Data.Tables;

/// <summary>The drones, with the prices of their levels.</summary>
public sealed class FunnelTable(FunnelInfo info)
{
    /// <summary>How often a drone can be drawn in the lab before it is fully unlocked.</summary>
    public const int MaxPhase = 10;

    // Levels are priced for the ids from the first drone's to one past the last drone kind's; others cost nothing.
    private const int FirstPricedId = (int)FunnelType.FollowFunnel;
    private const int LastPricedId = (int)FunnelType.CutLaserFunnel + 1;

    public IReadOnlyDictionary<string, FunnelData> Table { get; } = info.ToMap();

    /// <summary>The id of the lab's first drone; the others follow without a gap.</summary>
    public int fristID { get; } = TableMaths.IdNumber(info.Data.FirstOrDefault()?.Id);

    public int endID { get; } = TableMaths.IdNumber(info.Data.LastOrDefault()?.Id);

    public FunnelData? GetFunnelData(int funnelId) => Table.GetValueOrDefault(funnelId.ToString());

    public string GetBulletId(int funnelId) =>
        GetFunnelData(funnelId)?.BulletId ?? Missing("(GetBulletId) Do not find bullet " + funnelId);

    public string GetModelId(int funnelId) =>
        GetFunnelData(funnelId)?.SourceId ?? Missing("(GetModelId) Do not find model " + funnelId);

    /// <summary>The gold price of a drone's next level; 0 for an id that is no drone or lies outside the priced ids.</summary>
    /// <param name="isShow">The price is for display, and stops growing past the highest level.</param>
    public long GetUpgradeDemand(int funnelId, bool isShow)
    {
        if (funnelId is < FirstPricedId or > LastPricedId || GetFunnelData(funnelId) is not { } row)
            return 0;

        var steps = RoleDataManager.Instance.GetFunnelInfoData(row.Id).Level - 1;
        return TableMaths.GrownPrice(
            row.BasicNumber,
            row.Parameter,
            isShow ? Math.Clamp(steps, 0, row.LevelMax) : steps
        );
    }

    /// <summary>Whether the lab has nothing left to draw.</summary>
    public bool IsAllUnlock() => Table.Keys.All(id => RoleDataManager.Instance.GetFunnelInfoData(id).Phase >= MaxPhase);

    private static string Missing(string message)
    {
        LogTool.Error(message);
        return "";
    }
}
