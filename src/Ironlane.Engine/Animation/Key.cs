using Ironlane.Engine.Tweening;

namespace Ironlane.Engine.Animation;

/// <summary>A track's value at a time, and the ease by which it is reached from the key before.</summary>
public readonly record struct Key(float Time, Vector3 Value, Ease Ease = Ease.InOutQuad)
{
    public Key(float time, float x, float y, float z, Ease ease = Ease.InOutQuad)
        : this(time, new Vector3(x, y, z), ease) { }

    /// <summary>The same on every axis: an even scale, or an opacity.</summary>
    public Key(float time, float value, Ease ease = Ease.InOutQuad)
        : this(time, new Vector3(value), ease) { }
}
