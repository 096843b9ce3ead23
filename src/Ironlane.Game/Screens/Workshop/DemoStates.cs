namespace Ironlane.Game.Screens.Workshop;

/// <summary>The animation states of the workshop's demo car.</summary>
public static class DemoStates
{
    /// <summary>The car cruises on an empty road, between two demos.</summary>
    public const string Init = "Init";
    public const string Special = "Special";
    public const string Magnet = "Magnet";
    public const string Hp = "Hp";
    public const string Attack = "Attack";
    public const string Nitrogen = "Nitrogen";
    public const string OilBoom = "OilBoom";

    /// <summary>The state that shows a pickup at work; empty for one without a demo.</summary>
    public static string Of(string propId) =>
        propId switch
        {
            "303003" => Special,
            "303006" => Magnet,
            "303007" => Hp,
            "303008" => Attack,
            "303009" => Nitrogen,
            "303022" => OilBoom,
            _ => "",
        };
}
