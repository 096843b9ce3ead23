/*
 * Opens and closes the results of a run and picks their title. OpenPanel reads the best distances,
 * resets the card and starts ShowTaskData, from which animations and timers carry the sequence on
 * to the tap that calls CloseWindow. That stores the distance, covers the screen with LoadPanel
 * and has ReturnToHub change the scene behind it. The tap area and the timers on Content are
 * shared by all the steps.
 */
using Ironlane.Engine;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Run;
using Ironlane.Game.Screens.Hub;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Results;

/// <summary>The results of a run, won or lost: the special mission, the kills kind by kind, the distance, and back to the hub.</summary>
public sealed partial class ClearingPanel : BaseUi
{
    private const string RecordTextId = "10367";
    private const string BestTodayTextId = "10366";
    private const string PlainTextId = "10368";
    private const float SceneChangeDelay = 1;
    private const float AdTipDelay = 1.5f;

    private BestDistances _best;

    protected override UiPackageEnum ContentPackage => UiPackageEnum.ClearingPackage;

    private Panel Card => Content.Get<Panel>("ClearingCom");
    private Widget TapArea => Content.Get("OnClick");

    public override void OpenPanel()
    {
        // Read before the base opening, because SetText compares the run with it.
        _best = BestDistances.Read();
        base.OpenPanel();
        foreach (var name in (string[])["LCGroup", "Complete", "TaskGroup", "DataGroup", "ShowGroup"])
            Card.Get(name).Visible = false;
        ResetCount();
        ShowTaskData();
        Content.Get("TipText").Visible = false;
        CurrentRun.ChestId = Tables.chestTable.GetRandomBox();
        // Comes after ShowTaskData, which picks the mission and limits its progress first.
        Missions.ClearOneGameData();
        Missions.SaveMission();
        IsPlaySound = false;
    }

    public override void SetText() => Record();

    /// <summary>Shows the hint at once; it listens to the tap area once.</summary>
    public void ShowLevelComplete()
    {
        TapArea.Clicked.Remove(ShowLevelComplete);
        ShowTip();
    }

    /// <summary>Shows the hint after a wait; it listens to the tap area once.</summary>
    public void ShowAdWindow()
    {
        Timers.Remove(Content);
        Timers.AddDelayTimer(Content, AdTipDelay, ShowTip, isTimeScale: false);
        TapArea.Clicked.Remove(ShowAdWindow);
    }

    /// <summary>
    /// Each opening adds its tap handlers anew, so they are all cleared here and do not pile up.
    /// </summary>
    protected override void DelEvent() => TapArea.Clicked.Clear();

    /// <summary>Picks the title by how the run compares with the best ones.</summary>
    private void Record()
    {
        var miles = CurrentRun.RunMiles;
        var isRecord = miles > _best.BestMileage;
        // Both comparisons are strict. With a best of 1000 and 600 today, 1200 is a record, 800
        // the best of the day, and 1000 or 500 gets the plain title.
        var isBestToday = miles > _best.BestTodayValue && miles < _best.BestMileage;
        Card.Get<Label>("Title").Text = Localised(
            isRecord ? RecordTextId
            : isBestToday ? BestTodayTextId
            : PlainTextId
        );
        Card.Get("Confetti").Visible = isRecord;
    }

    private void ShowTip()
    {
        Content.Get("TipText").Visible = true;
        Content.GetTransition("ShowTip").Play();
        // Also drops a hint still waiting from ShowAdWindow. A timer on Content that has to
        // survive must be added after this call.
        Timers.Remove(Content);
    }

    private void CloseWindow()
    {
        // Stored only now, so the title was judged against the bests from before this run;
        // SaveData below has to follow it.
        BestDistances.Record(CurrentRun.RunMiles);
        Ui.CloseWindow(UiEnum.ClearingPanel);
        Ui.OpenWindow(UiEnum.LoadPanel, UiLayer.High, UiPackageEnum.PublicPackage, [LoadPanel.EndOfRun]);
        LocalDataTool.SaveData();
        Sounds.StopCilp();
        Timers.AddDelayTimer(Content, SceneChangeDelay, ReturnToHub, isTimeScale: false);
    }

    private static void ReturnToHub()
    {
        EventCenter.Broadcast(EventType.Clear);
        Ui.TopPanel.UpdateCurrency(CurrencyType.Null, 0);
        CurrentRun.ChangeScene(Dice.Range(0, GameController.ThemeCount), GameController.RoadStage);
        Config.ChangeGameState(GameState.Normal);
    }
}
