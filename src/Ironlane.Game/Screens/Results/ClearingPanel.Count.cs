/*
 * Plays the counting part of the results: diamonds first, then kills and gold for each kind of
 * enemy, then the distance. SetIcon is the hub of a loop: it hands the first kind of the run's
 * tally to CountKind, whose animation banks the amounts, removes the kind and calls SetIcon again.
 * An empty tally, or a tap that sets _isover, leads to ShowDistance, which makes the next tap
 * close the panel.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;
using EnemyType = Ironlane.Game.Run.GameController.EnemyType;

namespace Ironlane.Game.Screens.Results;

public sealed partial class ClearingPanel
{
    private const float CountingSpeed = 1.5f;
    private const float HurriedSpeed = 2.5f;
    private const float DiamondSeconds = 0.8f;
    private const float KindSeconds = 0.4f;
    private const float DistanceSeconds = 1;
    private const float SumSeconds = 1;
    private const float GoldSwell = 1.5f;
    private const float SwellSeconds = 0.2f;
    private const float SettleSeconds = 0.1f;

    /// <summary>
    /// The totals counted so far, which are also where the next count-up of the labels starts.
    /// </summary>
    private long _currentGold;
    private long _currentNum;

    /// <summary>The player has asked to skip the rest of the counting.</summary>
    private bool _isover;

    private Transition GetGold => Card.GetTransition("GetGold");
    private Label GoldText => Card.Get<Label>("GoldText");
    private Label KillsText => Card.Get<Label>("NumValue");

    private static string IconOf(EnemyType kind) =>
        kind switch
        {
            EnemyType.Fire => "Xiaoguai",
            EnemyType.Money => "Yunchaoche",
            EnemyType.Normal => "Tongyong",
            EnemyType.Oil => "Youguanche",
            EnemyType.Mission or EnemyType.Boos => "Boos",
            _ => "",
        };

    private void ResetCount()
    {
        _isover = false;
        _currentGold = _currentNum = 0;
        GetGold.Speed = CountingSpeed;
        GoldText.Text = KillsText.Text = Card.Get<Label>("CollectValue").Text = "0";
    }

    private void ShowDataPanel()
    {
        Card.Get("TaskGroup").Visible = false;
        Card.Get("DataGroup").Visible = true;
        Global.UpDateValue(Card.Get<Label>("ZSText"), DiamondSeconds, 0, CurrentRun.CurDiamond);
        // ShowTip goes before SetIcon because it removes the timers on Content, and SetIcon may
        // add one there.
        Card.GetTransition("DataShow")
            .Play(() =>
            {
                ShowTip();
                TapArea.Clicked.Add(ShowClearingData);
                SetIcon();
            });
    }

    /// <summary>
    /// The kind being counted is not cut off: its animation runs on at 2.5 instead of 1.5, and
    /// SetIcon sees the flag when it ends.
    /// </summary>
    private void ShowClearingData()
    {
        _isover = true;
        GetGold.Speed = HurriedSpeed;
    }

    /// <summary>Counts the next kind of the run's tally, and takes it out of it.</summary>
    private void SetIcon()
    {
        var tally = CurrentRun.NormalGoldDic;
        Card.Get("LCGroup").Visible = false;
        Card.Get<Loader>("EnemyIcon")
            .Load(ContentPackage, IconOf(tally.Count > 0 ? tally.GetAt(0).Key : EnemyType.Null));
        // Adds all that is left in one step. With 100, 60 and 40 gold in the tally and a tap
        // during the first kind, that kind banks its 100 and this adds the other 100.
        if (_isover)
        {
            Add(tally.Values.Sum(each => each.Kills), tally.Values.Sum(each => each.Gold));
            tally.Clear();
            Timers.AddDelayTimer(Content, SumSeconds, ShowDistance, isTimeScale: false);
        }
        else if (tally.Count > 0)
        {
            var (kind, (kills, gold)) = tally.GetAt(0);
            CountKind(kind, kills, gold);
        }
        else
        {
            ShowDistance();
            Content.GetTransition("ShowTip").Play();
        }
    }

    private void CountKind(EnemyType kind, long kills, long gold)
    {
        Card.Get<Label>("AddGoldValue").Text = $"+{gold}";
        PlaySound(SoundType.Fight_level);
        GetGold.SetHook("ChangeScale", Bank);
        GetGold.Play(Next);

        void Bank()
        {
            GoldText.TweenScale(GoldSwell, SwellSeconds);
            Add(kills, gold);
            PlaySound(SoundType.Get_coins);
        }

        // The kind leaves the tally only after Bank has added it and before SetIcon looks again,
        // so it is counted once and the loop moves on.
        void Next()
        {
            GoldText.TweenScale(1, SettleSeconds);
            CurrentRun.NormalGoldDic.Remove(kind);
            SetIcon();
        }
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the old total is passed before += raises it:
    /// from 100 with 60 more, the label runs from 100 to 160.
    /// </summary>
    private void Add(long kills, long gold)
    {
        Global.UpDateValue(GoldText, KindSeconds, _currentGold, _currentGold += gold);
        Global.UpDateValue(KillsText, KindSeconds, _currentNum, _currentNum += kills);
    }

    private void ShowDistance()
    {
        Card.Get("LCGroup").Visible = true;
        Card.GetTransition("DistanceShow").Play();
        PlaySound(SoundType.Fight_reward);
        Global.UpDateValue(Card.Get<Label>("LCValue"), DistanceSeconds, 0, (long)CurrentRun.RunMiles);
        TapArea.Clicked.Add(CloseWindow);
    }
}
