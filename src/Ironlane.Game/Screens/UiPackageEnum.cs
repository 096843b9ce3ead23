namespace Ironlane.Game.Screens;

/// <summary>The UI packages, each named after its folder in assets/UiPackages.</summary>
public enum UiPackageEnum
{
    Null,
    PublicPackage,
    GameUiPackage,
    LogonPackge,
    PlayingPackage,
    SetPackage,
    ModifiedShopPackge,
    PreparePackage,
    OptionPackage,
    WorkShopPackage,
    AircraftPackage,
    ClearingPackage,
    JopPackage,
    PausePackage,
    ShopPackage,
}
