using Ironlane.Sounds.Dsp;
using Ironlane.Sounds.Instruments;
using static Ironlane.Sounds.Dsp.Signal;
using static Ironlane.Sounds.Dsp.Sources;
using static Ironlane.Sounds.Effects.Foley;

namespace Ironlane.Sounds.Effects;

/// <summary>Buttons, screens, and the doors to the garage, the workshop and the drone lab.</summary>
internal static class Menus
{
    public static Signal Button() =>
        Mix(Snap(3400).Level(-7), Thump(760, 380, 0.07).Level(0), Strike(Band.Pluck, "g5+d6", 0.03).Level(-3).At(0.012))
            .InRoom(0.18, -16);

    public static Signal Open() =>
        Mix(
                Whoosh(600, 4200, 0.22, crest: 0.6).Panned(-0.3, 0.3).Level(-1),
                Run(Band.Keys, "f5 c6", 0.06, 0.03).Struck(2).Level(-2).At(0.06)
            )
            .InRoom(0.25, -13);

    public static Signal Close() =>
        Mix(
                Whoosh(3200, 450, 0.2, crest: 0.3).Panned(0.3, -0.3).Level(-1),
                Run(Band.Keys, "c5 f4", 0.05, 0.03).Struck(2).Level(-3),
                Thump(260, 120, 0.08).Level(-5).At(0.11)
            )
            .InRoom(0.2, -15);

    /// <summary>The turntable swings round and locks.</summary>
    public static Signal Carousel() =>
        Mix(
                Whoosh(500, 2200, 0.26).Panned(0.6, -0.6).Level(-1),
                Servo(150, 240, 0.22).Level(-8),
                Latch(660).Level(0).At(0.2)
            )
            .InRoom(0.25, -14);

    /// <summary>A shutter rattles up and an engine is blipped.</summary>
    public static Signal Garage() =>
        Mix(Latch(400).Repeated(5, 0.04, change: -1.5).Level(-3), Rev(65, 170, 0.45).Swelling(0.55).Level(0).At(0.05))
            .InRoom(0.4, -11);

    /// <summary>A spanner turns and is put down.</summary>
    public static Signal Workshop() =>
        Mix(Ratchet(5, 0.035).Level(-2), Clang(930, 0.4).Level(0).At(0.2), Thump(280, 130, 0.08).Level(-6).At(0.2))
            .InRoom(0.35, -12);

    /// <summary>An airlock sighs and a console wakes.</summary>
    public static Signal DroneLab() =>
        Mix(
                Hiss(0.25).BandPass(6000, 2500).Struck(2).Level(-7),
                Run(Band.GlassLead, "b5 f#5 e6", 0.06, 0.05).Level(0),
                Tone(Wave.Sine, 160, 480, 0.25).Swelling(0.3).Level(-7)
            )
            .InRoom(0.5, -9);
}
