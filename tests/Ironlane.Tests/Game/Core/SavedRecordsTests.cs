/*
 * Compares the JSON that SavedRecords.Default writes with what reflection writes for the same
 * record, then reads it back and writes it again. Records supplies one filled sample for each
 * saved shape, and ByReflection holds the options that both sides have to agree on. The last test
 * covers Global.DeepCopy, which must give independent objects. A new kind of saved record needs a
 * sample here to be covered.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;

namespace Ironlane.Tests.Game.Core;

/// <summary>The saved records' JSON forms, which the build makes, against those that reflection finds at run time.</summary>
public sealed class SavedRecordsTests
{
    /// <summary>
    /// These options shape the expected text: public fields are written, and properties without a
    /// setter are left out. If the options of SavedRecords change, these have to change with them,
    /// or the comparison fails.
    /// </summary>
    private static readonly JsonSerializerOptions ByReflection = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>
    /// The samples carry values other than the defaults, because a member that was lost on reading
    /// would otherwise come back looking right.
    /// </summary>
    public static TheoryData<object> Records =>
        [
            new Dictionary<string, CarData>
            {
                ["301000"] = new() { SubGunLevel = 3, IsBuySubGun = true },
            },
            new Dictionary<string, FunnelInfoData>
            {
                ["302001"] = new() { Level = 2, Phase = 4 },
            },
            new Dictionary<string, StartPropData>
            {
                ["303002"] = new() { Id = "303002", Number = 2 },
            },
            new Dictionary<string, WorkShopData>
            {
                ["303006"] = new() { Id = "303006", Level = 5 },
            },
            new Dictionary<string, List<ChestData>>
            {
                ["1"] =
                [
                    new()
                    {
                        // The braces after the two dictionaries add to the instances that the new
                        // record already holds, while rewardList is replaced by a new list.
                        NameID = "20001",
                        ID = "500001",
                        RewardRangeDic = { ["1"] = [10, 20] },
                        ChestDataDic = { ["1"] = 15 },
                        rewardList =
                        [
                            [1, 15],
                        ],
                    },
                ],
            },
            new List<NormalMission>
            {
                new()
                {
                    Id = "400001",
                    NameId = "30001",
                    DecId = "30002",
                    Type = 2,
                    Pro = 7,
                    Quest = 9,
                    RefreshTime = 60,
                    QuestType = 1,
                    IsCompleted = true,
                },
            },
            new SpecialMission
            {
                Id = "410001",
                Quest = 3,
                RefreshTime = 1_700_000_000_000,
                CollectPropId = "303001",
                NextMissionId = "410002",
                TotalPro = 1,
                TotalNum = 7,
            },
            new Dictionary<string, bool> { ["FirstRun"] = true, ["Garage"] = false },
        ];

    [Theory]
    [MemberData(nameof(Records))]
    public void EachRecordIsWrittenAndReadAsReflectionWouldHaveIt(object record)
    {
        // GetTypeInfo gives null for a type that SavedRecords does not list, so a forgotten
        // registration shows up here and not as a failure while saving.
        var form = SavedRecords.Default.GetTypeInfo(record.GetType());
        Assert.NotNull(form);

        var written = JsonSerializer.Serialize(record, form);
        // The run-time type is passed because record is declared as object.
        Assert.Equal(JsonSerializer.Serialize(record, record.GetType(), ByReflection), written);
        // The texts are compared, not the objects, so the records need no equality of their own.
        Assert.Equal(written, JsonSerializer.Serialize(JsonSerializer.Deserialize(written, form), form));
    }

    [Fact]
    public void ADeepCopySharesNothingWithItsOriginal()
    {
        var texts = new List<string> { "101", "102" };
        var copiedTexts = Global.DeepCopy(texts);
        copiedTexts.Add("103");
        Assert.Equal(["101", "102"], texts);

        // A copy of the dictionary alone would pass the list check above but still share its
        // CarData, so the change is made inside the record.
        var cars = new Dictionary<string, CarData> { ["1"] = new() { ArmorLevel = 4 } };
        var copiedCars = Global.DeepCopy(cars);
        copiedCars["1"].ArmorLevel = 9;
        Assert.Equal(4, cars["1"].ArmorLevel);
        Assert.Equal(9, copiedCars["1"].ArmorLevel);

        // A type without a known form is refused with an exception; the caller does not get the
        // same object back.
        Assert.Throws<NotSupportedException>(() => Global.DeepCopy(new Uri("file:///")));
    }
}
