/*
 * Builds each combat sound by calculation: layers from Sources and Foley are shaped one at a time,
 * summed by Mix and given a common tail by InRoom. Mix takes the length of its longest layer, so a
 * late layer is not cut short. In a layer's chain At comes last, because it puts silence in front,
 * which any later step would treat as part of the sound. Hiss seeds its noise from its length, so
 * two hisses of equal duration start from identical noise.
 */
using Ironlane.Sounds.Dsp;
using Ironlane.Sounds.Instruments;
using static Ironlane.Sounds.Dsp.Signal;
using static Ironlane.Sounds.Dsp.Sources;
using static Ironlane.Sounds.Effects.Foley;

namespace Ironlane.Sounds.Effects;

/// <summary>Guns, wrecks, the bosses' weapons and the warnings.</summary>
internal static class Combat
{
    /// <summary>The game repeats the burst on the first 0.02 s step after 0.39 s; its rounds divide that evenly.</summary>
    private const double BurstPeriod = 0.4;

    /// <summary>
    /// Only sets the spacing. GunBurst writes its rounds out by hand, so a change here needs a
    /// round added or removed there too.
    /// </summary>
    private const int RoundsInBurst = 4;

    /// <summary>The main gun: round and dull, because it is heard for minutes on end.</summary>
    public static Signal GunBurst()
    {
        // 0.4 / 4 = 0.1 s, so rounds start at 0, 0.1, 0.2 and 0.3 s, and a burst repeated at 0.4 s
        // keeps the same beat.
        const double Gap = BurstPeriod / RoundsInBurst;
        return Mix(
                Round(1).Level(0),
                Round(0.94).Level(-2.5).Panned(-0.15).At(Gap),
                Round(1.03).Level(-1.5).Panned(0.15).At(2 * Gap),
                Round(0.97).Level(-2.5).At(3 * Gap)
            )
            .InRoom(0.15, -14);

        // Pitch scales the tones and also the hiss's duration, which changes its seed: 3528
        // samples at pitch 1 but 3316 at 0.94, so the rounds don't share one noise. Driven comes
        // after Mix and divides by the peak of the sum, so the layers saturate together and a new
        // level for one alters the distortion of all three.
        static Signal Round(double pitch) =>
            Mix(
                    Thump(420 * pitch, 130 * pitch, 0.1).Level(0),
                    Tone(Wave.Pulse, 900 * pitch, 240 * pitch, 0.08).LowPass(2400, 700).Struck(3).Level(-5),
                    Hiss(0.08 * pitch).BandPass(2400, 700, 0.9).Struck(3).Level(-3)
                )
                .Driven(1.6);
    }

    /// <summary>
    /// BossWreck layers three calls of this, room tail included, so a change here is heard there as
    /// well.
    /// </summary>
    public static Signal CarWreck() =>
        Mix(
                Snap(2800).Level(-3),
                Thump(190, 52, 0.3).Level(-2),
                Fireball(5200, 0.55).Level(0),
                Clang(340, 0.2).Level(-7),
                Debris(7, 0.45).Level(-6).At(0.06)
            )
            .InRoom(0.5, -12);

    /// <summary>
    /// The fireballs last 0.5 and 1.3 s, which gives them different noise; at equal durations the
    /// second would be built on the same noise as the first.
    /// </summary>
    public static Signal TankerBlast() =>
        Mix(
                Snap(1800).Level(-3),
                Thump(140, 38, 0.8).Level(-1),
                Fireball(3200, 0.5).Level(-2),
                Fireball(6500, 1.3).Level(0).At(0.09),
                Clang(170, 0.7).Level(-10),
                Sparks(26, 1).Level(-8).At(0.2)
            )
            .InRoom(0.9, -10);

    /// <summary>Three blasts tear through the hull before the last one takes it.</summary>
    public static Signal BossWreck() =>
        Mix(
                CarWreck().Level(-3).Panned(-0.5),
                CarWreck().Level(-4).Panned(0.5).At(0.17),
                CarWreck().Level(-3).At(0.31),
                Buzz(420, 45, 1.3).LowPass(2600, 250, 3).Struck(1).Level(-9),
                Thump(120, 32, 1.5).Level(-1).At(0.52),
                Fireball(8000, 2).Level(0).At(0.52),
                Debris(18, 1.4).Level(-6).At(0.7)
            )
            .InRoom(1.2, -10);

    /// <summary>The beams gather for three seconds before they fire.</summary>
    public static Signal LaserCharge() =>
        Mix(
                Latch(420).Level(-6),
                Buzz(70, 520, 3)
                    .LowPass(500, 5500, 4)
                    .Pulsing(4, 24, 0.7)
                    .Shaped(t => 0.35 + t / 4)
                    .Faded(0.1, 0.08)
                    .Level(0),
                Tone(Wave.Sine, 500, 2600, 3).Swelling(0.97).Level(-13),
                Sparks(40, 2.8).Reversed().Level(-11)
            )
            .InRoom(0.4, -13);

    /// <summary>
    /// The two buzzes stay a fifth apart through the whole glide, as 165 / 110 and 147 / 98 are
    /// both 1.5. They are mixed before Driven so that they distort as one sound, and LowPass
    /// follows so that it also darkens the harmonics which the saturation adds.
    /// </summary>
    public static Signal LaserBeam() =>
        Mix(
                Tone(Wave.Saw, 3200, 160, 0.22).Struck(1.5).Level(-2),
                Thump(160, 50, 0.4).Level(-4),
                Mix(Buzz(110, 98, 1.9), Buzz(165, 147, 1.9))
                    .Driven(5)
                    .LowPass(4800, 1500, 3)
                    .Pulsing(31, 26, 0.45)
                    .Faded(0.02, 0.7)
                    .Level(-2),
                Hiss(1.7).BandPass(5200, 3000, 3).Faded(0.05, 0.9).Level(-13)
            )
            .InRoom(0.5, -13);

    /// <summary>
    /// Glide moves by equal ratios, so the buzz is already down to about 695 Hz halfway through its
    /// 0.24 s, where a straight line would be at 1255 Hz.
    /// </summary>
    public static Signal LaserBolt() =>
        Mix(
                Snap(5200).Level(-7),
                Buzz(2300, 210, 0.24).LowPass(7000, 900, 3).Struck(1.2).Level(0),
                Thump(320, 110, 0.14).Level(-6)
            )
            .InRoom(0.3, -11);

    /// <summary>
    /// Driven sets its gain from the peak left by Swelling, so the hiss saturates most at its crest
    /// and stays cleaner where it is quiet.
    /// </summary>
    public static Signal MissileLaunch() =>
        Mix(
                Thump(260, 75, 0.14).Level(-1),
                Snap(1500).Level(-4),
                Hiss(0.5).BandPass(800, 3800, 2.2).Swelling(0.14).Driven(2).Panned(-0.2, 0.4).Level(0),
                Tone(Wave.Saw, 300, 1100, 0.4).LowPass(2200).Swelling(0.2).Level(-14)
            )
            .InRoom(0.3, -14);

    /// <summary>Three blasts of a klaxon fill the wait for a boss.</summary>
    public static Signal BossAlarm() =>
        Mix(
                Thump(130, 42, 0.9).Level(-2),
                Mix(Buzz(233, 349, 0.66), Buzz(330, 494, 0.66))
                    .Driven(3)
                    .LowPass(1300, 3800, 2.2)
                    .Faded(0.03, 0.12)
                    .Repeated(3, 0.88)
                    .Level(0),
                Buzz(58, 58, 2.6).LowPass(320).Faded(0.2, 0.6).Level(-9)
            )
            .InRoom(0.8, -10);

    /// <summary>A rocket is coming. It can sound every half second, and is over before the next.</summary>
    public static Signal RocketWarning() =>
        Mix(
                Mix(Buzz(1175, 1320, 0.09), Tone(Wave.Pulse, 830, 932, 0.09))
                    .LowPass(4200)
                    .Faded(0.004, 0.03)
                    .Repeated(3, 0.125)
                    .Level(0),
                Thump(300, 140, 0.08).Repeated(3, 0.125).Level(-8)
            )
            .InRoom(0.2, -13);

    /// <summary>
    /// Notes start every 0.16 s, so latches 0.32 s apart fall on the two a5 notes. Keep that at
    /// twice the note spacing.
    /// </summary>
    public static Signal TwoToneWarning() =>
        Mix(Run(Band.AlarmLead, "a5 eb5 a5 eb5", 0.16, 0.16).Level(0), Latch(700).Repeated(2, 0.32).Level(-9))
            .InRoom(0.4, -12);

    /// <summary>
    /// The second thump comes at 0.375 s, halfway through the 0.75 s buzz.
    /// </summary>
    public static Signal LowWarning() =>
        Mix(
                Buzz(196, 185, 0.75).LowPass(1900, 900, 3).Pulsing(8, 8).Faded(0.005, 0.1).Level(0),
                Thump(150, 62, 0.2).Repeated(2, 0.375).Level(-4)
            )
            .InRoom(0.4, -12);

    /// <summary>Tyres squeal as the car slides to a stop past the finish.</summary>
    public static Signal Skid() =>
        Mix(
                Squeal(1180).Level(0).Panned(-0.4, 0.3),
                Squeal(1530).Level(-5).Panned(0.4, -0.3),
                Hiss(1.05).BandPass(2400, 600, 1).Faded(0.03, 0.5).Level(-4),
                Rev(150, 55, 1.1).Faded(0.02, 0.4).Level(-7),
                Thump(130, 60, 0.2).Level(-7).At(0.9)
            )
            .InRoom(0.5, -12);

    /// <summary>
    /// The pitch sags by 0.22 * t², about 20% by the end at 0.95 s, so 1180 Hz falls to roughly 946
    /// Hz. The sines take radians: 190 and 67 wobble it about 30 and 11 times a second, by 2% and
    /// 1.5%.
    /// </summary>
    private static Signal Squeal(double hertz) =>
        Tone(Wave.Saw, 0.95, t => hertz * (1 - 0.22 * t * t + 0.02 * Math.Sin(190 * t) + 0.015 * Math.Sin(67 * t)))
            .BandPass(hertz * 1.4, hertz)
            .Pulsing(37, 19, 0.4)
            .Faded(0.06, 0.3);
}
