using Ironlane.Engine;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens.DroneLab;
using Ironlane.Game.Screens.Garage;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.Jobs;
using Ironlane.Game.Screens.Workshop;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Tutorial;

public sealed partial class GuideManager
{
    private const int GoldGift = 120;
    private const int ChipGift = 50;
    private const int DiamondGift = 40;

    // Where the text box stands, clear of what the step points at.
    private const float TextAtTop = 200;
    private const float TextAbove = 376;
    private const float TextBelow = 800;
    private const float TextAtFoot = 900;

    private static readonly Vector2 StartButtonMargin = new(25);

    private static LogonPanel Hub => Ui.Find<LogonPanel>()!;
    private static JopPanel Jobs => Ui.Find<JopPanel>()!;
    private static ModifiedShopPanel Garage => Ui.Find<ModifiedShopPanel>()!;
    private static AircraftPanel DroneLab => Ui.Find<AircraftPanel>()!;
    private static WorkShopPanel Workshop => Ui.Find<WorkShopPanel>()!;

    private Action[] StepsOf(GuideId id) =>
        id switch
        {
            GuideId.NewPlayer or GuideId.NewPlayer2 => NewPlayerGuide(),
            GuideId.Modified => ModifiedGuide(),
            GuideId.Aircraft => AircraftGuide(),
            GuideId.MissionComplete => MissionGuide(),
            GuideId.SpecialMission => SpecialGuide(),
            GuideId.SpecialProp1 => SpecialProp1(),
            GuideId.SpecialProp2 => WordlessPropGuide("303004"),
            GuideId.SpecialProp3 => WordlessPropGuide("303005"),
            GuideId.BuyNewCar => NewCarGuide(),
            GuideId.FirstGameGuide => FirstGameGuide(),
            GuideId.CanUpdate => [() => OpenGuide(GuideStep.Words(GuideEvent.OnClick), line: 0)],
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

    private Action[] ModifiedGuide() =>
        [
            () => Say(0),
            () => Say(1),
            () =>
            {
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
            () => Say(1),
            () =>
            {
                var claimable = Missions.GetCompleteMission(MissionKind.Normal);
                OpenGuide(
                    new(
                        ShowType.Square,
                        claimable == "" ? null : Jobs.Reveal(Jobs.Items[Missions.GetNorMisIndex(claimable)])
                    ),
                    line: 2
                );
            },
        ];

    private Action[] SpecialGuide() =>
        [
            () => OpenGuide(new(ShowType.Circle, Hub.JBtn)),
            () => OpenGuide(Shake(Jobs.Reveal(Jobs.SpecialtaskWindow), GuideEvent.Null, times: 2)),
        ];

    private Action[] SpecialProp1() =>
        [
            () => OpenGuide(new(ShowType.Circle, Hub.WSBtn), line: 0),
            () => Say(1),
            () => OpenGuide(Shake(Workshop.GetPropItem("303003"), GuideEvent.Next), line: 2, TextBelow),
            () => OpenGuide(GuideStep.Words(GuideEvent.Null), line: 3),
        ];

    private Action[] WordlessPropGuide(string itemId) =>
        [
            () => OpenGuide(new(ShowType.Circle, Hub.WSBtn)),
            () => OpenGuide(Shake(Workshop.GetPropItem(itemId), GuideEvent.Null)),
        ];

    private Action[] NewCarGuide() =>
        [
            () => OpenGuide(new(ShowType.Circle, Hub.MSBtn), line: 0),
            () => OpenGuide(new(ShowType.Square, Garage.nextBtn, Event: GuideEvent.OnClickNext), line: 1, TextBelow),
            () =>
            {
                Give(CurrencyType.Diamond, DiamondGift);
                Say(2);
            },
            () => OpenGuide(new(ShowType.Square, Garage.BuyBtn, Event: GuideEvent.OnClickNext), line: 3),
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
                Timers.TimeScale = 0;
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
                Abandon();
            },
        ];

    /// <summary>A step that shows a card off, by shaking it.</summary>
    private static GuideStep Shake(Panel? card, GuideEvent then, int times = 1) =>
        new(ShowType.Square, card, GuideType.Any, then)
        {
            Shrunk = () => card!.GetTransition("shackTrans").Play(times),
        };

    /// <summary>The counter shows the gift at once, since the next tap is going to spend it.</summary>
    private static void Give(CurrencyType currency, int amount)
    {
        Profile.AddCurrency(currency, amount);
        Ui.TopPanel.ShowUpdateCurrency(currency, amount);
        Runtime.Current.Tweens.Complete(TweenId.TextTween);
    }

    private void Say(int line) => OpenGuide(GuideStep.Words(GuideEvent.Next), line);

    /// <summary>Shows a step, with a line of the guide's text if one is given. A step with nothing to point at ends the guide.</summary>
    private void OpenGuide(GuideStep step, int? line = null, float textY = TextAbove)
    {
        if (!step.IsPossible)
        {
            Abandon();
            return;
        }
        Ui.OpenWindow(UiEnum.GuidePanel, UiLayer.High, UiPackageEnum.PublicPackage);
        var overlay = Ui.Find<GuidePanel>()!;
        overlay.SetGuide(step);
        if (
            line is { } index
            && Tables.GuideTextTable.GetIds(Global.GetEnumValueString(_curGuideId), index)
                is [var textId, var character]
        )
            overlay.SetGuideText(true, textId, character, textY);
    }

    private void Abandon()
    {
        EndGuide();
        CloseScreens();
    }
}
