namespace Ironlane.Game.Screens;

/// <summary>The screens. Each name is also that of the screen's class and of its component in its package.</summary>
public enum UiEnum
{
    Null,
    SetPanel,
    LoadPanel,

    /// <summary>The hub.</summary>
    LogonPanel,

    /// <summary>The currency bar.</summary>
    TopPanel,

    /// <summary>The HUD.</summary>
    PlayingPanel,

    /// <summary>The garage.</summary>
    ModifiedShopPanel,

    /// <summary>The boosts offered before a run.</summary>
    PreparePanel,
    OptionPanel,
    WorkShopPanel,

    /// <summary>The drone lab.</summary>
    AircraftPanel,

    /// <summary>A run's results.</summary>
    ClearingPanel,
    PausePanel,

    /// <summary>The missions.</summary>
    JopPanel,
    ShopPanel,

    /// <summary>The offer of a revive.</summary>
    ResurgencePanel,

    /// <summary>A chapter's completion.</summary>
    CompletePanel,

    /// <summary>The pop-up for a payment that failed.</summary>
    GoShopPanel,
    ChangeSceneMaskPanel,

    /// <summary>A gift box's contents.</summary>
    PreviewPanel,
    GuidePanel,
    GuideClickPanel,

    /// <summary>The wait for a video.</summary>
    MaskPanel,
    RatePanel,

    /// <summary>The reward pop-up.</summary>
    AcquirePanel,
}
