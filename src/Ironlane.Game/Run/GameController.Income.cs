using Ironlane.Engine;
using Ironlane.Game.Data.Missions;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run;

public sealed partial class GameController
{
    /// <summary>The chance of a diamond at a kill, in percent.</summary>
    private const float UsualDiamondChance = 0.1f;
    private const float DiamondRunChance = 1;
    private const float ChanceLostPerDiamond = 0.2f;
    private const int UsualMaxDiamond = 2;
    private const int DiamondRunBaseMax = 3;
    private const int FewestRunsBetween = 2;
    private const int MostRunsBetween = 5;

    /// <summary>Runs left until the next one that is rich in diamonds; −1 before the first run.</summary>
    private int _nextDiamondLevel = -1;
    private float _diamondDropPro = UsualDiamondChance;
    private int _maxDiamond = UsualMaxDiamond;

    /// <summary>The kinds under which kills are tallied.</summary>
    public enum EnemyType
    {
        Fire,
        Mission,
        Money,
        Normal,
        Oil,
        Boos,
        Null,
    }

    public long CurGold { get; private set; }
    public int CurDiamond { get; private set; }

    /// <summary>Helicopter pickups dropped in this run.</summary>
    public int SpecialNum { get; set; }

    /// <summary>The run's kills and gold by kind, in the order in which the kinds first scored. The results screen empties it.</summary>
    public OrderedDictionary<EnemyType, (long Kills, long Gold)> NormalGoldDic { get; } = [];

    /// <summary>Earns the gold of a kill, which the tally counts under its kind.</summary>
    /// <param name="kills">0 for more gold from a kill that has already been counted.</param>
    public void AddGold(long value, EnemyType enemyType, int kills = 1)
    {
        CurGold += value;
        if (enemyType != EnemyType.Mission)
        {
            NormalGoldDic.TryGetValue(enemyType, out var tally);
            NormalGoldDic[enemyType] = (tally.Kills + kills, tally.Gold + value);
        }
        Hud.UpdateGold($"{CurGold}");
        Missions.CollectMissionNum(QuestKind.Gold, int.CreateSaturating(value));
    }

    public void AddDiamond(int value) => CurDiamond += value;

    /// <summary>Rolls whether a kill drops a diamond. Each one makes the next less likely.</summary>
    public bool CountDropDiamond()
    {
        if (CurDiamond >= _maxDiamond || Dice.Range(0f, 100f) >= _diamondDropPro)
            return false;
        _diamondDropPro = MathF.Max(UsualDiamondChance, _diamondDropPro - ChanceLostPerDiamond);
        return true;
    }

    private void RollDiamondRun()
    {
        var isDiamondRun = _nextDiamondLevel == 0;
        _diamondDropPro = isDiamondRun ? DiamondRunChance : UsualDiamondChance;
        _maxDiamond = isDiamondRun
            ? Tables.MapLevelTable.GetCurChapter(Profile.CurLevel) / 2 + DiamondRunBaseMax
            : UsualMaxDiamond;
        _nextDiamondLevel =
            _nextDiamondLevel > 0 ? _nextDiamondLevel - 1 : Dice.Range(FewestRunsBetween, MostRunsBetween + 1);
    }
}
