using Ironlane.Content.Effects;
using Ironlane.Content.Vehicles;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Run.Driving;
using Ironlane.Game.Run.Effects;
using Ironlane.Game.Run.Weapons;

namespace Ironlane.Content.Actors;

/// <summary>The player's car without its body, which the garage chooses: guns, lamps, the helicopter and the finish.</summary>
internal static class PlayerRig
{
    private const float BoxHeight = 0.4f;

    /// <summary>The gun's node is raised until its flashes sit on the muzzles, and its models are lowered by as much.</summary>
    private static readonly float GunLift = VehicleModels.MuzzleHeight - MainGun.FirePos.Y;

    private static readonly Template[] GunModels =
    [
        .. VehicleModels.MainGuns.Select(gun => new Template("Mounted" + gun.Name, root =>
            gun.Instantiate(root).LocalPosition = -Vector3.UnitY * GunLift
        )),
    ];

    /// <summary>A last surge, then a handbrake turn that leaves the car broadside to the camera.</summary>
    private static readonly AnimationClip Complete = new(
        "Complete",
        1,
        Track.Move("", new(0, 0), new(0.95f, 0.5f, 0, 5.2f, Ease.OutCubic)),
        Track.Turn("", new(0, 0), new(0.2f, 0, 12, 0), new(0.75f, 0, -82, -7, Ease.OutQuad), new(1, 0, -74, 0))
    );

    public static SceneObject Build()
    {
        var car = new SceneObject("PlayerCar");
        var tilting = car.AddChild("RotateNode");
        tilting.AddChild("MainGun", Player.ZeroPos with { Y = GunLift }).Add(new MainGun { GunModelArr = GunModels });

        var trim = tilting.AddChild("Trim", Player.ZeroPos);
        EffectModels.Exhaust.Instantiate(trim);
        EffectModels.Headlights.Instantiate(trim);

        var subGun = Stowed(VehicleModels.SubGun, tilting);
        var helicopter = Stowed(VehicleModels.Helicopter, tilting);
        helicopter.Add(new Shadow());

        car.MakePlayer(Player.ZeroPos with { Y = BoxHeight }, Player.ColliderSize);
        car.Add(new Animator(Complete) { Enabled = false });
        car.Add(new SubGun { GunLeft = subGun.Children[0], GunRight = subGun.Children[1] });
        car.Add(
            new Player
            {
                RotateNode = tilting,
                SubGun = subGun,
                Trim = trim,
                Skills = [helicopter],
                EndTrailEffect = Stowed(EffectModels.BrakeTrail, car),
            }
        );
        return car;
    }

    /// <summary>A part at the middle of the car that is hidden until the game calls for it.</summary>
    private static SceneObject Stowed(Template template, SceneObject parent)
    {
        var part = template.Instantiate(parent);
        part.LocalPosition = Player.ZeroPos;
        part.IsActive = false;
        return part;
    }
}
