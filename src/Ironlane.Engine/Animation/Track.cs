using Ironlane.Engine.Tweening;

namespace Ironlane.Engine.Animation;

/// <summary>The keys, in time order, of one channel of the part at a path below the animator; the empty path is its own object.</summary>
public sealed record Track(string Path, Channel Channel, Key[] Keys)
{
    public static Track Move(string path, params Key[] keys) => new(path, Channel.Offset, keys);

    /// <summary>Keys are Euler angles, blended as numbers: 0 to 360 is a whole turn.</summary>
    public static Track Turn(string path, params Key[] keys) => new(path, Channel.Turn, keys);

    public static Track Scale(string path, params Key[] keys) => new(path, Channel.Scale, keys);

    /// <summary>The part is active between two times only, which also starts its particles.</summary>
    public static Track Show(string path, float from, float until = float.MaxValue) =>
        new(path, Channel.Shown, [new(-1, 0), new(from, 1, Ease.Step), new(until, 0, Ease.Step)]);

    public Vector3 At(float time)
    {
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time < to.Time)
                return Vector3.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return Keys[^1].Value;
    }
}
