/*
 * Tests MissionManager on a ProfileBench whose job table is swapped for the short list in Jobs, so
 * the choice of missions is small enough to foresee. Normal missions sit in three slots, gain
 * progress during runs, and are claimed and then refreshed. The special mission follows the
 * weekday and moves along a chain through the next id in its row. Restarts between the steps show
 * that the outcome was saved and not just held in memory.
 */
using Ironlane.Game.Core;
using Ironlane.Game.Data.Missions;

namespace Ironlane.Tests.Game.Data;

/// <summary>The missions without a screen: choosing, resetting, the weekday chains and the rewards.</summary>
public sealed class MissionTests
{
    private const int DaysInWeek = 7;

    // Id, Name, Des1, Note, Des2, Type, Level, Complete, Reward, RefreshTime, NextJob
    private static readonly string[] Jobs =
    [
        "400001,1,1,,,1,1,2;10,50002:1,60,",
        "400002,1,1,,,1,9,4;10,50002:1,60,",
        "400029,1,1,,,0,1,2;5,50001:1500;50005:1;50003:7,0,",
        "400030,1,1,,,1,1,6;500,50002:1,0,",
        "400031,1,1,,,0,1,1;1000,50002:1,0,",
        "400032,1,1,,,1,1,7;3,50002:1,0,",
        "401001,1,1,,,2,1,0;303017;1,50002:1,1,401002",
        "401002,1,1,,,2,1,0;303017;2,50002:1,1,0",
        "401011,1,1,,,3,1,0;303018;1,50002:1,3,0",
        "401021,1,1,,,4,1,0;303019;1,50002:1,5,0",
    ];

    [Fact]
    public void ANewPlayerGetsTheFixedMissionsAndThenOnesUnlikeThoseThatAreOpen()
    {
        using var game = Start();
        // Job 400002 is of level 9, so the player has to be that far for it to turn up.
        game.Profile.CurLevel = 9;
        Assert.Equal(["400029", "400030", "400031"], game.Missions.NormalMissions.Select(mission => mission.Id));

        game.Restart();
        Assert.Equal("400032", RefreshLast().Id);
        // 400001 asks for the same quest kind, 2, as the open 400029, so 400002 with kind 4 comes
        // before it.
        Assert.Equal("400002", RefreshLast().Id);
        Assert.Equal("400001", RefreshLast().Id);

        NormalMission RefreshLast() => game.Missions.RefreshNMission(game.Missions.NormalMissions[^1]);
    }

    [Fact]
    public void OnlyUnfinishedPerRunMissionsStartOverAfterARun()
    {
        using var game = Start();

        PlayRun(kills: 4, gold: 300, distance: 900);
        // Kills and distance are of type 0 and count within one run: 4 of 5 and 900 of 1000 fall
        // short and go back to 0. Gold is of type 1 and carries its 300 into the next run.
        Assert.Equal([0, 300, 0], game.Missions.NormalMissions.Select(mission => mission.Pro));
        Assert.Equal("", game.Missions.GetCompleteMission(MissionKind.Any));

        PlayRun(kills: 5, gold: 300, distance: 1200);
        Assert.Equal([5, 600, 1200], game.Missions.NormalMissions.Select(mission => mission.Pro));
        // All three are complete now, and the last slot is the one reported.
        Assert.Equal("400031", game.Missions.GetCompleteMission(MissionKind.Any));

        void PlayRun(int kills, int gold, int distance)
        {
            // Progress is cleared before it is saved, as the next run starts from what the store
            // holds.
            game.Missions.CollectMissionNum(QuestKind.Kills, kills);
            game.Missions.CollectMissionNum(QuestKind.Gold, gold);
            game.Missions.MaxMissionNum(QuestKind.Distance, distance);
            game.Missions.ClearOneGameData();
            game.Missions.SaveMission();
            game.Restart();
        }
    }

    [Fact]
    public void OfTwoMissionsWithOneIdAClaimOrARefreshTouchesOnlyTheOneMeant()
    {
        using var game = Start();
        // slots is the manager's own list, so writing to it puts the two missions in play and the
        // refresh below shows up in it.
        var (missions, slots) = (game.Missions, game.Missions.NormalMissions);
        var job = game.Tables.JobTable.GetMission("400001")!;
        var live = slots[0] = missions.CreateNMission(job);
        var done = slots[2] = missions.CreateNMission(job);
        (live.Pro, done.Pro) = (4, 10);
        // The id is the same in slots 0 and 2, so the right index can come only from the mission
        // object itself.
        Assert.Equal(2, missions.GetNorMisIndex(missions.GetCompleteMission(MissionKind.Normal)));

        missions.CompleteNMission(done);
        missions.CompleteNMission(done);
        // Claiming turns RefreshTime from the 60 seconds of the table into a point in time, 62,800
        // milliseconds from now. The second claim does not push it further.
        Assert.Equal(Global.GetTime() + 62_800, done.RefreshTime);
        var fresh = missions.RefreshNMission(done);

        Assert.Equal([live, slots[1], fresh], slots);
        Assert.True(live is { Pro: 4, IsCompleted: false, RefreshTime: 60 });
    }

    [Fact]
    public void TheSpecialMissionRollsOverOnWednesdayFridayAndMonday()
    {
        using var game = Start();
        var monday = Global.GetTodayTime();
        var week = new List<(string Id, long EndsOnDay, bool IsNew)>();

        // Day 0 is a Monday. The loop runs through day 7 as well, to see the first chain return
        // with its end on day 9.
        for (var day = 0; day <= DaysInWeek; day++)
        {
            var special = game.Missions.CurSpecialMission!;
            // For a special mission RefreshTime is its end, turned here into whole days since that
            // Monday.
            week.Add((special.Id, (special.RefreshTime - monday) / Global.DayMilliseconds, game.Missions.IsNewSpecial));
            game.Restart(after: TimeSpan.FromDays(1));
        }

        Assert.Equal(
            [
                ("401001", 2, true),
                ("401001", 2, false),
                ("401011", 4, true),
                ("401011", 4, false),
                ("401021", 7, true),
                ("401021", 7, false),
                ("401021", 7, false),
                ("401001", 9, true),
            ],
            week
        );
    }

    /// <summary>
    /// The end belongs to the stretch of the week and not to the day of the start: Tuesday ends on
    /// Wednesday, Thursday on Friday, and both Saturday and Sunday on Monday.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 4)]
    [InlineData(5, 7)]
    [InlineData(6, 7)]
    public void AChainStartedLateInItsStretchStillEndsWithIt(int daysAfterMonday, int endsOnDay)
    {
        using var game = Start();
        var monday = Global.GetTodayTime();
        game.Clock.Advance(TimeSpan.FromDays(daysAfterMonday));

        Assert.Equal(monday + endsOnDay * Global.DayMilliseconds, game.Missions.RefreshSMission().RefreshTime);
    }

    [Fact]
    public void ClaimsWalkTheChainAndItsLastMissionRepeats()
    {
        using var game = Start();
        game.Profile.CurLevel = 3;
        // The answer stays false while the mission is marked as new. Afterwards it is true until
        // the quest is met; prop 303018 belongs to another chain and does not count, while 303017
        // does.
        Assert.False(game.Missions.IsCreateMCar());
        game.Missions.IsNewSpecial = false;
        game.Missions.CollectSpecialMission("303018", 1);
        Assert.True(game.Missions.IsCreateMCar());
        game.Missions.CollectSpecialMission("303017", 1);
        Assert.False(game.Missions.IsCreateMCar());

        game.Missions.CompleteSMission();
        game.Missions.CompleteSMission();
        game.Restart();

        // 401001 leads to 401002, whose next id is 0, so the second claim leaves 401002 in place
        // with no progress.
        Assert.True(game.Missions.CurSpecialMission is { Id: "401002", Pro: 0, Quest: 2, TotalPro: 1, TotalNum: 2 });
    }

    [Fact]
    public void GoldRewardsFollowTheChapter()
    {
        using var game = Start();
        game.Profile.CurChapter = 2;

        // The 6 equals 1500 thousandths of the Reward_Level 4 that Start sets. 50003 keeps the 7
        // of its row, and 50005 is not part of the result.
        Assert.Equal(
            [
                [50001, 6],
                [50003, 7],
            ],
            game.Tables.JobTable.GetMissionReward("400029")
        );
    }

    /// <summary>
    /// The bench takes over the table copy and disposes of it, so a test has to dispose of the
    /// bench alone.
    /// </summary>
    private static ProfileBench Start() =>
        new(new TableCopy().Replace("JobInfo", Jobs).Set("PlayerCarInfo", "301001", "Reward_Level=4"));
}
