using Ironlane.Engine.Animation;
using Ironlane.Engine.Physics;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Buffs;
using Ironlane.Game.Run.Effects;
using Ironlane.Game.Run.Weapons;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Driving;

/// <summary>The player's car. It only slides sideways: the road and everything on it comes to it.</summary>
public sealed partial class Player : MoveableObject, InputInterface
{
    private const float HpPerArmorLevel = 10;

    // An enemy never outlasts so many volleys: a fixed number for a young gun, then the chapter's.
    private const int YoungGunLevels = 3;
    private const float YoungGunVolleys = 5;

    private CarData _carData = new();
    private MainGun _mainGun = null!;
    private SubGun _subGun = null!;
    private SceneObject? _model;
    private int _curShowId;
    private int _bulletNum;
    private float _baseAtk;
    private float _atk;

    /// <summary>The middle of the car, ahead of its origin: where the body and its auras sit.</summary>
    public static Vector3 ZeroPos => new(0, 0, 0.567f);

    public static Vector3 ColliderSize => new(0.51f, 1.38f, 1.16f);

    /// <summary>The part that tilts, and carries the body, the guns and the auras.</summary>
    public required SceneObject RotateNode { get; init; }
    public required SceneObject SubGun { get; init; }
    public required SceneObject EndTrailEffect { get; init; }

    /// <summary>What stands in for the car on the other stages: first the helicopter.</summary>
    public required IReadOnlyList<SceneObject> Skills { get; init; }

    /// <summary>The exhaust flames and lamps, which go wherever the body does.</summary>
    public required SceneObject Trim { get; init; }

    public BuffManager BuffManager { get; private set; } = null!;

    /// <summary>In a nitrogen run or the head start.</summary>
    public bool IsFastRunning => BuffManager.HasBuff(BuffTagTypes.FastRun);

    private BoxTrigger Collider => Owner.Require<BoxTrigger>();

    /// <summary>Takes a car's values from its row and its saved levels.</summary>
    public void Init(string carId)
    {
        ResetQuaternion();
        var row = Tables.PlayerCarTable.GetData(carId)!;
        _carData = Profile.GetCarData(carId)!;
        _isReviveProtected = _isNitrogenProtected = false;
        _prestige = row.Prestige;
        _baseAtk = row.GunAtt * _carData.MainGunLevel;
        _maxHp = _curHp = row.Hp + HpPerArmorLevel * _carData.ArmorLevel;
        _curShield = 0;
        _finishTimes = 0;
        _goldPro = row.Coins / 100f;
        _curSpeed = row.Speed * 1000 * GunLevels.SpeedFactor(_carData.MainGunLevel) / 3600;

        _subGun.Init(_carData, row);
        _mainGun.Init(_carData.MainGunLevel);
        ReSetShoot();
        var volleys =
            _carData.MainGunLevel <= YoungGunLevels
                ? YoungGunVolleys
                : Tables.MapLevelTable.GetHpPro(Profile.CurChapter);
        CurrentRun.EnemyHpMax = _baseAtk * volleys * _bulletNum;
        EndTrailEffect.IsActive = false;
    }

    /// <summary>Puts on a car's body, paint and guns.</summary>
    public void SetModel(string carId)
    {
        _model?.Destroy();
        _model = Assets.GetPlayerCarModel(carId);
        _model?.Mount(RotateNode, ZeroPos, GameConfigManager.BaseRotation);
        _model?.Repaint(Assets.GetPlayerCarTexture(carId, Profile.CurSkinId));

        var levels = Profile.GetCarData(carId)!;
        _mainGun.SetGunModel(GunLevels.MainBullets(levels.MainGunLevel), levels.MainGunLevel);
        SubGun.IsActive = levels.IsBuySubGun;
        _subGun.SetTex(levels.SubGunLevel);
    }

    public void StartGame()
    {
        Init(Profile.CurCarId);
        StartDistanceTick();
    }

    /// <summary>Stands the car in the hub, with nothing of its last run left on it.</summary>
    public void Park(Vector3 position)
    {
        Timers.Remove(Owner, AddMiles);
        SendAwayDrones();
        Owner.Require<Animator>().Rest();
        Owner.Position = position;
        Owner.Rotation = Quaternion.Identity;
        ResetQuaternion();
    }

    /// <summary>Shows the helicopter for 1, and the car for 0.</summary>
    public void ChangeShow(int id)
    {
        if (id == 0)
        {
            ShowCar();
            StartShoot();
            return;
        }

        CancelShoot();
        Vfx.RecycleShield();
        Show(id);
        if (IsFastRunning)
            CutNitrogenShort();
        BuffManager.ClearBuff();
    }

    /// <summary>Brings the car back in place of the helicopter, its guns still silent.</summary>
    public void ShowCar()
    {
        Show(0);
        if (_curShield > 0)
            Wear(Vfx.PlayShield());
    }

    /// <summary>Stops the weapons and ends every buff.</summary>
    public void Clear()
    {
        CancelShoot();
        BuffManager.ClearBuff();
        Vfx.RecycleShield();
        _lastMousePos = Vector3.Zero;
        Hud.Clear();
    }

    public float GetAtk() => _atk;

    public void StartShoot()
    {
        ReSetShoot();
        AudioManager.Instance.IsShoot = true;
        _mainGun.StartShoot(_bulletNum, _atk);
        _subGun.StartShoot();
        _leftFunnel?.StartShoot();
        _rightFunnel?.StartShoot();
    }

    public void CancelShoot()
    {
        AudioManager.Instance.IsShoot = false;
        _mainGun.CancelShoot();
        _subGun.CancelShoot();
        _leftFunnel?.CancelShoot();
        _rightFunnel?.CancelShoot();
    }

    protected override void OnCreate()
    {
        BuffManager = new BuffManager(Owner);
        _subGun = Owner.Require<SubGun>();
        _mainGun = Owner.Find<MainGun>()!;
    }

    protected override void OnStart()
    {
        InputInterface.Listen(this);
        Init(Profile.CurCarId);
    }

    /// <summary>A cheat key, which arrives in test mode only.</summary>
    protected override void OnStep()
    {
        if (Runtime.Keys.WentDownThisStep('D'))
            PropEffect(PropType.Funnel, null);
    }

    /// <summary>Works out the next volley: the attack boost adds a bullet, and a point of damage to each.</summary>
    private void ReSetShoot()
    {
        var boost = BuffManager.HasBuff(BuffId.AtkBuff) ? 1 : 0;
        _bulletNum = GunLevels.MainBullets(_carData.MainGunLevel) + boost;
        _atk = _baseAtk + boost;
        _mainGun.ResetShoot(_bulletNum, _atk);
    }

    private void Show(int id)
    {
        _curShowId = id;
        var isCar = id == 0;
        _model?.IsActive = isCar;
        _mainGun.Owner.IsActive = Trim.IsActive = isCar;
        SubGun.IsActive = isCar && _carData.IsBuySubGun;
        for (var i = 0; i < Skills.Count; i++)
            Skills[i].IsActive = i == id - 1;
    }

    private SceneObject Wear(SceneObject aura)
    {
        aura.Mount(RotateNode, ZeroPos);
        return aura;
    }
}
