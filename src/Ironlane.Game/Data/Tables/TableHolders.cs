using Ironlane.Game.Data.Import;

namespace Ironlane.Game.Data.Tables;

// A holder is little more than a file name: PlayerCarInfo holds the rows of DataTables/PlayerCarInfo.csv.

/// <summary>The cars.</summary>
public sealed class PlayerCarInfo : TableHolder<PlayerCarData>;

/// <summary>The obstacle groups.</summary>
public sealed class ObstacleInfo : TableHolder<ObstacleData>;

/// <summary>The drones.</summary>
public sealed class FunnelInfo : TableHolder<FunnelData>;

/// <summary>The texts.</summary>
public sealed class LanguageInfo : TableHolder<LanguageData>;

/// <summary>The chapters.</summary>
public sealed class MapLevelInfo : TableHolder<MapLevelData>;

/// <summary>The rocket patterns.</summary>
public sealed class RpgInfo : TableHolder<RpgData>;

/// <summary>The pickups and items.</summary>
public sealed class PropInfo : TableHolder<PropData>;

/// <summary>The enemies' health, gold and score.</summary>
public sealed class EnemyHpInfo : TableHolder<EnemyHpData>;

/// <summary>The missions.</summary>
public sealed class JobInfo : TableHolder<JobData>;

/// <summary>The level bosses.</summary>
public sealed class BossHpInfo : TableHolder<BossHpData>;

/// <summary>The shop's offers.</summary>
public sealed class ShopInfo : TableHolder<ShopData>;

/// <summary>The gift boxes.</summary>
public sealed class GiftBoxInfo : TableHolder<GiftBoxData>;

/// <summary>The tutorial's lines.</summary>
public sealed class GuideTextInfo : TableHolder<GuideTextData>;

/// <summary>The start values.</summary>
public sealed class GameInItInfo : TableHolder<GameInItData>;

/// <summary>The plain ad placements.</summary>
public sealed class SimpleAdUnitInfo : TableHolder<SimpleAdUnitData>;
