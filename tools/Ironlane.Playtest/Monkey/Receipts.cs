using Ironlane.Engine;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens.Popups;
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
                return $"The pop-up shows {shown} {currency}, and {change} came";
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

    /// <summary>Takes note of the pop-up as it is at the end of a frame, whether or not the frame was checked.</summary>
    public void Settle()
    {
        _popUp = Ui.Find<AcquirePanel>();
        _openings = _popUp?.Openings ?? 0;
    }

    /// <summary>The currencies that a pop-up opened on in this frame shows, or null when none opened.</summary>
    private Dictionary<CurrencyType, ShownAmount>? NewReward()
    {
        var popUp = Ui.Find<AcquirePanel>();
        if (popUp is null || popUp != _popUp || popUp.Openings == _openings)
            return null;
        return popUp
            .Prizes.Where(id => Currencies.Contains((CurrencyType)id))
            .ToDictionary(
                id => (CurrencyType)id,
                id =>
                    ShownAmount.Read(Assets.ShowComponentDic[id].Get<Label>("NumValue").Text)
                    ?? throw new InvalidOperationException($"The pop-up shows no amount of {(CurrencyType)id}.")
            );
    }
}
