namespace Ironlane.Desktop.Rendering.World;

/// <summary>
/// One number for all that a gathering of the world saw, taken only when something will compare it: at the steps that
/// never keep a picture, the gathering skips the hashing of every mesh and particle.
/// </summary>
internal struct Fingerprint(bool taken)
{
    private HashCode _hash;

    public void Add<T>(in T value)
    {
        if (taken)
            _hash.Add(value);
    }

    /// <summary>The number, or 0 when none was taken.</summary>
    public readonly int ToNumber() => taken ? _hash.ToHashCode() : 0;
}
