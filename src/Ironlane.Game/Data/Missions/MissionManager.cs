using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Tables;

namespace Ironlane.Game.Data.Missions;

/// <summary>Holds the player's three normal missions and the special one, and keeps them in the save.</summary>
public sealed partial class MissionManager : Singleton<MissionManager>
{
    public const int NormalMissionCount = 3;

    private const string NormalMissionsKey = "NormalMissions";
    private const string SpecialMissionKey = "CurSpecialMission";
    private const string NewPlayMissionIndexKey = "NewPlayMissionIndex";

    /// <summary>The normal missions, in the order of their cards.</summary>
    public List<NormalMission> NormalMissions { get; } =
        LocalDataTool.GetSecretList(NormalMissionsKey, SavedRecords.Default.NormalMissions, IsSound);

    /// <summary>Null only before start-up has made the first.</summary>
    public SpecialMission? CurSpecialMission { get; private set; } =
        LocalDataTool.GetSecretString<SpecialMission?>(SpecialMissionKey, null, IsSound);

    /// <summary>Start-up made a special mission that the player has not seen yet.</summary>
    public bool IsNewSpecial { get; set; }

    /// <summary>How many of the new player's fixed missions have been given.</summary>
    public int NewPlayMissionIndex { get; private set; } =
        LocalDataTool.GetParsed(NewPlayMissionIndexKey, 0, int.Parse, index => index >= 0);

    private static JobTable Jobs => TableManager.Instance.JobTable;

    /// <summary>Fills the empty slots, and replaces a special mission whose time has run out.</summary>
    public void Init()
    {
        for (var slot = NormalMissions.Count; slot < NormalMissionCount; slot++)
            AddMission(MissionKind.Normal);

        if (CurSpecialMission is null || Global.GetTime() >= CurSpecialMission.RefreshTime)
            AddMission(MissionKind.Special);
    }

    /// <summary>Draws a normal mission for a free slot, or starts one of today's chains.</summary>
    /// <param name="type">One of <see cref="MissionKind"/>.</param>
    public void AddMission(int type)
    {
        if (type == MissionKind.Normal)
        {
            if (NormalMissions.Count >= NormalMissionCount)
                return;
            NormalMissions.Add(CreateNMission(Jobs.GetRNMission()));
        }
        else
        {
            if (Jobs.GetRSMission() is not { } job)
                return;
            IsNewSpecial = true;
            CurSpecialMission = CreateSMission(job);
        }
        SaveMission();
    }

    public NormalMission CreateNMission(JobData data) =>
        new()
        {
            Id = data.Id,
            NameId = data.Name,
            DecId = data.Des1,
            Type = data.Type,
            QuestType = int.Parse(data.Complete[0]),
            Quest = int.Parse(data.Complete[1]),
            RefreshTime = int.Parse(data.RefreshTime),
        };

    public SpecialMission CreateSMission(JobData data) =>
        new()
        {
            Id = data.Id,
            NameId = data.Name,
            DecId = data.Des1,
            Type = data.Type,
            CollectPropId = data.Complete[1],
            Quest = int.Parse(data.Complete[2]),
            TotalNum = Jobs.GetSpecTotal(data.Type),
            RefreshTime = SMissionRefreshTime(int.Parse(data.RefreshTime)),
            NextMissionId = data.NextJob,
        };

    /// <summary>The midnight at which a chain of the given <see cref="WeekdayGroup"/> ends; 0 if it is over.</summary>
    public long SMissionRefreshTime(int missionDay)
    {
        var today = (DayOfWeek)Global.GetDayOfWeek();
        return (missionDay, today) switch
        {
            (WeekdayGroup.MondayToTuesday or WeekdayGroup.WednesdayToThursday, _) => EndAfter(days: 2),
            (WeekdayGroup.FridayToSunday, DayOfWeek.Friday or DayOfWeek.Saturday) => EndAfter(days: 3),
            (WeekdayGroup.FridayToSunday, DayOfWeek.Sunday) => Global.GetTomorrowTime(),
            _ => 0,
        };

        long EndAfter(int days) => Global.GetTodayTime() + (missionDay + days - (int)today) * Global.DayMilliseconds;
    }

    public void SaveMission()
    {
        LocalDataTool.SetSecretRecord(NormalMissionsKey, NormalMissions, SavedRecords.Default.NormalMissions);
        if (CurSpecialMission is not null)
            LocalDataTool.SetSecretRecord(SpecialMissionKey, CurSpecialMission, SavedRecords.Default.SpecialMission);
    }

    /// <summary>The index of the new player's next fixed mission, which from now on counts as given.</summary>
    internal int TakeNewPlayMissionIndex()
    {
        var index = NewPlayMissionIndex++;
        LocalDataTool.SetString(NewPlayMissionIndexKey, NewPlayMissionIndex.ToString());
        return index;
    }

    private static bool IsSound(NormalMission mission) => Jobs.Table.GetValueOrDefault(mission.Id)?.IsNormal == true;

    private static bool IsSound(SpecialMission? mission) =>
        mission is not null
        && Jobs.Table.GetValueOrDefault(mission.Id)?.IsNormal == false
        && Jobs.Table.GetValueOrDefault(mission.SuccessorId)?.IsNormal == false
        && TableManager.Instance.PropTable.Table.ContainsKey(mission.CollectPropId);
}
