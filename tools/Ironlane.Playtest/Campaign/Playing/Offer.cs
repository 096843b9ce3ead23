using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Weapons;
using Ironlane.Game.Screens.DroneLab;
using Ironlane.Game.Screens.Garage;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Playing;

/// <summary>A level that gold would buy.</summary>
/// <param name="HubButton">Leads to the screen that sells it.</param>
/// <param name="Card">Which card there: the place of a part, or the id of a drone or a pickup.</param>
/// <param name="Price">In gold.</param>
/// <param name="Worth">How much a player wants it, beside the other offers.</param>
public sealed record Offer(string HubButton, int Card, long Price, float Worth)
{
    public const string Garage = "MSBtn";
    public const string DroneLab = "ARBtn";
    public const string Workshop = "WSBtn";

    private const float ExtraBulletWorth = 3;
    private const float MainGunWorth = 2;
    private const float ArmourWorth = 1.2f;
    private const float SubGunWorth = 1;
    private const float PickupWorth = 0.5f;
    private const float DroneWorth = 0.25f;

    /// <summary>The most for the money, affordable or not; null when everything is at its highest level.</summary>
    public static Offer? Best() => All().MinBy(offer => offer.Price / offer.Worth);

    public static IEnumerable<Offer> All() => [.. Parts(), .. Drones(), .. Pickups()];

    /// <summary>The level of the car's guns or armour that is the most for the money; null when all are at their highest.</summary>
    public static Offer? BestPart() => Parts().MinBy(offer => offer.Price / offer.Worth);

    public override string ToString() => $"card {Card} behind {HubButton}, at {Price} gold";

    private static IEnumerable<Offer> Parts()
    {
        var car = Profile.GetCarData(Profile.CurCarId)!;
        foreach (var (index, part) in CarPart.All.Index())
        {
            if (part.LevelOf(car) == PlayerCarTable.MaxPartLevel || (index == CarPart.SubGunIndex && !car.IsBuySubGun))
                continue;
            var price = Tables.PlayerCarTable.GetUpgradeDemand(Profile.CurCarId, part.Attribute, isShow: false);
            yield return new Offer(Garage, index, price, WorthOf(part.Attribute, part.LevelOf(car)));
        }
    }

    private static float WorthOf(CarAttribute part, int level) =>
        part switch
        {
            CarAttribute.Armor => ArmourWorth,
            CarAttribute.SubGun => SubGunWorth,
            _ => GunLevels.MainBullets(level + 1) > GunLevels.MainBullets(level) ? ExtraBulletWorth : MainGunWorth,
        };

    private static IEnumerable<Offer> Drones() =>
        from drone in Profile.FunnelConDataDictionary
        where drone.Value.Level <= drone.Value.Phase * DroneRow.LevelsPerPhase
        let id = int.Parse(drone.Key)
        select new Offer(DroneLab, id, Tables.FunnelTable.GetUpgradeDemand(id, isShow: false), DroneWorth);

    private static IEnumerable<Offer> Pickups() =>
        from row in Tables.PropTable.Table.Values
        let level = Profile.GetWorkShopLevel(row.Id)
        where row.CanLevelUp && Tables.PropTable.PropIsUnlock(row.Id) && level <= row.MaxLevel
        select new Offer(Workshop, int.Parse(row.Id), Tables.PropTable.CountLevelUpGold(row.Id, level), PickupWorth);
}
