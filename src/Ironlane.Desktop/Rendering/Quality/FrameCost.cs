namespace Ironlane.Desktop.Rendering.Quality;

/// <summary>What one frame cost: the milliseconds from its start to its picture, and the cores that the process kept busy.</summary>
public readonly record struct FrameCost(double WorkMilliseconds, double Cores)
{
    /// <summary>Of a 16.7 ms frame; the rest is room for the logic's and the system's ups and downs.</summary>
    public const double WorkBudget = 11;

    /// <summary>
    /// The cores that a frame may keep busy on all threads, so that the game leaves the rest of the machine free: under
    /// the hub's 1.5 with room for the ups and downs of a screen that the frames just before did not foresee.
    /// </summary>
    public const double CoreBudget = 1.3;
}
