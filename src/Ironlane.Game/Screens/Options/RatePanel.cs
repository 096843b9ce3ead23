/*
 * Offers a rating and remembers that the player took it up. Grade opens the store, records the
 * event, stores the flag behind HasRated and has an open OptionPanel drop its button.
 */
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Services.Analytics;
using Ironlane.Game.Services.Sdk;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Options;

/// <summary>Asks the player to rate the game.</summary>
public sealed class RatePanel : BaseUi
{
    private const string RatedKey = "IsShowRateBtn";

    /// <summary>
    /// OptionPanel reads this when it is built, which covers ratings given earlier.
    /// </summary>
    public static bool HasRated => LocalDataTool.GetSecretString(RatedKey) != "";

    protected override UiPackageEnum ContentPackage => UiPackageEnum.OptionPackage;

    protected override void OnInit()
    {
        base.OnInit();
        Content.Get("Window/CloseBtn").Clicked.Add(CloseWindow);
        Content.Get("Window/GiveUpBtn").Clicked.Add(CloseWindow);
        Content.Get("Window/GradeBtn").Clicked.Add(Grade);
    }

    private static void CloseWindow() => Ui.CloseWindow(UiEnum.RatePanel);

    private static void Grade()
    {
        SdkCenter.Instance.gotoAppStore();
        MorvaneAnalysis.AddRate();
        // Pressing the button is what counts as rating; no result comes back from the store.
        LocalDataTool.SetSecretString(RatedKey, "1");
        // With the options closed there is no button to remove.
        if (Ui.TryGetOpeningWindow<OptionPanel>(UiEnum.OptionPanel, out var options))
            options.RateSuccess();
        CloseWindow();
    }
}
