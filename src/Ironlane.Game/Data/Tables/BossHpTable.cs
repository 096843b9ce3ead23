using Ironlane.Game.Data.Profile;

namespace Ironlane.Game.Data.Tables;

/// <summary>The level bosses, by a level's place in its chapter.</summary>
public sealed class BossHpTable(BossHpInfo info)
{
    /// <summary>The row of a level that has none of its own.</summary>
    public const string DefaultId = "100000";

    /// <summary>The row whose health every boss has when the player drives another car than the chapter's.</summary>
    public const string OtherCarId = "100003";

    public IReadOnlyDictionary<string, BossHpData> Table { get; } = info.ToMap();

    public BossHpData GetBossHpData(int level)
    {
        var chapters = TableManager.Instance.MapLevelTable;
        var place = level % MapLevelTable.LevelNum is var rest and not 0 ? rest : MapLevelTable.LevelNum;
        var row = Table.Values.FirstOrDefault(boss => boss.Level == place) ?? Table[DefaultId];
        var drivesChapterCar = RoleDataManager.Instance.CurCarId == chapters.GetCurCarId(chapters.GetCurChapter(level));
        return drivesChapterCar ? row : row.WithHp(Table[OtherCarId].Hp);
    }
}
