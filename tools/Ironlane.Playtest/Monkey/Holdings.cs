using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens.Garage;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Monkey;

/// <summary>All that a player owns, counted. Every figure of it must survive a restart.</summary>
/// <param name="Gold">Buys <paramref name="Levels"/>.</param>
/// <param name="Diamonds">Buy <paramref name="Unlocks"/>, gold and revives.</param>
/// <param name="Chips">Buy <paramref name="Phases"/>.</param>
/// <param name="Levels">The levels bought for cars, drones and pickups.</param>
/// <param name="Unlocks">The cars, the sub guns and the size of the tank.</param>
/// <param name="Phases">The draws made in the drone lab.</param>
/// <param name="Boxes">The unopened gift boxes.</param>
/// <param name="Runs">The runs started.</param>
public readonly record struct Holdings(
    long Gold,
    int Diamonds,
    int Chips,
    int Levels,
    int Unlocks,
    int Phases,
    int Boxes,
    int Runs
)
{
    public static Holdings Count()
    {
        var cars = Tables.PlayerCarTable.Table.Keys.Select(Profile.GetCarData).OfType<CarData>().ToList();
        var drones = Profile.FunnelConDataDictionary.Values;
        return new Holdings(
            Profile.Gold,
            Profile.Diamond,
            Profile.Chip,
            Levels: cars.Sum(car => CarPart.All.Sum(part => part.LevelOf(car) - 1))
                + drones.Sum(drone => drone.Level - 1)
                + Profile.WorkShopDataDictionary.Values.Sum(item => item.Level - 1),
            Unlocks: cars.Count + cars.Count(car => car.IsBuySubGun) + Profile.MaxGasoline,
            Phases: drones.Sum(drone => drone.Phase),
            Boxes: Profile.ChestDataDic.Values.Sum(boxes => boxes.Count),
            Profile.GameTimes
        );
    }
}
