using Ironlane.Playtest.Campaign.Driving;

namespace Ironlane.Playtest.Campaign.Playing;

/// <summary>What sort of person an <see cref="AutoPlayer"/> is.</summary>
/// <param name="Skill">How well they drive.</param>
/// <param name="Spends">Whether they buy or use anything that the tutorial doesn't make them.</param>
/// <param name="Patience">The lost runs in one chapter after which they give up.</param>
public sealed record Habits(Skill Skill, bool Spends, int Patience)
{
    public static Habits Sensible { get; } = new(Skill.Ordinary, Spends: true, Patience: 30);
    public static Habits Miser { get; } = Sensible with { Spends = false };
    public static Habits Still { get; } = Sensible with { Skill = Skill.Still, Patience = 10 };
}
