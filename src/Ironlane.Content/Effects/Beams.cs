/*
 * Draws the lasers of the drone and the boss, and the light that gathers before the boss fires.
 * Beam prepares the meshes and particle recipes once for a direction and a width, and the
 * template's lambda hangs them on each new root. There the part Line is one unit long, so its y
 * scale is the beam's length. The flicker runs on Light, a child of Line, so that the animation
 * and the weapon do not write to the same scale.
 */
using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Modelling;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>Lasers. The weapon stretches the part "Line" along its own y, and puts the part "FXef" where it strikes.</summary>
internal static class Beams
{
    /// <summary>The weapon scales the line's thickness by this, so the line is drawn that much thicker.</summary>
    private const float Thinning = 0.1f;
    private const float FlickerSeconds = 0.11f;
    private const float ChargeSeconds = 3;

    /// <summary>
    /// Narrows x and z to 0.72 at half time and leaves y at 1, so the length holds still. The first
    /// and last keys are equal, so the loop has no jump.
    /// </summary>
    private static readonly AnimationClip Flicker = new(
        nameof(Flicker),
        FlickerSeconds,
        Track.Scale("Line/Light", new(0, 1), new(FlickerSeconds / 2, 0.72f, 1, 0.72f), new(FlickerSeconds, 1))
    )
    {
        Loops = true,
    };

    public static Template Drone { get; } = Beam("DroneBeam", Vector3.UnitZ, Hue.Ice, Hue.Cyan, width: 0.42f);

    public static Template Boss { get; } = Beam("BossBeam", -Vector3.UnitZ, Hue.Blush, Hue.Magenta, width: 0.85f);

    /// <summary>Light gathers in the boss's emitter for as long as the player has to get out of its way.</summary>
    public static Template BossCharge { get; } =
        Effect.Of(
            "BOSS_700002",
            Layer.Gathering(Hue.Magenta, reach: 1.7f, life: 0.4f) with
            {
                Count = 70,
                Over = ChargeSeconds - 0.4f,
            },
            Layer.Ring(Hue.Magenta, size: 2.4f, life: 0.5f) with
            {
                Count = 6,
                Over = ChargeSeconds,
                Growth = [1, 0.75f, 0.1f],
                Colours = Hue.Magenta.Swelling(),
            },
            Layer.Flash(Hue.Magenta, size: 2.6f, ChargeSeconds) with
            {
                Growth = [0.3f, 1],
                Colours = [Hue.Magenta],
            },
            Layer.Flash(Hue.Blush, size: 0.65f, ChargeSeconds) with
            {
                Sprite = Sprite.Disc,
                Growth = [0.1f, 1],
                Colours = [Hue.Magenta, Hue.Blush],
            },
            Layer.Glint(Hue.Magenta, size: 4, life: 0.3f) with
            {
                Delay = ChargeSeconds - 0.05f,
            }
        );

    /// <summary>
    /// The direction has to be Vector3.UnitZ or its negative, since the line's turn is worked out
    /// from Z alone.
    /// </summary>
    private static Template Beam(string name, Vector3 direction, Colour core, Colour glow, float width)
    {
        // Half the width, enlarged to cancel Thinning: 0.42 gives 2.1, which the line's scale of
        // 0.1 brings back to 0.21.
        var reach = width / 2 / Thinning;
        // Moves y from -1..1 to 0..1, so the strip starts at the emitter and stretches away from
        // it.
        var light = new Card(
            point => new Vector3(point.X * reach, (point.Y + 1) / 2, 0),
            point => glow.WithAlpha(MathF.Max(Card.Soft(point.X) * 0.7f, Card.Below(MathF.Abs(point.X), 0.3f)))
        );
        var rod = new Model(
            mesh => mesh.Rod(new Paint(core, Finish.Glowing), Vector3.Zero, Vector3.UnitY, reach * 0.15f, sides: 4),
            castsShadow: false
        );
        ParticleRecipe[] flare =
        [
            Layer.Steady(Sprite.Glow, glow, width * 1.9f, FlickerSeconds, 1, 0.8f, 1),
            Layer.Glint(core, size: width * 1.6f, life: 0.1f).Streaming(20),
        ];
        // Sparks fly up and back against the beam: towards (0, 1, -1) for the drone's.
        var spray = Layer
            .Sparks(glow, 1, reach: 1.1f, life: 0.25f)
            .Towards(Vector3.UnitY - direction, within: 70)
            .Streaming(40);

        return new Template(name, root =>
        {
            var line = root.Emit(flare).AddChild("Line");
            // A turn of 90 degrees about x takes y to +z, and one of -90 takes it to -z.
            line.LocalEulerAngles = new Vector3(90 * direction.Z, 0, 0);
            line.LocalScale = new Vector3(Thinning, 1, Thinning);
            // Strip and rod both hang on Light, so they flicker as one.
            rod.AddTo(light.AddTo(line.AddChild("Light")));
            root.AddChild("FXef").Emit([.. flare, spray]);
            root.Add(new Animator(Flicker) { AutoPlay = Flicker.Name });
        });
    }
}
