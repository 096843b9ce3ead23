using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens.DroneLab;
using Ironlane.Game.Screens.Garage;
using Ironlane.Game.Screens.Workshop;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Playing;

// Diamonds go on the chapter's car, then its sub gun, then the shop; chips on draws; gold on the best offer, again and again.
public sealed partial class AutoPlayer
{
    private const int DiamondsForRevives = 8;

    /// <summary>Each time that the tank has run dry so often, it is worth making bigger.</summary>
    private const int EmptyTanksForABiggerOne = 2;

    // The shop's cards, and the places in its table of what they sell.
    private static readonly (int Card, int Row) SpareTank = (0, 3);
    private static readonly (int Card, int Row) GoldSack = (3, 13);

    private int _tanksBought;

    private static PlayerCarData ChapterCar =>
        Tables.PlayerCarTable.Table[Tables.MapLevelTable.GetCurCarId(Profile.CurChapter)];

    private static bool HasChapterCar => Profile.CurCarId == ChapterCar.Id;
    private static bool HasSubGun => Profile.GetCarData(Profile.CurCarId)!.IsBuySubGun;
    private static bool CanDraw => Profile.Chip >= AircraftPanel.DrawPrice && !Tables.FunnelTable.IsAllUnlock();

    /// <summary>What is left once some revives and the next sub gun are put by. Winning pays for the next car.</summary>
    private static int SpareDiamonds =>
        HasChapterCar && HasSubGun ? Profile.Diamond - ChapterCar.GunNumber - DiamondsForRevives : 0;

    private void Spend()
    {
        if (!HasChapterCar && Profile.Diamond >= ChapterCar.BuyPrice)
            Visit(Offer.Garage, BuyChapterCar);
        if (HasChapterCar && !HasSubGun && Profile.Diamond >= ChapterCar.GunNumber)
            Visit(Offer.Garage, () => Tap(PartCard(CarPart.SubGunIndex).Get("UnlockWindow/UnlockBtn")));
        while (IsAtHub && CanDraw)
            Visit(Offer.DroneLab, () => Tap(Ui.Find<AircraftPanel>()!.buyBtn));
        if (_record.EmptyTanks >= EmptyTanksForABiggerOne * (_tanksBought + 1) && Shop(SpareTank))
            _tanksBought++;
        else
            Shop(GoldSack);

        // Gold is saved for the new car, rather than sunk in the old one.
        while (IsAtHub && HasChapterCar && Affordable() is { HubButton: var screen })
            Visit(screen, () => BuyLevels(screen));
    }

    private static Offer? Affordable() => Offer.Best() is { } best && best.Price <= Profile.Gold ? best : null;

    private static Panel PartCard(int index) => (Panel)Ui.Find<ModifiedShopPanel>()!.list.Children[index];

    private void BuyChapterCar()
    {
        var garage = Ui.Find<ModifiedShopPanel>()!;
        while (garage.CurrentCarID != ChapterCar.Id)
            Tap(garage.nextBtn);
        if (!Profile.IsHave(ChapterCar.Id))
            Tap(garage.BuyBtn);
    }

    private bool Shop((int Card, int Row) offer)
    {
        if (SpareDiamonds < Tables.ShopTable.GetPrice(Tables.ShopTable.IdList[offer.Row]))
            return false;
        Visit(ShopButton, () => Tap(Cards("ItemList").ElementAt(offer.Card).Descendants().OfType<Button>().First()));
        return true;
    }

    private void BuyLevels(string screen)
    {
        while (Affordable() is { } offer && offer.HubButton == screen)
        {
            var gold = Profile.Gold;
            Tap(ButtonOf(offer));
            if (Profile.Gold != gold - offer.Price)
                throw new PlaytestException($"Buying {offer} took {gold - Profile.Gold} gold.");
        }
    }

    private Widget ButtonOf(Offer offer) =>
        offer.HubButton switch
        {
            Offer.Garage => PartCard(offer.Card).Get("UPBtn"),
            Offer.Workshop => Ui.Find<WorkShopPanel>()!.GetPropItem($"{offer.Card}")!.Get("ConfirmBtn"),
            _ => Cards("ItemList").Skip(1).ElementAt(offer.Card - Tables.FunnelTable.fristID).Get("UpGradeBtn"),
        };
}
