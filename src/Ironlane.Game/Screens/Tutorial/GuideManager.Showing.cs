using Ironlane.Engine;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Profile;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Tutorial;

// What the steps are made of.
public sealed partial class GuideManager
{
    /// <summary>A line of a guide: its text id, and the picture of whoever says it.</summary>
    public static string[] GetIds(GuideId id, int step) =>
        Tables.GuideTextTable.GetIds(Global.GetEnumValueString(id), step);

    /// <summary>Shows a line from <see cref="GetIds"/> on the overlay, if that is open.</summary>
    public static void ShowText(bool isShow, string[] ids, float comY, string tipTextId = "")
    {
        if (Ui.TryGetOpeningWindow<GuidePanel>(UiEnum.GuidePanel, out var overlay))
            overlay.SetGuideText(isShow, ids[0], ids[1], comY, tipTextId);
    }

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

    /// <summary>A line with nothing to tap, kept clear of what it speaks of.</summary>
    private void Say(int line, params Widget[] subjects) =>
        OpenGuide(GuideStep.Words(GuideEvent.Next) with { Subjects = subjects }, line);

    /// <summary>Shows a step, with a line of the guide's text if one is given. A step with nothing to point at ends the guide.</summary>
    private void OpenGuide(GuideStep step, int? line = null, float textY = TextAbove)
    {
        if (!step.IsPossible)
        {
            Abandon();
            return;
        }
        Ui.OpenWindow(UiEnum.GuidePanel, UiLayer.High, UiPackageEnum.PublicPackage);
        Ui.Find<GuidePanel>()!.SetGuide(step);
        if (line is { } index)
            ShowText(true, GetIds(_curGuideId, index), textY);
    }

    private void Abandon()
    {
        EndGuide();
        CloseScreens();
    }
}
