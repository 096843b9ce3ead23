/*
 * Builds the mission cards once and keeps them in step with the mission data. OnInit fills Items
 * so that a card and its mission share an index, and hooks up the claim handlers. UpdateListData
 * and UpdateSpecialMission redraw a card from its mission, while SetText writes the names and
 * descriptions. OnUpdate watches the clock, has Missions refresh what has expired and then redraws
 * it. Both redraw methods also serve OpenPanel and the claim animations.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Utilities;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Jobs;

/// <summary>The missions screen: the special mission on top, and the three normal ones with their cooldowns.</summary>
public sealed partial class JopPanel : BaseUi
{
    private const string DeadlineTextId = "10004";

    /// <summary>The normal missions' cards by slot. The list's own order changes as they are claimed.</summary>
    public List<Panel> Items { get; } = [];
    public Panel SpecialtaskWindow { get; private set; } = null!;
    public ListView gList => Content.Get<ListView>("ItemsList");

    protected override UiPackageEnum ContentPackage => UiPackageEnum.JopPackage;

    public override void OpenPanel()
    {
        base.OpenPanel();
        // Progress may have changed since the last opening, and OnUpdate redraws only cards whose
        // time has run out.
        for (var index = 0; index < Items.Count; index++)
            UpdateListData(index);
        UpdateSpecialMission();
        Ui.TopPanel.chipGroup.Visible = true;
        Missions.IsNewSpecial = false;
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        // The next opening then starts at the top, where the special mission is.
        gList.Scroller!.ScrollTo(0, animated: true);
        Ui.TopPanel.chipGroup.Visible = false;
        LogonPanel.RefreshHints();
    }

    public override void SetText()
    {
        // Cards and missions are paired by slot, so Items must keep the order of NormalMissions.
        // The goal is passed along to fill in the description.
        foreach (var (card, mission) in Items.Zip(Missions.NormalMissions))
        {
            card.Get<Label>("TaskNameText").Text = Localised(mission.NameId);
            card.Get<Label>("Tip").Text = Localised(mission.DecId, mission.Quest);
        }
        if (Missions.CurSpecialMission is not { } special)
            return;
        SpecialtaskWindow.Get<Label>("TaskNameText").Text = special.ChainTitle();
        SpecialtaskWindow.Get<Label>("DescribeText").Text = Localised(special.DecId);
    }

    /// <summary>Scrolls a card into view, for the tutorial to point at.</summary>
    public Panel Reveal(Panel card)
    {
        gList.Scroller!.ScrollIntoView(card, animated: false);
        return card;
    }

    /// <summary>A click on a card's claim button bubbles up to the card, so one listener serves both.</summary>
    protected override void OnInit()
    {
        base.OnInit();
        // Each call appends a card and a listener, so rendering a second time would double the
        // cards in Items and break the match between slots and missions.
        gList.Render(MissionManager.NormalMissionCount, (index, card) =>
        {
            Items.Add(card);
            card.Clicked.Add(() => CompleteNMission(index));
        });
        SpecialtaskWindow = gList.AddFromPool(ContentPackage, "SpecialtaskWindow");
        SpecialtaskWindow.Clicked.Add(CompleteSpecialMission);
        // The special card joins the list after the normal ones and is then moved to the front, so
        // it takes no slot in Items.
        gList.Insert(0, SpecialtaskWindow);
        Content.Get("OKBtn").Clicked.Add(CloseWindow);
    }

    protected override void ShowComplete()
    {
        base.ShowComplete();
        Guides.TryGuide(1, GuideId.MissionComplete, GuideId.SpecialMission);
    }

    /// <summary>Counts the cooldowns and the deadline down, and replaces what has run out.</summary>
    protected override void OnUpdate()
    {
        for (var index = 0; index < Items.Count; index++)
        {
            // Only claimed missions are on cooldown; the others have no time to show.
            if (Missions.NormalMissions[index] is not { IsCompleted: true } claimed)
                continue;
            Items[index].Get<Label>("TimeDataText").Text = TimeLeft(claimed);
            if (claimed.RefreshTime >= Global.GetTime())
                continue;
            Missions.RefreshNMission(claimed);
            // The slot is read again after the refresh. SetText must follow, because
            // UpdateListData writes neither the name nor the description.
            UpdateListData(index);
            SetText();
        }

        if (Missions.CurSpecialMission is not { } special)
            return;
        SpecialtaskWindow.Get<Label>("LastsTimeText").Text = Localised(DeadlineTextId) + TimeLeft(special);
        if (special.RefreshTime >= Global.GetTime())
            return;
        Missions.RefreshSMission();
        // Redraws the card for whatever special mission is now current, or hides it if there is
        // none.
        UpdateSpecialMission();
    }

    /// <summary>
    /// The times are in milliseconds and the formatter takes seconds: 90,000 left becomes 90.
    /// </summary>
    private static string TimeLeft(MissionData mission) =>
        DateTool.Instance.GetFormatBySecond((mission.RefreshTime - Global.GetTime()) / 1000, DateTool.SpacedFormat);

    /// <summary>
    /// A kind without an arm of its own still gets an icon, the flag.
    /// </summary>
    private static string IconOf(NormalMission mission) =>
        mission.QuestType switch
        {
            QuestKind.Distance => "IconRoad",
            QuestKind.Kills => "IconCrosshair",
            QuestKind.NearMisses => "IconWarning",
            QuestKind.Pickups => "Prop_303006",
            QuestKind.Revives => "IconRevive",
            QuestKind.Gold => "Money1",
            QuestKind.Drones => "HubDrones",
            _ => "IconFlag",
        };

    private static void CloseWindow()
    {
        PlaySound(SoundType.Button_click);
        Ui.CloseWindow(UiEnum.JopPanel);
    }

    /// <summary>
    /// Puts a card in one of three states: on cooldown, in progress or ready to claim. A cooldown
    /// shows only the grey cover and the time, so the rest is left as it was. Otherwise the card
    /// becomes touchable again, which undoes the block set by CompleteNMission.
    /// </summary>
    private void UpdateListData(int index)
    {
        var (card, mission) = (Items[index], Missions.NormalMissions[index]);
        card.Get("NormalTaskGroup").Visible = card.Touchable = !mission.IsCompleted;
        card.Get("TaskHui").Visible = mission.IsCompleted;
        if (mission.IsCompleted)
        {
            card.Get<Label>("TimeDataText").Text = TimeLeft(mission);
            return;
        }
        card.Get<Loader>("KindIcon").Load(UiPackageEnum.PublicPackage, IconOf(mission));
        card.Get<ListView>("RewardList").ShowRewardsOf(mission);
        // The claim button and the progress bar take turns: at 3 of 10 the bar shows "3/10", and
        // once the goal is reached only the button is left.
        card.Get("JopWHL").Visible = card.Get("CompleteBtn").Visible = mission.IsGoalReached;
        card.Get("ProgressText").Visible = card.Get("Progress").Visible = !mission.IsGoalReached;
        card.Get<Label>("ProgressText").Text = $"{mission.Pro}/{mission.Quest}";
        var bar = card.Get<ProgressBar>("Progress");
        (bar.Max, bar.Value) = (mission.Quest, mission.Pro);
    }

    private void UpdateSpecialMission()
    {
        var card = SpecialtaskWindow;
        // Visibility is set before the early return, so the card also disappears when there is no
        // special mission.
        card.Visible = Missions.CurSpecialMission is not null;
        if (Missions.CurSpecialMission is not { } mission)
            return;
        // This rewrites the normal cards' texts as well, so OpenPanel needs no SetText call of its
        // own.
        SetText();
        var bar = card.Get<ProgressBar>("TaskProgressBar");
        (bar.Max, bar.Value) = (mission.Quest, mission.Pro);
        card.Get<Loader>("TaskItemIcon").ShowItemOf(mission);
        card.Get<ListView>("RewardList").ShowRewardsOf(mission);
        card.Get("JopWHL").Visible = card.Get("completeImg").Visible = mission.IsGoalReached;
        bar.Get("title").Visible = !mission.IsGoalReached;
    }
}
