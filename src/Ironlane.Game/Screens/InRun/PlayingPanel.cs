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

    /// <summary>No figure reads this, so the next figure is always set.</summary>
    private const long NothingShown = -1;

    /// <summary>Room for any countdown, its "s" included.</summary>
    private const int LongestTime = 32;

    /// <summary>At this share of its health the car is a hit or two from its end.</summary>
    private const float LowHealth = 0.35f;

    /// <summary>What a hit has just cost stays lit on the bar for a moment, and then drains away.</summary>
    private const float LossHoldSeconds = 0.35f;
    private const float LossDrainSeconds = 0.4f;

    private Label _goldText = null!;
    private Label _curScoreText = null!;
    private long _shownScore = NothingShown;
    private long _shownLeft = NothingShown;
    private Label _enemyScoreText = null!;
    private Label _bufftimerText = null!;
    private ProgressBar _hpPro = null!;
    private ProgressBar _lowHpPro = null!;
    private ProgressBar _hpLoss = null!;
    private Panel _missionCom = null!;

    /// <summary>When the countdown ends, in milliseconds of the scaled clock; 0 while none runs.</summary>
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

    /// <summary>3250 ms reads "3:25s". The countdown sets it several times a second, so it is made in one piece.</summary>
    public static string SetTime(float ms)
    {
        Span<char> text = stackalloc char[LongestTime];
        if (!(ms / 1000).TryFormat(text[..^1], out var written, "0.00"))
            return $"{ms / 1000:0.00}s".Replace('.', ':');
        text[..written].Replace('.', ':');
        text[written++] = 's';
        return new string(text[..written]);
    }

    public override void OpenPanel()
    {
        base.OpenPanel();
        UpdateHpPro(1);
        _goldText.Text = _curScoreText.Text = "0";
        (_shownScore, _shownLeft) = (0, NothingShown);
        if (!Ui.IsPreload)
            AudioManager.Instance.BGMPlay(AudioManager.ClipName.BGM);
    }

    /// <summary>A countdown that the run's end cut short would otherwise run on into the next run.</summary>
    public override void ClosePanel()
    {
        base.ClosePanel();
        if (_lastTime != 0)
            EndCountdown();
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

    /// <summary>Sets the figures anew only where they changed: the distance ticks many times a second.</summary>
    public void UpdateScore(float score, float allScore)
    {
        var (mine, left) = ((long)score, Math.Max(0, (long)(allScore - score)));
        if (mine != _shownScore)
            _curScoreText.Text = Global.SetNum(_shownScore = mine);
        if (left != _shownLeft)
            _enemyScoreText.Text = Global.SetNum(_shownLeft = left);
    }

    public void UpdateGold(string gold)
    {
        _goldText.Text = gold;
        Content.GetTransition("GoldGain").Play();
    }

    /// <summary>The eyes are on the road, so a loss and a low bar also show at the screen's edges.</summary>
    public void UpdateHpPro(float fraction)
    {
        var value = fraction * _hpPro.Max;
        if (value < _hpPro.Value)
        {
            Content.GetTransition("Hurt").Play();
            _hpLoss.Value = MathF.Max(_hpLoss.Value, _hpPro.Value);
            _hpLoss.TweenValue(value, LossDrainSeconds).Delayed(LossHoldSeconds);
        }
        else
        {
            _hpLoss.KillTweens();
            _hpLoss.Value = value;
        }
        _hpPro.Value = _lowHpPro.Value = value;
        Content.GetController("health").Page = fraction <= LowHealth ? "low" : "sound";
    }

    /// <summary>The shield has taken a hit, and the health is whole.</summary>
    public void ShowShieldHit() => Content.GetTransition("Blocked").Play();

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
        _lowHpPro = Content.Get<ProgressBar>("MyScoreCom/LowHpPro");
        _hpLoss = Content.Get<ProgressBar>("MyScoreCom/HpLoss");
        _enemyScoreText = Content.Get<Label>("EnemyScoreCom/ScoreText");
        _bufftimerText = Content.Get<Label>("Countdown/BuffTimerText");
        _missionCom = Content.Get<Panel>("MissionCom");
        _buffList = Content.Get<ListView>("BuffList");
    }

    private void RefreshCountdown()
    {
        var left = _lastTime - Timers.RunScaleTime * 1000;
        if (left >= 0)
            _bufftimerText.Text = SetTime((float)left);
        else
            EndCountdown();
    }

    private void EndCountdown()
    {
        _lastTime = 0;
        Content.GetTransition("BuffTimer").PlayBackward();
        Timers.Remove(Content, RefreshCountdown);
    }
}
