using Ironlane.Engine.Tweening;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Tables;

namespace Ironlane.Game.Screens.InRun;

public sealed partial class PlayingPanel
{
    private const float SlideDistance = 100;
    private const float SlideSeconds = 0.3f;
    private const float ShrinkSeconds = 0.5f;
    private const int GeneralIconNumber = 6;

    /// <summary>The timer bar of each buff's icon, by buff id, from the icon's arrival to its removal.</summary>
    private readonly Dictionary<int, ProgressBar> TimebarDic = [];

    /// <summary>The tweens of the bars that are draining, by buff id.</summary>
    private readonly Dictionary<int, Tween> GTweenerDic = [];
    private ListView _buffList = null!;

    /// <summary>Puts a timed icon at the top of the list, in place of an earlier one of that id.</summary>
    public void GetBuff(int id, float seconds)
    {
        RemoveBuff(id);
        var number = Enum.IsDefined((FunnelType)id) ? id - (int)FunnelType.FollowFunnel + 1 : GeneralIconNumber;
        var item = _buffList.AddFromPool(UiPackageEnum.PublicPackage, "BuffComponent");
        item.Get<Loader>("Icon").Load(ContentPackage, $"BFIcon0{number}");
        _buffList.Insert(0, item);

        var bar = TimebarDic[id] = item.Get<ProgressBar>("TimeBar");
        bar.Value = bar.Max;
        var restX = item.X;
        item.X -= SlideDistance;
        item.TweenX(restX, SlideSeconds).Eased(Ease.OutCubic).Then(Drain);

        void Drain() => GTweenerDic[id] = bar.TweenValue(0, seconds - SlideSeconds).Eased(Ease.Linear).Then(Shrink);

        // Drained, it is no longer held by a pause.
        void Shrink()
        {
            GTweenerDic.Remove(id);
            item.TweenScale(0, ShrinkSeconds).Then(() => RemoveBuff(id));
        }
    }

    public void BuffPause() => SetDrainsPaused(true);

    public void BuffStart() => SetDrainsPaused(false);

    /// <summary>Takes every buff icon away.</summary>
    public void Clear()
    {
        foreach (var id in TimebarDic.Keys.ToArray())
            RemoveBuff(id);
    }

    private void SetDrainsPaused(bool paused)
    {
        foreach (var drain in GTweenerDic.Values)
            drain.IsPaused = paused;
    }

    /// <summary>The icon, its bar's and its own tweens die with it.</summary>
    private void RemoveBuff(int id)
    {
        GTweenerDic.Remove(id);
        if (TimebarDic.Remove(id, out var bar))
            bar.Parent!.Dispose();
    }
}
