/*
 * Builds the longer sounds around a run, where several layers have to meet on one beat. Run and
 * Strike play the notes, Drums and Sources add the weight, and Mix and InRoom join them. Victory
 * and Reckoning take their beats from named constants; elsewhere the same offset is repeated as a
 * number, such as 0.16 in Reward or 0.46 in Transform, and the copies must move together.
 */
using Ironlane.Sounds.Dsp;
using Ironlane.Sounds.Instruments;
using static Ironlane.Sounds.Dsp.Signal;
using static Ironlane.Sounds.Dsp.Sources;
using static Ironlane.Sounds.Effects.Foley;

namespace Ironlane.Sounds.Effects;

/// <summary>The start and end of a run, and the counting of its rewards.</summary>
internal static class Stingers
{
    /// <summary>The starter turns, the engine is blipped, and then it pulls away.</summary>
    public static Signal Ignition() =>
        Mix(
                Latch(540).Level(-4),
                Servo(95, 130, 0.25).Pulsing(16, 20).Level(-7),
                Rev(55, 150, 0.4).Swelling(0.6).Level(-1).At(0.16),
                Rev(70, 250, 1.5).Faded(0.1, 0.9).Level(0).At(0.48),
                Thump(150, 50, 0.35).Level(-4).At(0.48),
                Whoosh(500, 3500, 1.3).Panned(-0.4, 0.4).Level(-11).At(0.6)
            )
            .InRoom(0.6, -13);

    public static Signal Victory()
    {
        // Spaces both the brass chords and the snare hits. Run holds each chord but the last for
        // 90% of it, 0.117 s, which leaves a small gap before the next.
        const double Pickup = 0.13;
        // The seventh chord has index 6 and so starts at 6 * 0.13 = 0.78 s. Adding or removing a
        // chord changes this 6 and the snare's count.
        const double Arrival = 6 * Pickup;
        // The snare fills the six steps before the arrival, and its last hit is 5 * 1.2 = 6 dB
        // above the first, about twice the amplitude.
        return Mix(
                Run(Band.Brass, "e4+g4 g4+c5 c5+e5 ab4+c5+eb5 c5+eb5+ab5 d5+f5+bb5 e5+g5+c6", Pickup, 1.1).Level(0),
                Drums.Snare(200, 0.15).Repeated(6, Pickup, change: 1.2).Level(-7),
                Strike(Band.Guitars, "c3", 1.4).Struck(1).Level(-6).At(Arrival),
                Drums.Kick(50, 0.4).Level(-4).At(Arrival),
                Drums.Crash(1.8).Level(-9).At(Arrival),
                Run(Band.Bell, "c6 e6 g6 c7", 0.07, 0.4).Level(-10).At(Arrival)
            )
            .InRoom(1.2, -9);
    }

    /// <summary>
    /// Two great blows. They mark both a death and a finished chapter, so their chords have no third to make them sad or
    /// glad.
    /// </summary>
    public static Signal Reckoning()
    {
        // The time from the first blow to the second. It is also the note spacing of both runs, so
        // guitars and stabs land with the thump and the crash.
        const double Gap = 0.24;
        return Mix(
                Run(Band.Guitars, "a2 d2", Gap, 1.3).Struck(1.2).Level(0),
                Run(Band.Stabs, "a3+e4+a4 d4+a4+d5", Gap, 0.9).Level(-4),
                Drums.Tom(110).Level(-3),
                Thump(150, 37, 1.1).Level(-1).At(Gap),
                Drums.Crash(1.5).Level(-9).At(Gap)
            )
            .InRoom(1.1, -9);
    }

    /// <summary>One second of the revive countdown: a clock's tick over a heartbeat.</summary>
    public static Signal Countdown() =>
        Mix(
                Latch(1040).Level(-1),
                Strike(Band.Keys, "a5", 0.06).Level(-3),
                Thump(120, 58, 0.18).Repeated(2, 0.2, change: -4).Level(0)
            )
            .InRoom(0.4, -12);

    /// <summary>A figure counts up.</summary>
    public static Signal Tally() =>
        Mix(Run(Band.Pluck, "c5 d5 e5 g5 a5 c6 d6 e6", 0.05, 0.08).Level(0), Snap(4200).Repeated(8, 0.05).Level(-11))
            .InRoom(0.3, -13);

    /// <summary>
    /// The first chord's d5 gives way to e5 in the second, and the thump and glitter wait 0.16 s to
    /// mark that step.
    /// </summary>
    public static Signal Reward() =>
        Mix(
                Whoosh(1200, 7000, 0.3, crest: 0.8).Level(-11),
                Run(Band.Stabs, "g4+c5+d5 g4+c5+e5+g5", 0.16, 0.45).Level(0),
                Thump(200, 65, 0.25).Level(-5).At(0.16),
                Glitter(12, 0.7).Level(-11).At(0.16)
            )
            .InRoom(0.9, -8);

    /// <summary>
    /// Scatter's power of 1.4 crowds the early coins: the sixth of eleven can fall as early as 0.14
    /// s of the 0.42 s, and the last comes before 0.4 s.
    /// </summary>
    public static Signal CoinShower() =>
        Mix(
                Scatter(11, 0.42, size => Clang(2100 + 1500 * size, 0.2)).Level(0),
                Thump(380, 170, 0.07).Level(-8),
                Run(Band.Bell, "c6 g6", 0.08, 0.06).Struck(2).Level(-4)
            )
            .InRoom(0.35, -13);

    /// <summary>
    /// Scatter seeds itself from count and duration, so changing either of Glitter's numbers
    /// rearranges all the grains rather than just adding or stretching some.
    /// </summary>
    public static Signal GemShower() =>
        Mix(
                Run(Band.Bell, "a5 c#6 e6 g#6 b6", 0.045, 0.1).Struck(1.5).Level(0),
                Glitter(10, 0.5).Level(-8),
                Whoosh(4000, 9000, 0.4).Level(-17)
            )
            .InRoom(0.8, -7);

    /// <summary>One thing turns into another.</summary>
    public static Signal Transform() =>
        Mix(
                Buzz(140, 880, 0.5)
                    .BandPass(400, 4500, 4)
                    .Pulsing(9, 30, 0.6)
                    .Swelling(0.85)
                    .Panned(0.6, -0.6)
                    .Level(-1),
                Latch(760).Level(-3).At(0.46),
                Strike(Band.GlassLead, "d5+a5+e6", 0.2).Level(0).At(0.46)
            )
            .InRoom(0.7, -9);
}
