namespace Ironlane.Game.Screens.Popups;

/// <summary>A bare settings window. Nothing opens it: the settings live on the options screen.</summary>
public sealed class SetPanel : BaseUi
{
    protected override UiPackageEnum ContentPackage => UiPackageEnum.SetPackage;
}
