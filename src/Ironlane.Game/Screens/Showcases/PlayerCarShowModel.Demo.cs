using Ironlane.Engine;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Run.Enemies;
using Ironlane.Game.Run.Weapons;
using Ironlane.Game.Screens.Workshop;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Showcases;

// What the workshop's demos ask of the car, through their animations' events.
public sealed partial class PlayerCarShowModel
{
    /// <summary>Begins the name of every prop in a demo that the car's bullets stop at.</summary>
    public const string TargetName = "Target";

    private const string BulletTemplate = AssetController.EffectPath + "bullet_1";
    private const string HitTemplate = AssetController.EffectPath + "bullet_hit";
    private const float HitSeconds = 0.5f;
    private const float SingleLead = 0.5f;
    private const float PairLead = 1;
    private const float PairOffset = 0.07f;
    private const float BulletRange = 8;
    private const float BulletSeconds = 2;

    private static readonly Vector3 Parked = new(-100);

    /// <summary>Half the width and the length of a target: a bullet that comes this near its middle has reached it.</summary>
    private static readonly Vector2 TargetReach = new(0.4f, 0.5f);

    private readonly Queue<SceneObject> _bullets = [];
    private readonly List<(Vector3 Position, Quaternion Rotation)> _enemyPoses = [];
    private Animator? _demos;
    private List<SceneObject>? _targets;
    private int _bulletNum = 1;

    /// <summary>The cars that a demo rams; none in the garage.</summary>
    public IReadOnlyList<SceneObject> Enemys { get; init; } = [];

    public void Attack()
    {
        _bulletNum = 1;
        Timers.AddTimer(this, MainGun.VolleyInterval, TimerController.Forever, Shoot, isTimeScale: true);
    }

    public void AttackUP() => _bulletNum = 2;

    /// <summary>Fires a volley, unless the demo is on hold because the workshop is closed.</summary>
    public void Shoot()
    {
        if (_demos is { Enabled: false })
            return;
        if (_bulletNum == 1)
        {
            CreateBullet1(0, SingleLead);
            return;
        }
        CreateBullet1(-PairOffset, PairLead);
        CreateBullet1(PairOffset, PairLead);
    }

    public void CancelShoot() => Timers.Remove(this, Shoot);

    public void CarFly()
    {
        foreach (var enemy in Enemys)
            Tumble.Start(enemy, toTheRight: Dice.Range(0, 2) == 1).Then(CarRestore);
    }

    public void CarRestore()
    {
        foreach (var (enemy, pose) in Enemys.Zip(_enemyPoses))
        {
            Timers.Remove(enemy);
            Runtime.Tweens.Kill(enemy);
            (enemy.LocalPosition, enemy.LocalRotation) = pose;
        }
    }

    /// <summary>Has the workshop cover the cut back to the demo's start.</summary>
    public void End() => Ui.GetOpenedWindow<WorkShopPanel>(UiEnum.WorkShopPanel)?.CoverReplay();

    protected override void OnCreate()
    {
        if (Enemys.Count == 0)
            return;
        _demos = Owner.Require<Animator>();
        _demos.Enabled = false;
        _enemyPoses.AddRange(Enemys.Select(enemy => (enemy.LocalPosition, enemy.LocalRotation)));
    }

    protected override void OnMessage(string name, string text)
    {
        Action? action = name switch
        {
            nameof(Attack) => Attack,
            nameof(AttackUP) => AttackUP,
            nameof(Shoot) => Shoot,
            nameof(CancelShoot) => CancelShoot,
            nameof(CarFly) => CarFly,
            nameof(CarRestore) => CarRestore,
            nameof(End) => End,
            _ => null,
        };
        action?.Invoke();
    }

    /// <summary>Fires a bullet straight ahead, which ends with a small hit at the first target in its way.</summary>
    private void CreateBullet1(float x, float z)
    {
        if (!_bullets.TryDequeue(out var bullet))
        {
            bullet = Runtime.Resources.Require<Template>(BulletTemplate).Instantiate();
            bullet.SetLayerDeep(Layers.Showcase);
        }
        bullet.Mount(null, Owner.Position + new Vector3(x, MainGun.BulletHeight, z));
        var start = bullet.Position;
        Tween? flight = null;
        flight = Tween
            .Value(start.Z, start.Z + BulletRange, BulletSeconds, along =>
            {
                bullet.Position = start with { Z = along };
                if (flight is { IsRunning: true } && Reaches(bullet.Position))
                {
                    Hit(bullet.Position);
                    flight.Kill();
                    Park(bullet);
                }
            })
            .On(bullet)
            .Then(() => Park(bullet));
    }

    private void Park(SceneObject bullet)
    {
        bullet.Position = Parked;
        _bullets.Enqueue(bullet);
    }

    /// <summary>Whether a bullet here has reached a target that is in play.</summary>
    private bool Reaches(Vector3 place)
    {
        // The demo's props are made once, so the targets are looked up once, when the first bullet flies.
        _targets ??=
        [
            .. Owner.SelfAndDescendants().Where(prop => prop.Name.StartsWith(TargetName, StringComparison.Ordinal)),
        ];
        foreach (var target in _targets)
        {
            var apart = target.Position - place;
            if (target.IsActiveInScene && MathF.Abs(apart.X) < TargetReach.X && MathF.Abs(apart.Z) < TargetReach.Y)
                return true;
        }
        return false;
    }

    private void Hit(Vector3 place)
    {
        var spark = Runtime.Resources.Require<Template>(HitTemplate).Instantiate();
        spark.SetLayerDeep(Layers.Showcase);
        spark.Mount(null, place);
        spark.Destroy(HitSeconds);
    }
}
