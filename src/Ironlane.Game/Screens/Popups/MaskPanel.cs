/*
 * Blocks the screen during the wait for a video, at first with no way out. Each opening hides the
 * cancel button, and only a call to CanCancel brings it back.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Services.Ads;
using Ironlane.Game.Services.Analytics;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Popups;

/// <summary>Covers the screen while a rewarded video is waited for.</summary>
public sealed class MaskPanel : BaseUi
{
    /// <summary>The player gave up waiting.</summary>
    public Action? Cancelled { get; set; }

    protected override UiPackageEnum ContentPackage => UiPackageEnum.PublicPackage;

    private Widget CancelButton => Content.Get("CancelAdBtn");

    public override void OpenPanel()
    {
        base.OpenPanel();
        CancelButton.Visible = false;
    }

    public void CanCancel() => CancelButton.Visible = true;

    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
        CancelButton.Clicked.Add(CancelBtnTap);
    }

    /// <summary>
    /// The mask is closed and the wait called off before Cancelled runs, so its handler starts with
    /// neither in its way.
    /// </summary>
    private void CancelBtnTap()
    {
        Ui.CloseWindow(UiEnum.MaskPanel);
        TrackEvent.Event("CancelAd");
        AdsGroupController.Instance.CancelWaitAdsReady();
        Cancelled?.Invoke();
    }
}
