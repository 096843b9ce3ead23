using Ironlane.Engine;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Data.Profile;

/// <summary>The player's profile: progress, currencies and belongings. Every change is stored as it is made.</summary>
public sealed partial class RoleDataManager : Singleton<RoleDataManager>
{
    /// <summary>The car that every player owns.</summary>
    public const string FirstCarId = "301000";

    private const string FirstSkinId = "0";
    private const int TestModeGold = 1_000_000;
    private const int TestModeDiamonds = 1_000_000;
    private const int TestModeChips = 100_000;

    private readonly GuardedNumber<int> _curLevel = new(ProfileKeys.CurLevel, defaultValue: 1, minimum: 1);
    private readonly GuardedNumber<int> _curChapter = new(ProfileKeys.CurChapter, defaultValue: 1, minimum: 1);
    private float _maxMile;

    /// <summary>The furthest level reached. It rises with the distance of a run, twenty to a chapter.</summary>
    public int CurLevel
    {
        get => _curLevel.Value;
        set => _curLevel.Value = value;
    }

    public int CurChapter
    {
        get => _curChapter.Value;
        set => _curChapter.Value = value;
    }

    /// <summary>The distance at which the level last rose in this chapter, which sets the head start.</summary>
    public float MaxMile
    {
        get => _maxMile;
        set
        {
            _maxMile = value;
            LocalDataTool.SetSecretNumber(ProfileKeys.MaxMile, (long)MathF.Floor(value));
        }
    }

    /// <summary>Kept with the save; no rule depends on it.</summary>
    public int PlayerLevel { get; private set; } = 1;

    /// <summary>How many runs have been started.</summary>
    public int GameTimes { get; private set; }

    /// <summary>The car in use. The garage stores it when it closes.</summary>
    public string CurCarId { get; set; } = FirstCarId;

    public string CurSkinId { get; private set; } = FirstSkinId;

    /// <summary>The model of this run's ordinary enemies. It is not stored.</summary>
    public string CurEnemyId { get; set; } = "";

    /// <summary>Loads the profile, or makes a new one, and sets the language.</summary>
    public void Init()
    {
        if (HasSavedProfile)
        {
            LoadData();
        }
        else
        {
            NewPlayerData();
            LocalDataTool.SetFloat(ProfileKeys.BestMileage, 0);
            LocalDataTool.SetFloat(ProfileKeys.BestTodayValue, 0);
        }

        if (SdkCenter.Instance.testMode == 1)
            (Gold, Diamond, Chip) = (TestModeGold, TestModeDiamonds, TestModeChips);

        TableManager.Instance.LanguageTable.SetLanguage(LoadLanguage());
    }

    /// <summary>Deletes everything that the game has saved, settings included.</summary>
    public void ClearData() => Runtime.Current.Store.DeleteAll();

    public void AddGameTimes() => LocalDataTool.SetSecretNumber(ProfileKeys.GameTimes, ++GameTimes);
}
