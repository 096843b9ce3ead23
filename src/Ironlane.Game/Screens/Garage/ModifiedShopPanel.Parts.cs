/*
 * Builds and runs the part cards of the garage. RenderPart fills a card once, when OnInit renders
 * the list, hooks up its buttons and stores it in _parts, whose positions must match CarPart.All.
 * A click leads to UpGrade or ButSubGun, which take the currency, raise the level through LevelUp
 * and have WindowUpdate redraw the card. Both work on the car on display and return early when it
 * is not owned.
 */
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Services.Analytics;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Garage;

// The three cards of an owned car: armour, main gun and sub gun.
public sealed partial class ModifiedShopPanel
{
    private const int FirstTipTextId = 10234;
    private const int UpgradeDelay = 400;
    private const float UpgradeEffectSeconds = 0.5f;
    private const float SubGunEffectSeconds = 1;

    private readonly List<Panel> _parts = [];
    /// <summary>
    /// Set when RenderPart reaches the sub gun's card. ClosePanel switches it off too, so the list
    /// must be rendered before the panel can close.
    /// </summary>
    private SceneObject _subGunEffect = null!;

    /// <summary>The list of parts that suits the screen's height.</summary>
    public ListView list { get; private set; } = null!;

    private int SubGunPrice => Tables.PlayerCarTable.GetSubGDiamond(CurrentCarID);

    /// <summary>The main gun's card.</summary>
    public Panel GetMainItem() => _parts[CarPart.MainGunIndex];

    /// <summary>Refreshes a part's card. A car that is not owned has none to refresh.</summary>
    public void WindowUpdate(int index)
    {
        if (CurrentCarData is not { } car)
            return;
        var (part, item) = (CarPart.All[index], _parts[index]);
        if (index == CarPart.SubGunIndex)
        {
            // The same card serves one car after another, so the lock is set anew each time. The
            // icon is shown again because ButSubGun hides it.
            item.Get("UnlockWindow").Visible = !car.IsBuySubGun;
            item.Get("UnlockWindow/Icon").Visible = true;
            item.Get<Button>("UnlockWindow/UnlockBtn").Title = SubGunPrice.ToString();
        }

        var button = item.Get<Button>("UPBtn");
        // At the top level the button goes dead and PriceText gets null instead of a price.
        button.Touchable = part.LevelOf(car) < PlayerCarTable.MaxPartLevel;
        button.Title = PriceText(button.Touchable ? UpgradePrice(part) : null);
        // The bar starts empty: a part at level 1 gives 0, one at level 4 gives 3.
        item.Get<ProgressBar>("UpProgressBar").Value = part.LevelOf(car) - 1;
    }

    public void UpGrade(int index)
    {
        if (IsDelayed || CurrentCarData is not { } car)
            return;
        var part = CarPart.All[index];
        PlaySound(part.Sound);
        // The level is tested before the payment, so that no gold is taken for a part already at
        // its top level.
        if (
            part.LevelOf(car) < PlayerCarTable.MaxPartLevel
            && Profile.UseCurrency(CurrencyType.Gold, UpgradePrice(part))
        )
        {
            LevelUp(part);
            PlayUpgradeEffect(_parts[index]);
            WindowUpdate(index);
        }
        // The pause follows a refused upgrade too. While it lasts, IsDelayed turns away further
        // upgrades and car switches.
        Delay(UpgradeDelay);
    }

    /// <summary>Buys the sub gun of an owned car that has none. Its card opens once the lock has burst.</summary>
    public void ButSubGun(int index)
    {
        // The pattern fails for null, a car that is not owned, as well as for a car that has its
        // sub gun, so diamonds are asked for last.
        if (CurrentCarData is not { IsBuySubGun: false } || !Profile.UseCurrency(CurrencyType.Diamond, SubGunPrice))
            return;
        _parts[index].Get<Holder>("UnlockWindow/holder").Replay();
        _parts[index].Get("UnlockWindow/Icon").Visible = false;
        TrackEvent.Event("UnlockSubGun", CurrentCarID);
        LevelUp(CarPart.All[CarPart.SubGunIndex]);
        // The level is raised at once; only the redraw waits, which leaves the burst in view for a
        // second.
        Timers.AddDelayTimer(Content, SubGunEffectSeconds, OpenSubGunCard, isTimeScale: true);
    }

    private static void PlayUpgradeEffect(Panel item)
    {
        var holder = item.Get<Holder>("holder");
        holder.Replay();
        item.GetTransition("Upgraded").Play();
        Timers.AddDelayTimer(
            holder,
            UpgradeEffectSeconds,
            () => holder.Held?.IsActive = false,
            isTimeScale: true,
            isDeleteSame: true
        );
    }

    private void RenderPart(int index, Panel item)
    {
        var part = CarPart.All[index];
        item.Get<Label>("PartsText").TextId = part.NameTextId;
        item.Get<Loader>("BG").Load(ContentPackage, (Ui.IsFullScreen ? "diban" : "dibanL") + index);
        item.Get<Loader>("PartsIcon").Load(ContentPackage, "icon" + index);
        item.Get("UPBtn").Clicked.Add(() => UpGrade(index));
        item.Get("UnlockWindow/UnlockBtn").Clicked.Add(() => ButSubGun(index));
        item.Get<Holder>("holder").HoldEffect(part.Effect, active: false);
        if (index == CarPart.SubGunIndex)
            _subGunEffect = item.Get<Holder>("UnlockWindow/holder").HoldEffect(UnlockEffect, active: false);
        AddHelpTip(item, index, FirstTipTextId);
        // WindowUpdate looks cards up by index, so they must be rendered in ascending order, once
        // each.
        _parts.Add(item);
    }

    private long UpgradePrice(CarPart part) =>
        Tables.PlayerCarTable.GetUpgradeDemand(CurrentCarID, part.Attribute, isShow: false);

    /// <summary>
    /// Raises the level in the profile first, then has each model of this car in the showcase renew
    /// the part.
    /// </summary>
    private void LevelUp(CarPart part)
    {
        Profile.LevelUpCar(CurrentCarID, part.Attribute);
        foreach (var model in _showModel.ModelsOf(CurrentCarID))
            model.SetModel(part.Attribute);
    }

    /// <summary>
    /// Runs a second after the purchase. The player may have switched cars by then, so the card is
    /// drawn for the car now on display.
    /// </summary>
    private void OpenSubGunCard()
    {
        WindowUpdate(CarPart.SubGunIndex);
        _subGunEffect.IsActive = false;
    }
}
