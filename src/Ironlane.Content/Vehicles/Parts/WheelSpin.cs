using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Core.Timers;

namespace Ironlane.Content.Vehicles.Parts;

/// <summary>Rolls a wheel of a car on the road as fast as the road goes by, up to a pace at which its spokes still read as turning.</summary>
internal sealed class WheelSpin : Component
{
    /// <summary>The radius that turns the road's pace into turns of the wheel.</summary>
    private const float RollingRadius = 0.135f;

    /// <summary>Radians a second; quicker, and five spokes seen sixty times a second would seem to stand or turn back.</summary>
    private const float FastestTurn = 21;

    /// <summary>The road's velocity, read with its pace and slow motion.</summary>
    private readonly Speed _road = new(GameConfigManager.BaseSpeed) { IsSpeedScale = true };

    private float _angle;

    protected override void OnFrame()
    {
        if (Owner.Layer == Layers.Showcase || TimerController.Found is null)
            return;
        var pace = MathF.Abs(_road.speed.Z) / FrameClock.StepLength;
        _angle = (_angle + MathF.Min(pace / RollingRadius, FastestTurn) * Runtime.Time.Delta) % MathF.Tau;
        Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, _angle);
    }
}
