using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Missions;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Tutorial;

/// <summary>The tutorial: which guide may start, which is running, and which are done. A guide counts as done from its first step.</summary>
public sealed partial class GuideManager : Singleton<GuideManager>
{
    private const string HistoryKey = "GuideHistory";
    private const int RunsBeforeMissions = 3;
    private const int HelicopterLevel = 30;

    /// <summary>Done flags that last only until they are refreshed, or the game is closed.</summary>
    private readonly Dictionary<string, bool> _refreshGuideHistory = [];
    private Dictionary<string, bool> _guideHistory = [];
    private GuideId _curGuideId = GuideId.Null;
    private int _curStep;
    private int _totalStep;

    public static void CloseScreens()
    {
        foreach (var screen in (UiEnum[])[UiEnum.GuidePanel, UiEnum.GuideClickPanel])
            if (Ui.IsWindowOpen(screen))
                Ui.CloseWindow(screen);
    }

    public void Init() => _guideHistory = LocalDataTool.GetSecretString(HistoryKey, new Dictionary<string, bool>());

    /// <summary>Runs a step of the first of some guides that is due at it, and tells whether there was one.</summary>
    public bool TryGuide(int step, params ReadOnlySpan<GuideId> ids)
    {
        foreach (var id in ids)
        {
            if (!CheckIsGuide(id, step))
                continue;
            StartGuide(id);
            return true;
        }
        return false;
    }

    /// <summary>Whether a guide may start now or, if it is running, is waiting at that step.</summary>
    public bool CheckIsGuide(GuideId id, int step)
    {
        if (
            id is GuideId.SpecialProp2 or GuideId.SpecialProp3 or GuideId.FirstGameGuide
            || (id == GuideId.SpecialMission && Profile.CurLevel == 1)
        )
            return false;
        var isDue = IsInGuide(id) ? step == _curStep : step == 0 && IsInGuide(GuideId.Null) && MayStart(id);
        if (isDue && id == GuideId.SpecialMission)
            Missions.IsNewSpecial = false;
        return isDue;
    }

    /// <summary>Runs the next step of a guide, which becomes the running one if none is.</summary>
    public void StartGuide(GuideId id)
    {
        if (IsInGuide(GuideId.Null))
            (_curGuideId, _curStep) = (id, 0);
        var steps = StepsOf(id);
        _totalStep = steps.Length;
        if (_curStep == 0)
            MarkDone(id);
        if (_curStep < steps.Length)
            steps[_curStep++]();
    }

    public void NextGuide() => StartGuide(_curGuideId);

    /// <summary>Ends the guide if its last step has been shown.</summary>
    public void CompleteStepGuide()
    {
        if (_curStep >= _totalStep)
            EndGuide();
    }

    public void EndGuide() => (_curGuideId, _curStep, _totalStep) = (GuideId.Null, 0, 0);

    public bool IsInGuide(GuideId id) => _curGuideId == id;

    public bool IsGuided(GuideId id) =>
        _guideHistory.TryGetValue(id.ToString(), out var isDone)
            ? isDone
            : _refreshGuideHistory.GetValueOrDefault(id.ToString());

    public void SetGuideState(GuideId id, bool state)
    {
        _guideHistory[id.ToString()] = state;
        LocalDataTool.SetSecretRecord(HistoryKey, _guideHistory, SavedRecords.Default.GuideHistory);
    }

    public void SetRefreshGuideState(GuideId id, bool state) => _refreshGuideHistory[id.ToString()] = state;

    /// <summary>Lets the upgrade reminder come again; with <see cref="GuideId.Null"/>, every guide that is done only in memory.</summary>
    public void RefreshGuide(GuideId id)
    {
        if (id == GuideId.Null)
            _refreshGuideHistory.Clear();
        else
            _refreshGuideHistory.Remove(nameof(GuideId.CanUpdate));
    }

    private bool MayStart(GuideId id) =>
        id == GuideId.SpecialMission
            ? Missions.IsNewSpecial && Profile.CurChapter > 1
            : !IsGuided(id)
                && id switch
                {
                    GuideId.NewPlayer => Profile.GameTimes == 0,
                    GuideId.NewPlayer2 or GuideId.Modified => Profile.GameTimes == 1,
                    GuideId.Aircraft or GuideId.BuyNewCar => Profile.CurChapter == 2,
                    GuideId.MissionComplete => Profile.GameTimes == RunsBeforeMissions
                        && Missions.GetCompleteMission(MissionKind.Normal) != "",
                    GuideId.SpecialProp1 => Profile.CurLevel >= HelicopterLevel,
                    GuideId.CanUpdate => Profile.CurChapter == 1,
                    _ => false,
                };

    private void MarkDone(GuideId id)
    {
        if (id == GuideId.CanUpdate)
            SetRefreshGuideState(id, true);
        else if (id is not (GuideId.SpecialMission or GuideId.Null))
            SetGuideState(id, true);
    }
}
