/*
 * Opens or throws away the gift box on display. PlayAD waits for a video and ends in EndVideo,
 * which goes on to GetChestReward only when it was watched; the hub calls GetChestReward directly
 * for a box whose timed unlock is over. GetChestReward credits the roll, removes the box and
 * leaves the reward on show until EndReward. DisChest removes the box without a reward and moves
 * on to the next one. Two flags, joined in IsBusy, keep these paths from overlapping.
 */
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.Popups;
using Ironlane.Game.Services.Ads;
using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Notifications;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.GiftBoxes;

public sealed partial class PreviewPanel
{
    private const int TicksBeforeCancel = 60;
    private const int TicksBeforeGivingUp = 120;
    private const string NoVideoTextId = "10292";
    private const float RewardSeconds = 1.5f;

    private bool _isAwaitingVideo;
    private bool _isShowingReward;

    /// <summary>A box is on its way to being opened, so that no other may be touched.</summary>
    private bool IsBusy => _isAwaitingVideo || _isShowingReward;

    /// <summary>Opens the box for a video that is watched to its end.</summary>
    public void PlayAD()
    {
        PlaySound(SoundType.Button_click);
        if (!CanPlayAD || IsBusy)
            return;
        // Set before the wait begins, so a second press is turned away. EndVideo or the mask's
        // Cancelled callback clears it.
        _isAwaitingVideo = true;
        var ads = AdsGroupController.Instance;
        ads.SetCanCancelWaitTime(TicksBeforeCancel, static () => Ui.Find<MaskPanel>()?.CanCancel());
        ads.WaitAdsReady(GiftBoxAdSceneId, Show, Load, TicksBeforeGivingUp, GiveUp, isMustHighAd: true);

        void Show() => ads.ShowAds(GiftBoxAdSceneId, (isWatched, _) => EndVideo(isWatched));

        void Load()
        {
            Ui.OpenWindow(UiEnum.MaskPanel, UiLayer.Highest, UiPackageEnum.PublicPackage);
            // Cancelling only frees the flag, so that the player may try again or discard the box;
            // nothing is given.
            Ui.Find<MaskPanel>()!.Cancelled = () => _isAwaitingVideo = false;
            ads.LoadAds(GiftBoxAdSceneId, isMustHighAd: true, isIgnoreTimeOut: false);
        }

        void GiveUp()
        {
            Ui.ShowToast(Localised(NoVideoTextId));
            EndVideo(isWatched: false);
        }
    }

    /// <summary>The rolled amounts of the box on display, by the number of their currency or item.</summary>
    public Dictionary<int, long> GetRewardDic()
    {
        var reward = new Dictionary<int, long>();
        // Each pair is an id and an amount. Ids that are neither a currency nor a start item are
        // left out, as GetChestReward does not credit them either.
        foreach (var pair in _currentChestData.rewardList)
            if (IsCurrency(pair[0]) || IsStartItem(pair[0]))
                reward[(int)pair[0]] = pair[1];
        return reward;
    }

    /// <summary>Gives what the box holds, and uses it up.</summary>
    public void GetChestReward()
    {
        // Tests only this flag, not IsBusy, because a box opened by its timer comes here without
        // any video.
        if (_isShowingReward)
            return;
        _isShowingReward = true;
        foreach (var pair in _currentChestData.rewardList)
        {
            // Currency is tested first, so an id defined in both enums would count as currency. A
            // start item is stored under its number as text.
            if (IsCurrency(pair[0]))
                Profile.AddCurrency((CurrencyType)pair[0], pair[1]);
            else if (IsStartItem(pair[0]))
                Profile.AddStartProp($"{pair[0]}", (int)pair[1]);
        }
        var reward = GetRewardDic();
        RemoveBox();
        AcquirePanel.Open(reward, UiLayer.MiddleHigh);
        // The flag stays set until this timer fires, even if the player closes the preview; Open
        // then refuses a new one.
        Timers.AddDelayTimer(Content, RewardSeconds, EndReward, isTimeScale: true);
    }

    private static bool IsCurrency(long id) => Enum.IsDefined((CurrencyType)id);

    private static bool IsStartItem(long id) => Enum.IsDefined((PropType)id);

    private void EndVideo(bool isWatched)
    {
        _isAwaitingVideo = false;
        // The mask is open only if Load had to run, so it is checked before closing.
        if (Ui.IsWindowOpen(UiEnum.MaskPanel))
            Ui.CloseWindow(UiEnum.MaskPanel);
        if (!isWatched)
            return;
        TrackEvent.Event("OpenBoxBuyType", "Ad");
        GetChestReward();
    }

    private void EndReward()
    {
        _isShowingReward = false;
        AcquirePanel.Close();
        // The close button works during the reward, so the preview may already be gone.
        if (Ui.IsWindowOpen(UiEnum.PreviewPanel))
            Ui.CloseWindow(UiEnum.PreviewPanel);
    }

    private void DisChest()
    {
        PlaySound(SoundType.Button_click);
        if (IsBusy)
            return;
        TrackEvent.Event("DeleteGiftBox", $"{_type}");
        RemoveBox();
        // True for null as well as for an empty list. Otherwise the next box has moved to the
        // front and is rolled and shown.
        if (Profile.GetChestData(_type) is not [_, ..])
        {
            Ui.CloseWindow(UiEnum.PreviewPanel);
            return;
        }
        Roll();
        SetText();
    }

    /// <summary>The hub learns of it at once, so that it never offers a box that is gone.</summary>
    private void RemoveBox()
    {
        // Roll reads the box at position 0, so that is the one to remove. The list must not be
        // empty here.
        Profile.GetChestData(_type)!.RemoveAt(0);
        Profile.SaveChest();
        Hub.RefreshChest(_type);
        if (!HasUnlock)
            return;
        CanPlayAD = true;
        PushTool.RemoveLocalNotification((int)NotiId.BoxGift);
        // The saved unlock is cleared before both screens read it again. Read then gives NoType,
        // so HasUnlock turns false and the hub drops its countdown.
        BoxUnlock.Clear();
        _unlock = BoxUnlock.Read();
        Hub.ReadUnlock();
    }
}
