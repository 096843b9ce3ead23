/*
 * Builds one template that runs on a fixed timetable measured from the moment it starts. The
 * Opening clip moves the chest, its lid and the rays by object path, while particles timed by the
 * same constants gather before BurstAt and fly out after it. A second, looping clip turns the rays
 * for as long as they are shown. Rattle computes the shaking keys, and Sunburst paints the rays.
 * Moving a time constant shifts the clip and the particles together, but the literal delays in
 * Backlight must then be checked by hand.
 */
using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Tweening;

namespace Ironlane.Content.Effects;

/// <summary>The reveal of a drone: a chest drops in, rattles ever harder as it charges, and bursts, leaving rays behind.</summary>
internal static class DroneChest
{
    /// <summary>The screen shows the drone at five seconds, under the cover of the flash.</summary>
    private const float BurstAt = 4.7f;
    /// <summary>
    /// The chest is hidden here. The white flash starts at BurstAt and lives 0.65 seconds, until
    /// 5.35, so it is still up when the chest vanishes.
    /// </summary>
    private const float GoneAt = 5.05f;
    private const float ChargeFrom = 0.6f;
    private const float RayTurnSeconds = 18;
    /// <summary>
    /// Must be whole: Bearing jumps from 1 to 0 on one side of the picture, and only a whole number
    /// of waves meets there without a seam.
    /// </summary>
    private const int RayCount = 12;
    private const float Tiny = 0.01f;

    /// <summary>
    /// The chest is seen from −z, so this puts the backlight and rays beyond it, and its negative
    /// puts the burst in front.
    /// </summary>
    private static readonly Vector3 Behind = new(0, 0, 2);
    /// <summary>
    /// On the far edge of the box, so that a positive turn about x lifts the lid's near side.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, 0.12f, 0.48f);
    private static readonly Paint Hull = Paint.Glossy("#3f63e0");
    private static readonly Paint Recess = Paint.Matte("#222c66");
    private static readonly Paint Gold = Paint.Glossy("#ffc22e");
    private static readonly Paint Lamp = Paint.Glowing("#8ff3ff");

    /// <summary>
    /// Painted at 256 pixels a side instead of the default 64, because the card is large and its
    /// rays are narrow near the middle.
    /// </summary>
    private static readonly Card Rays = Card.Standing(5, 5, Sunburst, pixels: 256);

    private static readonly Model Box = new(
        mesh =>
            mesh.Box(Hull, new Vector3(0, -0.23f, 0), new Vector3(1.44f, 0.66f, 0.92f), 0.06f)
                .Decal(Recess, View.Back, Outline.Rectangle(-0.36f, -0.44f, 0.36f, -0.06f))
                .Box(Gold, new Vector3(0, 0.05f, 0), new Vector3(1.52f, 0.1f, 1), 0.025f)
                .Box(Lamp, new Vector3(0, 0.11f, 0), new Vector3(1.42f, 0.05f, 0.9f))
                .Mirrored(side =>
                    side.Box(Gold, new Vector3(0.5f, -0.27f, 0), new Vector3(0.17f, 0.64f, 0.99f), 0.03f)
                        .Box(Recess, new Vector3(0.73f, -0.22f, 0), new Vector3(0.06f, 0.3f, 0.52f), 0.02f)
                        .Box(Lamp, new Vector3(0.76f, -0.22f, 0), new Vector3(0.03f, 0.07f, 0.36f))
                )
                .Prism(Gold, View.Back, -0.56f, -0.46f, Outline.Circle(new Vector2(0, -0.08f), 0.27f, 6))
                .Decal(Recess, View.Back, Outline.Circle(new Vector2(0, -0.08f), 0.2f, 6))
                .Decal(Lamp, View.Back, Pictograms.Bolt.Sized(0.32f, new Vector2(0, -0.08f))),
        castsShadow: false
    );

    /// <summary>Drawn from its hinge.</summary>
    private static readonly Model Lid = new(
        mesh =>
            mesh.At(new Vector3(0, 0.02f, -Hinge.Z), lid =>
                lid.Prism(Hull, View.Side, -0.72f, 0.72f, Arch(0.46f, 0.4f))
                    .Decal(Lamp, View.Top, Outline.Rectangle(-0.26f, -0.34f, 0.26f, -0.28f))
                    .Box(Gold, new Vector3(0, 0.035f, 0), new Vector3(1.52f, 0.1f, 1), 0.025f)
                    .Box(Recess, new Vector3(0, -0.02f, 0), new Vector3(1.3f, 0.04f, 0.78f))
                    .Mirrored(side => side.Prism(Gold, View.Side, 0.415f, 0.585f, Arch(0.5f, 0.44f)))
            ),
        castsShadow: false
    );

    /// <summary>
    /// The glow brightens through the whole wait. The gathering motes are timed to be gone by the
    /// burst: the cyan ones end by 0.6 + 3.5 + 0.55 = 4.65, the yellow by 3 + 1.4 + 0.3 = 4.7.
    /// </summary>
    private static readonly ParticleRecipe[] Backlight =
    [
        Layer.Flash(Hue.Blue, size: 5.5f, GoneAt) with
        {
            Growth = [0.5f, 0.7f, 1],
            Colours = [Hue.Blue.WithAlpha(0), Hue.Blue, Hue.Cyan],
        },
        Layer.Gathering(Hue.Cyan, reach: 2.1f, life: 0.55f).Flat() with
        {
            Count = 40,
            Delay = ChargeFrom,
            Over = 3.5f,
        },
        Layer.Gathering(Hue.Yellow, reach: 2.3f, life: 0.3f).Flat() with
        {
            Count = 50,
            Delay = 3,
            Over = 1.4f,
        },
        Layer.Ring(Hue.Cyan, size: 4, life: 0.6f) with
        {
            Count = 5,
            Delay = 1.7f,
            Over = 3,
            Growth = [1, 0.8f, 0.3f],
            Colours = Hue.Cyan.Swelling(0.6f),
        },
        Layer.Twinkles(Hue.Yellow, 1, size: 0.36f, life: 1).Flat().Streaming(9) with
        {
            Delay = GoneAt,
            Radius = (0.9f, 1.7f),
            Speed = 0.25f,
        },
    ];

    /// <summary>
    /// Delays here count from the burst, since Template wraps the whole set in Effect.After;
    /// confetti at 0.22 therefore appears at 4.92.
    /// </summary>
    private static readonly ParticleRecipe[] Burst =
    [
        .. Effect.After(0.2f, Sparkles.Pop(Hue.Cyan, reach: 2.3f, life: 0.8f)),
        Layer.Sparks(Hue.Yellow, 22, reach: 2.8f, life: 0.5f).Towards(Vector3.UnitY, within: 40) with
        {
            Over = 0.15f,
        },
        Layer.Flash(Hue.White, size: 5, life: 0.65f) with
        {
            Growth = [0.3f, 1, 1],
            Colours = Hue.Ice.Swelling(),
        },
        .. new[] { Hue.Yellow, Hue.Cyan, Hue.White }.Select(colour =>
            Matter.Confetti(colour, 16, reach: 2.3f, life: 2.4f).Flat() with
            {
                Delay = 0.22f,
            }
        ),
    ];

    /// <summary>
    /// The chest stretches as it falls, squashes on landing and settles at ChargeFrom, when the
    /// rattling starts. Before bursting it crouches wide, springs tall, then shrinks and sinks. The
    /// lid's opening key, at 4.82, must stay later than the last key from Rattle, at 4.68. Odd
    /// beats lift the lid and even ones shut it, so it claps and never turns down into the box.
    /// </summary>
    private static readonly AnimationClip Opening = new(
        nameof(Opening),
        GoneAt + 0.4f,
        Track.Show("Chest", 0, GoneAt),
        Track.Move(
            "Chest",
            new(0, 0, 2.5f, 0),
            new(0.28f, 0, Ease.InQuad),
            new(BurstAt + 0.1f, 0),
            new(GoneAt, 0, -0.7f, 0, Ease.InQuad)
        ),
        Track.Scale(
            "Chest",
            new(0.26f, 0.9f, 1.1f, 0.9f),
            new(0.36f, 1.18f, 0.78f, 1.18f),
            new(ChargeFrom, 1, Ease.OutBack),
            new(BurstAt - 0.35f, 1.12f),
            new(BurstAt - 0.05f, 1.3f, 0.85f, 1.3f),
            new(BurstAt + 0.1f, 1.1f, 1.3f, 1.1f),
            new(GoneAt, Tiny, Ease.InQuad)
        ),
        Track.Turn("Chest", Rattle((beat, force) => new Vector3(0, 0, (beat % 2 * 2 - 1) * 8 * force))),
        Track.Turn(
            "Chest/Box/Lid",
            [
                .. Rattle((beat, force) => new Vector3(beat % 2 * 13 * force, 0, 0)),
                new(BurstAt + 0.12f, 115, 0, 0, Ease.OutBack),
            ]
        ),
        Track.Show("Rays", BurstAt),
        Track.Scale("Rays", new(BurstAt, Tiny), new(GoneAt + 0.3f, 1, Ease.OutBack))
    );

    /// <summary>
    /// A full linear turn over the whole clip ends in the pose it began with, so the loop has no
    /// jump. The empty path means the object that holds the animator.
    /// </summary>
    private static readonly AnimationClip Turning = new(
        nameof(Turning),
        RayTurnSeconds,
        Track.Turn("", new(0, 0), new(RayTurnSeconds, 0, 0, -360, Ease.Linear))
    )
    {
        Loops = true,
    };

    public static Template Template { get; } = new("Special_ui_1004", root =>
        {
            // The object names given from here on must match the paths in Opening, such as
            // "Chest/Box/Lid".
            root.Emit([.. Effect.At(Behind, Backlight), .. Effect.After(BurstAt, Effect.At(-Behind, Burst))]);
            var box = Box.Create("Box", root.AddChild("Chest"));
            // This standing pose, turned 24 degrees and then tipped 17 towards the viewer, sits on
            // the box and not on "Chest", whose rotation the clip writes.
            box.LocalRotation =
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.3f)
                * Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.42f);
            Lid.Create("Lid", box, Hinge);
            // Opening scales "Rays" while Turning spins its child "Wheel", so the two animators
            // never write to the same object.
            Rays.AddTo(root.AddChild("Rays", Behind).AddChild("Wheel"))
                .Add(new Animator(Turning) { AutoPlay = Turning.Name });
            root.Add(new Animator(Opening) { AutoPlay = Opening.Name });
        });

    /// <summary>
    /// Gives half the profile, from the top down to the rim, for Outline.Symmetric to complete. The
    /// gold bands use sizes 0.04 larger than the hull and so stand proud of it.
    /// </summary>
    private static Vector2[] Arch(float halfDepth, float height) =>
        Outline.Symmetric(new(halfDepth * 0.42f, height), new(halfDepth * 0.86f, height * 0.62f), new(halfDepth, 0));

    /// <summary>Keys for fits of shaking that grow stronger until the burst. The pose is asked for by beat and force.</summary>
    private static Key[] Rattle(Func<int, float, Vector3> pose)
    {
        const float Beat = 0.06f;
        const int BeatsInAFit = 15;
        // 4.1 / 0.06 is cut down to 68 beats, which makes 69 keys.
        var beats = (int)((BurstAt - ChargeFrom) / Beat);
        var keys = new Key[beats + 1];
        for (var beat = 0; beat <= beats; beat++)
        {
            var charge = (float)beat / beats;
            // Each fit of 15 beats, 0.9 seconds, opens with a rest that shortens as the charge
            // grows: beats 0 to 9 rest in the first, only 60 and 61 in the last. The final beat is
            // forced to rest, so the chest bursts upright with its lid shut.
            var rests = beat == beats || beat % BeatsInAFit < (1 - charge) * BeatsInAFit * 0.7f;
            // Force climbs from 0.4 at beat 10 to 0.99 at beat 67, which tilts the chest by about
            // 3 and then 8 degrees.
            keys[beat] = new Key(ChargeFrom + beat * Beat, pose(beat, rests ? 0 : 0.3f + 0.7f * charge));
        }
        return keys;
    }

    private static Colour Sunburst(Vector2 point)
    {
        var radius = point.Length();
        // Full where the sine is under −0.35 and nothing above 0.15, giving twelve soft rays 30
        // degrees apart.
        var ray = Card.Below(MathF.Sin(Card.Bearing(point) * MathF.Tau * RayCount), -0.1f, edge: 0.5f);
        // Rays fade out towards the middle, where they would crowd together, and a round glow of
        // 0.6 fills the gap. Both are 0 from radius 1 outwards, so the square card's corners stay
        // unseen as it turns.
        return Colour
            .Lerp(Hue.Cyan, Hue.Blue, MathF.Min(1, radius * 1.6f))
            .WithAlpha(
                MathF.Min(1, ray * Card.Soft(radius) * MathF.Min(1, radius * 4) * 0.7f + 0.6f * Card.Soft(radius, 0.6f))
            );
    }
}
