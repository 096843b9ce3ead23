/*
 * Turns each body on a lathe along z, adds fins, and pairs it with the layers of its flame, trail
 * or glow. Flying puts body and emitter on one root, while RoadRocketFlame is a flame with no
 * body. Tails lie at negative z and noses at positive z, except for the road rocket, which is
 * turned round, so its flame's offsets are positive. Static members are set in the order they are
 * written, so the models must stay above the templates that take them.
 */
using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Modelling;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>Rockets and bombs. Ours are white and yellow; theirs kill outright, so they are striped red and white.</summary>
internal static class Ordnance
{
    private const int Sides = 8;
    /// <summary>
    /// Must stay above 1.12, the last fixed ring in StripedRocket, or the nose would fall behind
    /// it. The centring, the fins and the motors' tails follow a change here, but the rings between
    /// tail and nose keep their distances from the tail.
    /// </summary>
    private const float RocketLength = 1.3f;
    /// <summary>
    /// Makes the boss's rocket 1.3 × 0.85 = 1.105 long. BossRocket uses it again to find the tail,
    /// at z = -0.5525, so that the flame stays on the scaled body.
    /// </summary>
    private const float BossRocketScale = 0.85f;

    private static readonly Paint Red = new(Hue.Red, Finish.Glowing);
    private static readonly Paint White = Paint.Glowing("#f6eef0");
    private static readonly Paint Steel = Paint.Glossy("#39405c");
    private static readonly Paint Yellow = new(Hue.Yellow, Finish.Glowing);
    private static readonly Paint Olive = Paint.Glossy("#8fa83c");

    private static readonly Model MissileBody = new(
        mesh =>
            mesh.Lathe(
                    Vector3.Zero,
                    Vector3.UnitZ,
                    5,
                    new(-0.22f, 0.05f, Steel),
                    new(0.12f, 0.06f, White),
                    new(0.3f, 0, Yellow)
                )
                .Add(Fins(Yellow, tail: -0.24f, span: 0.14f)),
        castsShadow: false
    );

    private static readonly Model BombBody = new(mesh =>
        mesh.Lathe(
                Vector3.Zero,
                Vector3.UnitZ,
                6,
                new(-0.24f, 0.04f, Steel),
                new(-0.02f, 0.13f, Olive),
                new(0.1f, 0.13f, Yellow),
                new(0.24f, 0.04f, Olive)
            )
            .Add(Fins(Yellow, tail: -0.3f, span: 0.15f))
    );

    /// <summary>
    /// Half a turn about y takes the nose from z = 0.65 to -0.65 and leaves the tail at 0.65, where
    /// RoadRocketFlame has its motor.
    /// </summary>
    private static readonly Model RoadRocketBody = new(mesh =>
        mesh.At(Vector3.Zero, new Vector3(0, 180, 0), StripedRocket)
    );
    private static readonly Model BossRocketBody = new(mesh => mesh.Scaled(BossRocketScale, StripedRocket));

    private static readonly Model GrenadeBody = new(mesh =>
        mesh.Lathe(
                Vector3.Zero,
                Vector3.UnitZ,
                Sides,
                new(-0.36f, 0.08f, Steel),
                new(-0.2f, 0.22f, Red),
                new(-0.05f, 0.28f, White),
                new(0.1f, 0.27f, Red),
                new(0.23f, 0.19f, White),
                new(0.32f, 0, Red)
            )
            .Add(Fins(Steel, tail: -0.48f, span: 0.26f))
    );

    public static Template Missile { get; } =
        Flying(
            nameof(Missile),
            MissileBody,
            [
                .. Motor(tail: -0.24f, width: 0.16f, Hue.Amber),
                Matter.Contrail(-0.55f, size: 0.26f, life: 0.25f, perSecond: 50),
            ]
        );

    /// <summary>
    /// Streaming makes the flash an endless 45 a second, of which about ten live at once (45 ×
    /// 0.22). The growth is replaced by one that only shrinks, so the trail tapers: the older a
    /// flash, the smaller it is.
    /// </summary>
    public static Template Bomb { get; } =
        Flying(
            nameof(Bomb),
            BombBody,
            Layer.Flash(Hue.Amber, size: 0.3f, life: 0.22f).Streaming(45) with
            {
                Origin = Vector3.UnitZ * -0.3f,
                Trails = true,
                Growth = [1, 0.3f],
            }
        );

    /// <summary>It comes down the road, so its nose is towards −z.</summary>
    public static Template RoadRocket { get; } =
        Flying(
            nameof(RoadRocket),
            RoadRocketBody,
            Layer.Steady(Sprite.Glow, Hue.Red.WithAlpha(0.7f), 1.7f).From(Vector3.UnitY * -0.2f)
        );

    /// <summary>
    /// A positive tail makes Motor both place the jet at z = 0.65 and point it towards +z, away
    /// from the turned body. RoadRocket alone shows just the body and its glow.
    /// </summary>
    public static Template RoadRocketFlame { get; } =
        Effect.Of(
            nameof(RoadRocketFlame),
            [
                .. Motor(tail: RocketLength / 2, width: 0.42f, Hue.Orange),
                Matter.Contrail(RocketLength * 1.5f, size: 0.6f, life: 0.3f, perSecond: 60),
            ]
        );

    public static Template BossRocket { get; } =
        Flying(
            nameof(BossRocket),
            BossRocketBody,
            [
                .. Motor(tail: -RocketLength * BossRocketScale / 2, width: 0.34f, Hue.Magenta),
                Matter.Contrail(-1.5f, size: 0.45f, life: 0.25f, perSecond: 50),
            ]
        );

    /// <summary>
    /// The glow dips to 0.7 of its size and recovers in every 0.25 s beat, four throbs a second.
    /// Its first and last sizes match, so the loop has no jump.
    /// </summary>
    public static Template BossGrenade { get; } =
        Flying(
            nameof(BossGrenade),
            GrenadeBody,
            Layer.Steady(Sprite.Glow, Hue.Red.WithAlpha(0.8f), 1.3f, beat: 0.25f, 1, 0.7f, 1),
            Layer.Flash(Hue.Magenta, size: 0.45f, life: 0.3f).Streaming(40) with
            {
                Origin = Vector3.UnitZ * -0.45f,
                Trails = true,
                Growth = [1, 0.2f],
            }
        );

    private static Template Flying(string name, Model body, params ParticleRecipe[] layers) =>
        new(name, root => body.AddTo(root.Emit(layers)));

    /// <summary>A flame that points away from the middle, out of a tail at the given z.</summary>
    private static ParticleRecipe[] Motor(float tail, float width, Colour plume) =>
        Effect.At(Vector3.UnitZ * tail, Layer.Jet(Hue.Cream, plume, Vector3.UnitZ * tail, width, length: width * 4));

    /// <summary>
    /// Each ring is a distance from the tail and a radius. Starting at z = -0.65 centres the body
    /// on the origin, so that it can be turned or scaled about its middle.
    /// </summary>
    private static void StripedRocket(MeshBuilder mesh) =>
        mesh.Lathe(
                Vector3.UnitZ * -RocketLength / 2,
                Vector3.UnitZ,
                Sides,
                new(0, 0.15f, Yellow),
                new(0.12f, 0.13f, Steel),
                new(0.32f, 0.19f, White),
                new(0.54f, 0.2f, Red),
                new(0.76f, 0.2f, White),
                new(0.96f, 0.19f, Red),
                new(1.12f, 0.13f, White),
                new(RocketLength, 0, Red)
            )
            .Add(Fins(Red.Shaded(0.75f), tail: -RocketLength / 2, span: 0.36f));

    /// <summary>Four swept fins, set crosswise so that two show from above.</summary>
    private static Action<MeshBuilder> Fins(Paint paint, float tail, float span) =>
        mesh =>
            mesh.At(Vector3.Zero, new Vector3(0, 0, 45), crosswise =>
                crosswise.Around(4, Vector3.UnitZ, fin =>
                    fin.Prism(
                        paint,
                        View.Top,
                        -0.012f,
                        0.012f,
                        new(0, tail + span * 0.3f),
                        new(span, tail),
                        new(span * 0.9f, tail + span * 0.6f),
                        new(0, tail + span * 1.7f)
                    )
                )
            );
}
