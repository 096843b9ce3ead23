namespace Ironlane.Playtest.Campaign.Targets;

/// <summary>What one seed showed: lines to print, and the targets that it missed.</summary>
public sealed class Verdict
{
    public List<string> Lines { get; } = [];
    public List<string> Misses { get; } = [];

    public void Require(bool isMet, string miss)
    {
        if (!isMet)
            Misses.Add(miss);
    }

    /// <summary>Runs a part of the examination. Any error that ends it is a miss, told after whose part it was.</summary>
    public void Attempt(string who, Action part)
    {
        try
        {
            part();
        }
        catch (Exception fault)
        {
            Misses.Add($"{who}, {Mishap.Describe(fault)}");
        }
    }

    public void Require(string what, double value, (int Least, int Most) range) =>
        Require(value >= range.Least && value <= range.Most, $"{what}: {value:0.#}, not {range.Least} to {range.Most}");
}
