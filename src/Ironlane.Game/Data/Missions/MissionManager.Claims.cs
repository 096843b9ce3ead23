using Ironlane.Game.Core;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Game.Services.Analytics;

namespace Ironlane.Game.Data.Missions;

// Claiming and replacing. Two slots can hold the same id, so a normal mission is named by its record.
public sealed partial class MissionManager
{
    // Added to every rest, so that a claimed card has finished sliding out and back before it can be replaced.
    private const long ClaimAnimationMilliseconds = 2800;

    /// <summary>The id of a mission whose reward waits, the special one first; empty when there is none.</summary>
    /// <param name="type">One of <see cref="MissionKind"/>.</param>
    public string GetCompleteMission(int type)
    {
        if (type != MissionKind.Normal && CurSpecialMission is { IsClaimable: true })
            return CurSpecialMission.Id;
        return type == MissionKind.Special ? "" : NormalMissions.FindLast(mission => mission.IsClaimable)?.Id ?? "";
    }

    /// <summary>Whether a mission with this id has a reward waiting.</summary>
    public bool CheckMissionComplete(string id) =>
        (CurSpecialMission is { IsClaimable: true } && CurSpecialMission.Id == id)
        || NormalMissions.Exists(mission => mission.Id == id && mission.IsClaimable);

    /// <summary>The slot of a normal mission, preferring one whose reward waits; −1 when there is none.</summary>
    public int GetNorMisIndex(string id)
    {
        var claimable = NormalMissions.FindIndex(mission => mission.Id == id && mission.IsClaimable);
        return claimable >= 0 ? claimable : NormalMissions.FindIndex(mission => mission.Id == id);
    }

    /// <summary>Marks a mission as claimed and starts its rest. The caller checks the progress, and pays.</summary>
    public void CompleteNMission(NormalMission mission)
    {
        if (!mission.IsCompleted)
        {
            mission.IsCompleted = true;
            mission.RefreshTime = Global.GetTime() + mission.RefreshTime * 1000 + ClaimAnimationMilliseconds;
            if (!GuideManager.Instance.IsGuided(GuideId.MissionComplete))
                GuideManager.Instance.SetGuideState(GuideId.MissionComplete, true);
            TrackEvent.Event("NormalMissionComplete");
        }
        SaveMission();
    }

    /// <summary>Moves on along the chain. The caller checks the progress, and pays.</summary>
    public void CompleteSMission()
    {
        var claimed = CurSpecialMission!;
        TrackEvent.Event("SpecialMissionComplete");
        CurSpecialMission = CreateSMission(Jobs.GetMission(claimed.SuccessorId)!);
        CurSpecialMission.TotalPro = Math.Clamp(claimed.TotalPro + 1, 0, CurSpecialMission.TotalNum - 1);
        SaveMission();
    }

    /// <summary>
    /// Draws a new mission for the slot of the given one. If that has gone, the first slot's is returned.
    /// </summary>
    public NormalMission RefreshNMission(NormalMission mission)
    {
        var slot = NormalMissions.IndexOf(mission);
        if (slot >= 0)
            NormalMissions[slot] = CreateNMission(Jobs.GetRNMission());
        SaveMission();
        return NormalMissions[Math.Max(slot, 0)];
    }

    /// <summary>Ends the chain and starts one of today's, which the next save takes along.</summary>
    public SpecialMission RefreshSMission()
    {
        CurSpecialMission!.IsCompleteAll = true;
        return CurSpecialMission = CreateSMission(Jobs.GetRSMission()!);
    }
}
