using System.Text.Json.Serialization.Metadata;
using Ironlane.Engine.Platform;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Tables;

namespace Ironlane.Game.Data.Profile;

// Making, loading and converting a profile. Each key loads by itself, so a missing or damaged one costs only its own
// value.
public sealed partial class RoleDataManager
{
    private const int WelcomeGasolineSeconds = 86_400;
    private const string Converted = "true";

    // The one record of a profile whose cars are missing. No table has this car, and nothing looks it up.
    private const string DefaultCarRecordId = "1001";

    private string _isNewData = "false";

    private static TableManager Tables => TableManager.Instance;

    /// <summary>The cars vouch for a profile whose mark is damaged, which a new one would otherwise overwrite.</summary>
    private static bool HasSavedProfile =>
        LocalDataTool.GetInt(ProfileKeys.IsNewPlayer) != 0 || LocalDataTool.GetString(ProfileKeys.Cars) != "";

    public void NewPlayerData()
    {
        LocalDataTool.SetInt(ProfileKeys.IsNewPlayer, 1);
        _maxGasoline.Reset();
        _curGasoline.Reset();
        (CurCarId, CurSkinId) = (FirstCarId, FirstSkinId);
        (Gold, Diamond, Chip) = (0, 0, 0);
        (GameTimes, PlayerLevel) = (0, 1);
        (CurLevel, CurChapter, MaxMile) = (1, 1, 0);
        BuyCar(FirstCarId);
        MarkConverted();
        GasolineCountManager.Instance.AddMaxGasolineTime(WelcomeGasolineSeconds);
        SaveData();
    }

    public void LoadData()
    {
        _gold.Load();
        _diamond.Load();
        _chip.Load();
        _curLevel.Load();
        _curChapter.Load();
        _maxGasoline.Load();
        _curGasoline.Load();
        _isNewData = LocalDataTool.GetString(ProfileKeys.IsNewData, "false");

        _maxMile = LocalDataTool.GetSecretNumber(ProfileKeys.MaxMile, 0f, float.IsFinite);
        GameTimes = LocalDataTool.GetSecretNumber(ProfileKeys.GameTimes, 0);
        CurCarId = LocalDataTool.GetSecretString(
            ProfileKeys.CurCarId,
            FirstCarId,
            Tables.PlayerCarTable.Table.ContainsKey
        );
        CurSkinId = LocalDataTool.GetSecretString(ProfileKeys.CurSkinId, FirstSkinId);
        GasolineFullTime = LocalDataTool.GetSecretNumber(ProfileKeys.GasolineFullTime, 0L);
        PlayerLevel = LocalDataTool.GetSecretNumber(ProfileKeys.PlayerLevel, 1);

        _carDataDictionary = LoadMap(ProfileKeys.Cars, SavedRecords.Default.Cars, IsCar)
            ?? new() { [DefaultCarRecordId] = new() };
        FunnelConDataDictionary = LoadMap(ProfileKeys.Drones, SavedRecords.Default.Drones, IsDrone) ?? [];
        _startPropDataDictionary = LoadMap(ProfileKeys.StartProps, SavedRecords.Default.StartItems, IsItem) ?? [];
        WorkShopDataDictionary = LoadMap(ProfileKeys.WorkShop, SavedRecords.Default.WorkshopLevels, IsItem) ?? [];
        ChestDataDic = LoadMap(ProfileKeys.Chests, SavedRecords.Default.GiftBoxes, IsChestType) ?? [];
        foreach (var chests in ChestDataDic.Values)
            LocalDataTool.DropUnsound(ProfileKeys.Chests, chests, IsChest);

        // The garage and the run take these two records for granted, whatever became of the map.
        BuyCar(FirstCarId);
        BuyCar(CurCarId);

        CurGasoline = GasolineCountManager.Instance.GetCurGasoline();
        ChangeData();
    }

    /// <summary>Writes the keys of a new profile. From then on each is written by whatever changes it.</summary>
    public void SaveData()
    {
        _gold.Save();
        _diamond.Save();
        _curGasoline.Save();
        _maxGasoline.Save();
        _chip.Save();
        _curLevel.Save();
        LocalDataTool.SetSecretNumber(ProfileKeys.GameTimes, GameTimes);
        LocalDataTool.SetSecretString(ProfileKeys.CurCarId, CurCarId);
        LocalDataTool.SetSecretString(ProfileKeys.CurSkinId, CurSkinId);
        LocalDataTool.SetSecretNumber(ProfileKeys.GasolineFullTime, GasolineFullTime);
        LocalDataTool.SetSecretNumber(ProfileKeys.PlayerLevel, PlayerLevel);
        SaveCars();
        SaveDrones();
        SaveStartProps();
        SaveWorkShop();
    }

    /// <summary>Works out, once, the chapter of a profile that holds only a level.</summary>
    public void ChangeData()
    {
        if (_isNewData != "false")
            return;

        CurChapter = Tables.MapLevelTable.GetCurChapter(CurLevel);
        MarkConverted();
    }

    private void MarkConverted() => LocalDataTool.SetString(ProfileKeys.IsNewData, _isNewData = Converted);

    private static SystemLanguage LoadLanguage() =>
        LocalDataTool.GetParsed(ProfileKeys.CurLanguage, DeviceLocale.Current.Language, ParseLanguage);

    private static SystemLanguage ParseLanguage(string name) =>
        Enum.IsDefined(typeof(SystemLanguage), name)
            ? Global.GetEnumByString<SystemLanguage>(name)
            : throw new FormatException($"There is no language called {name}.");

    /// <summary>A saved map of records, without those that name nothing; null when it is missing or damaged.</summary>
    private static Dictionary<string, T>? LoadMap<T>(
        string key,
        JsonTypeInfo<Dictionary<string, T>> form,
        Func<string, bool> isKnown
    )
        where T : class => LocalDataTool.GetSecretMap(key, form, (id, _) => isKnown(id));

    private static bool IsCar(string id) => id == DefaultCarRecordId || Tables.PlayerCarTable.Table.ContainsKey(id);

    private static bool IsDrone(string id) => Tables.FunnelTable.Table.ContainsKey(id);

    private static bool IsItem(string id) => Tables.PropTable.Table.ContainsKey(id);

    /// <summary>The hub lists the boxes by their type, as a number.</summary>
    private static bool IsChestType(string type) =>
        Tables.chestTable.Table.Values.Any(box => box.Type.ToString() == type);

    private static bool IsChest(ChestData chest) => Tables.chestTable.Table.ContainsKey(chest.ID);
}
