/*
 * Builds the sounds for purchases and upgrades. Each method stands alone: it makes a few noise
 * layers, gives each a level and, where needed, a delay, adds a short phrase on one of Band's
 * instruments, and hands them all to Mix. InRoom comes last, on the finished mix, so the layers
 * share one room. The delays tie the layers together: in DroneUnlock the thump and the chord both
 * start at 0.38, so moving one means moving the other.
 */
using Ironlane.Sounds.Dsp;
using Ironlane.Sounds.Instruments;
using static Ironlane.Sounds.Dsp.Signal;
using static Ironlane.Sounds.Dsp.Sources;
using static Ironlane.Sounds.Effects.Foley;

namespace Ironlane.Sounds.Effects;

/// <summary>What gold and chips buy: the noise of the work, then a rising phrase.</summary>
internal static class Upgrades
{
    /// <summary>A plate is hammered home.</summary>
    public static Signal Armour() =>
        Mix(
                Clang(390, 0.4).Repeated(2, 0.11, change: 2).Level(0),
                Thump(190, 70, 0.16).Repeated(2, 0.11).Level(-2),
                Run(Band.Brass, "c4+g4 f4+c5", 0.09, 0.16).Level(-3).At(0.16)
            )
            .InRoom(0.45, -11);

    /// <summary>A heavy bolt is drawn and slammed shut.</summary>
    public static Signal MainGun() =>
        Mix(
                Latch(470).Level(-2),
                Whoosh(1500, 3200, 0.1).Level(-9).At(0.02),
                Latch(700).Level(0).At(0.12),
                Run(Band.SawLead, "d5 f#5 a5", 0.055, 0.14).Level(-3).At(0.15)
            )
            .InRoom(0.45, -11);

    /// <summary>An air wrench whirrs.</summary>
    public static Signal SubGun() =>
        Mix(
                Servo(260, 700, 0.18).Pulsing(45, 70, 0.8).Level(-1),
                Latch(980).Level(-2).At(0.17),
                Run(Band.VelvetLead, "e5 b5 e6", 0.05, 0.12).Level(-2).At(0.18)
            )
            .InRoom(0.45, -11);

    /// <summary>A welder spits and an anvil rings.</summary>
    public static Signal Pickup() =>
        Mix(
                Sparks(14, 0.2).Level(-4),
                Clang(1175, 0.5).Level(-2).At(0.1),
                Thump(240, 100, 0.12).Level(-5).At(0.1),
                Run(Band.Organ, "g5 b5 d6 g6", 0.05, 0.1).Level(-3).At(0.12)
            )
            .InRoom(0.5, -10);

    /// <summary>
    /// The buzz climbs from 220 to 1320 while its filter opens, and the phrase enters at 0.16,
    /// before the buzz's 0.24 is over, so the climb runs into the tune. The phrase uses only F
    /// sharp and C sharp, which leaves it neither major nor minor.
    /// </summary>
    public static Signal DroneLevel() =>
        Mix(
                Snap(5000).Level(-8),
                Buzz(220, 1320, 0.24).LowPass(900, 6000, 4).Swelling(0.8).Level(-3),
                Run(Band.GlassLead, "f#5 c#6+f#6", 0.07, 0.16).Level(0).At(0.16),
                Sparks(6, 0.2).Level(-11).At(0.22)
            )
            .InRoom(0.5, -9);

    /// <summary>The locks give way, and a new drone powers up.</summary>
    public static Signal DroneUnlock() =>
        Mix(
                Latch(560).Repeated(2, 0.09).Level(-3),
                Whoosh(500, 8000, 0.42, crest: 0.9).Level(-7),
                Thump(170, 46, 0.6).Level(-2).At(0.38),
                Strike(Band.Stabs, "e4+b4+f#5+g#5", 0.7).Level(0).At(0.38),
                Run(Band.Bell, "e6 g#6 b6 e7", 0.07, 0.3).Level(-6).At(0.42)
            )
            .InRoom(1.1, -8);

    /// <summary>
    /// Lead and chord keep to E flat, G and B flat, so they agree wherever they overlap. The lead
    /// climbs by falling back between its peaks, bb5, eb6 and g6. Keep both parts in one key when
    /// changing either.
    /// </summary>
    public static Signal DronePrize() =>
        Mix(
                Thump(600, 260, 0.08).Level(-6),
                Run(Band.ArcadeLead, "eb5 bb5 g5 eb6 bb5 g6", 0.06, 0.22).Level(0),
                Strike(Band.Keys, "eb4+bb4+g5", 0.5).Level(-5).At(0.12),
                Glitter(8, 0.5).Level(-12).At(0.3)
            )
            .InRoom(0.7, -9);
}
