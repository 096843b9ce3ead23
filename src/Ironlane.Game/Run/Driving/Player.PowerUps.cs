/*
 * Turns a pickup into its effect on the car or the run. PropEffect, called on contact, hands
 * currency to GetCurrency, tests the game state, counts the pickup for missions and then chooses a
 * sound and a handler. The timed effects here share one pattern: they change some state and give
 * BuffManager an end action that undoes it. Workshop levels set how long or how strong most
 * handlers' effects are.
 */
using Ironlane.Game.Core;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Buffs;
using Ironlane.Game.Run.Effects;
using Ironlane.Game.Run.Pickups;
using Ironlane.Game.Screens.InRun;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Driving;

public sealed partial class Player
{
    private const float BuffSecondsPerLevel = 0.5f;
    private const float RepairPerLevel = 10;
    private const float MagnetReach = 5;

    /// <summary>The HUD shows its general icon for any id that is no drone's.</summary>
    private const int AtkIconId = 1;

    private const string HelicopterItemId = "303003";
    private const float SpecialSeconds = 7;
    private const float SpecialGoldPerLevel = 0.25f;
    private const float SpecialTipDelay = 0.8f;

    /// <summary>Applies a pickup. Coins and mission items count at any time; power-ups only in play.</summary>
    public void PropEffect(PropType propType, PropBase? pickup)
    {
        // Returns before the state test and the mission count, so coins don't add to the pickups
        // quest.
        if (pickup is Currency coin)
        {
            GetCurrency(coin);
            return;
        }
        if (
            propType != PropType.Mission
            && !Config.CheckGameState(GameState.InGame, GameState.BossTime, GameState.GamePause)
        )
            return;

        // Counted before the type is looked at, so a pickup that matches no case below still
        // counts.
        Missions.CollectMissionNum(QuestKind.Pickups, 1);
        switch (propType)
        {
            case PropType.Magnet:
                Sounds.PlayCilp(SoundType.Fight_get_magnet);
                AddMagnet();
                break;
            case PropType.HpBag:
                Sounds.PlayCilp(SoundType.Fight_get_hp);
                AddHpBuff();
                break;
            case PropType.AtkHit:
                Sounds.PlayCilp(SoundType.Fight_get_attack);
                AddAtkBuff();
                break;
            case PropType.Nitrogen:
                Sounds.PlayCilp(SoundType.Fight_get_sprint);
                AddFastestSpeedEffect();
                break;
            case PropType.Special:
                Sounds.PlayCilp(SoundType.Fight_get_RD);
                SpecialProp();
                break;
            case PropType.Funnel:
                Sounds.PlayCilp(SoundType.Fight_get_RD);
                GetFunnel(Profile.GetRandomFunnel());
                break;
            // The pickup may be null or of another class; a Mission type without a MissionProp
            // then has no effect beyond the count.
            case PropType.Mission when pickup is MissionProp item:
                Sounds.PlayCilp(SoundType.Fight_get_item);
                CollectProp(item);
                break;
        }
    }

    /// <summary>Starts the helicopter stage. Its gold bonus is a buff, and so ends with the others at take-off.</summary>
    public void SpecialProp()
    {
        Hud.Clear();
        // A second call during the stage stops here, so the gold bonus isn't added twice.
        if (Config.IsInSpecial)
            return;
        Config.IsInSpecial = true;
        Config.MagnetDis = 0;

        var itemId = Tables.PropTable.GetRandomSpecial()?.Id ?? HelicopterItemId;
        // Level 3 gives 0.75, which takes a multiplier of 1 to 1.75.
        var bonus = Profile.GetWorkShopLevel(itemId) * SpecialGoldPerLevel;
        _goldPro += bonus;
        // The end action captures the amount that was added, so it takes off the same amount even
        // if the workshop level has changed since.
        BuffManager.Refresh(BuffId.SpecialPropBuff, SpecialSeconds, () => _goldPro -= bonus);
        if (itemId == HelicopterItemId)
            CurrentRun.Helicopter(Skills[0]);
        // The HUD timer takes milliseconds, here 7000.
        Hud.BUffTimerAppear(SpecialSeconds * 1000);
        Timers.AddDelayTimer(
            this,
            SpecialTipDelay,
            static () => Hud.ShowTip(PlayingPanel.TipType.SpecialProp, ""),
            isTimeScale: false
        );
    }

    /// <summary>A gold coin is only for show: the boss's gold was counted when it died.</summary>
    private static void GetCurrency(Currency coin)
    {
        if (coin.CurrencyType == CurrencyType.Gold)
            Sounds.PlayCilp(SoundType.Fight_get_coins);
        // Currencies other than diamonds end here; gold has had its sound and adds nothing to the
        // run.
        if (coin.CurrencyType != CurrencyType.Diamond)
            return;
        CurrentRun.AddDiamond((int)coin.Value);
        Sounds.PlayCilp(SoundType.Fight_get_gems);
    }

    private static void CollectProp(MissionProp item)
    {
        Missions.CollectSpecialMission(item.GetPropId(), 1);
        Hud.UpdateMission();
        // Needs the count from CollectSpecialMission above. Testing for equality shows the tip
        // when the goal is reached, and not again for items beyond it.
        if (Missions.CurSpecialMission is { } mission && mission.Pro == mission.Quest)
            Hud.ShowTip(PlayingPanel.TipType.MissionCompleted, mission.NameId);
    }

    private void AddAtkBuff()
    {
        var aura = Wear(Vfx.PlayAtkHit());
        var seconds = BuffSeconds(PropType.AtkHit, BuffSecondsPerLevel);
        BuffManager.Refresh(BuffId.AtkBuff, seconds, End, BuffTagTypes.AtkBuff);
        Hud.GetBuff(AtkIconId, seconds);
        // Called once the buff is registered, and again from End, so that the guns are set up anew
        // both when the buff starts and when it stops.
        ReSetShoot();

        void End()
        {
            // When the buff expires, HasBuff already answers false for its id here, but still true
            // for its tag.
            ReSetShoot();
            Vfx.RecycleSingleEffect(aura, EffectList.Particles);
        }
    }

    private void AddHpBuff()
    {
        Vfx.AddHpEffect(RotateNode, ZeroPos);
        // At level 3, a car with 60 of 100 goes to 90, and one with 80 stops at 100.
        SetHp(
            MathF.Min(
                _maxHp,
                _curHp + RepairPerLevel * Profile.GetWorkShopLevel(Global.GetEnumValueString(PropType.HpBag))
            )
        );
    }

    private void AddMagnet()
    {
        var aura = Wear(Vfx.PlayMagnet());
        Config.IsHaveMagnet = true;
        // Set on every pickup, while a magnet buff that is already running only has its time
        // extended.
        Config.MagnetDis = MagnetReach;
        BuffManager.Refresh(BuffId.MagnetBuff, BuffSeconds(PropType.Magnet, BuffSecondsPerLevel), End);

        void End()
        {
            Config.IsHaveMagnet = false;
            Vfx.RecycleSingleEffect(aura, EffectList.Particles);
        }
    }

    private static float BuffSeconds(PropType item, float secondsPerLevel)
    {
        var id = Global.GetEnumValueString(item);
        // The table's time is that of level 1. With a time of 10 and 0.5 per level, level 4 gives
        // 10 + 3 * 0.5 = 11.5 seconds.
        return Tables.PropTable.GetPropTime(id) + (Profile.GetWorkShopLevel(id) - 1) * secondsPerLevel;
    }
}
