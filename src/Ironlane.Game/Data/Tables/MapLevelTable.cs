using Ironlane.Game.Core.Utilities;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Services;

namespace Ironlane.Game.Data.Tables;

/// <summary>The chapters, and the arithmetic between them and levels. Chapters past the last row reuse it.</summary>
public sealed class MapLevelTable(MapLevelInfo info)
{
    /// <summary>The levels in a chapter.</summary>
    public const int LevelNum = 20;

    /// <summary>The id of chapter 1; the others follow without a gap.</summary>
    public const int StartChapterId = 202000;

    /// <summary>What a chapter that unlocks no car has in place of its id.</summary>
    public const string NoCar = "0";

    private const string FinalBossCarId = "301014";
    private const int LevelsPerLevelBoss = 5;
    private const float StartHpShare = 0.8f;
    private const int GasolineReward = 1;

    public IReadOnlyDictionary<string, MapLevelData> Table { get; } = info.ToMap();

    /// <summary>A level's place in its chapter, from 0.</summary>
    public int GetLevelIndexInChapter(int level) => (level - 1) % LevelNum;

    public int GetCurChapter(int level) => (level - 1) / LevelNum + 1;

    /// <summary>The first level of a chapter.</summary>
    public int CountLevelByChapter(int chapter) => LevelNum * (chapter - 1) + 1;

    /// <summary>Whether a level is one of the every fifth that suit a level boss.</summary>
    public bool IsOutBoss(int level) => level != 0 && level % LevelNum % LevelsPerLevelBoss == 0;

    /// <summary>The last level of the chapter before the player's, whatever the score.</summary>
    public int GetLevelByScore(float score) => LevelNum * (RoleDataManager.Instance.CurChapter - 1);

    public string GetCurChapterId(int chapter) => (StartChapterId + Math.Min(chapter, Table.Count) - 1).ToString();

    public string GetNextChapterId(int level) => GetCurChapterId(GetCurChapter(level) + 1);

    public MapLevelData? GetMapLevelData(string id)
    {
        if (!Table.TryGetValue(id, out var row))
            LogTool.Warn("(GetMapLevelData) Can not find MapLevelData " + id);
        return row;
    }

    /// <summary>The distance to a chapter's boss.</summary>
    public float GetCompleteMile(int chapter) => Row(chapter).Complete;

    /// <inheritdoc cref="MapLevelData.Hp_Gain"/>
    public float GetHpPro(int chapter) => Row(chapter).Hp_Gain;

    /// <summary>Enemy health at the start of a run and at its goal, for the car that the player drives.</summary>
    public float[] GetEnemyHp(int chapter)
    {
        var row = Row(chapter);
        var factor = RoleDataManager.Instance.CurCarId == row.UseCar ? 1 : row.Addition;
        return [row.Basis_Hp * StartHpShare * factor, row.Basis_Hp_Max * factor];
    }

    /// <inheritdoc cref="MapLevelData.UseCar"/>
    public string GetCurCarId(int chapter) => Row(chapter).UseCar;

    /// <summary>The car that winning a chapter unlocks; empty when there is none.</summary>
    public string GetUnlockCar(int chapter) => RewardCarOr("", chapter);

    /// <summary>The car that a chapter's boss drives.</summary>
    public string GetBossCarId(int chapter) => RewardCarOr(FinalBossCarId, chapter);

    /// <inheritdoc cref="MapLevelData.Obstacle"/>
    public IReadOnlyList<string> GetObstacleId(int chapter) => Row(chapter).Obstacle;

    /// <summary>What winning a chapter pays, as [currency id, amount]. One gasoline always ends the list.</summary>
    public List<int[]> GetLevComReward(int chapter)
    {
        var cars = TableManager.Instance.PlayerCarTable;
        var rewards = new List<int[]>();
        foreach (var entry in Row(chapter).RewardLevel.Select(ConvertUtils.GetFields<int>))
        {
            if (entry is [(int)CurrencyType.Gold, var gold, ..])
                rewards.Add([entry[0], (int)cars.ScaleGold(gold, chapter)]);
            else if (entry is [(int)CurrencyType.Diamond, var diamonds, var thousandths, ..])
                rewards.Add([entry[0], (int)MathF.Round(thousandths / 1000f * diamonds)]);
        }
        rewards.Add([(int)CurrencyType.Gasoline, GasolineReward]);
        return rewards;
    }

    private MapLevelData Row(int chapter) => GetMapLevelData(GetCurChapterId(chapter))!;

    private string RewardCarOr(string fallback, int chapter) =>
        Row(chapter).RewardPassage is var carId and not NoCar ? carId : fallback;
}
