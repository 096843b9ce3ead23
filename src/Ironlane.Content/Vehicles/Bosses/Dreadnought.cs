/*
 * Builds the template of a boss from one hull, one turret and a laser model used twice, with an
 * idle clip and a death clip. Turret and lasers are separate objects under Body, so the death clip
 * can throw them off by path while the hull stays behind. The names given in Assemble have to
 * match the paths in the clips. The shared points and lengths at the top tie the drawn meshes to
 * the places where Assemble puts them.
 */
using Ironlane.Content.Modelling;
using Ironlane.Content.Vehicles.Parts;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using static Ironlane.Content.Vehicles.Parts.Swatches;

namespace Ironlane.Content.Vehicles.Bosses;

/// <summary>The level boss: a tracked fortress that backs up the road with its weapons on the player.</summary>
/// <remarks>Its parts are drawn facing +z and then turned round, so its weapons' z is the opposite of the game's.</remarks>
internal static class Dreadnought
{
    /// <summary>
    /// The thrown parts are hidden at 1.7 seconds and the body begins to shrink half a second
    /// before the end, at 2.3. Below 2.2 the two would overlap, and the parts, being children of
    /// the body, would shrink with it in mid-air.
    /// </summary>
    private const float DeathSeconds = 2.8f;
    /// <summary>
    /// The step between neighbouring barrels. Turret starts its row one step to the left, which
    /// gives x -0.293, 0 and 0.293.
    /// </summary>
    private const float GunSpacing = 0.293f;
    /// <summary>
    /// From the turret's centre to the muzzles. Turret takes off the 0.8 at which a barrel starts,
    /// leaving a length of 1.2.
    /// </summary>
    private const float GunReach = 2;

    private static readonly Vector3 TurretCentre = new(0, 1.45f, 0);
    /// <summary>
    /// Used in two halves: Assemble places the laser object at x and y with z 0, and Laser draws
    /// the lens at z within that object. Together they give this point, and the object's pivot
    /// stays at the mount instead of the lens.
    /// </summary>
    private static readonly Vector3 LaserLens = new(0.98f, 2.1f, 1.5f);
    private static readonly Vector3 RocketMouth = new(1.06f, 1.27f, 1);
    private static readonly Paint Crimson = Paint.Glossy("#c81e42");
    private static readonly Paint Iron = Paint.Glossy("#555c7c");
    /// <summary>
    /// Holds what stays on the body after the turret and lasers have gone. Flank and RocketPod are
    /// drawn for one side and mirrored.
    /// </summary>
    private static readonly Model HullModel = new(b =>
        b.Add(Hull)
            .Mirrored(Flank)
            .Mirrored(RocketPod)
            .Tracks(Crimson, inner: 0.78f, outer: 1.26f, length: 3.7f, height: 0.75f)
    );
    private static readonly Model TurretModel = new(Turret);
    private static readonly Model LaserModel = new(Laser);

    /// <summary>
    /// The first and last keys are equal, so the loop closes without a jump. Between them the body
    /// lifts by 0.025 and rocks 0.4 degrees to either side.
    /// </summary>
    private static readonly AnimationClip Normal = new(
        "Normal",
        0.5f,
        Track.Move("Body", new(0, 0), new(0.25f, 0, 0.025f, 0), new(0.5f, 0)),
        Track.Turn("Body", new(0, 0, 0, -0.4f), new(0.25f, 0, 0, 0.4f), new(0.5f, 0, 0, -0.4f))
    )
    {
        Loops = true,
    };

    /// <summary>
    /// The body hops, lands slightly sunk at 0.6 seconds, then slides and tilts until it shrinks
    /// away. Its turn keys start at zero although it rests at 180 degrees, so the clip relies on
    /// keys being offsets from the rest pose. For the right laser's peak of (3.5, 2.8, -1),
    /// BlownOff goes through (1.75, 2.8, -0.5) at 0.7 seconds to (3.5, -3, -1) at 1.7, and spins by
    /// 110 degrees per unit of peak on each axis.
    /// </summary>
    private static readonly AnimationClip Die = new(
        "Die",
        DeathSeconds,
        [
            Track.Move(
                "Body",
                new(0, 0),
                new(0.25f, 0, 0.6f, 0, Ease.OutQuad),
                new(0.6f, 0, -0.15f, 0, Ease.InQuad),
                new(DeathSeconds, 0, -0.15f, 1.5f)
            ),
            Track.Scale("Body", new(DeathSeconds - 0.5f, 1), new(DeathSeconds, 0.01f, Ease.InQuad)),
            Track.Turn(
                "Body",
                new(0, 0),
                new(0.3f, -12, 8, 10, Ease.OutQuad),
                new(0.7f, 4, 20, -7),
                new(DeathSeconds, 8, 32, -12)
            ),
            .. BlownOff("Body/Turret", new(0.6f, 3.6f, -3)),
            .. BlownOff("Body/LeftLaser", new(-3.5f, 2.4f, 1)),
            .. BlownOff("Body/RightLaser", new(3.5f, 2.8f, -1)),
        ]
    );

    public static readonly Template Template = new("LevelBoss", Assemble);

    private static void Assemble(SceneObject root)
    {
        var body = HullModel.Create("Body", root);
        // Turns the children along with the hull. Half a turn about y negates x as well as z, so
        // LeftLaser, at x -0.98 within the body, comes out at +0.98 in the root's frame.
        body.LocalEulerAngles = new Vector3(0, 180, 0);
        TurretModel.Create("Turret", body, TurretCentre);
        LaserModel.Create("LeftLaser", body, LaserLens with { X = -LaserLens.X, Z = 0 });
        LaserModel.Create("RightLaser", body, LaserLens with { Z = 0 });
        root.Add(new Animator(Normal, Die) { AutoPlay = Normal.Name });
    }

    /// <summary>A part is thrown through <paramref name="peak"/>, tumbling, and falls through the road.</summary>
    private static Track[] BlownOff(string part, Vector3 peak) =>
        [
            Track.Move(
                part,
                new(0, 0),
                new(0.7f, peak with { X = peak.X / 2, Z = peak.Z / 2 }, Ease.OutQuad),
                new(1.7f, peak with { Y = -3 }, Ease.InQuad)
            ),
            Track.Turn(part, new(0, 0), new(1.7f, peak * 110, Ease.Linear)),
            Track.Show(part, 0, 1.7f),
        ];

    /// <summary>The burning hole in its deck shows once the turret has been blown off.</summary>
    private static void Hull(MeshBuilder b) =>
        b.Loft(
                new Coat(Iron, Shoulder: Crimson, Sill: Carbon, Underside: Paint.None),
                new(-1.9f, 1.3f, 0.35f, 0.95f, 0.12f, 0.1f),
                new(-1.5f, 1.7f, 0.2f, 1.15f, 0.16f, 0.1f),
                new(1.1f, 1.7f, 0.2f, 1.15f, 0.16f, 0.1f),
                new(1.85f, 1.5f, 0.2f, 0.78f, 0.12f, 0.1f)
            )
            .Decals(MagentaLamp, View.Top, new(0.1f, 1.76f), new(0.52f, 1.7f), new(0.64f, 1.3f))
            .Decal(Soot, View.Top, Outline.Star(Vector2.Zero, 0.66f, 0.48f, 7))
            .Decal(AmberLamp, View.Top, Outline.Star(Vector2.Zero, 0.42f, 0.24f, 6))
            .Louvres(MagentaLamp, View.Top, 0.7f, -1.45f, -1, 3)
            .Loft(Carbon, new(1.8f, 1.6f, 0.12f, 0.64f, 0.06f), new(2.05f, 1.3f, 0.12f, 0.56f, 0.06f, Rake: -0.12f))
            .Chevrons(Hazard, View.Front, 0.62f, (0.34f, 0.54f), 3)
            .Repeated(5, new(0.3f, 0, 0), row =>
                row.Cone(Chrome, new(-0.6f, 0.24f, 1.98f), new(-0.6f, 0.1f, 2.4f), 0.13f, 4)
            );

    /// <summary>
    /// The beam ends at the laser's mount, LaserLens with z 0, so it follows if that point is
    /// moved. It belongs to the hull and is left standing when the laser is blown off.
    /// </summary>
    private static void Flank(MeshBuilder b) =>
        b.At(new(1.04f, 0, 0), guard =>
                guard
                    .Loft(
                        new Coat(Crimson, Shoulder: Carbon, Underside: Trim),
                        new(-1.85f, 0.5f, 0.7f, 0.82f, 0.04f),
                        new(-1.4f, 0.56f, 0.58f, 0.96f, 0.07f),
                        new(1.3f, 0.56f, 0.58f, 0.96f, 0.07f),
                        new(1.92f, 0.5f, 0.62f, 0.76f, 0.04f)
                    )
                    .Patch(Headlamp, View.Top, 0.3f, (1.68f, 1.84f))
                    .Repeated(4, new(0, 0, 0.75f), row =>
                        row.Cone(Chrome, new(0.25f, 0.76f, -1.1f), new(0.52f, 0.82f, -1.1f), 0.1f, 4)
                    )
            )
            .Beam(Gunmetal, new(0.9f, 0.9f, -0.6f), new(LaserLens.X, LaserLens.Y, 0), 0.22f, 0.4f)
            .Repeated(2, new(0, -0.2f, -0.35f), row =>
                row.Tube(Steel, new(0.55f, 1.1f, -1.15f), new(0.6f, 2.2f, -1.35f), 0.13f, AmberLamp, 8)
            );

    /// <summary>
    /// The box is 1 deep and centred at z -0.5, which puts its front face exactly at RocketMouth.
    /// One missile, set off-centre by 0.11 both ways, is copied in quarter turns to fill the four
    /// cells.
    /// </summary>
    private static void RocketPod(MeshBuilder b) =>
        b.At(RocketMouth, pod =>
            pod.Box(new Coat(Iron, Shoulder: Hazard, End: Carbon), new(0, 0, -0.5f), new(0.54f, 0.54f, 1), 0.06f)
                .Around(4, Vector3.UnitZ, cell => cell.Missile(White, RedLamp, new(0.11f, 0.11f, -0.3f), 0.52f, 0.085f))
        );

    /// <summary>
    /// Drawn about TurretCentre. The rod goes down 0.35 from there, to y 1.1, and so sinks 0.05
    /// into the deck at 1.15, leaving no gap beneath the turret.
    /// </summary>
    private static void Turret(MeshBuilder b) =>
        b.Rod(Carbon, new(0, -0.35f, 0), Vector3.Zero, 0.62f, 10)
            .Loft(
                new Coat(Crimson, Sill: Carbon, End: Carbon),
                new(-0.85f, 0.8f, -0.1f, 0.28f, 0.1f, 0.06f),
                new(-0.45f, 1.36f, -0.2f, 0.46f, 0.2f, 0.1f),
                new(0.35f, 1.36f, -0.2f, 0.46f, 0.2f, 0.1f),
                new(0.85f, 1.02f, -0.18f, 0.2f, 0.06f, 0.06f)
            )
            .Patch(Carbon, View.Top, 0.74f, (0.42f, 0.74f))
            .Decals(AmberLamp, View.Top, new(0.04f, 0.7f), new(0.3f, 0.68f), new(0.35f, 0.46f))
            .Lathe(
                new(0, 0.46f, -0.1f),
                Vector3.UnitY,
                8,
                new(0, 0.34f, Carbon),
                new(0.12f, 0.28f, Carbon),
                new(0.22f, 0.16f, MagentaLamp),
                new(0.25f, 0, MagentaLamp)
            )
            .Repeated(3, new(GunSpacing, 0, 0), row =>
                row.Barrel(Gunmetal, Crimson, new(-GunSpacing, 0, 0.8f), GunReach - 0.8f, 0.085f)
            );

    /// <summary>
    /// The profile runs from the lens backwards, each entry a distance along -z and a radius. The
    /// first, at -0.06, bulges forward to z 1.56, and the last, at 1.95, lies behind the mount at z
    /// -0.45. The step back from 0.04 to 0.02 makes a raised rim round the lens, so the entries
    /// must keep their order.
    /// </summary>
    private static void Laser(MeshBuilder b) =>
        b.Lathe(
            new(0, 0, LaserLens.Z),
            -Vector3.UnitZ,
            8,
            new(-0.06f, 0, Headlamp),
            new(0, 0.07f, Headlamp),
            new(0.04f, 0.14f, MagentaLamp),
            new(0.02f, 0.2f, Carbon),
            new(0.3f, 0.12f, Steel),
            new(0.42f, 0.16f, MagentaLamp),
            new(0.56f, 0.12f, Carbon),
            new(0.68f, 0.16f, MagentaLamp),
            new(0.82f, 0.12f, Carbon),
            new(1, 0.27f, Iron),
            new(1.7f, 0.27f, Crimson),
            new(1.95f, 0.14f, Iron)
        );
}
