namespace Ironlane.Game.Data.Tables;

/// <summary>The health, gold and score of each kind of enemy, in rows that go by position.</summary>
public sealed class EnemyHpTable(EnemyHpInfo info)
{
    /// <summary>A row of health percentages for each of twenty chapters, then gold, then score.</summary>
    public const int RowCount = ScoreRow + 1;

    private const int GoldRow = MapLevelTable.LevelNum;
    private const int ScoreRow = GoldRow + 1;

    private int _currentRow;

    public IReadOnlyList<EnemyHpData> Table { get; } = info.Data;

    /// <summary>Each kind's health in this run, in percent of the chapter's range.</summary>
    public EnemyHpData CurEnemyHpData => Table[_currentRow];

    /// <summary>The gold that a kill of each kind gives.</summary>
    public EnemyHpData GoldData => Table[GoldRow];

    /// <summary>The distance that a kill of each kind is worth.</summary>
    public EnemyHpData ScoreData => Table[ScoreRow];

    /// <summary>Chooses the health row for a run, counting from 1 and starting over after twenty.</summary>
    public void SetHpData(int level) => _currentRow = TableManager.Instance.MapLevelTable.GetLevelIndexInChapter(level);
}
