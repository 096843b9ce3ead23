/*
 * Offers at most one follow-up per call, testing them in a fixed order: guides, unlocked car, gift
 * box, rate prompt. A box or prompt that is passed over keeps its state and is tested again on the
 * next call.
 */
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.Tutorial;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run;

public sealed partial class GameController
{
    /// <summary>
    /// The test is strict: at GameTimes 5 the box stays in ChestId and the rate prompt gets its
    /// turn; at 6 it is shown.
    /// </summary>
    private const int RunsWithoutGiftBoxes = 5;
    private const int LevelsBeforeRating = 4;
    private const string RatePromptKey = "ShowRatePanel";

    private static readonly GuideId[] GuidesAfterARun =
    [
        GuideId.BuyNewCar,
        GuideId.Modified,
        GuideId.Aircraft,
        GuideId.MissionComplete,
        GuideId.SpecialProp1,
        GuideId.SpecialProp2,
        GuideId.SpecialProp3,
        GuideId.SpecialMission,
    ];

    /// <summary>Greets the player back at the hub with one thing: a guide, a new car, a gift box, or the rate prompt.</summary>
    public void IsGuide()
    {
        if (Guides.TryGuide(0, GuidesAfterARun))
            return;
        if (UnlockCarId != "")
        {
            // UnlockCarId isn't emptied here, so this branch wins again until it is.
            Ui.OpenWindow(UiEnum.ModifiedShopPanel, UiLayer.Middle, UiPackageEnum.ModifiedShopPackge);
        }
        else if (ChestId != "" && Profile.GameTimes > RunsWithoutGiftBoxes)
        {
            Ui.Find<LogonPanel>()!.ShowBoxOut(ChestId);
            ChestId = "";
        }
        else if (Profile.CurLevel > LevelsBeforeRating && LocalDataTool.GetSecretString(RatePromptKey) == "")
        {
            Ui.OpenWindow(UiEnum.RatePanel, UiLayer.Middle, UiPackageEnum.OptionPackage);
            // The stored mark fails the test above on later calls.
            LocalDataTool.SetSecretString(RatePromptKey, "1");
        }
    }
}
