/*
 * Changes the profile through RoleDataManager, or its stored values directly through
 * LocalDataTool, then restarts the ProfileBench over the same store and looks at what was loaded.
 * Writing past the manager is how damage, lost marks and incomplete profiles are set up. Loading
 * has to repair what it can, report each damaged value and keep its neighbours. Warnings have to
 * be collected with TakeComplaints, because the bench fails on leftovers when it is disposed of.
 */
using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;

namespace Ironlane.Tests.Game.Data;

/// <summary>The player's profile in the store: what it keeps over a restart, and how it survives damage.</summary>
public sealed class ProfileTests
{
    private const string FirstCar = RoleDataManager.FirstCarId;
    private const string SecondCar = "301001";

    [Fact]
    public void ANewProfileComesBackTheSameAfterARestart()
    {
        using var game = new ProfileBench();
        // The first start wrote the defaults and this one reads them, so the checks below cover
        // both ways.
        game.Restart();
        var profile = game.Profile;

        Assert.Equal((0, 0, 0), (profile.Gold, profile.Diamond, profile.Chip));
        Assert.Equal((5, 5, 1, 1), (profile.CurGasoline, profile.MaxGasoline, profile.CurLevel, profile.CurChapter));
        // The exact text is pinned because the member names are part of the save format: renaming
        // one would make existing saves lose that value.
        Assert.Equal(
            """{"301000":{"MainGunLevel":1,"SubGunLevel":1,"ArmorLevel":1,"IsBuySubGun":false}}""",
            LocalDataTool.GetSecretString(ProfileKeys.Cars)
        );
    }

    [Fact]
    public void EveryChangeIsStoredAsItIsMade()
    {
        using var game = new ProfileBench();
        var profile = game.Profile;
        // The amount is beyond the range of an int, so a narrower type on the way to the store
        // would show.
        profile.AddCurrency(CurrencyType.Gold, 5_000_000_000);
        profile.AddCurrency(CurrencyType.Diamond, 9);
        Assert.True(profile.UseCurrency(CurrencyType.Diamond, 2));
        profile.MaxMile = 123.9f;
        profile.AddGameTimes();
        // The first call buys the sub gun, which stays at level 1, and the second raises it to 2.
        // Buying the car again afterwards must not reset either.
        profile.LevelUpCar(FirstCar, CarAttribute.SubGun);
        profile.LevelUpCar(FirstCar, CarAttribute.SubGun);
        profile.BuyCar(FirstCar);
        profile.AddFunnel("302001");
        // Adding a drone that is already owned raises its phase, here to 2, while LevelUpFunnel
        // raises its level.
        profile.AddFunnel("302001");
        profile.LevelUpFunnel("302001");
        profile.AddStartProp("303002", 2);
        Assert.True(profile.UseStartProp("303002"));
        Assert.False(profile.UseStartProp("303001"));
        profile.LevelUpWorkShop("303006");
        profile.AddChestData(ChestTable.FallbackId);
        var chests = profile.ChestDataDic;

        game.Restart();
        // Fetched again after the restart, so that the checks look at the profile that was loaded
        // and not at the one that was changed.
        profile = game.Profile;

        // MaxMile comes back as 123: the fraction of 123.9 is cut off and not rounded.
        Assert.Equal((5_000_000_000, 7, 123f, 1), (profile.Gold, profile.Diamond, profile.MaxMile, profile.GameTimes));
        Assert.True(profile.GetCarData(FirstCar) is { IsBuySubGun: true, SubGunLevel: 2 });
        Assert.True(profile.GetFunnelInfoData("302001") is { Phase: 2, Level: 2 });
        Assert.Equal(FunnelType.ArmorFunnel, profile.GetRandomFunnel());
        Assert.Equal((1, 2), (profile.GetStartPropNum("303002"), profile.GetWorkShopLevel("303006")));
        Assert.Equivalent(chests, profile.ChestDataDic, strict: true);
    }

    /// <summary>
    /// Each row breaks a different check. The second Gold value is valid Base64 and fails only
    /// after decoding, the Chip value is too large for an int, and NaN does parse as a float, so it
    /// has to be caught separately. Other rows hold ids that no table knows, a null record and JSON
    /// that breaks off. The flag is false for text that is already broken as cipher text and for
    /// the keys stored in the clear.
    /// </summary>
    [Theory]
    [InlineData(ProfileKeys.Gold, "not Base64!", false)]
    [InlineData(ProfileKeys.Gold, "AAAAAAAAAAAAAAAAAAAAAA==", false)]
    [InlineData(ProfileKeys.Chip, "99999999999", true)]
    [InlineData(ProfileKeys.CurChapter, "0", true)]
    [InlineData(ProfileKeys.MaxMile, "NaN", true)]
    [InlineData(ProfileKeys.MaxGasolineTime, "soon", true)]
    [InlineData(ProfileKeys.CurCarId, "309999", true)]
    [InlineData(ProfileKeys.Cars, """{"301000":null}""", true)]
    [InlineData(ProfileKeys.Cars, """{"309999":{}}""", true)]
    [InlineData(ProfileKeys.Drones, """{"kite":{"Level":1,"Phase":1}}""", true)]
    [InlineData(ProfileKeys.WorkShop, """{"303006":""", true)]
    [InlineData(ProfileKeys.StartProps, "null", true)]
    [InlineData(ProfileKeys.Chests, """{"1":[{"ID":"799999"}]}""", true)]
    [InlineData(ProfileKeys.CurLanguage, "Elvish", false)]
    [InlineData("NormalMissions", """[{"Id":"499999"}]""", true)]
    [InlineData("CurSpecialMission", """{"Id":"499999","RefreshTime":9000000000000}""", true)]
    [InlineData("NewPlayMissionIndex", "-3", false)]
    public void ADamagedValueCostsOneWarningAndNothingElse(string key, string value, bool isEnciphered)
    {
        using var game = new ProfileBench();
        // A value other than the default in a key that is left alone, to show that the damage does
        // not spread.
        game.Profile.Diamond = 40;
        LocalDataTool.SetString(key, isEnciphered ? Global.ConductEncryption(value) : value);

        game.Restart();
        var profile = game.Profile;

        // There has to be exactly one complaint, and it has to name the key, or the log would not
        // tell which value was lost.
        Assert.Contains(key, Assert.Single(game.TakeComplaints()));
        Assert.Equal(
            (40, 0, 0, 1, 0f),
            (profile.Diamond, profile.Gold, profile.Chip, profile.CurChapter, profile.MaxMile)
        );
        Assert.Equal(FirstCar, profile.CurCarId);
        Assert.NotNull(profile.GetCarData(FirstCar));
        Assert.Empty(profile.FunnelConDataDictionary);
        Assert.Empty(profile.ChestDataDic.Values.SelectMany(chests => chests));
        // Missions that name no known job are replaced, so all three slots hold one that can be
        // played, with a goal above 0.
        Assert.Equal(3, game.Missions.NormalMissions.Count(mission => mission.Quest > 0));
        Assert.True(game.Missions.CurSpecialMission?.Quest > 0);
    }

    [Fact]
    public void ARecordThatNamesNothingIsDroppedAndTheRestOfItsMapKept()
    {
        using var game = new ProfileBench();
        var profile = game.Profile;
        // Six upgrades from level 1 give level 7, which a car created anew could not have.
        for (var level = 1; level < 7; level++)
            profile.LevelUpCar(FirstCar, CarAttribute.MainGun);
        // The purchases fill the stored maps. Tamper adds a record that ends in a comma, which is
        // valid JSON only if another entry follows.
        profile.BuyCar(SecondCar);
        profile.AddFunnel("302001");
        profile.AddStartProp("303002", 2);
        profile.LevelUpWorkShop("303006");
        profile.AddChestData(ChestTable.FallbackId);
        var missions = game.Missions.NormalMissions.Select(mission => mission.Id).ToArray();
        Tamper(ProfileKeys.Cars, '{', "\"309999\":{},");
        Tamper(ProfileKeys.Drones, '{', "\"302999\":{\"Level\":1,\"Phase\":1},");
        Tamper(ProfileKeys.StartProps, '{', "\"303999\":{\"Id\":\"303999\",\"Number\":5},");
        Tamper(ProfileKeys.WorkShop, '{', "\"kite\":null,");
        // The list is changed before the map. Once the empty list x stood first, the search for a
        // bracket would find that one instead of the list with the real chest.
        Tamper(ProfileKeys.Chests, '[', "{\"ID\":\"799999\"},");
        Tamper(ProfileKeys.Chests, '{', "\"x\":[],");
        Tamper("NormalMissions", '[', "{\"Id\":\"499999\"},");

        game.Restart();
        profile = game.Profile;

        var warnings = game.TakeComplaints();
        Assert.All(
            [ProfileKeys.Cars, ProfileKeys.Drones, ProfileKeys.StartProps, ProfileKeys.WorkShop, "NormalMissions"],
            key => Assert.Single(warnings, warning => warning.Contains(key))
        );
        // Two records were slipped into the chests, an unknown chest and an unknown group, and
        // each gets its own warning.
        Assert.Equal(2, warnings.Count(warning => warning.Contains(ProfileKeys.Chests)));
        Assert.Equal(7, profile.GetCarData(FirstCar)!.MainGunLevel);
        Assert.True(profile.IsHave(SecondCar));
        Assert.False(profile.IsHave("309999"));
        Assert.Equal(["302001"], profile.FunnelConDataDictionary.Keys);
        Assert.Equal(
            (2, 0, 2),
            (profile.GetStartPropNum("303002"), profile.GetStartPropNum("303999"), profile.GetWorkShopLevel("303006"))
        );
        Assert.Equal(ChestTable.FallbackId, Assert.Single(Assert.Single(profile.ChestDataDic).Value).ID);
        // The stray mission went in at the front, so the old ids in their old order show that it
        // was removed without a slot being moved or rerolled.
        Assert.Equal(missions, game.Missions.NormalMissions.Select(mission => mission.Id));

        // Slips a record in at the start of the stored map or list.
        static void Tamper(string key, char opening, string record)
        {
            var json = LocalDataTool.GetSecretString(key);
            // The place right after the first opening sign: a map starting with 301000 then starts
            // with 309999, followed by 301000 as before.
            var at = json.IndexOf(opening) + 1;
            LocalDataTool.SetSecretString(key, json[..at] + record + json[at..]);
        }
    }

    [Fact]
    public void AProfileOutlivesTheLossOfItsMark()
    {
        using var game = new ProfileBench();
        game.Profile.Diamond = 40;
        // With the mark at 0 the store looks like that of a new player, yet the diamonds it holds
        // must not be overwritten by the defaults.
        LocalDataTool.SetInt(ProfileKeys.IsNewPlayer, 0);

        game.Restart();

        Assert.Equal(40, game.Profile.Diamond);
    }

    [Fact]
    public void TheFirstAndTheCurrentCarAreOwnedEvenWhenTheCarsAreMissing()
    {
        using var game = new ProfileBench();
        LocalDataTool.SetString(ProfileKeys.Cars, "");
        // The current car points to one that the list of cars no longer backs up, so loading has
        // to restore it along with the first car.
        LocalDataTool.SetSecretString(ProfileKeys.CurCarId, SecondCar);

        game.Restart();
        // The upgrade and second restart show that the restored car is a full record which can be
        // changed and saved, not just an answer given by IsHave.
        game.Profile.LevelUpCar(SecondCar, CarAttribute.Armor);
        game.Restart();

        Assert.All(["1001", FirstCar, SecondCar], car => Assert.True(game.Profile.IsHave(car)));
        Assert.Equal(2, game.Profile.GetCarData(SecondCar)!.ArmorLevel);
    }

    [Fact]
    public void AProfileWithOnlyALevelGetsItsChapterOnce()
    {
        using var game = new ProfileBench();
        // Leaves a store with nothing but the mark and a level, so there is no chapter to load and
        // it has to be worked out from level 45.
        Runtime.Current.Store.DeleteAll();
        LocalDataTool.SetInt(ProfileKeys.IsNewPlayer, 1);
        game.Profile.CurLevel = 45;

        game.Restart();
        Assert.Equal(3, game.Profile.CurChapter);

        // The chapter was stored at the previous start, so a higher level no longer changes it.
        game.Profile.CurLevel = 61;
        game.Restart();
        Assert.Equal(3, game.Profile.CurChapter);
    }

    [Fact]
    public void TheLanguageFollowsTheDeviceUntilOneIsChosen()
    {
        using var game = new ProfileBench { DeviceLanguage = SystemLanguage.Chinese };
        // The constructor has already started the game once, in English, before the initializer
        // set the device language. The change takes effect at this restart, which also shows that
        // the first start did not store a language as chosen.
        game.Restart();
        Assert.Equal(SystemLanguage.ChineseTraditional, game.Tables.LanguageTable.CurLanguage);

        // The device still reports Chinese, which stands for the traditional script, so Simplified
        // can come only from the stored choice.
        LocalDataTool.SetString(ProfileKeys.CurLanguage, "ChineseSimplified");
        game.Restart();
        Assert.Equal(SystemLanguage.ChineseSimplified, game.Tables.LanguageTable.CurLanguage);
    }

    [Fact]
    public void TestModeFillsThePurseAtEveryStart()
    {
        using var game = new ProfileBench { IsTestMode = true };
        game.Profile.Gold = 7;
        // Test mode, too, is set after the first start and applies from here on. The 7 gold show
        // that the purse is filled even when a saved amount exists.
        game.Restart();

        Assert.Equal((1_000_000, 1_000_000, 100_000), (game.Profile.Gold, game.Profile.Diamond, game.Profile.Chip));
    }
}
