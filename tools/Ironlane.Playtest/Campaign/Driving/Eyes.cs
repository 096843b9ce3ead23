using Ironlane.Engine;
using Ironlane.Engine.Physics;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Movement;
using Ironlane.Game.Run.Bosses;
using Ironlane.Game.Run.Driving;
using Ironlane.Game.Run.Enemies;
using Ironlane.Game.Run.Roads;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Driving;

/// <summary>Tells a driver what the camera shows, and nothing else.</summary>
public static class Eyes
{
    /// <summary>Beyond this, things are too small and too foggy to steer by.</summary>
    private const float FurthestZ = 40;

    // What each is worth steering for: the boss most, then the gun car and the ambulance, plain traffic least.
    private const float PickupAppeal = 1;
    private const float BossAppeal = 4;
    private const float GunCarOrAmbulanceAppeal = 2.5f;
    private const float PlainCarAppeal = 1;
    private const float OtherCarAppeal = 1.5f;

    // A warning says which lane but hardly when, so it counts as a very long rocket.
    private static readonly Vector2 WarnedSize = new(0.4f, 24);
    private static readonly Vector2 WarnedVelocity = new(0, -24);
    private const float WarnedZ = 32;

    private static Vector2 CarSize => Flat(Player.ColliderSize);

    public static List<Sighting> Glance()
    {
        var (scene, view) = (Runtime.Current.Scene, CurrentRun.Camera.ViewVolume);
        var origin = new Vector2(0, Car.Owner.Position.Z + Player.ZeroPos.Z);
        List<Sighting> seen = [];
        foreach (var box in scene.Physics.Boxes)
        {
            if (Recognise(box.Owner) is not { } thing)
                continue;
            var bounds = box.Shape.Bounds;
            if (bounds.Centre.Z <= FurthestZ && view.Touches(bounds.Centre, bounds.Size.Z / 2))
                seen.Add(Sight(thing, box, Flat(bounds.Centre) - origin, Flat(bounds.Size)));
        }
        foreach (var root in scene.Roots)
            if (root.Get<RPG>() is { Rpg.IsActive: false })
                seen.Add(
                    new(Thing.Rocket, new(root.Position.X, WarnedZ), (WarnedSize + CarSize) / 2, WarnedVelocity, 0)
                );
        return seen;
    }

    /// <summary>What a thing with a box is to a driver; null for what is neither a danger nor a pickup.</summary>
    public static Thing? Recognise(SceneObject seen) =>
        seen.Tag switch
        {
            TagConfig.EnemyCar when seen.Get<EnemyCarBase>() is { IsDestroy: false } => Thing.Car,
            TagConfig.EnemyBullet => Thing.Bullet,
            TagConfig.Prop => Thing.Pickup,
            TagConfig.Obstacle when seen.Name != TagConfig.NearMissName => seen.Parent?.Get<RPG>() is null
                ? Thing.Obstacle
                : Thing.Rocket,
            _ => null,
        };

    private static Sighting Sight(Thing thing, BoxTrigger box, Vector2 centre, Vector2 size) =>
        new(thing, centre, (size + CarSize) / 2, VelocityOf(box.Owner), AppealOf(thing, box.Owner));

    private static float AppealOf(Thing thing, SceneObject seen) =>
        thing == Thing.Pickup
            ? PickupAppeal
            : seen.Get<EnemyCarBase>() switch
            {
                null => 0,
                ChapterBossEnemy => BossAppeal,
                FireEnemy or HpEnemy => GunCarOrAmbulanceAppeal,
                NormalEnemy => PlainCarAppeal,
                _ => OtherCarAppeal,
            };

    /// <summary>A thing moves by itself, and with whatever carries it.</summary>
    private static Vector2 VelocityOf(SceneObject? seen) =>
        seen is null
            ? Vector2.Zero
            : Flat(seen.Get<MoveableObject>()?.MoveSpeed.speed ?? default) / FrameClock.StepLength
                + VelocityOf(seen.Parent);

    private static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Z);
}
