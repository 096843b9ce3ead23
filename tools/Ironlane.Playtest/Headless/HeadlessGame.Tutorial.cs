using Ironlane.Engine.Ui;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Tutorial;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Headless;

// Being led by the tutorial.
public sealed partial class HeadlessGame
{
    private const double ReadingSeconds = 0.7;

    public GuideId RunningGuide => Enum.GetValues<GuideId>().Single(Guides.IsInGuide);

    /// <summary>The hole in the tutorial's overlay, while there is one.</summary>
    public Widget? GuideHole => Runtime.Ui.FindOnScreen("CircleGuide") ?? Runtime.Ui.FindOnScreen("SquareGuide");

    /// <summary>Does as the tutorial says, from screen to screen, until it has no more to say.</summary>
    /// <param name="shown">Runs at each step, before its tap.</param>
    public void FollowGuide(Action? shown = null)
    {
        for (Wait(ReadingSeconds); RunningGuide != GuideId.Null; Wait(ReadingSeconds))
        {
            WaitUntil(() => IsOpen(UiEnum.GuideClickPanel), 3);
            shown?.Invoke();
            Tap(GuideHole?.RootBounds.Centre ?? SteeringPoint);
        }
    }
}
