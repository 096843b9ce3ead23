/*
 * Shows the chapter just won with its rewards and the car it unlocks. Opening the panel is what
 * pays: ChapterReward.Pay hands back the rewards, and the list is filled from that result. Closing
 * refreshes the currencies in the top panel, and CurrentRun.IsGuide is called once the panel is
 * hidden.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Run;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Results;

/// <summary>Celebrates a won chapter, and pays its rewards as it opens.</summary>
public sealed class CompletePanel : BaseUi
{
    private const string NumberTextId = "10231";
    private const float RewardScale = 1.2f;

    protected override UiPackageEnum ContentPackage => UiPackageEnum.ClearingPackage;

    /// <summary>
    /// The profile has already moved on to the next chapter by now: with CurChapter at 6, the
    /// chapter won is 5.
    /// </summary>
    private static int WonChapter => Profile.CurChapter - 1;
    private Panel CompleteWindow => Content.Get<Panel>("CompletedWindow");

    public override void OpenPanel()
    {
        base.OpenPanel();
        var list = CompleteWindow.Get<ListView>("RewardList");
        list.ReturnAllToPool();
        // Each reward holds its currency number at 0 and its amount at 1.
        foreach (var reward in ChapterReward.Pay())
            Ui.AddReward(list, reward[1], (CurrencyType)reward[0], RewardScale);
        CurrentRun.UnlockCarId = Tables.MapLevelTable.GetUnlockCar(WonChapter);
        Content.GetTransition("Celebrate").Play();
        PlaySound(SoundType.Fight_again);
    }

    public override void SetText() => CompleteWindow.Get<Label>("LevelText").Text = Localised(NumberTextId, WonChapter);

    protected override void AddEvent() => CompleteWindow.Get("OkBtn").Clicked.Add(CloseWindow);

    protected override void DelEvent() => CompleteWindow.Get("OkBtn").Clicked.Remove(CloseWindow);

    protected override void HideComplete()
    {
        base.HideComplete();
        CurrentRun.IsGuide();
    }

    private void CloseWindow()
    {
        PlaySound(SoundType.Button_click);
        Ui.CloseWindow(UiEnum.CompletePanel);
        Ui.TopPanel.UpdateCurrency(CurrencyType.Null, 0);
    }
}
