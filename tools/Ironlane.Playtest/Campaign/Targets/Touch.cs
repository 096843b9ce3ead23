using Ironlane.Playtest.Campaign.Driving;

namespace Ironlane.Playtest.Campaign.Targets;

/// <summary>Something deadly that the car touched.</summary>
/// <param name="Thing">What it is to a driver.</param>
/// <param name="Name">Which of its kind it is.</param>
public readonly record struct Touch(Thing Thing, string Name)
{
    public override string ToString() => $"{Thing.ToString().ToLowerInvariant()} {Name}";
}
