using Ironlane.Game.Core.Saving;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Hub;

namespace Ironlane.Game.Data.Profile;

// Gold, diamonds, chips and gasoline.
public sealed partial class RoleDataManager
{
    private const int FirstTankSize = 5;

    private readonly GuardedNumber<long> _gold = new(ProfileKeys.Gold, defaultValue: 0, minimum: 0);
    private readonly GuardedNumber<int> _diamond = new(ProfileKeys.Diamond, defaultValue: 0, minimum: 0);
    private readonly GuardedNumber<int> _chip = new(ProfileKeys.Chip, defaultValue: 0, minimum: 0);
    private readonly GuardedNumber<int> _maxGasoline = new(ProfileKeys.MaxGasoline, FirstTankSize, minimum: 1);
    private readonly GuardedNumber<int> _curGasoline = new(ProfileKeys.CurGasoline, FirstTankSize, minimum: 0);

    public long Gold
    {
        get => _gold.Value;
        set => _gold.Value = value;
    }

    public int Diamond
    {
        get => _diamond.Value;
        set => _diamond.Value = value;
    }

    public int Chip
    {
        get => _chip.Value;
        set => _chip.Value = value;
    }

    /// <summary>How far the tank refills by itself. Rewards can take it higher.</summary>
    public int MaxGasoline
    {
        get => _maxGasoline.Value;
        set => _maxGasoline.Value = value;
    }

    public int CurGasoline
    {
        get => _curGasoline.Value;
        set => _curGasoline.Value = Math.Max(0, value);
    }

    /// <summary>When the tank will be full, on the game clock. <see cref="GasolineCountManager"/> keeps it.</summary>
    public long GasolineFullTime { get; set; }

    private static GasolineCountManager Tank => GasolineCountManager.Instance;

    /// <summary>Adds to a currency without touching any screen: callers show the reward in their own way.</summary>
    public void AddCurrency(CurrencyType type, long amount)
    {
        switch (type)
        {
            case CurrencyType.Gold:
                Gold += amount;
                break;
            case CurrencyType.Diamond:
                Diamond += (int)amount;
                break;
            case CurrencyType.Chip:
                Chip += (int)amount;
                break;
            case CurrencyType.Gasoline:
                CurGasoline += (int)amount;
                Tank.CountFullTime(-(int)amount);
                break;
        }
    }

    public bool IsCurrencyEnough(CurrencyType type, long amount) =>
        type switch
        {
            CurrencyType.Gold => Gold >= amount,
            CurrencyType.Diamond => Diamond >= amount,
            CurrencyType.Chip => Chip >= amount,
            CurrencyType.Gasoline => Tank.IsHaveMaxGas || CurGasoline >= amount,
            _ => false,
        };

    /// <summary>
    /// Pays and refreshes the currency bar. A player who is short pays nothing and is offered the shop.
    /// </summary>
    public bool UseCurrency(CurrencyType type, long amount)
    {
        if (!IsCurrencyEnough(type, amount))
        {
            UIManager.Instance.OpenWindow(UiEnum.GoShopPanel, UiLayer.MiddleHigh, UiPackageEnum.PausePackage, [type]);
            return false;
        }

        var isFree = type == CurrencyType.Gasoline && Tank.IsHaveMaxGas;
        if (!isFree)
            AddCurrency(type, -amount);
        // Also a closed bar is told, so that one on its way out shows the new amounts.
        UIManager.Instance.Find<TopPanel>()?.UpdateCurrency(type, amount);
        return true;
    }
}
