using Ironlane.Engine.Scenes;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Hub;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Core.Startup;

/// <summary>All that the first scene does: puts up the loading screen, and loads the game scene behind it.</summary>
public sealed class LoadScene : Component
{
    public const string GameSceneName = "GameScene";

    private bool _isLoading;

    protected override void OnStart() =>
        Ui.OpenWindow(UiEnum.LoadPanel, UiLayer.Highest, UiPackageEnum.PublicPackage, [LoadPanel.FirstStart]);

    /// <summary>Loading holds up a frame for a while, so it waits until the loading screen has faded in and can be read.</summary>
    protected override void OnFrame()
    {
        if (
            _isLoading
            || Ui.TryGetOpeningWindow<LoadPanel>(UiEnum.LoadPanel, out var loading) && loading.IsInUiTransition
        )
            return;
        _isLoading = true;
        Owner.Scene.LoadAsync(GameSceneName);
    }
}
