/*
 * Keeps the effects that are reused as single instances rather than taken from the pool. Show
 * creates one on first use, then wakes the same object and enters it in a list, so that it follows
 * the time scale; the recycle methods take it off that list and hide it. Both must therefore name
 * the same list.
 */
using Ironlane.Engine;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core.Startup;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Effects;

public sealed partial class EffectManager
{
    private const string BossWarnName = "BOSS_appears";
    private const float BossWarnSeconds = 5.5f;

    private SceneObject? _atkHitEffect;
    private SceneObject? _magnet;
    private SceneObject? _shield;
    private SceneObject? _fastRun;
    private SceneObject? _bossWarn;

    // Each of these exists once. The caller places it, and hands it back when its buff ends.

    public SceneObject PlayAtkHit() => Show(ref _atkHitEffect, "Special_buff_3003", EffectList.Particles);

    public SceneObject PlayMagnet() => Show(ref _magnet, "Special_buff_3004", EffectList.Particles);

    public SceneObject PlayShield() => Show(ref _shield, "Special_buff_3001", EffectList.Mixed);

    public SceneObject PlayFastRun() => Show(ref _fastRun, "Special_skill_4002", EffectList.Mixed);

    /// <summary>
    /// Does nothing if no shield was ever shown, since the field is then null.
    /// </summary>
    public void RecycleShield() => RecycleSingleEffect(_shield, EffectList.Mixed);

    public void RecycleFastRun() => RecycleSingleEffect(_fastRun, EffectList.Mixed);

    public void PlayBossWarn()
    {
        var warning = Show(ref _bossWarn, BossWarnName, EffectList.Mixed);
        warning.Find<Animator>()?.Play(BossWarnName);
        // The warning has no buff to end it, so this timer hides it after 5.5 seconds.
        Timers.AddDelayTimer(
            warning,
            BossWarnSeconds,
            () => RecycleSingleEffect(warning, EffectList.Mixed),
            isTimeScale: true,
            isDeleteSame: true
        );
    }

    private SceneObject Show(ref SceneObject? effect, string name, EffectList type)
    {
        effect ??= Runtime.Current.Resources.Require<Template>(AssetController.EffectPath + name).Instantiate();
        effect.IsActive = true;
        // Needed at each showing, because recycling took the effect off its list and the time
        // scale may have changed since.
        AddEffect(effect, type);
        return effect;
    }
}
