using Ironlane.Game.Data.Missions;
using Ironlane.Game.Run.Enemies;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Headless;

/// <summary>Short cuts to the situations that tests and pictures start from. They write game state, which no player can.</summary>
public static class Arrange
{
    /// <summary>Puts the profile at the start of a chapter, in that chapter's car.</summary>
    public static void Chapter(int chapter)
    {
        Profile.CurChapter = chapter;
        Profile.CurLevel = Tables.MapLevelTable.CountLevelByChapter(chapter);
        Profile.BuyCar(Profile.CurCarId = Tables.MapLevelTable.GetCurCarId(chapter));
        Profile.SaveData();
    }

    /// <summary>Stores one gift box of a type.</summary>
    public static void GiftBox(int type) =>
        Profile.AddChestData(Tables.chestTable.Table.Values.First(row => row.Type == type).Id);

    public static void Achieve(MissionData mission) => mission.Pro = mission.Quest;

    /// <summary>Wrecks the car as soon as it can be hurt, and waits for the revive offer.</summary>
    public static void Crash(this HeadlessGame game)
    {
        game.WaitUntil(() => !Car.CheckIsInvincible());
        while (Car.CurHp > 0)
            Car.BeAttack(Car.CurHp);
        game.WaitUntil(() => game.CanTap("FHBtn"));
    }

    /// <summary>Clears the road, skips to the goal, and waits for the chapter's boss to arrive.</summary>
    public static EnemyCarBase MeetBoss(this HeadlessGame game)
    {
        foreach (var car in CurrentRun.FindEnemyCars().ToArray())
            car.Require<EnemyCarBase>().Destroy();
        CurrentRun.AddMiles(Tables.MapLevelTable.GetCompleteMile(Profile.CurChapter));
        game.WaitUntil(() => CurrentRun.FindEnemyCars() is [var boss] && boss.Require<EnemyCarBase>().IsFullShow);
        return CurrentRun.FindEnemyCars()[0].Require<EnemyCarBase>();
    }
}
