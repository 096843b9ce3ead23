namespace Ironlane.Playtest.Campaign.Driving;

/// <summary>What a driver tells apart on the road. All but a pickup can end a run.</summary>
public enum Thing
{
    Car,
    Bullet,
    Obstacle,
    Rocket,
    Pickup,
}
