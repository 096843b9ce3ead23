namespace Ironlane.Game.Data.Profile;

/// <summary>The names under which the profile is saved. Changing one loses that value in every existing save.</summary>
public static class ProfileKeys
{
    /// <summary>1 once a profile exists.</summary>
    public const string IsNewPlayer = "IsNewPlayer";

    /// <summary>"true" once the profile keeps its chapter beside its level.</summary>
    public const string IsNewData = "IsNewData";

    public const string Gold = "Gold";
    public const string Diamond = "Diamond";
    public const string Chip = "Chip";
    public const string CurLevel = "CurLevel";
    public const string CurChapter = "CurChapter";
    public const string MaxGasoline = "MaxGasoline";
    public const string CurGasoline = "CurGasoline";
    public const string GasolineFullTime = "GasolineFullTime";
    public const string MaxGasolineTime = "MaxGasolineTime";
    public const string MaxMile = "MaxMile";
    public const string GameTimes = "GameTimes";
    public const string CurCarId = "CurCarId";
    public const string CurSkinId = "CurSkinId";
    public const string PlayerLevel = "PlayerLevel";
    public const string Cars = "CarDataDictionary";
    public const string Drones = "FunnelConDataDictionary";
    public const string StartProps = "StartPropDataDictionary";
    public const string WorkShop = "WorkShopDataDictionary";
    public const string Chests = "ChestDataDic";
    public const string BestMileage = "BestMileage";
    public const string BestTodayValue = "BestTodayValue";

    /// <summary>The name of the chosen language; empty to follow the device.</summary>
    public const string CurLanguage = "CurLanguage";
}
