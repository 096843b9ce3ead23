using Ironlane.Game.Data.Profile;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Records;

/// <summary>What was earned and spent, worked out from looking at the purse before and after each thing the player does.</summary>
public sealed class Ledger
{
    private readonly Dictionary<CurrencyType, Account> _accounts = [];

    public IReadOnlyDictionary<CurrencyType, Account> Accounts => _accounts;

    public Account this[CurrencyType currency] => _accounts.GetValueOrDefault(currency);

    public void Note()
    {
        Note(CurrencyType.Gold, Profile.Gold);
        Note(CurrencyType.Diamond, Profile.Diamond);
        Note(CurrencyType.Chip, Profile.Chip);
        Note(CurrencyType.Gasoline, Profile.CurGasoline);
    }

    /// <summary>Notes what is held of one currency: a rise since the last note was earned.</summary>
    public void Note(CurrencyType currency, long held)
    {
        var account = this[currency];
        _accounts[currency] = new Account(
            account.Earned + Math.Max(0, held - account.Held),
            held,
            Math.Max(account.MostHeld, held)
        );
    }

    public readonly record struct Account(long Earned, long Held, long MostHeld)
    {
        public long Spent => Earned - Held;
    }
}
