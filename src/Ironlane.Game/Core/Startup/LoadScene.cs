using Ironlane.Engine.Scenes;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Hub;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Core.Startup;

/// <summary>All that the first scene does: puts up the loading screen, and loads the game scene behind it.</summary>
public sealed class LoadScene : Component
{
    public const string GameSceneName = "GameScene";

    protected override void OnStart()
    {
        Ui.OpenWindow(UiEnum.LoadPanel, UiLayer.Highest, UiPackageEnum.PublicPackage, [LoadPanel.FirstStart]);
        Owner.Scene.LoadAsync(GameSceneName);
    }
}
