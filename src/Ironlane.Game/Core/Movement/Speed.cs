using Ironlane.Engine;
using Ironlane.Game.Core.Timers;

namespace Ironlane.Game.Core.Movement;

/// <summary>A velocity in units a physics step. It is written raw, and read scaled by the run's pace and by slow motion.</summary>
public sealed class Speed(Vector3 raw)
{
    public const float MaxMileScale = 2.5f;

    /// <summary>The cap on the two multipliers together.</summary>
    public const float MaxScale = 5;

    private Vector3 _speed = raw;

    public Speed(float x, float y, float z)
        : this(new Vector3(x, y, z)) { }

    /// <summary>The difficulty multiplier, which rises over a run.</summary>
    public static float MileScale
    {
        get => Runtime.Current.Slot<Pace>().Mile;
        set => Runtime.Current.Slot<Pace>().Mile = value;
    }

    /// <summary>The multiplier of a nitrogen run and of the helicopter stage.</summary>
    public static float SpeedScale
    {
        get => Runtime.Current.Slot<Pace>().Boost;
        set => Runtime.Current.Slot<Pace>().Boost = value;
    }

    public bool IsMileScale { get; set; } = true;
    public bool IsSpeedScale { get; set; }

    public Vector3 speed
    {
        get => _speed * GetScale();
        set => _speed = value;
    }

    public Vector3 noScaleSpeed => _speed;
    public Vector3 noTimeScaleSpeed => _speed * PaceScale;

    public float x
    {
        get => speed.X;
        set => _speed.X = value;
    }

    public float y
    {
        get => speed.Y;
        set => _speed.Y = value;
    }

    public float z
    {
        get => speed.Z;
        set => _speed.Z = value;
    }

    private float PaceScale => MathF.Min((IsMileScale ? MileScale : 1) * (IsSpeedScale ? SpeedScale : 1), MaxScale);

    /// <summary>Starts afresh, as a new one would: pooled objects keep theirs from one use to the next.</summary>
    public void Restart(Vector3 raw, bool isMileScale = true, bool isSpeedScale = false) =>
        (_speed, IsMileScale, IsSpeedScale) = (raw, isMileScale, isSpeedScale);

    /// <summary>A velocity that keeps its own pace: only slow motion changes it.</summary>
    public static Speed Steady(Vector3 raw) => new(raw) { IsMileScale = false };

    public float GetScale() => PaceScale * TimerController.Instance.TimeScale;

    private sealed class Pace
    {
        public float Mile = 1;
        public float Boost = 1;
    }
}
