/*
 * Lists the sounds to be made, pairing each name with the function that composes it and, for
 * effects, a target loudness. Track and Effect come from Clip and only wrap these functions, so no
 * audio is computed until a clip's Render is called. Render then masters the result: music to a
 * fixed overall loudness, effects so that their loudest fifth of a second meets the level chosen
 * here. The levels therefore have to allow for the volume at which the game plays each sound.
 */
using Ironlane.Sounds.Effects;
using Ironlane.Sounds.Scores;
using static Ironlane.Sounds.Clip;

namespace Ironlane.Sounds;

/// <summary>Every sound of the game, under the name that the game plays it by.</summary>
internal static class Catalogue
{
    // Loudness in LUFS, against the music's -18. The game plays both music and most effects at 0.4.
    private const double Faint = -17;
    /// <summary>
    /// Three decibels over the music when both play at the same volume; the short menu sounds use
    /// it.
    /// </summary>
    private const double Soft = -15;
    /// <summary>
    /// Halving the volume from 0.4 to 0.2 costs about 6 dB, so an effect at this level played at
    /// 0.2 comes to about -20, two below the music.
    /// </summary>
    private const double Plain = -14;
    /// <summary>
    /// Six decibels over the music at equal volume, for pickups, upgrades and warnings that must be
    /// heard through it.
    /// </summary>
    private const double Bold = -12;
    /// <summary>
    /// Makes up for a low playback volume: at 0.2 it comes to about -16 on the music's scale, and
    /// at 0.25 to about -14, so it still stands above -18.
    /// </summary>
    private const double Huge = -10;

    /// <summary>
    /// The names are the keys that the game asks for, so they must keep their exact spelling even
    /// where it looks inconsistent. Adding a sound takes one entry here and a function that returns
    /// its Signal or Score. Where an entry uses a with expression, it copies the clip with Pooled
    /// set and leaves its name, rendering and loudness as they were.
    /// </summary>
    public static readonly Clip[] Clips =
    [
        Track("MainBGM", PitStop.Score),
        Track("BGM_1", OpenThrottle.Score),
        Track("BGM_2", NeonMile.Score),
        Track("BGM_3", SugarRush.Score),
        Track("BGM_4", GreaseMonkey.Score),
        Track("BGM_5", ScrapIron.Score),
        Track("BGM_6", Slipstream.Score),
        Track("BGM_7", DustAndThunder.Score),
        Track("BGM_8", RotorWash.Score),
        // Played at 0.2, where it sits just under the music.
        Effect("Fight_bullet1", Combat.GunBurst, Plain) with
        {
            Pooled = true,
        },
        // Played at 0.6, several times a second.
        Effect("Explosion_1", Combat.CarWreck, Faint) with
        {
            Pooled = true,
        },
        Effect("Explosion_2", Combat.TankerBlast, Plain) with
        {
            Pooled = true,
        },
        // Played at 0.2 or 0.25.
        Effect("Bosslaser1", Combat.LaserBeam, Huge),
        Effect("Bosslaser2", Combat.LaserBolt, Huge),
        Effect("BossMissilelaunch", Combat.MissileLaunch, Huge),
        Effect("Boss_die", Combat.BossWreck, Huge),
        Effect("Bosslasergarner", Combat.LaserCharge, Huge),
        Effect("Bosslocking", Combat.BossAlarm, Huge),
        Effect("Caveat", Combat.TwoToneWarning, Bold),
        Effect("Caveat1", Combat.LowWarning, Bold),
        Effect("Caveat2", Combat.RocketWarning, Huge),
        Effect("brake", Combat.Skid, Plain),
        Effect("Fight_get_coins", Pickups.Coin, Plain),
        Effect("Fight_get_gems", Pickups.Gem, Bold),
        Effect("Fight_get_hp", Pickups.Repair, Bold),
        Effect("Fight_get_attack", Pickups.AttackBoost, Bold),
        Effect("Fight_get_magnet", Pickups.Magnet, Bold),
        Effect("Fight_get_sprint", Pickups.Nitrogen, Huge),
        Effect("Fight_get_RD", Pickups.Drone, Bold),
        Effect("Fight_get_item", Pickups.MissionItem, Bold),
        Effect("Game_start", Stingers.Ignition, Bold),
        Effect("Fight_win", Stingers.Victory, Huge),
        // Played at 1 on a death.
        Effect("Fight_again", Stingers.Reckoning, Plain),
        Effect("Fight_again_1", Stingers.Countdown, Plain),
        Effect("Fight_level", Stingers.Tally, Plain),
        Effect("Fight_reward", Stingers.Reward, Bold),
        Effect("Get_coins", Stingers.CoinShower, Plain),
        Effect("Get_gems", Stingers.GemShower, Plain),
        Effect("Vary", Stingers.Transform, Bold),
        Effect("Button_click", Menus.Button, Soft),
        Effect("UI_open", Menus.Open, Soft),
        Effect("UI_close", Menus.Close, Soft),
        Effect("Car_switch", Menus.Carousel, Soft),
        Effect("Click_modifiedshop", Menus.Garage, Plain),
        Effect("Click_workshop", Menus.Workshop, Plain),
        Effect("Click_RD", Menus.DroneLab, Plain),
        // The garage plays these two crosswise to their names.
        Effect("Car_mgun_upgrade", Upgrades.Armour, Bold),
        Effect("Car_hp_upgrade", Upgrades.MainGun, Bold),
        Effect("Car_egun_upgrade", Upgrades.SubGun, Bold),
        Effect("Work_upgrade", Upgrades.Pickup, Bold),
        Effect("RD_upgrade", Upgrades.DroneLevel, Bold),
        Effect("RD_unlock", Upgrades.DroneUnlock, Bold),
        Effect("RD_reward", Upgrades.DronePrize, Bold),
    ];
}
