using Ironlane.Engine;
using Ironlane.Engine.Platform;

namespace Ironlane.Desktop.StandIns;

/// <summary>A short shake of the world's picture, in place of a phone's buzz.</summary>
internal sealed class PictureShake(FrameClock time) : IHaptics
{
    private const float HitReach = 0.022f;
    private const float HitSeconds = 0.2f;
    private const float WreckReach = 0.06f;
    private const float WreckSeconds = 0.5f;

    /// <summary>Radians a second, across and up; they differ so that the picture never swings along one line.</summary>
    private static readonly Vector2 Rates = new(83, 107);

    /// <summary>The screen is taller than it is wide, so the same share of its height would be a longer way.</summary>
    private static readonly Vector2 Evenly = new(1, 0.55f);

    private double _began;
    private float _reach;
    private float _seconds = 1;

    /// <summary>How far the picture is off centre now, as a share of its half size.</summary>
    public Vector2 Offset => Vector2.Cos(Rates * Age) * Evenly * Reach;

    private float Age => (float)(time.Now - _began);

    private float Reach => _reach * MathF.Pow(Math.Max(1 - Age / _seconds, 0), 2);

    public void HeavyImpact() => Begin(HitReach, HitSeconds);

    public void Failure() => Begin(WreckReach, WreckSeconds);

    private void Begin(float reach, float seconds)
    {
        if (reach >= Reach)
            (_began, _reach, _seconds) = (time.Now, reach, seconds);
    }
}
