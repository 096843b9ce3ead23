using Ironlane.Engine.Tweening;
using Ironlane.Game.Core;
using Ironlane.Game.Run.Drones;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Driving;

public sealed partial class Player
{
    /// <summary>How far from the middle of the road the car may go.</summary>
    public const float MaxX = 2.5f;

    private const float TiltReturnDelay = 0.04f;
    private const int FunnelTilt = 0;
    private const int FunnelLevel = 1;

    /// <summary>Seconds back to level from a full tilt.</summary>
    private const float ChangeRotationTime = 0.22f;

    private static readonly (float Yaw, float Roll) CarTilt = (10, 0);
    private static readonly (float Yaw, float Roll) HelicopterTilt = (8, 10);

    private Vector3 _lastMousePos;
    private bool _noMove;

    /// <summary>Made once, since every move of the finger puts off the return to level again.</summary>
    private Action? _changeRotationBack;

    private (float Yaw, float Roll) MaxTilt => _curShowId == 0 ? CarTilt : HelicopterTilt;

    private (float Yaw, float Roll) Tilt
    {
        get
        {
            var angles = RotateNode.LocalEulerAngles;
            return (GetAngle(angles.Y), GetAngle(angles.Z));
        }
    }

    /// <summary>An angle from 0 to 360 as one from −180 to 180.</summary>
    public static float GetAngle(float a) => a > 180 ? a - 360 : a;

    public void InputOnMouseDown()
    {
        _lastMousePos = InputController.Instance.GetFingerPos();
        if (!IsFastRunning && !Config.IsInSpecial)
            StartShoot();
    }

    public void InputOnMouseHold()
    {
        var finger = InputController.Instance.GetFingerPos();
        if (!_noMove)
        {
            var moveX = (finger.X - _lastMousePos.X) * Config.MoveScale;
            ChangeRotation(moveX);
            Owner.Position = Owner.Position with { X = Math.Clamp(Owner.Position.X + moveX, -MaxX, MaxX) };
        }
        _lastMousePos = finger;
    }

    public void InputOnMouseUp()
    {
        CancelShoot();
        _lastMousePos = Vector3.Zero;
        ChangeRotation(0);
    }

    public void ResetQuaternion()
    {
        Runtime.Tweens.Kill(TweenId.CarChangeRotate);
        RotateNode.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Leans into a sideways move, and puts off the return to level.</summary>
    private void ChangeRotation(float moveX)
    {
        StopLevelling();
        var (tilt, max) = (Tilt, MaxTilt);
        var yaw = TiltStep(tilt.Yaw, max.Yaw, moveX);
        RotateNode.Turn(new Vector3(0, yaw, TiltStep(tilt.Roll, max.Roll, -moveX)));
        ChangeFunnelRotation(yaw / max.Yaw, FunnelTilt);
        Timers.AddDelayTimer(
            Owner,
            TiltReturnDelay,
            _changeRotationBack ??= ChangeRotationBack,
            isTimeScale: true,
            isDeleteSame: true
        );
    }

    private void ChangeRotationBack()
    {
        StopLevelling();
        var share = _curShowId == 0 ? Tilt.Yaw / MaxTilt.Yaw : Tilt.Roll / MaxTilt.Roll;
        var seconds = MathF.Abs(share) * ChangeRotationTime;
        RotateNode.TweenLocalRotation(Quaternion.Identity, seconds).Named(TweenId.CarChangeRotate);
        ChangeFunnelRotation(seconds, FunnelLevel);
    }

    /// <summary>
    /// Type 0 tilts the drones by a share of their own tilt; any other type levels them, the value then being seconds.
    /// </summary>
    public void ChangeFunnelRotation(float angleTemp, int type)
    {
        foreach (var drone in (ReadOnlySpan<Funnel?>)[_leftFunnel, _rightFunnel])
        {
            if (type == FunnelTilt)
                drone?.ChangeRotation(angleTemp);
            else
                drone?.ResetRotation(angleTemp);
        }
    }

    private void StopLevelling()
    {
        Runtime.Tweens.Kill(TweenId.CarChangeRotate);
        Runtime.Tweens.Kill(TweenId.FunnelChangeRotate);
    }

    /// <summary>A tilt that is already at its limit only moves back towards level.</summary>
    private static float TiltStep(float tilt, float limit, float move)
    {
        var step = limit * Math.Clamp(move, -1, 1);
        return MathF.Abs(tilt) < limit || Global.SingleIsZF(tilt, step) ? step : 0;
    }
}
