namespace Ironlane.Playtest.Campaign.Driving;

/// <summary>A stretch of driving, from putting the finger down until the car or the boss is dead.</summary>
/// <param name="IsWon">The boss died.</param>
/// <param name="Killer">What the car died of, if it did.</param>
/// <param name="Seconds">Its length.</param>
/// <param name="BossSeconds">The part of it for which the boss was in view.</param>
public readonly record struct Stint(bool IsWon, Thing? Killer, double Seconds, double BossSeconds);
