/*
 * Fires mirrored pairs of bullets from a car's two side guns, at the same interval as the roof
 * gun. Init copies the purchase, bullet look, pair count and attack from the car's data, and must
 * come before StartShoot, which does nothing for a car without the guns. Each timer tick then runs
 * Shoot, while OnFrame keeps the two flashes in place.
 */
using Ironlane.Engine.Particles;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Effects;
using Ironlane.Game.Run.Projectiles;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Weapons;

/// <summary>The pair of side guns that a car may buy: they fan their bullets outwards.</summary>
public sealed class SubGun : Component
{
    private const float BulletYaw = 17;
    private const float FlashYaw = 20;
    private const float BulletSpacing = 0.11f;

    /// <summary>Each bullet further out starts this share of the spacing further back.</summary>
    private const float Sweep = 0.5f;
    /// <summary>
    /// The x of the middle bullet in an odd row; in an even row, EvenRowX places the inner one of
    /// the middle two.
    /// </summary>
    private const float OddRowX = 0.62f;
    private const float EvenRowX = 0.58f;
    private const float BulletLead = 0.8f;

    private static readonly Vector3 RightFirePos = new(0.44f, 0.22f, 0.92f);

    private readonly List<ParticleEmitter> _fireList = [];
    private bool _isBought;
    private int _bulletNum;
    private float _atk;

    public required SceneObject GunLeft { get; init; }
    public required SceneObject GunRight { get; init; }
    public string BulletName { get; set; } = GunLevels.BulletName(1);

    public void Init(CarData carData, PlayerCarData playerCarData)
    {
        _isBought = carData.IsBuySubGun;
        if (!_isBought)
            return;
        BulletName = GunLevels.BulletName(carData.SubGunLevel);
        _bulletNum = GunLevels.SubPairs(carData.SubGunLevel);
        // Attack grows in proportion to the level: at level 4 a bullet carries four times
        // ExtraGunAtt.
        _atk = playerCarData.ExtraGunAtt * carData.SubGunLevel;
        SetFirePos();
    }

    public void SetTex(int level)
    {
        GunLeft.Repaint(GunLevels.SubTexture(level));
        GunRight.Repaint(GunLevels.SubTexture(level));
    }

    public void StartShoot()
    {
        if (!_isBought)
            return;
        Timers.AddTimer(Owner, MainGun.VolleyInterval, TimerController.Forever, Shoot, isTimeScale: true);
        _fireList.ForEach(static flash => flash.Play());
    }

    public void CancelShoot()
    {
        // Skips the purchase check, so a volley begun for an earlier car can still be stopped
        // after Init has read one without side guns.
        Timers.Remove(Owner, Shoot);
        _fireList.ForEach(static flash => flash.Stop());
    }

    /// <summary>Holds the flashes at the muzzles, whatever moves the car's parts.</summary>
    protected override void OnFrame()
    {
        for (var i = 0; i < _fireList.Count; i++)
            _fireList[i].Owner.LocalPosition = FlashPos(i);
    }

    /// <summary>The left muzzle comes first, then the right one.</summary>
    private static int FlashSide(int index) => index == 0 ? -1 : 1;

    private static Vector3 FlashPos(int index) => RightFirePos with { X = RightFirePos.X * FlashSide(index) };

    /// <summary>The two flashes are made once and stay for good; each new car sets them straight.</summary>
    private void SetFirePos()
    {
        if (_fireList.Count == 0)
            _fireList.AddRange(
                Vfx.GetFire(Owner.Children[0], FlashPos(0)),
                Vfx.GetFire(Owner.Children[0], FlashPos(1))
            );
        for (var i = 0; i < _fireList.Count; i++)
        {
            _fireList[i].Owner.LocalScale = Vector3.One;
            _fireList[i].Owner.LocalEulerAngles = new Vector3(0, FlashYaw * FlashSide(i), 0);
        }
    }

    private void Shoot()
    {
        // Whole-number division moves the row's start inwards by one spacing for every two bullets
        // added: three start at 0.62 - 0.11 = 0.51, four at 0.58 - 0.11 = 0.47.
        var innermostX = (_bulletNum % 2 == 1 ? OddRowX : EvenRowX) - (_bulletNum - 1) / 2 * BulletSpacing;
        for (var i = 0; i < _bulletNum; i++)
        {
            // With three bullets x runs 0.51, 0.62, 0.73 while z falls 0.8, 0.745, 0.69.
            var (x, z) = (innermostX + i * BulletSpacing, BulletLead - i * BulletSpacing * Sweep);
            CreateBullet(x, z, 1);
            CreateBullet(x, z, -1);
        }
    }

    /// <summary>
    /// The direction is 1 for the right and -1 for the left; it flips both the offset and the yaw,
    /// so the two sides diverge.
    /// </summary>
    private void CreateBullet(float x, float z, int direction) =>
        PlayerBullet.Fire(
            Owner.Position + new Vector3(x * direction, MainGun.BulletHeight, z),
            BulletYaw * direction,
            _atk,
            BulletName
        );
}
