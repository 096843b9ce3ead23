/*
 * Builds one short sound for each thing collected, by mixing a melodic or gliding voice with
 * clicks, bells or moving air and then adding a room tail. Run starts its notes at multiples of
 * its spacing, and accents are placed against them with At, so the two must change together.
 * Magnet and Nitrogen have no notes and rise through gliding pitches and filters instead.
 */
using Ironlane.Sounds.Dsp;
using Ironlane.Sounds.Instruments;
using static Ironlane.Sounds.Dsp.Signal;
using static Ironlane.Sounds.Dsp.Sources;
using static Ironlane.Sounds.Effects.Foley;

namespace Ironlane.Sounds.Effects;

/// <summary>What the car collects on the road. All of them rise, and each has a voice of its own.</summary>
internal static class Pickups
{
    /// <summary>
    /// Clang drops modes at or above 17640 Hz. At 2640 Hz the highest, 6.21 times that, is about
    /// 16394 Hz and still sounds; a strike above about 2840 Hz would lose it.
    /// </summary>
    public static Signal Coin() =>
        Mix(Clang(2640, 0.12).Level(-5), Run(Band.Bell, "g6 d7", 0.045, 0.05).Struck(3).Level(0), Snap(6000).Level(-12))
            .InRoom(0.25, -14);

    public static Signal Gem() =>
        Mix(
                Run(Band.GlassLead, "e6 b6 f#7", 0.05, 0.12).Struck(1).Level(0),
                Glitter(6, 0.3).Level(-9),
                Snap(7000).Level(-12)
            )
            .InRoom(0.6, -8);

    /// <summary>
    /// The chords start at 0.06, 0.15 and 0.24 s, the first of them between the ratchet's clicks at
    /// 0.04 and 0.08 s.
    /// </summary>
    public static Signal Repair() =>
        Mix(
                Ratchet(3, 0.04).Level(-6),
                Run(Band.Keys, "f4+c5 a4+f5 c5+a5+f6", 0.09, 0.3).Level(0).At(0.06),
                Whoosh(900, 5000, 0.5).Level(-14)
            )
            .InRoom(0.6, -9);

    /// <summary>A gun is cocked, and a guitar snarls.</summary>
    public static Signal AttackBoost() =>
        Mix(
                Latch(620).Level(-1),
                Latch(880).Level(0).At(0.08),
                Run(Band.Guitars, "d3 g3", 0.09, 0.35).Struck(1).Level(-1).At(0.12),
                Buzz(400, 1600, 0.3).LowPass(4500).Swelling(0.7).Level(-10).At(0.1)
            )
            .InRoom(0.4, -11);

    /// <summary>
    /// The cut-off rises 6.8 times while the buzz's pitch only triples, so the sound brightens as
    /// it climbs.
    /// </summary>
    public static Signal Magnet() =>
        Mix(
                Latch(500).Level(-4),
                Buzz(110, 330, 0.65)
                    .LowPass(500, 3400, 6)
                    .Pulsing(11, 24, 0.85)
                    .Faded(0.01, 0.2)
                    .Panned(-0.5, 0.5)
                    .Level(0),
                Tone(Wave.Sine, 660, 1980, 0.6).Pulsing(11, 24).Swelling(0.7).Level(-9)
            )
            .InRoom(0.4, -11);

    /// <summary>A valve blows, the flame catches and the engine tears away.</summary>
    public static Signal Nitrogen() =>
        Mix(
                Hiss(0.2).HighPass(3500).Struck(2).Level(-5),
                Thump(170, 48, 0.45).Level(-1).At(0.07),
                Whoosh(350, 6000, 1.4, crest: 0.35).Driven(2).Level(-1),
                Rev(85, 340, 1.3).Faded(0.1, 0.7).Level(-3).At(0.07)
            )
            .InRoom(0.6, -12);

    /// <summary>
    /// The run's last note starts at 0.1 + 3 * 0.055 = 0.265 s, just before the servo's 0.28 s are
    /// over.
    /// </summary>
    public static Signal Drone() =>
        Mix(
                Servo(180, 620, 0.28).Level(-4),
                Run(Band.ArcadeLead, "a5 e6 c#6 a6", 0.055, 0.14).Level(0).At(0.1),
                Hiss(0.55).BandPass(700, 1600).Pulsing(22, 48).Swelling(0.4).Level(-7),
                Snap(4000).Level(-8)
            )
            .InRoom(0.45, -10);

    /// <summary>
    /// The bell at 0.18 s doubles the g6 of the fourth step, which starts at 3 * 0.06 s.
    /// </summary>
    public static Signal MissionItem() =>
        Mix(
                Thump(520, 240, 0.1).Level(-4),
                Run(Band.Pluck, "d5 g5 b5 d6+g6", 0.06, 0.2).Level(0),
                Strike(Band.Bell, "g6", 0.1).Level(-6).At(0.18)
            )
            .InRoom(0.5, -9);
}
