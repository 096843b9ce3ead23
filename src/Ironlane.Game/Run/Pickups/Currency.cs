using Ironlane.Engine.Scenes;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Pickups;

/// <summary>A coin or a diamond.</summary>
public sealed class Currency : PropBase
{
    private const long SmallestStack = 8;
    private const float SpecialStageDelay = 0.8f;
    private const float SummonDelay = 0.5f;

    /// <summary>Coins scatter this much faster from a boss, and in the helicopter stage.</summary>
    private const float BurstScale = 2;

    private bool _isMoveToPlayer;
    private bool _isInSpecialBol;

    /// <summary>The glow that only diamonds show.</summary>
    public required SceneObject Effect { get; init; }
    public long Value { get; private set; }
    public CurrencyType CurrencyType { get; private set; } = CurrencyType.Gold;

    protected override bool IsSummoned => _isMoveToPlayer || (_isInSpecialBol && Config.IsInSpecial);

    /// <summary>Leaves an amount floating over a point of the road.</summary>
    public static Currency Drop(long value, CurrencyType type, Vector3 over)
    {
        var coin = Assets.Spawn<Currency>(Assets.CurrencyTemplate);
        coin.Init(value, type);
        coin.Owner.Position = over with { Y = Height };
        return coin;
    }

    public void Init(long value, CurrencyType type)
    {
        (Value, CurrencyType) = (value, type);
        _isMoveToPlayer = _isInSpecialBol = false;
        Effect.IsActive = type == CurrencyType.Diamond;
        Begin(PropType.Currency, Assets.GetPropModel(GetModelString()), Config.IsInSpecial ? BurstScale : 1);
        if (Config.IsInSpecial)
            Timers.AddDelayTimer(Owner, SpecialStageDelay, () => _isInSpecialBol = true, isTimeScale: true);
    }

    /// <summary>Scatters for a moment, then flies to the car.</summary>
    public void MoveToPlayer()
    {
        MoveSpeed.speed *= BurstScale;
        Timers.AddDelayTimer(Owner, SummonDelay, () => _isMoveToPlayer = true, isTimeScale: true);
    }

    /// <summary>Coins outlast the clearing that begins the helicopter stage.</summary>
    protected override void ClearDestroy()
    {
        if (!Config.IsInSpecial)
            Destroy();
    }

    private string GetModelString() =>
        CurrencyType == CurrencyType.Diamond ? "Item_1002"
        : Value < SmallestStack ? "Item_1000"
        : "Item_1001";
}
