using Ironlane.Engine.Tweening;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens;
using Ironlane.Game.Services.Sound;

namespace Ironlane.Game.Core;

// Routines that several screens share: counting figures, help tips and the currencies' sparkle.
public static partial class Global
{
    private const string TipTransition = "ShowTip";
    private const float CounterSparkleScale = 1.2f;
    private const float RewardSparkleScale = 1.5f;

    /// <summary>Counts a label's figure evenly from one amount to another.</summary>
    public static void UpDateValue(Label textObject, float time, long startValue, long endValue) =>
        Tween
            .Progress(time, share =>
                textObject.Text = SetNum(startValue + (long)((endValue - startValue) * (decimal)share))
            )
            .Eased(Ease.Linear)
            .Named(TweenId.TextTween)
            .On(textObject);

    /// <summary>Wires a card's help button to its tip, whose text id is <paramref name="id"/> + <paramref name="index"/>.</summary>
    public static void AddHlepTipOnClick(Panel gComponent, int index, int id)
    {
        gComponent.Get("HelpBtn").Clicked.Add(() => OpenHlepTip(gComponent));
        gComponent.Get("HelpTip").Clicked.Add(() => CloseHlepTip(gComponent));
        gComponent.Get<Label>("HelpTip/TipText").TextId = (index + id).ToString();
    }

    public static void OpenHlepTip(Panel gc) => gc.GetTransition(TipTransition).Play();

    public static void CloseHlepTip(Panel gc) => gc.GetTransition(TipTransition).Stop();

    /// <summary>Gives a flying reward its currency's trail of sparkles.</summary>
    public static void AddMTEffect(Panel gc, CurrencyType currencyType) =>
        gc.Get<Holder>("holder")
            .HoldEffect($"Special_ui_1001_{CounterNumber(currencyType)}", active: true, RewardSparkleScale);

    /// <summary>Plays a new sparkle, with its sound, on a currency's counter in a panel laid out like the currency bar.</summary>
    public static void AddCurrencyEffect(int currencyType, Panel gc)
    {
        var number = CounterNumber((CurrencyType)currencyType);
        if (number == 0)
            return;
        gc.Get<Holder>($"holder0{number}").HoldEffect($"Special_ui_1002_{number}", active: true, CounterSparkleScale);
        PlayGainSound((CurrencyType)currencyType);
    }

    private static void PlayGainSound(CurrencyType type) =>
        SoundService.Instance.PlayCilp(type == CurrencyType.Gold ? SoundType.Get_coins : SoundType.Get_gems);

    /// <summary>A currency's place on the currency bar, from 1, by which its effects are named too; 0 for none.</summary>
    private static int CounterNumber(CurrencyType type) =>
        type switch
        {
            CurrencyType.Gasoline => 1,
            CurrencyType.Gold => 2,
            CurrencyType.Diamond => 3,
            CurrencyType.Chip => 4,
            _ => 0,
        };
}
