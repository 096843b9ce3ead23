using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Records;

/// <summary>A car and the levels of its parts. A sub gun that is not fitted is at 0.</summary>
public sealed record Loadout(string CarId, int Gun, int Armour, int SubGun)
{
    public static Loadout Current()
    {
        var car = Profile.GetCarData(Profile.CurCarId)!;
        return new Loadout(Profile.CurCarId, car.MainGunLevel, car.ArmorLevel, car.IsBuySubGun ? car.SubGunLevel : 0);
    }

    public override string ToString() => $"{Gun}/{Armour}/{SubGun}";
}
