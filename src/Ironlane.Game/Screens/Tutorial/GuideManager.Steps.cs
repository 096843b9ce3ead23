/*
 * Supplies the step lists that StartGuide runs, one entry per call, chosen by _curStep. The list
 * is built anew for each step, but its entries touch the screens only when invoked, so a panel
 * need not be open before the step that names it. A tap whose event is Next or OnClickNext runs
 * the following entry at once; after other events an unfinished guide waits until it is started
 * again, usually through TryGuide with the matching step number.
 */
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens.DroneLab;
using Ironlane.Game.Screens.Garage;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.Jobs;
using Ironlane.Game.Screens.Workshop;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Tutorial;

// The guides themselves: each is a list of steps.
public sealed partial class GuideManager
{
    private const int GoldGift = 120;
    private const int ChipGift = 50;
    private const int DiamondGift = 40;

    // Where the text box stands, clear of what the step points at.
    private const float TextAtTop = 200;
    /// <summary>
    /// OpenGuide falls back on this height when a step gives none. The heights are only wishes,
    /// since GuidePanel shifts the box off whatever the step frames or lists as a subject.
    /// </summary>
    private const float TextAbove = 376;
    private const float TextBelow = 800;
    private const float TextAtFoot = 900;

    private static readonly Vector2 StartButtonMargin = new(25);

    /// <summary>
    /// These lookups run at every use and take the panel to be there, so a step may run only once
    /// its screen is open.
    /// </summary>
    private static LogonPanel Hub => Ui.Find<LogonPanel>()!;
    private static JopPanel Jobs => Ui.Find<JopPanel>()!;
    private static ModifiedShopPanel Garage => Ui.Find<ModifiedShopPanel>()!;
    private static AircraftPanel DroneLab => Ui.Find<AircraftPanel>()!;
    private static WorkShopPanel Workshop => Ui.Find<WorkShopPanel>()!;

    /// <summary>
    /// GuideId.Null gets the empty list, so StartGuide then sets _totalStep to 0 and runs nothing.
    /// </summary>
    private Action[] StepsOf(GuideId id) =>
        id switch
        {
            GuideId.NewPlayer => NewPlayerGuide(),
            GuideId.NewPlayer2 => NewPlayerGuide2(),
            GuideId.Modified => ModifiedGuide(),
            GuideId.Aircraft => AircraftGuide(),
            GuideId.MissionComplete => MissionGuide(),
            GuideId.SpecialMission => SpecialGuide(),
            GuideId.SpecialProp1 => SpecialProp1(),
            GuideId.SpecialProp2 => SpecialProp2(),
            GuideId.SpecialProp3 => SpecialProp3(),
            GuideId.BuyNewCar => NewCarGuide(),
            GuideId.FirstGameGuide => FirstGameGuide(),
            GuideId.CanUpdate => CanUpdateGuide(),
            _ => [],
        };

    private Action[] NewPlayerGuide() =>
        [
            () =>
                OpenGuide(
                    new(ShowType.Square, Hub.startBtn)
                    {
                        Margin = StartButtonMargin,
                        Shrunk = static () => Hub.StartBtnTrans.Play(Transition.Forever),
                    },
                    line: 0
                ),
        ];

    private Action[] NewPlayerGuide2() => NewPlayerGuide();

    /// <summary>
    /// OnClick does not advance, so a tap that counts finds _curStep at 1 of 1, ends the guide and
    /// closes the overlay.
    /// </summary>
    private Action[] CanUpdateGuide() => [() => OpenGuide(GuideStep.Words(GuideEvent.OnClick), line: 0)];

    /// <summary>
    /// Three entries leave _curStep at 3, so CheckIsGuide finds the upgrade button's step due only
    /// when asked about step 3.
    /// </summary>
    private Action[] ModifiedGuide() =>
        [
            () => Say(0),
            () => Say(1),
            () =>
            {
                // The gold arrives before the player is sent to spend it. The guide was marked
                // done at its first step, so MayStart will not let it begin again and pay twice.
                Give(CurrencyType.Gold, GoldGift);
                OpenGuide(new(ShowType.Circle, Hub.MSBtn), line: 2);
            },
            () =>
                OpenGuide(
                    new(ShowType.Square, Garage.GetMainItem().Get("UPBtn")) { Framed = Garage.GetMainItem() },
                    line: 3,
                    TextAtTop
                ),
        ];

    private Action[] AircraftGuide() =>
        [
            () => Say(0),
            () => OpenGuide(new(ShowType.Circle, Hub.ARBtn), line: 1),
            () =>
            {
                Give(CurrencyType.Chip, ChipGift);
                OpenGuide(new(ShowType.Square, DroneLab.buyBtn) { Framed = DroneLab.droneBox }, line: 3, TextAtFoot);
            },
        ];

    private Action[] MissionGuide() =>
        [
            () => OpenGuide(new(ShowType.Circle, Hub.JBtn), line: 0),
            () => Say(1, [.. Jobs.Items]),
            () =>
            {
                // The mission is looked up again here, not remembered from the guide's start. With
                // none to claim the card is null, the step has nothing to point at, and OpenGuide
                // abandons the guide.
                var claimable = Missions.GetCompleteMission(MissionKind.Normal);
                var card = claimable == "" ? null : Jobs.Reveal(Jobs.Items[Missions.GetNorMisIndex(claimable)]);
                OpenGuide(new(ShowType.Square, card?.Get("CompleteBtn")) { Framed = card }, line: 2);
            },
        ];

    private Action[] SpecialGuide() =>
        [
            () => OpenGuide(new(ShowType.Circle, Hub.JBtn)),
            () => OpenGuide(Shake(Jobs.Reveal(Jobs.SpecialtaskWindow), GuideEvent.Null, times: 2)),
        ];

    /// <summary>
    /// Here the first tap on the shaken card or beside it moves on to the closing line, whose Null
    /// event fires no control; with _curStep at 4 of 4 that tap ends the guide.
    /// </summary>
    private Action[] SpecialProp1() =>
        [
            () => OpenGuide(new(ShowType.Circle, Hub.WSBtn), line: 0),
            () => Say(1),
            () => OpenGuide(Shake(Workshop.GetPropItem("303003"), GuideEvent.Next), line: 2, TextBelow),
            () => OpenGuide(GuideStep.Words(GuideEvent.Null), line: 3),
        ];

    private Action[] SpecialProp2() => WordlessPropGuide("303004");

    private Action[] SpecialProp3() => WordlessPropGuide("303005");

    /// <summary>
    /// No line is passed, so the text box stays hidden: GuidePanel.SetGuide hides it for each step
    /// and only ShowText brings it back.
    /// </summary>
    private Action[] WordlessPropGuide(string itemId) =>
        [
            () => OpenGuide(new(ShowType.Circle, Hub.WSBtn)),
            () => OpenGuide(Shake(Workshop.GetPropItem(itemId), GuideEvent.Null)),
        ];

    /// <summary>
    /// The OnClickNext steps press the button and run the next entry within the same tap. The last
    /// entry therefore reads the list right after BuyBtn has fired, and needs the list's last child
    /// to exist and to be a Panel holding the unlock button.
    /// </summary>
    private Action[] NewCarGuide() =>
        [
            () => OpenGuide(new(ShowType.Circle, Hub.MSBtn), line: 0),
            () =>
                OpenGuide(
                    new(ShowType.Square, Garage.nextBtn, Event: GuideEvent.OnClickNext) { Subjects = [Garage.list] },
                    line: 1,
                    TextBelow
                ),
            () =>
            {
                Profile.AddCurrency(CurrencyType.Diamond, DiamondGift);
                Ui.TopPanel.UpdateCurrency(CurrencyType.Null, DiamondGift);
                Say(2, Garage.CarStage, Garage.BuyBtn);
            },
            () =>
                OpenGuide(
                    new(ShowType.Square, Garage.BuyBtn, Event: GuideEvent.OnClickNext) { Subjects = [Garage.CarStage] },
                    line: 3
                ),
            () =>
                OpenGuide(
                    new(ShowType.Square, ((Panel)Garage.list.Children[^1]).Get("UnlockWindow/UnlockBtn")),
                    line: 4
                ),
        ];

    private Action[] FirstGameGuide() =>
        [
            () =>
            {
                // Game time stands still while the score is explained; the second entry sets it
                // going again, so the two must stay paired.
                Timers.TimeScale = 0;
                // The margin widens the frame sideways only, by twice what the score lacks of the
                // design width: widths of 750 and 150 would give 1200.
                var score = Hud.Content.Get("MyScoreCom");
                OpenGuide(
                    new(ShowType.Square, score, GuideType.Any, GuideEvent.Next)
                    {
                        Margin = Vector2.UnitX * 2 * (UiRoot.DesignWidth - score.Width),
                    },
                    line: 0
                );
            },
            () =>
            {
                Timers.TimeScale = 1;
                // After a Next event the click panel leaves the screens open, so this entry, which
                // shows nothing, has to end the guide and close them itself.
                Abandon();
            },
        ];
}
