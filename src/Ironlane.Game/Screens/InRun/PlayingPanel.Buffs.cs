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

    private readonly Dictionary<int, Panel> _buffIcons = [];

    /// <summary>The tweens of the bars that are draining, by buff id.</summary>
    private readonly Dictionary<int, Tween> _drains = [];
    private ListView _buffList = null!;

    /// <summary>Puts a timed icon at the top of the list, in place of an earlier one of that id.</summary>
    public void GetBuff(int id, float seconds)
    {
        RemoveBuff(id);
        var number = Enum.IsDefined((FunnelType)id) ? id - (int)FunnelType.FollowFunnel + 1 : GeneralIconNumber;
        var item = _buffIcons[id] = _buffList.AddFromPool(UiPackageEnum.PublicPackage, "BuffComponent");
        item.Get<Loader>("Icon").Load(ContentPackage, $"BFIcon0{number}");
        _buffList.Insert(0, item);

        var bar = item.Get<ProgressBar>("TimeBar");
        bar.Value = bar.Max;
        var restX = item.X;
        item.X -= SlideDistance;
        item.TweenX(restX, SlideSeconds).Eased(Ease.OutCubic).Then(Drain);

        void Drain() => _drains[id] = bar.TweenValue(0, seconds - SlideSeconds).Eased(Ease.Linear).Then(Shrink);

        void Shrink() => item.TweenScale(0, ShrinkSeconds).Then(() => RemoveBuff(id));
    }

    public void BuffPause() => SetDrainsPaused(true);

    public void BuffStart() => SetDrainsPaused(false);

    /// <summary>Takes every buff icon away.</summary>
    public void Clear()
    {
        foreach (var id in _buffIcons.Keys.ToArray())
            RemoveBuff(id);
    }

    private void SetDrainsPaused(bool paused)
    {
        foreach (var drain in _drains.Values)
            drain.IsPaused = paused;
    }

    /// <summary>The icon's tweens die with it.</summary>
    private void RemoveBuff(int id)
    {
        _drains.Remove(id);
        if (_buffIcons.Remove(id, out var item))
            item.Dispose();
    }
}
