/*
 * Gives the game one place to read its configuration tables from. Init loads a holder of rows
 * through TableAsset.Load, where the type argument picks the holder, and passes it to the
 * constructor of the table that answers lookups on it. Until Init has run, the properties are null
 * in spite of their non-nullable types, so a read before then fails. The setters are private, so
 * other classes can query the tables but not swap them.
 */
using Ironlane.Game.Core;
using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

/// <summary>Holds the configuration tables, which are built once at start-up and never change.</summary>
public sealed class TableManager : Singleton<TableManager>
{
    public PlayerCarTable PlayerCarTable { get; private set; } = null!;
    public ObstacleTable ObstacleTable { get; private set; } = null!;
    public FunnelTable FunnelTable { get; private set; } = null!;
    public LanguageTable LanguageTable { get; private set; } = null!;
    public MapLevelTable MapLevelTable { get; private set; } = null!;
    public RpgTable RpgTable { get; private set; } = null!;
    public PropTable PropTable { get; private set; } = null!;
    public EnemyHpTable EnemyHpTable { get; private set; } = null!;
    public JobTable JobTable { get; private set; } = null!;
    public BossHpTable BossHpTable { get; private set; } = null!;
    public ShopTable ShopTable { get; private set; } = null!;
    public ChestTable chestTable { get; private set; } = null!;
    public GuideTextTable GuideTextTable { get; private set; } = null!;

    /// <summary>Builds every table. The profile and the missions read them as they load, so this comes first.</summary>
    public void Init()
    {
        PlayerCarTable = new(TableAsset.Load<PlayerCarInfo>());
        ObstacleTable = new(TableAsset.Load<ObstacleInfo>());
        FunnelTable = new(TableAsset.Load<FunnelInfo>());
        LanguageTable = new(TableAsset.Load<LanguageInfo>());
        MapLevelTable = new(TableAsset.Load<MapLevelInfo>());
        RpgTable = new(TableAsset.Load<RpgInfo>());
        PropTable = new(TableAsset.Load<PropInfo>());
        EnemyHpTable = new(TableAsset.Load<EnemyHpInfo>());
        JobTable = new(TableAsset.Load<JobInfo>());
        ShopTable = new(TableAsset.Load<ShopInfo>());
        // The holder's name differs from the table's here: the chests are built from the rows of
        // GiftBoxInfo.
        chestTable = new(TableAsset.Load<GiftBoxInfo>());
        BossHpTable = new(TableAsset.Load<BossHpInfo>());
        GuideTextTable = new(TableAsset.Load<GuideTextInfo>());
    }
}
