namespace Ironlane.Game.Core;

// Signs, directions and curves.
public static partial class Global
{
    /// <summary>Magnitudes below this count as zero in the sign tests.</summary>
    public const float PRECISION = 1e-6f;

    /// <summary>What <see cref="GetDir"/> answers for a target that is level or behind.</summary>
    public const int DirBehind = 2;

    /// <summary>What <see cref="GetDir"/> answers for a target further up the road.</summary>
    public const int DirAhead = 3;

    /// <summary>The sign of a number, with a dead zone of <see cref="PRECISION"/> round zero.</summary>
    public static int GetSingle(float num)
    {
        if (MathF.Abs(num) < PRECISION)
            return 0;
        return num > 0 ? 1 : -1;
    }

    public static int GetSingle(int num) => Math.Sign(num);

    /// <summary>Whether the two have opposite signs. Zero is opposite to nothing.</summary>
    public static bool SingleIsZF(float value1, float value2) => value1 != 0 && value2 / value1 < 0;

    /// <summary>Where a target lies along the road: <see cref="DirBehind"/> or <see cref="DirAhead"/>.</summary>
    public static int GetDir(Vector3 target, Vector3 me) => target.Z <= me.Z ? DirBehind : DirAhead;

    /// <summary>Folds an angle into −180 to 180 degrees.</summary>
    public static float ChangAngle(float angle)
    {
        var turn = MathF.Abs(angle) % 360;
        return (turn > 180 ? turn - 360 : turn) * GetSingle(angle);
    }

    /// <summary>The mask that selects one physics layer in a ray test.</summary>
    public static int GetLayerBit(int layer) => 1 << layer;

    /// <summary>One coordinate of a quadratic Bezier curve, for <paramref name="t"/> from 0 to 1.</summary>
    public static float GetBezierValue(float startValue, float middleValue, float endValue, float t) =>
        (1 - t) * (1 - t) * startValue + 2 * t * (1 - t) * middleValue + t * t * endValue;

    /// <summary>The same, from the start, middle and end values in that order.</summary>
    public static float GetBezierValue(ReadOnlySpan<float> arr, float t) => GetBezierValue(arr[0], arr[1], arr[2], t);

    /// <summary>The point one unit further along a path, for a moving object to look at.</summary>
    public static Vector3 GetBezierCurAngle(Vector3 curPos, Vector3 nextPos)
    {
        var step = nextPos - curPos;
        var length = step.Length();
        return length < PRECISION ? curPos : curPos + step / length;
    }
}
