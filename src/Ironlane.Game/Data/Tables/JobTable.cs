using Ironlane.Game.Core;
using Ironlane.Game.Core.Utilities;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Services;

namespace Ironlane.Game.Data.Tables;

/// <summary>Every mission that the game can give, and the choice of the next one.</summary>
public sealed class JobTable(JobInfo info)
{
    /// <summary>The normal mission that is given when no other can be.</summary>
    public const string FallbackId = "400001";

    /// <summary>The first of the missions that every new player gets, in the order of their ids.</summary>
    public const int FirstNewPlayerId = 400029;

    public const int NewPlayerMissionCount = 4;

    private const string NeverDrawn = "0";

    public IReadOnlyDictionary<string, JobData> Table { get; } = info.ToMap();

    public JobData? GetMission(string id)
    {
        if (!Table.TryGetValue(id, out var row))
            LogTool.Warn("(GetMission) do not find job " + id);
        return row;
    }

    /// <summary>The next normal mission: a new player's next, or a random one unlike those that are open.</summary>
    public JobData GetRNMission()
    {
        var missions = MissionManager.Instance;
        if (missions.NewPlayMissionIndex < NewPlayerMissionCount)
            return Table[(FirstNewPlayerId + missions.TakeNewPlayMissionIndex()).ToString()];

        var level = RoleDataManager.Instance.CurLevel;
        var open = missions.NormalMissions.FindAll(mission => !mission.IsCompleted);
        var candidates = Table
            .Values.Where(job => job.IsNormal && job.Level <= level && job.RefreshTime != NeverDrawn)
            .Where(job => !open.Exists(mission => mission.Id == job.Id || $"{mission.QuestType}" == job.Complete[0]));
        return Global.ArrRandom(candidates.ToList()) ?? Table[FallbackId];
    }

    /// <summary>The first mission of one of today's chains; null when today has none.</summary>
    public JobData? GetRSMission()
    {
        var group = WeekdayGroup.Today.ToString();
        var heads = new List<JobData>();
        foreach (var job in Table.Values)
        {
            if (job.RefreshTime == group && job.Type != heads.LastOrDefault()?.Type)
                heads.Add(job);
        }
        return Global.ArrRandom(heads);
    }

    /// <summary>The length of a special chain.</summary>
    public int GetSpecTotal(int type) => Table.Values.Count(job => job.Type == type);

    /// <summary>What a mission pays in the player's chapter, as [currency id, amount].</summary>
    public List<long[]> GetMissionReward(string id)
    {
        if (!Table.TryGetValue(id, out var job))
            return [];

        var rewards = new List<long[]>();
        var chapter = RoleDataManager.Instance.CurChapter;
        foreach (var entry in job.Reward.Select(ConvertUtils.GetFields<int>))
        {
            var (currency, amount) = ((CurrencyType)entry[0], entry[1]);
            if (currency == CurrencyType.Gold)
                rewards.Add([entry[0], TableManager.Instance.PlayerCarTable.ScaleGold(amount, chapter)]);
            else if (currency is CurrencyType.Diamond or CurrencyType.Chip or CurrencyType.Gasoline)
                rewards.Add([entry[0], amount]);
        }
        return rewards;
    }
}
