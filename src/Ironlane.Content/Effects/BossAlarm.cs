/*
 * Stages the boss's arrival as one self-playing template. Its lambda puts the siren particles on
 * the root and builds a banner from cloth, two tapes and a title; the Appears clip then opens,
 * moves and shuts the banner. The clip finds its parts by path, so the names given in the lambda
 * must match those in the tracks. The sirens are not under the banner and go on after it is hidden
 * at 3 seconds.
 */
using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Modelling;
using Ironlane.Content.Scenes;
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Tweening;

namespace Ironlane.Content.Effects;

/// <summary>The boss is coming: a banner opens across the top of the view, and red light pulses down both verges.</summary>
internal static class BossAlarm
{
    private const string Name = "BOSS_appears";
    /// <summary>
    /// Leaves room for the sirens: the last light starts by 4.5 seconds and lives 0.9, so it is
    /// gone by 5.4.
    /// </summary>
    private const float Seconds = 5.5f;

    /// <summary>The banner shuts before the boss is on the road.</summary>
    private const float BannerSeconds = 3;
    private const float BannerWidth = 12;
    /// <summary>
    /// Also the height of the tapes' centres, which puts them on the cloth's upper and lower edges.
    /// </summary>
    private const float HalfHeight = 0.55f;
    private const float StripePitch = 0.5f;
    private const float Shut = 0.01f;

    private static readonly Vector3 BannerPlace = new(0, 5.1f, 2.3f);
    private static readonly Vector3 FacingCamera = new(GameScene.CameraPitch, 0, 0);
    /// <summary>
    /// Static fields are set in the order they are written, so the paints must stay above the
    /// pieces whose lambdas use them.
    /// </summary>
    private static readonly Paint Red = new(Hue.Red, Finish.Glowing);
    private static readonly Paint White = new(Hue.White, Finish.Glowing);
    private static readonly Paint Dark = Paint.Glowing("#3a0618");

    private static readonly Card Cloth = Card.Standing(BannerWidth, HalfHeight * 2, point =>
        Colour.Lerp(Dark.Colour, Hue.Red, 0.5f * Card.Soft(point.X, 0.4f)).WithAlpha(0.82f)
    );

    /// <summary>
    /// Runs from -12 to 12, twice the banner's width, to have spare length for sliding. Moved by 4,
    /// the upper tape spans -8 to 16 and still covers the cloth's -6 to 6. The 24 units at a pitch
    /// of 0.5 take 48 stripes.
    /// </summary>
    private static readonly Model Tape = new(
        mesh =>
            mesh.Flat(Red, View.Back, 0, Outline.Rectangle(-BannerWidth, -0.07f, BannerWidth, 0.07f))
                .At(new Vector3(-BannerWidth, 0, -0.01f), row =>
                    row.Repeated((int)(BannerWidth * 2 / StripePitch), Vector3.UnitX * StripePitch, stripe =>
                        stripe.Flat(
                            White,
                            View.Back,
                            0,
                            new(0, -0.07f),
                            new(0.22f, -0.07f),
                            new(0.34f, 0.07f),
                            new(0.12f, 0.07f)
                        )
                    )
                ),
        castsShadow: false
    );

    /// <summary>
    /// M21 adds 0.18 of y to x, which slants the letters to the right. The dark copy lies lower and
    /// further back, as a shadow to the white one.
    /// </summary>
    private static readonly Model Title = new(
        mesh =>
            mesh.Within(Matrix4x4.Identity with { M21 = 0.18f }, leaning =>
                    leaning
                        .Text(Dark, "BOSS", new Vector3(0.03f, -0.04f, 0), 0.52f)
                        .Text(White, "BOSS", new Vector3(0, 0, -0.02f), 0.52f)
                )
                .Mirrored(side =>
                    side.At(Vector3.UnitX * 1.6f, place => place.Scaled(0.66f, skull => skull.Skull(White, Dark)))
                ),
        castsShadow: false
    );

    /// <summary>
    /// The first colour is transparent, so each light fades in far up the road and does not pop
    /// into view.
    /// </summary>
    private static readonly ParticleRecipe[] Sirens = Effect.Twin(
        new Vector3(2.7f, 0, 22),
        Layer.RoadLight(Hue.Red, size: 1.8f, life: 0.9f) with
        {
            Count = 12,
            Over = Seconds - 1,
            Wind = Vector3.UnitZ * -28,
            Stretch = 4,
            Colours = [Hue.Red.WithAlpha(0), Hue.Red, Hue.Red, Hue.Red],
        }
    );

    /// <summary>
    /// The banner opens in 0.25 seconds and shuts between 2.8 and 3. The title slides out from 2.6
    /// to 2.9, so it is gone before the cloth has closed. Its twelve scale keys alternate between 1
    /// and 1.08: beat 3 falls at 0.75 seconds with 1.08.
    /// </summary>
    private static readonly AnimationClip Appears = new(
        Name,
        Seconds,
        Track.Show("Banner", 0, BannerSeconds),
        Track.Scale(
            "Banner",
            new(0, 1, Shut, 1),
            new(0.25f, 1, Ease.OutBack),
            new(BannerSeconds - 0.2f, 1),
            new(BannerSeconds, 1, Shut, 1)
        ),
        Track.Move("Banner/Upper", new(0, 0), new(BannerSeconds, 4, 0, 0, Ease.Linear)),
        Track.Move("Banner/Lower", new(0, 0), new(BannerSeconds, -4, 0, 0, Ease.Linear)),
        Track.Move(
            "Banner/Title",
            new(0.1f, 6, 0, 0),
            new(0.4f, 0, Ease.OutBack),
            new(BannerSeconds - 0.4f, 0),
            new(BannerSeconds - 0.1f, -6, 0, 0, Ease.InQuad)
        ),
        Track.Scale(
            "Banner/Title",
            [.. Enumerable.Range(0, 12).Select(beat => new Key(beat * 0.25f, 1 + beat % 2 * 0.08f))]
        )
    );

    public static Template Template { get; } = new(Name, root =>
        {
            var banner = root.Emit(Sirens).AddChild("Banner", BannerPlace);
            banner.LocalEulerAngles = FacingCamera;
            Cloth.AddTo(banner, Shading.Translucent);
            // Negative z is nearer the camera: tapes at -0.02 and title at -0.05 stay in front of
            // the cloth at 0.
            Tape.Create("Upper", banner, new Vector3(0, HalfHeight, -0.02f));
            Tape.Create("Lower", banner, new Vector3(0, -HalfHeight, -0.02f));
            Title.Create("Title", banner, new Vector3(0, 0, -0.05f));
            root.Add(new Animator(Appears) { AutoPlay = Name });
        });
}
