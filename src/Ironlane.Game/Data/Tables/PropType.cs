namespace Ironlane.Game.Data.Tables;

/// <summary>The pickups and items that the rules know by name. Each value is the id of its table row.</summary>
public enum PropType
{
    /// <summary>The head start.</summary>
    StartRun = 303000,
    DoubleGold = 303001,
    Shield = 303002,
    Magnet = 303006,

    /// <summary>The repair kit.</summary>
    HpBag = 303007,

    /// <summary>The attack boost.</summary>
    AtkHit = 303008,
    Nitrogen = 303009,

    /// <summary>The die that starts the helicopter stage.</summary>
    Special = 303010,

    /// <summary>Calls out a drone.</summary>
    Funnel = 303014,
    Currency = 303015,
    Mission = 303016,

    /// <summary>The blast of a tanker, which the workshop widens.</summary>
    OilCar = 303022,
}
