/*
 * Builds drum sounds from falling thumps, filtered noise and metallic layers; Kit picks the
 * pitches and lengths and pairs each sound with a channel. Levels here only balance layers within
 * a drum, because Mixdown.Route later sets the loudness of the whole take.
 */
using Ironlane.Sounds.Dsp;
using static Ironlane.Sounds.Dsp.Signal;
using static Ironlane.Sounds.Dsp.Sources;

namespace Ironlane.Sounds.Instruments;

/// <summary>The drum sounds, each layered from a skin, a stick and a rattle.</summary>
internal static class Drums
{
    /// <summary>
    /// The skin falls two octaves, from 216 to 54 Hz for a 54 Hz kick. Only the skin is driven, so
    /// the click stays crisp.
    /// </summary>
    public static Signal Kick(double hertz, double seconds) =>
        Mix(
            Thump(hertz * 4, hertz, seconds).Driven(1.8).Level(0),
            Hiss(0.014).BandPass(4200, 2200, 0.9).Struck().Level(-7)
        );

    /// <summary>
    /// Driven acts on the finished mix, so skin and rattle distort together as one sound.
    /// </summary>
    public static Signal Snare(double hertz, double seconds) =>
        Mix(
                Thump(hertz * 1.6, hertz, 0.14).Level(-1),
                Thump(hertz * 2.4, hertz * 1.75, 0.08).Level(-8),
                Hiss(seconds).HighPass(900).LowPass(11000, 5500).Struck(3).Level(0)
            )
            .Driven(2.2);

    /// <summary>A snare in a big room that is cut off short, with hands clapping along.</summary>
    public static Signal GatedSnare(double hertz) =>
        Mix(
            Snare(hertz, 0.2).Level(0),
            Hiss(0.02).BandPass(1300, 1100).Struck().Repeated(3, every: 0.009).Level(-5),
            Hiss(0.27).BandPass(2200, 1400, 0.5).Faded(0.02, 0.08).Level(-12)
        );

    public static Signal Tom(double hertz) =>
        Mix(
            Thump(hertz * 1.9, hertz, 0.4).Driven(1.6).Level(0),
            Thump(hertz * 2.6, hertz * 1.5, 0.16).Level(-10),
            Hiss(0.06).BandPass(3000, 900, 0.8).Struck().Level(-9)
        );

    public static Signal Hat(double seconds) => Sizzle(6500, seconds).Struck(3);

    public static Signal Ride() => Mix(Sizzle(5200, 0.7).Struck().Level(0), Clang(2950, 0.5).Level(-8));

    /// <summary>
    /// The splash of noise lasts a quarter of the sizzle: 0.55 of 2.2 seconds.
    /// </summary>
    public static Signal Crash(double seconds) =>
        Mix(Sizzle(3400, seconds).Struck(3).Level(0), Hiss(seconds / 4).BandPass(2600, 4200, 0.7).Struck().Level(-4));
}
