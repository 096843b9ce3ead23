using Ironlane.Engine.Particles;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Data.Tables;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Effects;

public sealed partial class EffectManager
{
    private const float SparkSeconds = 0.5f;
    private const float DroneFlashSeconds = 1.5f;
    private const float RepairSeconds = 3;
    private const float BossEffectSeconds = 3.5f;
    private const float WinSeconds = 4;

    /// <summary>
    /// Over the road every car in sight goes up at once and the camera looks down on the fire, so a blast is drawn
    /// smaller there, to leave the pickups among the wrecks in view.
    /// </summary>
    private const float AirBlastScale = 0.55f;

    /// <summary>Plays a car's explosion; with <paramref name="isParent"/> it is left behind with the road.</summary>
    public void PlayCarExplosion(Vector3 position, float scale = 1, bool isParent = true)
    {
        var effect = Assets.GetPooledInstance(Assets.CarExplosionEffect);
        effect.LocalScale = new Vector3(scale * BlastScale);
        PlayBlast(effect, position, isParent);
    }

    public void PlayOilBoom(Vector3 position, bool isParent = true)
    {
        if (Take("OilCar_Boom") is not { } effect)
            return;
        effect.LocalScale = new Vector3(BlastScale);
        PlayBlast(effect, position, isParent);
    }

    private static float BlastScale => CurrentRun.CurSceneIndex == GameController.AirStage ? AirBlastScale : 1;

    public void PlayCarHit(Vector3 position) => PlaySpark("bullet_hit", position, null);

    /// <summary>Shows on the player's car, and goes with it, that a hit has cost it health.</summary>
    public void PlayHurt(SceneObject car) => PlaySpark("Player_hurt", car.Position, car);

    /// <summary>Shows on the player's car that its shield has taken a hit.</summary>
    public void PlayShieldHit(SceneObject car) => PlaySpark("Player_shield_hit", car.Position, car);

    public void PlayFollowBoomHit(Vector3 position) =>
        PlaySpark("Aircraft_302000_hit", position, CurrentRun.CarrierRoad);

    public void PlayArmourHit(Vector3 position) => PlaySpark("Aircraft_302001_hit", position, CurrentRun.CarrierRoad);

    public void PlayBoomHit(Vector3 position) => PlaySpark("Aircraft_302002_hit", position, CurrentRun.CarrierRoad);

    public void AddHpEffect(SceneObject parent, Vector3 localPosition) =>
        PlayTracked("Special_buff_3002", parent.ToWorld(localPosition), RepairSeconds, parent);

    public void PlayFunnelFire(Vector3 position, FunnelType type)
    {
        if (type == FunnelType.FollowFunnel)
            PlayTracked("Special_aircraft_2100", position, DroneFlashSeconds);
        else if (type == FunnelType.BoomFunnel)
            PlayTracked("Special_aircraft_2300", position, DroneFlashSeconds);
    }

    public void PlayFunnelOut(Vector3 position) => PlayTracked("Special_aircraft_2000", position, DroneFlashSeconds);

    public void PlayBossLaserPrepare(SceneObject parent, Vector3 localPosition) =>
        PlayTracked("BOSS_700002", parent.ToWorld(localPosition), BossEffectSeconds, parent);

    public void PlayBossGrenadeBoom(Vector3 position) =>
        PlayTracked("BOSS_700000", position, BossEffectSeconds, CurrentRun.RoadGroup.Children[3]);

    public void PlayWinPoom(Vector3 position) => PlayTracked("Special_public_5007", position, WinSeconds);

    /// <summary>A rocket's warning, which lasts until the rocket destroys it.</summary>
    public SceneObject? PlayWarn(SceneObject parent)
    {
        if (Take("Special_public_5002") is not { } effect)
            return null;
        effect.Mount(parent, effect.LocalPosition with { X = 0 });
        AddEffect(effect, EffectList.Particles);
        return effect;
    }

    /// <summary>A muzzle flash, stopped. It is the gun's to play and to return.</summary>
    public ParticleEmitter GetFire(SceneObject parent, Vector3 localPosition)
    {
        var flash = Assets.Spawn<ParticleEmitter>(Assets.Fire);
        flash.Owner.Mount(parent, localPosition);
        flash.Stop();
        return flash;
    }

    private static SceneObject? Take(string name) => Assets.GetFromFolder(AssetController.EffectPath, name);

    private void PlayBlast(SceneObject? effect, Vector3 position, bool isParent)
    {
        if (effect is null)
            return;
        AddEffect(effect, EffectList.RoadBound);
        Place(
            effect,
            position,
            isParent ? CurrentRun.CarrierRoad : null,
            effect.Require<ParticleEmitter>().Duration,
            EffectList.RoadBound
        );
    }

    /// <summary>Sparks are too brief to be worth slowing, so they join no list.</summary>
    private void PlaySpark(string name, Vector3 position, SceneObject? parent)
    {
        if (Take(name) is { } effect)
            Place(effect, position, parent, SparkSeconds, EffectList.Particles);
    }

    private void PlayTracked(string name, Vector3 position, float seconds, SceneObject? parent = null)
    {
        if (Take(name) is not { } effect)
            return;
        AddEffect(effect, EffectList.Particles);
        Place(effect, position, parent, seconds, EffectList.Particles);
    }

    private void Place(SceneObject effect, Vector3 position, SceneObject? parent, float seconds, EffectList type)
    {
        effect.Mount(parent);
        effect.Position = position;
        _timed[effect] = type;
        if (!_recyclers.TryGetValue(effect, out var recycler))
            _recyclers[effect] = recycler = new Recycler(this, effect);
        recycler.Type = type;
        Timers.AddDelayTimer(effect, seconds, recycler.Recycle, isTimeScale: true);
    }

    /// <summary>Returns a pooled effect at the end of its time: one for each effect, since effects play all through a run.</summary>
    private sealed class Recycler
    {
        public Recycler(EffectManager manager, SceneObject effect) =>
            Recycle = () => manager.RecycleEffect(effect, Type);

        public Action Recycle { get; }

        /// <summary>The list that the effect is in for its present use.</summary>
        public EffectList Type { get; set; }
    }
}
