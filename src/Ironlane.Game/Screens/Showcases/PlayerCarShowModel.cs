using Ironlane.Engine.Animation;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Run.Effects;
using Ironlane.Game.Run.Weapons;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Showcases;

/// <summary>A car for display, with the guns that its saved levels give it.</summary>
public sealed partial class PlayerCarShowModel : Component
{
    private const string GunArrival = "Update";

    private SceneObject? _carModel;
    private SceneObject? _mainGun;

    /// <summary>The pair of side guns, one child each.</summary>
    public required SceneObject SubGun { get; init; }

    /// <summary>The main guns with one, two and three barrels.</summary>
    public required IReadOnlyList<Template> GunModelArr { get; init; }
    public string CarId { get; private set; } = "";

    /// <summary>The profile's own record, so that raised levels show at the next rebuild; a fresh one for a car not owned.</summary>
    public CarData CarData { get; set; } = new();

    public void SetModel(string carId)
    {
        CarId = carId;
        CarData = Profile.GetCarData(carId) ?? new CarData();
        SetBody();
        SetModel(CarAttribute.MainGun);
        SetModel(CarAttribute.SubGun);
    }

    /// <summary>Rebuilds one part. Armour does not show.</summary>
    public void SetModel(CarAttribute part)
    {
        if (_carModel is null)
            return;
        if (part == CarAttribute.MainGun)
            SetMainGun();
        else if (part == CarAttribute.SubGun)
            SetSubGun();
    }

    private void SetBody()
    {
        _carModel?.Destroy();
        _carModel = Assets.GetPlayerCarModel(CarId);
        if (_carModel is null)
            return;
        _carModel.Mount(Owner, Vector3.Zero, GameConfigManager.BaseRotation);
        _carModel.SetLayerDeep(Layers.Showcase);
        _carModel.Repaint(Assets.GetPlayerCarTexture(CarId, Profile.CurSkinId));
    }

    private void SetMainGun()
    {
        var level = CarData.MainGunLevel;
        _mainGun?.Destroy();
        _mainGun = GunModelArr[GunLevels.Barrels(GunLevels.MainBullets(level)) - 1].Instantiate();
        _mainGun.Mount(Owner, MainGun.ModelPos);
        _mainGun.SetLayerDeep(Layers.Showcase);
        _mainGun.Repaint(GunLevels.MainTexture(level));
        _mainGun.Find<Animator>()?.Play(GunArrival);
    }

    private void SetSubGun()
    {
        SubGun.IsActive = CarData.IsBuySubGun;
        foreach (var gun in SubGun.Children)
            gun.Repaint(GunLevels.SubTexture(CarData.SubGunLevel));
    }
}
