/*
 * Shows the special mission's progress as the first step of the results, then hands over to
 * ShowDataPanel. When there is no mission to show, ShowTaskData goes there directly, so the
 * counting follows either way.
 */
using Ironlane.Engine.Tweening;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Results;

public sealed partial class ClearingPanel
{
    private const int FirstMissionLevel = 4;
    private const float FillSeconds = 0.8f;
    private const float StampDelay = 1.2f;
    private const float MissionSeconds = 1.7f;

    private void ShowTaskData()
    {
        if (
            Profile.CurLevel < FirstMissionLevel
            || Missions.IsNewSpecial
            || Missions.CurSpecialMission is not { } mission
        )
        {
            ShowDataPanel();
            return;
        }
        Card.Get<Loader>("BarIcon").ShowItemOf(mission);
        Card.Get<Loader>("TaskIcon").ShowItemOf(mission);
        Card.Get<Label>("TaskNameText").Text = mission.ChainTitle();
        var bar = Card.Get<ProgressBar>("TaskBar");
        (bar.Max, bar.Value) = (mission.Quest, 0);
        // Writes the limit back into the mission itself, so the bar, the number and the goal check
        // agree: 63 of 50 becomes 50.
        mission.Pro = Math.Clamp(mission.Pro, 0, mission.Quest);
        Card.Get("TaskGroup").Visible = true;
        Card.GetTransition("Task01").Play(() => FillMission(bar, mission));
    }

    private void FillMission(ProgressBar bar, SpecialMission mission)
    {
        PlaySound(SoundType.Fight_reward);
        PlaySound(SoundType.Fight_level);
        bar.TweenValue(mission.Pro, FillSeconds).Eased(Ease.OutCubic);
        Global.UpDateValue(Card.Get<Label>("CollectValue"), FillSeconds, 0, mission.Pro);
        // The steps are timed from one start: the bar is full at 0.8 s, the stamp comes at 1.2 s
        // and the data at 1.7 s. Removing Content's timers before then would drop the handover.
        if (mission.IsGoalReached)
            Timers.AddDelayTimer(Content, StampDelay, () => Card.GetTransition("TaskAN").Play(), isTimeScale: false);
        Timers.AddDelayTimer(Content, MissionSeconds, ShowDataPanel, isTimeScale: false);
    }
}
