namespace Ironlane.Playtest.Bench;

/// <summary>A figure and the bound that it must keep.</summary>
/// <param name="Name">What was measured.</param>
/// <param name="Figure">The figure, in <paramref name="Unit"/>.</param>
/// <param name="Bound">The most that it may be, or the least.</param>
/// <param name="Unit">What follows the figure.</param>
internal sealed record Target(string Name, double Figure, double Bound, string Unit)
{
    public bool IsFloor { get; init; }

    /// <summary>The two readings that the figure is the ratio of, where it is one.</summary>
    public string Detail { get; init; } = "";

    public bool IsMet => IsFloor ? Figure >= Bound : Figure <= Bound;

    public static Target Ratio(string name, double reading, double yardstick, double most, string unit = "") =>
        new(name, reading == yardstick ? 1 : reading / yardstick, most, "x")
        {
            Detail = $"{reading:0.##} / {yardstick:0.##} {unit}",
        };

    public override string ToString() =>
        $"{(IsMet ? "ok" : "MISSED"), -7}{Name, -38}{Figure, 9:0.##} {Unit, -3}{(IsFloor ? "at least" : "at most"), 9} {Bound, -7:0.##}{Detail}".TrimEnd();
}
