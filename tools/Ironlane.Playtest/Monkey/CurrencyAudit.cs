/*
 * Compares a snapshot of the player's holdings and circumstances with the one kept from the
 * previous call, and throws a PlaytestException when nothing explains the difference. Check is the
 * way in and belongs after each frame, since Audit looks for a cause only in the two snapshots and
 * the receipts. Within one runtime the receipts are asked first and Audit second; across a
 * restart, AuditRestart wants equal holdings. A fault leaves the kept snapshot as it was, so only
 * a passed check moves the baseline on.
 */
using Ironlane.Engine;
using Ironlane.Game.Core;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Monkey;

/// <summary>
/// Audits the currencies frame by frame: none is negative, each change has a cause, nothing comes free, and each
/// price and reward is paid as shown.
/// </summary>
public sealed class CurrencyAudit
{
    private readonly Receipts _receipts = new();
    private Runtime? _runtime;
    private long _revision;
    private Entry? _last;

    public void Check()
    {
        // After a start, the profile is there once the hub is.
        if (!Ui.IsWindowOpen(UiEnum.LogonPanel) && _runtime != Runtime.Current)
            return;

        var isSameStart = _runtime == Runtime.Current;
        // The full count of holdings is repeated only when the store's revision has moved. An
        // untouched store implies that _last is set, because the runtime, the revision and the
        // entry are stored together.
        var isUntouched = isSameStart && _revision == Runtime.Current.Store.Revision;
        var now = new Entry(isUntouched ? _last!.Value.Owned : Holdings.Count());
        if (
            _last is { } last
            && (isSameStart ? _receipts.Fault(last.Owned, now.Owned) ?? Audit(last, now) : AuditRestart(last, now))
                is { } fault
        )
            throw new PlaytestException($"{fault}.\n  before: {last}\n  after:  {now}");
        (_runtime, _revision, _last) = (Runtime.Current, Runtime.Current.Store.Revision, now);
        // Settling comes last, because both Fault and Audit still read the receipts of this frame.
        _receipts.Settle();
    }

    private static string? AuditRestart(Entry before, Entry after) =>
        before.Owned == after.Owned ? null : "A restart changed what the player owns";

    private string? Audit(Entry before, Entry after)
    {
        var (was, now) = (before.Owned, after.Owned);
        if (now.Gold < 0 || now.Diamonds < 0 || now.Chips < 0 || after.Gasoline < 0)
            return "A currency is negative";

        // A reward may hide a payment made in the same frame.
        var isRewarded =
            (after.IsBanked && !before.IsBanked)
            || (after.IsCelebrating && !before.IsCelebrating)
            || now.Boxes < was.Boxes
            || after.Claimable < before.Claimable
            || before.IsGuided
            || after.IsGuided
            || _receipts.IsRewarding;
        // The shop may close in the very frame that pays, so either snapshot will do. This excuses
        // a rise in gold or gasoline; the fall in diamonds must still be matched below by more
        // gold, an unlock or a revive.
        var isTraded = (before.IsInShop || after.IsInShop) && now.Diamonds < was.Diamonds;
        var isRevived = before.State == GameState.GameEnd && Config.IsInGame();
        // Gasoline may rise unexplained up to the size of the tank, but not beyond. With room for
        // 5, going from 4 to 5 passes, while 5 to 6 needs a reward or a trade.
        var isRefilled = after.Gasoline <= Profile.MaxGasoline;

        return Balance("Gold", now.Gold - was.Gold, now.Levels > was.Levels, isRewarded || isTraded)
            ?? Balance(
                "Diamonds",
                now.Diamonds - was.Diamonds,
                now.Unlocks > was.Unlocks || isRevived || (isTraded && now.Gold > was.Gold),
                isRewarded
            )
            ?? Balance("Chips", now.Chips - was.Chips, now.Phases > was.Phases, isRewarded)
            ?? (after.Gasoline - before.Gasoline) switch
            {
                < 0 when now.Runs == was.Runs => "Gasoline went without a run",
                < -1 => $"{before.Gasoline - after.Gasoline} gasoline went for one run",
                > 0 when !isRewarded && !isTraded && !isRefilled => "Gasoline came without a cause",
                _ => null,
            };
    }

    /// <summary>
    /// A fall needs a purchase even in a rewarded frame, while a rise needs only a reward. If a
    /// level is bought and 100 gold stays 100, that is a fault, unless a reward in the same frame
    /// may have made up the price.
    /// </summary>
    private static string? Balance(string currency, long change, bool isBought, bool isEarned) =>
        change switch
        {
            < 0 when !isBought => $"{currency} went and bought nothing",
            > 0 when !isEarned => $"{currency} came without a cause",
            0 when isBought && !isEarned => $"{currency} should have been paid",
            _ => null,
        };

    /// <summary>What the player owns at the end of a frame, and the circumstances that may explain a change.</summary>
    private readonly record struct Entry(Holdings Owned)
    {
        /// <summary>
        /// These initialisers run whenever an entry is built, so they are fresh readings even if
        /// Owned was carried over.
        /// </summary>
        public int Gasoline { get; } = Profile.CurGasoline;
        public GameState State { get; } = Config.CurGameState;
        public bool IsBanked { get; } = Ui.IsWindowOpen(UiEnum.ClearingPanel);
        public bool IsCelebrating { get; } = Ui.IsWindowOpen(UiEnum.CompletePanel);
        public bool IsInShop { get; } = Ui.IsWindowOpen(UiEnum.ShopPanel);
        public bool IsGuided { get; } = !Guides.IsInGuide(GuideId.Null);
        public int Claimable { get; } =
            Missions.NormalMissions.Count(static mission => mission.IsClaimable)
            + (Missions.CurSpecialMission is { IsClaimable: true } ? 1 : 0);
    }
}
