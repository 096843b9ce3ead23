using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Data.Tables;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Drones;

/// <summary>A drone: flies in beside the car, fires in its kind's way, and dissolves when its time is up.</summary>
public sealed partial class Funnel : Component, ShootInterface
{
    private const float StationZ = -0.068f;
    private const float FlyInSeconds = 0.1f;
    private const int DissolveSteps = 50;

    /// <summary>The drone's tilt, in degrees, when the car tilts fully.</summary>
    private static readonly Vector3 ChangeAngle = new(0, 15, -17);

    private SceneObject? _curModel;
    private FunnelType _funnelType = FunnelType.FollowFunnel;
    private string _bulletSource = "";
    private Tween? _flyIn;

    public float Atk { get; private set; }

    /// <summary>The sweeping drone steers itself.</summary>
    private bool TiltsWithCar => _funnelType != FunnelType.CutLaserFunnel;

    /// <summary>Becomes a drone of a kind, whose damage is a share of the car's that grows with its level.</summary>
    public void Init(FunnelType funnelType, float atk)
    {
        Owner.LocalRotation = Quaternion.Identity;
        var level = Profile.GetFunnelInfoData(Global.GetEnumValueString(funnelType)).Level;
        var row = Tables.FunnelTable.GetFunnelData((int)funnelType)!;
        Atk = (row.AttackBasic / 100f + row.Attack * level / 1000f) * atk;
        _funnelType = funnelType;
        _bulletSource = row.BulletId;
        SetModel(row.SourceId);
    }

    public FunnelType GetFunnelType() => _funnelType;

    public void SetModel(string modelId)
    {
        Pool.Push(_curModel);
        _curModel = Assets.GetFromFolder(AssetController.FunnelModelPath, modelId);
        _curModel?.Mount(Owner);
        SetDissolve(0);
    }

    public void FunnelIn() =>
        _flyIn = Owner
            .TweenLocalZ(StationZ, FlyInSeconds)
            .Named(TweenId.FunnelMove)
            .Then(() =>
            {
                if (!Car.IsFastRunning)
                    StartShoot();
            });

    public void FunnelOut()
    {
        _flyIn?.Kill();
        Vfx.PlayFunnelOut(Owner.Position);
        var steps = 0f;
        Timers.AddTimer(
            Owner,
            FrameClock.StepLength,
            DissolveSteps,
            () => SetDissolve(++steps / DissolveSteps),
            isTimeScale: true,
            Destroy,
            0,
            isDeleteSame: false
        );
        CancelShoot();
    }

    /// <summary>Leans with the car, by a share of a full tilt.</summary>
    public void ChangeRotation(float angleTemp)
    {
        if (TiltsWithCar)
            Owner.Turn(ChangeAngle * angleTemp);
    }

    public void ResetRotation(float time)
    {
        if (TiltsWithCar)
            Owner.TweenLocalRotation(Quaternion.Identity, time).Named(TweenId.FunnelChangeRotate);
    }

    public void Destroy()
    {
        Timers.Remove(Owner);
        Runtime.Tweens.Kill(Owner);
        Pool.Push(Owner);
    }

    private void SetDissolve(float share) =>
        _curModel?.Children[0].Require<MeshRenderer>().Properties.SetFloat(MaterialProperties.DissolveThreshold, share);
}
