/*
 * Shows the special mission and the open normal missions as cards that slide in one after another
 * while the run is held. OpenPanel fills each card, puts it aside to the right and sets a timer
 * for its slide, then pauses the HUD's buff bars; ClosePanel drops the timers and lets the bars go
 * on. Close plays the fade backwards and closes the window only at its end, and Open can turn that
 * fade round midway.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Missions;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.InRun;

/// <summary>Fades in over the slowed run and lists the missions. It takes no touch: the next one resumes the run.</summary>
public sealed class PausePanel : BaseUi
{
    private const float FadeSeconds = 0.5f;
    private const float SlideDistance = 750;
    private const float SlideSeconds = 0.5f;
    private const float SlideStagger = 0.2f;

    /// <summary>
    /// The rows in the order they were rendered, which pairs them with the missions by position,
    /// wherever a row now stands in the list.
    /// </summary>
    private readonly List<Panel> _items = [];
    private ListView _taskList = null!;
    private Panel _specialTaskWindow = null!;
    private bool _wasShown;

    protected override UiPackageEnum ContentPackage => UiPackageEnum.PausePackage;

    private Transition Fade => Content.GetTransition(InTransition);

    public override void OpenPanel()
    {
        base.OpenPanel();
        // Slides still waiting from an earlier opening would otherwise fire on top of the new
        // ones.
        Timers.Remove(Content);
        UpdateSpecialMission();
        PutAside(_specialTaskWindow);
        ItemMove(_specialTaskWindow);

        var shown = 0;
        foreach (var (item, mission) in _items.Zip(Missions.NormalMissions))
        {
            // This sets the row's visibility, which is read two lines on, so it has to come first.
            UpdateTaskData(item, mission);
            PutAside(item);
            // Only visible rows raise the count, so they start at 0.2, 0.4 and 0.6 seconds with no
            // gap for a completed mission. The delay ignores the slowed clock of the run.
            if (item.Visible)
                Timers.AddDelayTimer(Content, SlideStagger * ++shown, () => ItemMove(item), isTimeScale: false);
        }
        Hud.BuffPause();
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        Timers.Remove(Content);
        Hud.BuffStart();
    }

    /// <summary>Turns a fade-out round, from wherever it has got to.</summary>
    public void Open() => Fade.PlayFrom(Content.Alpha * FadeSeconds, ShowComplete);

    /// <summary>Fades out in full, and then closes.</summary>
    public void Close()
    {
        Fade.Stop();
        Fade.PlayBackward(static () => Ui.CloseWindow(UiEnum.PausePanel));
    }

    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
        _taskList = Content.Get<ListView>("TaskList");
        _taskList.Render(MissionManager.NormalMissionCount, (_, item) => _items.Add(item));
        _specialTaskWindow = ContentPackage.Create("SpecialTaskWindow");
        _taskList.Insert(0, _specialTaskWindow);
    }

    /// <summary>The first pause shows at once.</summary>
    protected override void DoShowAnimation()
    {
        if (_wasShown)
            base.DoShowAnimation();
        _wasShown = true;
    }

    /// <summary>
    /// Close has already played the fade by the time the window closes, so the hiding is completed
    /// at once.
    /// </summary>
    protected override void DoHideAnimation()
    {
        Fade.Stop();
        HideComplete();
    }

    /// <summary>Moves a card off to the right, from where <see cref="ItemMove"/> brings it back.</summary>
    private void PutAside(Panel card)
    {
        // A slide still under way would go on pulling the card back to its resting place.
        card.KillTweens();
        card.X = RestX(card) + SlideDistance;
    }

    private void ItemMove(Panel card) => card.TweenX(RestX(card), SlideSeconds);

    /// <summary>
    /// Centres the card: in a list 600 wide, a card of 500 rests at 50 and is put aside at 800.
    /// </summary>
    private float RestX(Panel card) => (_taskList.Width - card.Width) / 2;

    private void UpdateTaskData(Panel item, NormalMission mission)
    {
        item.Visible = !mission.IsCompleted;
        // A completed mission's row is hidden and goes to the end of the list, and its old texts
        // can stay as they are.
        if (mission.IsCompleted)
        {
            _taskList.Add(item);
            return;
        }
        item.Get<Label>("TaskNameText").Text = Localised(mission.NameId);
        item.Get<Label>("TipText").Text = Localised(mission.DecId, mission.Quest);
        item.Get<Label>("ProgressText").Text = $"{mission.Pro}/{mission.Quest}";
        item.Get<ListView>("RewardList").ShowRewardsOf(mission);
    }

    private void UpdateSpecialMission()
    {
        _specialTaskWindow.Visible = Missions.CurSpecialMission is not null;
        if (Missions.CurSpecialMission is not { } mission)
            return;
        _specialTaskWindow.Get<Label>("TaskNameText").Text =
            $"[{mission.TotalPro}/{mission.TotalNum}]{Localised(mission.NameId)}";
        var progress = _specialTaskWindow.Get<ProgressBar>("TaskProgressBar");
        (progress.Max, progress.Value) = (mission.Quest, mission.Pro);
        _specialTaskWindow.Get<Loader>("Icon").ShowItemOf(mission);
        _specialTaskWindow.Get<ListView>("RewardList").ShowRewardsOf(mission);
    }
}
