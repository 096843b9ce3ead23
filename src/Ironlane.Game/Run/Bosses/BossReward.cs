/*
 * Works out and hands over the reward for a boss at the place where it died. Pay looks up the
 * drops of the current car, scales the gold by GoldPercent and credits it, then lets Shower
 * scatter coins and diamonds that move to the player.
 */
using Ironlane.Engine;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Run.Pickups;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Bosses;

/// <summary>What either boss pays when it dies: more for a clean run, less for each revive.</summary>
public static class BossReward
{
    private const int UnscathedPercent = 150;
    private const int UnrevivedPercent = 120;
    private const int PercentLostPerRevive = 5;
    private const int LeastPercent = 75;
    private const int FewestCoins = 5;
    private const int MostCoins = 9;
    private const float Scatter = 1;

    /// <summary>
    /// Revives are tested first, so being hit no longer matters after one. Three revives give 85
    /// percent, and from the fifth on it stays at 75.
    /// </summary>
    private static int GoldPercent =>
        CurrentRun.ResurgenceTimes > 0 ? Math.Max(LeastPercent, 100 - PercentLostPerRevive * CurrentRun.ResurgenceTimes)
        : CurrentRun.BeAttacked ? UnrevivedPercent
        : UnscathedPercent;

    /// <summary>The gold counts at once, and its coins are for show; each diamond counts when it reaches the car.</summary>
    public static void Pay(Vector3 wreck)
    {
        var drops = Tables.PlayerCarTable.GetBossDrop(Profile.CurCarId);
        if (drops.TryGetValue((int)CurrencyType.Gold, out var amount))
        {
            var gold = (long)(
                Tables.PlayerCarTable.GetBossDropPRo(Profile.CurCarId, Profile.CurLevel) * (amount * GoldPercent / 100)
            );
            Car.AddGold(gold, GameController.EnemyType.Boos);
            var coins = Dice.Range(FewestCoins, MostCoins + 1);
            // Whole division: 100 gold in 7 coins shows 14 on each. The remainder of 2 is not
            // lost, since the full sum was credited above.
            Shower(coins, gold / coins, CurrencyType.Gold, wreck);
        }
        Shower(drops.GetValueOrDefault((int)CurrencyType.Diamond), 1, CurrencyType.Diamond, wreck);
    }

    private static void Shower(long count, long value, CurrencyType type, Vector3 wreck)
    {
        for (var i = 0; i < count; i++)
            Currency
                .Drop(value, type, wreck + new Vector3(Dice.Range(-Scatter, Scatter), 0, Dice.Range(-Scatter, Scatter)))
                .MoveToPlayer();
    }
}
