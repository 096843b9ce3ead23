/*
 * Fires the car's roof gun as a repeating volley and shows its model and muzzle flashes.
 * SetGunModel swaps the model and rebuilds one flash per barrel, so it has to run before
 * StartShoot, which plays the flashes then in the list and starts the timer. Shoot reads the
 * bullet count, attack and bullet name afresh at each volley, so ResetShoot and Init take effect
 * without restarting the timer.
 */
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Run.Effects;
using Ironlane.Game.Run.Projectiles;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Weapons;

/// <summary>The gun on the car's roof: volleys straight ahead, in the shape of an arrowhead.</summary>
public sealed class MainGun : Component
{
    public const float VolleyInterval = 0.1f;

    /// <summary>How far above its gun a bullet flies.</summary>
    public const float BulletHeight = 0.291f;

    private const float BulletSpacing = 0.14f;
    private const float OuterBulletLead = 1.3f;
    private const float LeadPerInnerBullet = 0.1f;

    private static readonly Vector3 FlashScale = new(0.65f, 0.65f, 1);

    private readonly List<ParticleEmitter> _fireList = [];
    private SceneObject? _curGunModel;
    private int _bulletNum;
    private float _atk;

    public static Vector3 ModelPos => new(0, 0.067f, 0.013f);
    public static Vector3 FirePos => new(0, 0.376f, 0.746f);

    /// <summary>The models with one, two and three barrels.</summary>
    public required IReadOnlyList<Template> GunModelArr { get; init; }
    public string BulletName { get; set; } = GunLevels.BulletName(1);

    public void Init(int level) => BulletName = GunLevels.BulletName(level);

    /// <summary>
    /// The bullet count must be at least 1, since the barrel count less one picks the model; seven
    /// bullets still use the third model.
    /// </summary>
    public void SetGunModel(int bulletNum, int level)
    {
        _bulletNum = bulletNum;
        var barrels = GunLevels.Barrels(bulletNum);
        _curGunModel?.Destroy();
        _curGunModel = GunModelArr[barrels - 1].Instantiate();
        _curGunModel.Mount(Owner, ModelPos);
        _curGunModel.Repaint(GunLevels.MainTexture(level));
        SetFirePos(barrels);
    }

    /// <summary>Changes the volleys from the next one on.</summary>
    public void ResetShoot(int bulletnum, float atk) => (_bulletNum, _atk) = (bulletnum, atk);

    public void StartShoot(int bulletnum, float atk)
    {
        ResetShoot(bulletnum, atk);
        _fireList.ForEach(static flash => flash.Play());
        // CancelShoot removes the timer by this same owner and method, so both calls must name the
        // same pair.
        Timers.AddTimer(Owner, VolleyInterval, TimerController.Forever, Shoot, isTimeScale: true);
    }

    public void CancelShoot()
    {
        _fireList.ForEach(static flash => flash.Stop());
        Timers.Remove(Owner, Shoot);
    }

    /// <summary>
    /// Centres a row on the gun: four bullets lie at -0.21, -0.07, 0.07 and 0.21. Dividing by 2f
    /// keeps the half step that an even row needs.
    /// </summary>
    private static float Sideways(int index, int count) => (index - (count - 1) / 2f) * BulletSpacing;

    private void SetFirePos(int barrels)
    {
        foreach (var flash in _fireList)
            Vfx.RecycleEffect(flash.Owner, EffectList.Particles);
        _fireList.Clear();
        for (var i = 0; i < barrels; i++)
        {
            var flash = Vfx.GetFire(Owner, FirePos with { X = Sideways(i, barrels) });
            flash.Owner.LocalScale = FlashScale;
            _fireList.Add(flash);
        }
    }

    private void Shoot()
    {
        for (var i = 0; i < _bulletNum; i++)
        {
            // Counts the steps to the nearer end of the row, so five bullets lead by 1.3, 1.4,
            // 1.5, 1.4 and 1.3.
            var lead = OuterBulletLead + LeadPerInnerBullet * Math.Min(i, _bulletNum - 1 - i);
            PlayerBullet.Fire(
                Owner.Position + new Vector3(Sideways(i, _bulletNum), BulletHeight, lead),
                0,
                _atk,
                BulletName
            );
        }
    }
}
