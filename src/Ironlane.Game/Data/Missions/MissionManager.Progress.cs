using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.InRun;

namespace Ironlane.Game.Data.Missions;

// What a run reports. Progress stays in memory until the results, a claim or a refresh save it.
public sealed partial class MissionManager
{
    private const int LastLevelWithoutMissionCars = 2;

    /// <summary>Counts deeds of one <see cref="QuestKind"/>.</summary>
    public void CollectMissionNum(int type, int num)
    {
        foreach (var mission in NormalMissions)
        {
            if (mission.QuestType != type)
                continue;

            mission.Pro += num;

            // The HUD takes the tip also while it is closed, since a run is counted before the HUD comes up.
            if (mission.Pro == mission.Quest)
                UIManager.Instance.Find<PlayingPanel>()?.ShowTip(PlayingPanel.TipType.MissionCompleted, mission.NameId);
        }
    }

    /// <summary>Reports a figure that counts only if it reaches the goal at one go, such as a run's distance.</summary>
    public void MaxMissionNum(int type, int value)
    {
        foreach (var mission in NormalMissions)
        {
            if (mission.QuestType == type && value >= mission.Quest)
                mission.Pro = value;
        }
    }

    /// <summary>Counts collected items, if they are what the special mission asks for.</summary>
    public void CollectSpecialMission(string id, int num)
    {
        if (CurSpecialMission?.CollectPropId == id)
            CurSpecialMission.Pro += num;
    }

    /// <summary>After a run: the missions that had to be done within it, and were not, start over.</summary>
    public void ClearOneGameData()
    {
        foreach (var mission in NormalMissions)
        {
            if (mission.Type == JobData.PerRunType && !mission.IsGoalReached)
                mission.Pro = 0;
        }
    }

    /// <summary>Whether a run may bring the enemy cars that carry the special mission's item.</summary>
    public bool IsCreateMCar() =>
        CurSpecialMission is { IsGoalReached: false }
        && !IsNewSpecial
        && RoleDataManager.Instance.CurLevel > LastLevelWithoutMissionCars;
}
