namespace Ironlane.Engine.Particles;

/// <summary>Where an emitter has lately been, so that trailing particles can stay behind it.</summary>
internal sealed class Wake
{
    private const int Length = 32;
    private const float Spacing = 1 / 65f;

    private readonly (float Age, Vector3 Position)[] _marks = new (float, Vector3)[Length];
    private int _count;
    private Vector3 _now;

    public void Clear() => _count = 0;

    public void Record(float age, Vector3 position)
    {
        _now = position;
        if (_count == 0 || age - Mark(0).Age >= Spacing)
            _marks[_count++ % Length] = (age, position);
    }

    /// <summary>From where the emitter is now to where it was at an age.</summary>
    public Vector3 OffsetAt(float age)
    {
        var known = Math.Min(_count, Length);
        if (known == 0)
            return Vector3.Zero;
        for (var back = 1; back < known; back++)
        {
            var (older, newer) = (Mark(back), Mark(back - 1));
            if (older.Age <= age)
                return Vector3.Lerp(
                        older.Position,
                        newer.Position,
                        MathF.Min(1, (age - older.Age) / (newer.Age - older.Age))
                    ) - _now;
        }
        return Mark(known - 1).Position - _now;
    }

    private (float Age, Vector3 Position) Mark(int back) => _marks[(_count - 1 - back) % Length];
}
