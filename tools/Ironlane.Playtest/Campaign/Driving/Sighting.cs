namespace Ironlane.Playtest.Campaign.Driving;

/// <summary>Something in view, as on a map of the road: x across it, and y along it from the middle of the car.</summary>
/// <param name="Thing">What it is.</param>
/// <param name="Centre">Where it is.</param>
/// <param name="Reach">How near the middle of the car may come to its centre before they touch.</param>
/// <param name="Velocity">Its way in a second.</param>
/// <param name="Appeal">How much the driver wants to shoot it, or to collect it.</param>
public readonly record struct Sighting(Thing Thing, Vector2 Centre, Vector2 Reach, Vector2 Velocity, float Appeal)
{
    public Vector2 After(float seconds) => Centre + Velocity * seconds;

    /// <summary>The room between it and a car at <paramref name="x"/>.</summary>
    public float GapTo(float x) => Vector2.Max(Vector2.Zero, Vector2.Abs(Centre - new Vector2(x, 0)) - Reach).Length();
}
