using Ironlane.Engine;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Popups;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Monkey;

/// <summary>
/// Checks each frame's change of a currency by its amount: what a clicked button showed is what went, and what a new
/// reward's pop-up shows is what came.
/// </summary>
public sealed class Receipts
{
    private static readonly CurrencyType[] Currencies = [CurrencyType.Gold, CurrencyType.Diamond, CurrencyType.Chip];

    private AcquirePanel? _popUp;
    private int _openings;
    private bool _wasCelebrating;

    /// <summary>Whether a new reward's pop-up opened in the frame last checked, and so explains what came.</summary>
    public bool IsRewarding { get; private set; }

    /// <summary>What is wrong with the change from one frame's holdings to the next's, or null when nothing is.</summary>
    public string? Fault(Holdings was, Holdings now)
    {
        var rewards = NewReward();
        IsRewarding = rewards is not null;
        var prices = Prices();
        foreach (var currency in Currencies)
        {
            var change = Amount(now, currency) - Amount(was, currency);
            var shown = rewards?.GetValueOrDefault(currency) ?? ShownAmount.Exactly(0);
            var spent = new ShownAmount(shown.Least - change, shown.Most - change);
            if (spent.Holds(0) || (prices.Count == 0 && rewards is null))
                continue;
            if (prices.Count == 0)
                return $"The reward shows {shown} {currency}, and {change} came";
            if (!prices.Exists(price => price.Amount.Least <= spent.Most && spent.Least <= price.Amount.Most))
                return $"{Describe(prices)}, and {spent} {currency} went"
                    + (rewards is null ? "" : $" with a reward of {shown} shown");
        }
        return null;
    }

    private static long Amount(Holdings owned, CurrencyType currency) =>
        currency switch
        {
            CurrencyType.Gold => owned.Gold,
            CurrencyType.Diamond => owned.Diamonds,
            _ => owned.Chips,
        };

    private static string Describe(List<(Button Button, string Text, ShownAmount Amount)> prices) =>
        string.Join(" and ", prices.Select(price => $"{price.Button.Name} showed {price.Text}"));

    /// <summary>The figures that this frame's clicked buttons showed.</summary>
    private static List<(Button Button, string Text, ShownAmount Amount)> Prices() =>
        [
            .. Runtime.Current.Ui.Clicks.SelectMany(click =>
                click
                    .Texts.Select(text => (click.Button, text, ShownAmount.Read(text)))
                    .Where(price => price.Item3 is not null)
                    .Select(price => (price.Button, price.text, price.Item3!.Value))
            ),
        ];

    /// <summary>Takes note of the pop-ups as they are at the end of a frame, whether or not the frame was checked.</summary>
    public void Settle()
    {
        _popUp = Ui.Find<AcquirePanel>();
        _openings = _popUp?.Openings ?? 0;
        _wasCelebrating = Ui.IsWindowOpen(UiEnum.CompletePanel);
    }

    /// <summary>
    /// The currencies that a reward's pop-up opened in this frame shows, or the chapter's reward as the celebration
    /// lists it; null when neither opened.
    /// </summary>
    private Dictionary<CurrencyType, ShownAmount>? NewReward()
    {
        var popUp = Ui.Find<AcquirePanel>();
        var isPopUpNew = popUp is not null && popUp == _popUp && popUp.Openings != _openings;
        var isCelebrationNew = Ui.IsWindowOpen(UiEnum.CompletePanel) && !_wasCelebrating;
        if (!isPopUpNew && !isCelebrationNew)
            return null;
        var shown = new Dictionary<CurrencyType, ShownAmount>();
        foreach (var id in isPopUpNew ? popUp!.Prizes : [])
            Add(shown, (CurrencyType)id, Assets.ShowComponentDic[id].Get<Label>("NumValue"));
        var list = isCelebrationNew ? Runtime.Current.Ui.FindOnScreen("CompletedWindow/RewardList") as Panel : null;
        foreach (var item in list?.Children.OfType<Panel>() ?? [])
            Add(shown, CurrencyListedBy(item), item.Get<Label>("ValueText"));
        return shown;
    }

    private static void Add(Dictionary<CurrencyType, ShownAmount> shown, CurrencyType currency, Label amount)
    {
        if (!Currencies.Contains(currency))
            return;
        var figure = ShownAmount.Read(amount.Text)
            ?? throw new PlaytestException($"A reward of {currency} shows \"{amount.Text}\", which is no amount.");
        shown[currency] = shown.GetValueOrDefault(currency) + figure;
    }

    /// <summary>The currency of an amount in a reward's list, by the name of the component that shows it.</summary>
    private static CurrencyType CurrencyListedBy(Panel item) =>
        item.Name switch
        {
            "Money" => CurrencyType.Gold,
            "Diamond" => CurrencyType.Diamond,
            "Chip" => CurrencyType.Chip,
            "Gasoline" => CurrencyType.Gasoline,
            _ => throw new PlaytestException($"A reward lists {item.Name}, which is no currency."),
        };
}
