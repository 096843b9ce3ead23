using Ironlane.Engine.Scenes;

namespace Ironlane.Game.Screens.Overlays;

/// <summary>Names the font that every text is set in.</summary>
public sealed class UITest : Component
{
    private const string FontName = "GenJyuuGothicX-Normal";

    protected override void OnCreate() => Runtime.Ui.DefaultFont = FontName;
}
