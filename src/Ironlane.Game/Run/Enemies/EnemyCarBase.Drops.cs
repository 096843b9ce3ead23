/*
 * Decides what a killed enemy leaves behind. CarDestroy and CarFly call PropDrop, which pays first
 * and then rolls for at most one power-up, rare or common. A type that drops starts a wait, kept
 * per type and shared by all enemies, which blocks it until it runs out.
 */
using Ironlane.Engine;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Pickups;
using Ironlane.Game.Screens.Tutorial;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Enemies;

public abstract partial class EnemyCarBase
{
    // Chances in percent, each among the kills that the ones before it left over.
    private const int PowerUpChance = 20;
    /// <summary>
    /// Of 100 kills that may drop something, about 20 pass the first roll; 2 of those roll rare and
    /// 18 common.
    /// </summary>
    private const int RareChance = 10;
    private const int SpecialChance = 50;
    private const int DroneChance = 20;
    private const int AttackChance = 30;
    private const int NothingChance = 40;

    /// <summary>Nothing rare drops after this share of the run, so that it can't run into the boss.</summary>
    private const float LastRareShare = 0.95f;
    private const int MostSpecialsInARun = 3;
    private const int FirstSpecialLevel = 10;
    private const int FirstNitrogenLevel = 2;

    /// <summary>The wait before each power-up may drop again. It outlasts runs.</summary>
    private static Dictionary<PropType, Cooldown> NextPropTime =>
        Engine.Runtime.Current.Slot<Dictionary<PropType, Cooldown>>();

    /// <summary>
    /// Replaces the wait already set for the type.
    /// </summary>
    public static void AddPropWaitTime(PropType type, float seconds) =>
        NextPropTime[type] = Cooldown.FromNow((long)seconds * 1000);

    public static bool CheckPropWait(PropType type) => NextPropTime.GetValueOrDefault(type).IsRunning;

    /// <summary>Pays for a kill, and now and then leaves a power-up.</summary>
    protected virtual void PropDrop()
    {
        CurrencyDrop();
        if (Config.IsInSpecial || Config.CheckGameState(GameState.WaitComplete) || !Dice.Chance(PowerUpChance))
            return;
        // The wait is checked after the roll, so a type still waiting means no drop, not another
        // roll.
        if ((Dice.Chance(RareChance) ? RollRare() : RollCommon()) is not { } type || CheckPropWait(type))
            return;
        // Counted only once the drop is certain, since RollRare holds this number against the
        // limit for the run.
        if (type == PropType.Special)
            CurrentRun.SpecialNum++;
        AddPropWaitTime(type, CooldownSeconds(type));
        Prop.Drop(type, Owner.Position);
    }

    private void CurrencyDrop()
    {
        Car.AddGold(GoldValue, MyType);
        // The special stage pays the gold twice; zero kills here keeps the tally at one.
        if (Config.IsInSpecial)
            Car.AddGold(GoldValue, MyType, kills: 0);
        if (CurrentRun.CountDropDiamond())
            Currency.Drop(1, CurrencyType.Diamond, Owner.Position);
    }

    /// <summary>
    /// Null means no drop at all: PropDrop does not fall back to a common one.
    /// </summary>
    private static PropType? RollRare()
    {
        if (CurrentRun.GetMilePro() > LastRareShare || Car.IsFastRunning)
            return null;
        if (!Dice.Chance(SpecialChance))
            return Profile.CurLevel >= FirstNitrogenLevel ? PropType.Nitrogen : null;
        // A special that is not allowed yields nothing, not nitrogen.
        var isAllowed =
            CurrentRun.SpecialNum < MostSpecialsInARun
            && Profile.CurLevel >= FirstSpecialLevel
            && Guides.IsGuided(GuideId.SpecialProp1);
        return isAllowed ? PropType.Special : null;
    }

    /// <summary>
    /// With a drone owned, 20% give Funnel, 24% AtkHit (30% of the remaining 80), 22.4% nothing and
    /// 33.6% Magnet.
    /// </summary>
    private static PropType? RollCommon() =>
        Profile.GetFunnelNum() > 0 && Dice.Chance(DroneChance) ? PropType.Funnel
        : Dice.Chance(AttackChance) ? PropType.AtkHit
        : Dice.Chance(NothingChance) ? null
        : PropType.Magnet;

    private static float CooldownSeconds(PropType type) =>
        type switch
        {
            PropType.Special => 30,
            PropType.Nitrogen => 20,
            PropType.AtkHit => 10,
            _ => 5,
        };
}
