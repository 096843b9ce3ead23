using Ironlane.Game.Run.Driving;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Driving;

/// <summary>Drags the car towards a place, no faster than its owner can, and off the mark by an error that wanders.</summary>
public sealed class Hand(HeadlessGame game, Skill skill, Random random)
{
    private const float FrameSeconds = (float)HeadlessGame.FrameSeconds;

    /// <summary>How long the hand stays off to the same side.</summary>
    private const float WanderSeconds = 0.5f;

    /// <summary>The finger is put down afresh when it comes this close to the screen's edge.</summary>
    private const float EdgeMargin = 12;

    private float _error;

    /// <summary>Where the driver believes the car to be.</summary>
    public float BelievedX => Car.Owner.Position.X - _error;

    private float LanesInAPixel
    {
        get
        {
            var width = 2 * InputController.Instance.PosCamera.Slope.X * InputController.ScreenToWorldPointZ;
            return width * Config.MoveScale / game.Runtime.Screen.Width;
        }
    }

    /// <summary>Puts the finger down where it has room to reach both sides of the road.</summary>
    public void Grip()
    {
        if (game.IsPressed)
            game.Release();
        game.Press(game.SteeringPoint + Vector2.UnitX * (Car.Owner.Position.X / LanesInAPixel));
    }

    /// <summary>Makes one frame's move.</summary>
    public void MoveTowards(float x)
    {
        Wander();
        var most = skill.HandSpeed * FrameSeconds;
        var wanted = Math.Clamp(x + _error, -Player.MaxX, Player.MaxX) - Car.Owner.Position.X;
        var finger = game.Finger + Vector2.UnitX * (Math.Clamp(wanted, -most, most) / LanesInAPixel);
        if (finger.X < EdgeMargin || finger.X > game.Runtime.Screen.Width - EdgeMargin)
            Grip();
        else if (finger != game.Finger)
            game.MoveTo(finger);
    }

    /// <summary>A random walk that is drawn back to nothing, and so keeps the skill's standard deviation.</summary>
    private void Wander()
    {
        const float kept = 1 - FrameSeconds / WanderSeconds;
        var unitNoise = (2 * random.NextSingle() - 1) * MathF.Sqrt(3);
        _error = _error * kept + unitNoise * skill.AimError * MathF.Sqrt(1 - kept * kept);
    }
}
