using Ironlane.Game.Run;

namespace Ironlane.Content.Stages.Kit;

/// <summary>The measures of one piece of the road belt, which spans half its length either side of its origin.</summary>
internal static class Segment
{
    public const float Length = GameController.RoadDisZ;
    public const float End = Length / 2;

    /// <summary>The lanes, each one unit wide, centred on x = 0.</summary>
    public const int Lanes = 5;

    /// <summary>Half the width of the lanes.</summary>
    public const float LanesEdge = Lanes / 2f;

    /// <summary>How far out the ground must reach to fill the view as far as the fog.</summary>
    public const float Reach = 22;

    /// <summary>The sign of x to the left and to the right of the road.</summary>
    public static IReadOnlyList<float> Sides { get; } = [-1, 1];

    /// <summary>Evenly spaced values of z that keep their spacing from one segment to the next.</summary>
    public static IEnumerable<float> Stations(int count) =>
        Enumerable.Range(0, count).Select(i => (i + 0.5f) * Length / count - End);
}
