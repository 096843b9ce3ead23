namespace Ironlane.Playtest.Campaign.Driving;

/// <summary>A stretch of driving, from putting the finger down until the car or the boss is dead.</summary>
/// <param name="IsWon">The boss died.</param>
/// <param name="Killer">What the car died of, if it did.</param>
/// <param name="Seconds">Its length.</param>
/// <param name="BossSeconds">The part of it for which the boss was in view.</param>
/// <param name="BossHealth">The least share of its health that the boss was seen with; 1 if it never came into view.</param>
public readonly record struct Stint(
    bool IsWon,
    Thing? Killer,
    double Seconds,
    double BossSeconds,
    float BossHealth = 1
);
