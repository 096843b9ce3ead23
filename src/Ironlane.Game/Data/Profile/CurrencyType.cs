namespace Ironlane.Game.Data.Profile;

/// <summary>The currencies, by the numbers that table cells and reward lists use for them.</summary>
public enum CurrencyType
{
    Gold = 50001,
    Diamond = 50002,

    /// <summary>Pays for draws in the drone lab.</summary>
    Chip = 50003,

    /// <summary>Pays for runs, and comes back with time.</summary>
    Gasoline = 50004,

    /// <summary>No currency in particular; the currency bar takes it for all of them.</summary>
    Null = 50005,
}
