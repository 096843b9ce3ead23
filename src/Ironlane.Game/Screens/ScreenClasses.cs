using Ironlane.Game.Screens.DroneLab;
using Ironlane.Game.Screens.Garage;
using Ironlane.Game.Screens.GiftBoxes;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.InRun;
using Ironlane.Game.Screens.Jobs;
using Ironlane.Game.Screens.Options;
using Ironlane.Game.Screens.Popups;
using Ironlane.Game.Screens.Results;
using Ironlane.Game.Screens.Shop;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Game.Screens.Workshop;

namespace Ironlane.Game.Screens;

/// <summary>Makes the game's screens by name: each is of the class that its name names.</summary>
public static class ScreenClasses
{
    /// <summary>A new screen, or null for <see cref="UiEnum.Null"/>.</summary>
    public static BaseUi? Make(UiEnum name) =>
        name switch
        {
            UiEnum.SetPanel => new SetPanel(),
            UiEnum.LoadPanel => new LoadPanel(),
            UiEnum.LogonPanel => new LogonPanel(),
            UiEnum.TopPanel => new TopPanel(),
            UiEnum.PlayingPanel => new PlayingPanel(),
            UiEnum.ModifiedShopPanel => new ModifiedShopPanel(),
            UiEnum.PreparePanel => new PreparePanel(),
            UiEnum.OptionPanel => new OptionPanel(),
            UiEnum.WorkShopPanel => new WorkShopPanel(),
            UiEnum.AircraftPanel => new AircraftPanel(),
            UiEnum.ClearingPanel => new ClearingPanel(),
            UiEnum.PausePanel => new PausePanel(),
            UiEnum.JopPanel => new JopPanel(),
            UiEnum.ShopPanel => new ShopPanel(),
            UiEnum.ResurgencePanel => new ResurgencePanel(),
            UiEnum.CompletePanel => new CompletePanel(),
            UiEnum.GoShopPanel => new GoShopPanel(),
            UiEnum.ChangeSceneMaskPanel => new ChangeSceneMaskPanel(),
            UiEnum.PreviewPanel => new PreviewPanel(),
            UiEnum.GuidePanel => new GuidePanel(),
            UiEnum.GuideClickPanel => new GuideClickPanel(),
            UiEnum.MaskPanel => new MaskPanel(),
            UiEnum.RatePanel => new RatePanel(),
            UiEnum.AcquirePanel => new AcquirePanel(),
            _ => null,
        };
}
