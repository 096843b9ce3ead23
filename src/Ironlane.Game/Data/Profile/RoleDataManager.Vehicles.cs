using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Tables;

namespace Ironlane.Game.Data.Profile;

// Cars and drones. Nothing here charges: the screens pay first.
public sealed partial class RoleDataManager
{
    private Dictionary<string, CarData> _carDataDictionary = [];

    /// <summary>The drones that the lab has drawn, by id.</summary>
    public Dictionary<string, FunnelInfoData> FunnelConDataDictionary { get; private set; } = [];

    public bool IsHave(string carid) => _carDataDictionary.ContainsKey(carid);

    /// <summary>The record of a car; null when it is not owned.</summary>
    public CarData? GetCarData(string carId) => _carDataDictionary.GetValueOrDefault(carId);

    /// <summary>Makes a car the player's. One that already is keeps its levels.</summary>
    public void BuyCar(string carId)
    {
        if (_carDataDictionary.TryAdd(carId, new CarData()))
            SaveCars();
    }

    /// <summary>Raises a part of an owned car by a level. The first call for the sub gun fits it, at level 1.</summary>
    public void LevelUpCar(string carId, CarAttribute attribute)
    {
        if (GetCarData(carId) is not { } car)
            return;

        switch (attribute)
        {
            case CarAttribute.MainGun:
                car.MainGunLevel++;
                break;
            case CarAttribute.Armor:
                car.ArmorLevel++;
                break;
            case CarAttribute.SubGun when car.IsBuySubGun:
                car.SubGunLevel++;
                break;
            case CarAttribute.SubGun:
                car.IsBuySubGun = true;
                break;
        }
        SaveCars();
    }

    public bool IsHaveFunnel(string funnelType) => FunnelConDataDictionary.ContainsKey(funnelType);

    /// <summary>How many kinds of drone the player has.</summary>
    public int GetFunnelNum() => FunnelConDataDictionary.Count;

    /// <summary>The record of a drone; for one that is not owned, a fresh record that is not kept.</summary>
    public FunnelInfoData GetFunnelInfoData(string funnelType) =>
        FunnelConDataDictionary.GetValueOrDefault(funnelType) ?? new FunnelInfoData();

    /// <summary>Counts one draw of a drone, the first of which makes it the player's.</summary>
    public FunnelInfoData AddFunnel(string funnelType)
    {
        var drone = FunnelConDataDictionary[funnelType] = GetFunnelInfoData(funnelType);
        drone.Phase++;
        SaveDrones();
        return drone;
    }

    public void LevelUpFunnel(string funnelType)
    {
        if (FunnelConDataDictionary.TryGetValue(funnelType, out var drone))
            drone.Level++;
        SaveDrones();
    }

    /// <summary>Any one of the player's drones; the beam drone when there are none.</summary>
    public FunnelType GetRandomFunnel() =>
        Global.ArrRandom(FunnelConDataDictionary.Keys.ToList()) is { } id
            ? (FunnelType)int.Parse(id)
            : FunnelType.LaserFunnel;

    private void SaveCars() =>
        LocalDataTool.SetSecretRecord(ProfileKeys.Cars, _carDataDictionary, SavedRecords.Default.Cars);

    private void SaveDrones() =>
        LocalDataTool.SetSecretRecord(ProfileKeys.Drones, FunnelConDataDictionary, SavedRecords.Default.Drones);
}
