using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Tutorial;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Headless;

public sealed partial class HeadlessGame
{
    private const double ReadingSeconds = 0.7;

    /// <summary>Does as the tutorial says, from screen to screen, until it has no more to say.</summary>
    /// <param name="shown">Runs at each step, before its tap.</param>
    public void FollowGuide(Action? shown = null)
    {
        for (Wait(ReadingSeconds); !Guides.IsInGuide(GuideId.Null); Wait(ReadingSeconds))
        {
            WaitUntil(() => IsOpen(UiEnum.GuideClickPanel), 3);
            shown?.Invoke();
            var hole = Runtime.Ui.FindOnScreen("CircleGuide") ?? Runtime.Ui.FindOnScreen("SquareGuide");
            Tap(hole?.RootBounds.Centre ?? SteeringPoint);
        }
    }
}
