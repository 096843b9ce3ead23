/*
 * Pins the arithmetic and fallbacks behind the table getters. The tests overwrite just the cells
 * or rows they count on in a TableCopy, hand it to a ProfileBench and ask its Tables for results,
 * so the expected numbers don't depend on the shipped values. Where a rule also looks at progress,
 * the test first changes the bench's Profile, such as a part's level or the current chapter. The
 * last test uses the shipped tables with ids that have no row.
 */
using Ironlane.Game.Data.Profile;

namespace Ironlane.Tests.Game.Data;

/// <summary>The tables' getters and their rules: prices, repeated chapters, boss health, rockets, boxes.</summary>
public sealed class TableRuleTests
{
    private const string FirstCar = RoleDataManager.FirstCarId;

    /// <summary>
    /// The price is the base times the growth factor to the power of level - 1: 100 * 1.5^2 = 225
    /// for the gun at level 3, and 2^19 for armor at level 20. With isShow the same armor gives
    /// only 2^15, the price of level 16.
    /// </summary>
    [Theory]
    [InlineData(CarAttribute.MainGun, 3, false, 225)]
    [InlineData(CarAttribute.Armor, 20, false, 1 << 19)]
    [InlineData(CarAttribute.Armor, 20, true, 1 << 15)]
    public void APartsPriceGrowsWithItsLevel(CarAttribute part, int level, bool isShow, long price)
    {
        using var game = new ProfileBench(
            new TableCopy().Set(
                "PlayerCarInfo",
                FirstCar,
                "GunPrice=100",
                "Parameter2=1.5",
                "HpPrice=1",
                "Parameter1=2"
            )
        );
        // Parts start at level 1, so level - 1 raises are needed, two of them for level 3.
        for (var raised = 1; raised < level; raised++)
            game.Profile.LevelUpCar(FirstCar, part);

        Assert.Equal(price, game.Tables.PlayerCarTable.GetUpgradeDemand(FirstCar, part, isShow));
    }

    [Fact]
    public void ChaptersPastTheLastRowReuseItAndScaleTheirRewardsByItsCar()
    {
        // Chapter 12 falls back on the second row, whose car 301001 has Reward_Level 3. Gold is
        // scaled in thousandths and cut: 2500 * 3 / 1000 = 7.5 gives 7. The 50003 entry of the
        // first row doesn't show up in its rewards, while one 50004 is added to both chapters.
        using var game = new ProfileBench(
            new TableCopy()
                .Set("PlayerCarInfo", "301001", "Reward_Level=3")
                .Replace(
                    "MapLevelInfo",
                    "202000,1000,5,10,20,2,50003:9,301000,301001,201000",
                    "202001,2000,5,10,20,2,50001:2500;50002:5:300,301001,0,201000"
                )
        );
        var chapters = game.Tables.MapLevelTable;

        Assert.Equal(
            [
                [50004, 1],
            ],
            chapters.GetLevComReward(1)
        );
        Assert.Equal(
            [
                [50001, 7],
                [50002, 2],
                [50004, 1],
            ],
            chapters.GetLevComReward(12)
        );
        // A 0 in the unlock cell reads as no car. The boss car 301014 stands in neither row.
        Assert.Equal(("", "301014"), (chapters.GetUnlockCar(12), chapters.GetBossCarId(12)));
        // Both rows hold the same 5,10,20,2, so the doubled health has to come from something
        // else.
        Assert.Equal([8, 20], chapters.GetEnemyHp(1));
        Assert.Equal([16, 40], chapters.GetEnemyHp(2));
    }

    [Fact]
    public void AnotherCarThanTheChaptersMeetsOtherBossHealthWithoutChangingTheRow()
    {
        using var game = new ProfileBench(
            new TableCopy().Replace("BossHpInfo", "100000,5,1,JQ0,1,10", "100001,20,1,DD0,1,20", "100003,7,1,JG0,1,99")
        );
        var bosses = game.Tables.BossHpTable;

        // Asking for 40 gives row 100001 but with the 99 of row 100003. This must come before
        // asking for 20: had the 99 been written into the shared row, the next line would read it
        // instead of 20.
        Assert.Equal(("100001", "99"), (bosses.GetBossHpData(40).Id, bosses.GetBossHpData(40).Hp));
        Assert.Equal("20", bosses.GetBossHpData(20).Hp);
        Assert.Equal("100000", bosses.GetBossHpData(1).Id);
    }

    [Fact]
    public void RocketsAreListedLaneByLaneFromTheLeft()
    {
        // The five cells after the id are the lanes from -2 to 2. A semicolon separates rockets
        // within a lane, a dash stands for none, and the lane is added as the third number: 3:1.5
        // in the fourth cell becomes 3, 1.5, 1.
        using var game = new ProfileBench(new TableCopy().Replace("RpgInfo", "1,0:1;—;2:2,—,—,3:1.5,—"));

        Assert.Equal(
            [
                [0, 1, -2],
                [2, 2, -2],
                [3, 1.5f, 1],
            ],
            game.Tables.RpgTable.GetAllRpg("1")
        );
    }

    [Fact]
    public void GiftBoxesAreDrawnByWeightAndRolledWithinTheirScaledRanges()
    {
        using var game = new ProfileBench(
            new TableCopy()
                .Set("PlayerCarInfo", "301004", "Reward_Level=200")
                .Replace(
                    "GiftBoxInfo",
                    "700000,1,Icon,0,50004:1,50004:1,0",
                    "700001,1,Icon,1,50002:4,50002:10,5",
                    "700002,1,Icon,2,50001:3000;50002:4,50001:8000;50002:10,5"
                )
        );
        var boxes = game.Tables.chestTable;
        // Chapter 5 brings in the Reward_Level of 200 set above, so the gold maximum is 8000 * 200
        // / 1000 = 1600. Diamonds don't follow that scale.
        game.Profile.CurChapter = 5;

        // Box 700000 has weight 0 and must not turn up in 2000 draws, while the other two share
        // equal weights.
        Assert.Equal(["700001", "700002"], Repeat(boxes.GetRandomBox).Distinct().Order());
        Assert.Equal(
            [
                [50002, 10],
            ],
            boxes.GetChestMaxData("700001")
        );
        Assert.Equal(
            [
                [50001, 1600],
                [50002, 12],
            ],
            boxes.GetChestMaxData("700002")
        );

        var gold = Repeat(() => game.Profile.UpdateChestData("700002").ChestDataDic["50001"]);
        // The scaled range is 600 to 1600, and the rolls stop ten short of both ends. Between 55
        // and 65 percent must fall below the middle, 1100, so low amounts are favoured.
        Assert.Equal((610, 1590), (gold.Min(), gold.Max()));
        Assert.InRange(gold.Count(amount => amount < 1100), 1100, 1300);

        static List<T> Repeat<T>(Func<T> draw) => [.. Enumerable.Range(0, 2000).Select(_ => draw())];
    }

    [Fact]
    public void OnlyTheDroneIdsHavePricedLevels()
    {
        // Both rows have the same cells apart from the id, so only the id can make the second
        // price 0.
        using var game = new ProfileBench(
            new TableCopy().Replace(
                "FunnelInfo",
                "302000,1,1,Aircraft_302000,AircraftBullet_302000,Icon0,51,200,1.15,200,30,10",
                "302006,1,1,Aircraft_302000,AircraftBullet_302000,Icon0,51,200,1.15,200,30,10"
            )
        );
        var drones = game.Tables.FunnelTable;

        Assert.Equal((200, 0), (drones.GetUpgradeDemand(302000, isShow: true), drones.GetUpgradeDemand(302006, true)));
    }

    [Fact]
    public void AMissingRowGivesItsGettersDefault()
    {
        using var game = new ProfileBench();

        Assert.Equal("", game.Tables.PlayerCarTable.GetEnemyId("7"));
        Assert.Equal(0, game.Tables.FunnelTable.GetUpgradeDemand(302005, isShow: false));
        Assert.Equal(4, game.Tables.PropTable.GetPropTime("7"));
        Assert.Equal(["10369", "Lydia"], game.Tables.GuideTextTable.GetIds("7", 3));
        // Only the car lookup complains, twice for one call; the other getters fall back silently.
        Assert.Equal(["(GetData) Do not find carId 7", "(GatModelId) Do not find carId 7"], game.TakeComplaints());
    }
}
