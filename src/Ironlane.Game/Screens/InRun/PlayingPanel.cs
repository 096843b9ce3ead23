using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.InRun;

/// <summary>The HUD. It knows nothing of the run, which pushes its figures in, whether or not the HUD is open.</summary>
public sealed partial class PlayingPanel : BaseUi
{
    private const long TipGapMilliseconds = 2000;
    private const float CountdownInterval = 0.02f;

    private Label _goldText = null!;
    private Label _curScoreText = null!;
    private Label _enemyScoreText = null!;
    private Label _buffTimerText = null!;
    private ProgressBar _hpPro = null!;
    private Panel _missionCom = null!;

    /// <summary>When the countdown ends, in milliseconds of the scaled clock.</summary>
    private double _lastTime;

    public enum TipType
    {
        MissionCompleted,
        FastestSpeed,
        SpecialProp,
    }

    protected override UiPackageEnum ContentPackage => UiPackageEnum.PlayingPackage;

    /// <summary>The finger that began the run is steering already.</summary>
    protected override bool IgnoresTaps => false;

    /// <summary>3250 ms reads "3:25s".</summary>
    public static string SetTime(float ms) => $"{ms / 1000:0.00}s".Replace('.', ':');

    public override void OpenPanel()
    {
        base.OpenPanel();
        UpdateHpPro(1);
        _goldText.Text = _curScoreText.Text = "0";
        if (!Ui.IsPreload)
            AudioManager.Instance.BGMPlay(AudioManager.ClipName.BGM);
    }

    /// <summary>Sets the goal, the two cars' icons and the mission counter, at a run's first touch.</summary>
    public void InitShow(float goal)
    {
        UpdateScore(0, goal);
        Content.Get<Loader>("MyScoreCom/IconLoader").Load(ContentPackage, "Player_car_" + Profile.CurCarId);
        Content
            .Get<Loader>("EnemyScoreCom/IconLoader")
            .Load(ContentPackage, "Player_car_" + Tables.MapLevelTable.GetBossCarId(Profile.CurChapter));

        _missionCom.Visible = Missions.IsCreateMCar();
        if (!_missionCom.Visible)
            return;
        _missionCom.Scale = Vector2.One;
        _missionCom.Get<Loader>("IconLoader").ShowItemOf(Missions.CurSpecialMission!);
        UpdateMission();
    }

    public void UpdateScore(float score, float allScore)
    {
        _curScoreText.Text = Global.SetNum((long)score);
        _enemyScoreText.Text = Global.SetNum(Math.Max(0, (long)(allScore - score)));
    }

    public void UpdateGold(string gold) => _goldText.Text = gold;

    public void UpdateHpPro(float fraction) => _hpPro.Value = fraction * _hpPro.Max;

    public void UpdateMission()
    {
        if (!_missionCom.Visible || Missions.CurSpecialMission is not { } mission)
            return;
        _missionCom.Get<Label>("MissionText").Text = $"{mission.Pro}/{mission.Quest}";
        _missionCom.Visible = !mission.IsGoalReached;
    }

    /// <summary>Shows a tip, unless another has only just been shown.</summary>
    public void ShowTip(TipType type, string textId)
    {
        if (IsDelayed)
            return;
        if (type == TipType.MissionCompleted)
            Content.Get<Label>("MissionTip/TipText").Text = Localised(textId);
        Content.GetTransition(type == TipType.MissionCompleted ? "TipMove" : "SkillTip").Play();
        Delay(TipGapMilliseconds);
    }

    /// <summary>Starts the countdown of a nitrogen run or of the helicopter stage, in place of any that is running.</summary>
    public void BUffTimerAppear(float ms)
    {
        _lastTime = Timers.RunScaleTime * 1000 + ms;
        Content.GetTransition("BuffTimer").Play();
        Timers.AddTimer(Content, CountdownInterval, TimerController.Forever, RefreshCountdown, isTimeScale: true);
    }

    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
        Ui.PlayingPanel = this;
    }

    protected override void GetAllComponent()
    {
        _goldText = Content.Get<Label>("MoneyTextComponent/GoldText");
        _curScoreText = Content.Get<Label>("MyScoreCom/ScoreText");
        _hpPro = Content.Get<ProgressBar>("MyScoreCom/HpPro");
        _enemyScoreText = Content.Get<Label>("EnemyScoreCom/ScoreText");
        _buffTimerText = Content.Get<Label>("BuffTimerText");
        _missionCom = Content.Get<Panel>("MissionCom");
        _buffList = Content.Get<ListView>("BuffList");
    }

    private void RefreshCountdown()
    {
        var left = _lastTime - Timers.RunScaleTime * 1000;
        if (left >= 0)
        {
            _buffTimerText.Text = SetTime((float)left);
            return;
        }
        Content.GetTransition("BuffTimer").PlayBackward();
        Timers.Remove(Content, RefreshCountdown);
    }
}
