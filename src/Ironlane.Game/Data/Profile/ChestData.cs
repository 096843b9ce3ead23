namespace Ironlane.Game.Data.Profile;

/// <summary>The saved record of an unopened gift box. Its rewards are rolled when it is won.</summary>
public sealed class ChestData
{
    /// <summary>The text id of its name.</summary>
    public string NameID { get; set; } = "";

    /// <summary>Its row in the gift-box table.</summary>
    public string ID { get; set; } = "";

    /// <summary>Part of the saved form, and always null.</summary>
    public string? range { get; set; }

    /// <summary>[minimum, maximum] by currency id, which is all that the player sees before opening it.</summary>
    public Dictionary<string, List<long>> RewardRangeDic { get; set; } = [];

    /// <summary>The rolled amount by currency id.</summary>
    public Dictionary<string, long> ChestDataDic { get; set; } = [];

    /// <summary>The same rolls as [currency id, amount], in the box's order.</summary>
    public List<long[]> rewardList { get; set; } = [];
}
