using Ironlane.Engine.Scenes;

namespace Ironlane.Game.Run.Effects;

/// <summary>Turns its object steadily about the vertical, whatever the time scale.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 _angle;

    protected override void OnStart() => _angle = Owner.EulerAngles;

    protected override void OnFrame()
    {
        _angle.Y = (_angle.Y + Runtime.Time.Delta * DegreesPerSecond) % 360;
        Owner.EulerAngles = _angle;
    }
}
