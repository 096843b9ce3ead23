namespace Ironlane.Playtest.Campaign.Driving;

/// <summary>A driver's limits. Distances are in lanes.</summary>
/// <param name="ReactionSeconds">How old the picture is that the driver acts on.</param>
/// <param name="HandSpeed">The fastest that the car is dragged sideways, a second.</param>
/// <param name="AimError">The standard deviation of where the car is from where the driver believes it is.</param>
public sealed record Skill(float ReactionSeconds, float HandSpeed, float AimError)
{
    /// <summary>The player whom the campaign is balanced for.</summary>
    public static Skill Ordinary { get; } = new(ReactionSeconds: 0.25f, HandSpeed: 6, AimError: 0.3f);

    /// <summary>No quicker, but never off the mark.</summary>
    public static Skill Steady { get; } = Ordinary with { AimError = 0 };

    /// <summary>Holds the finger down, and does no more.</summary>
    public static Skill Still { get; } = Ordinary with { HandSpeed = 0 };
}
