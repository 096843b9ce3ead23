using Ironlane.Engine;

namespace Ironlane.Content.Stages.Kit;

/// <summary>Repeatable variety for scenery: one seed always dresses a piece alike, and the game's dice are left alone.</summary>
internal sealed class Scatter(int seed)
{
    private readonly RandomSource _random = new(seed);

    /// <summary>Each seed starts the deal further on, so that the looks of a piece begin with different choices.</summary>
    private int _dealt = seed * 4;

    public float Range(float least, float most) => _random.Range(least, most);

    /// <summary>A value within <paramref name="reach"/> of zero.</summary>
    public float Jitter(float reach) => Range(-reach, reach);

    public float Heading() => Range(0, 360);

    public bool Chance(float share) => _random.Next() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[_random.Range(0, choices.Length)];

    /// <summary>Takes the choices in turn, for things that would look wrong twice in a row.</summary>
    public T Deal<T>(params ReadOnlySpan<T> choices) => choices[_dealt++ % choices.Length];

    /// <summary>Places along a segment, one somewhere near the middle of each of its equal stretches.</summary>
    public IEnumerable<float> Along(int count, float looseness = 0.35f) =>
        Segment.Stations(count).Select(z => z + Jitter(looseness * Segment.Length / count));
}
