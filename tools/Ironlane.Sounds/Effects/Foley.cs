using Ironlane.Sounds.Dsp;
using Ironlane.Sounds.Instruments;
using Ironlane.Sounds.Music;
using static Ironlane.Sounds.Dsp.Signal;
using static Ironlane.Sounds.Dsp.Sources;

namespace Ironlane.Sounds.Effects;

/// <summary>The small sounds that several effects are assembled from.</summary>
internal static class Foley
{
    private const double LegatoShare = 0.9;

    /// <summary>A quick run of notes such as "c5 e5 g5", the last one held. "+" joins notes into a chord.</summary>
    public static Signal Run(Instrument instrument, string notes, double every, double hold)
    {
        var words = notes.Split(' ');
        var played = words.SelectMany(
            (word, n) =>
                word.Split('+')
                    .Select(name => new Note(
                        Pitch.Parse(name),
                        n * every,
                        n == words.Length - 1 ? hold : every * LegatoShare
                    ))
        );
        return instrument.Perform(played, every * (words.Length - 1) + hold + instrument.Envelope.Release);
    }

    /// <summary>One note or chord.</summary>
    public static Signal Strike(Instrument instrument, string notes, double hold) => Run(instrument, notes, 0, hold);

    /// <summary>The sharp edge at the start of a sound.</summary>
    public static Signal Snap(double hertz) => Hiss(0.025).BandPass(hertz, hertz * 0.6).Struck();

    /// <summary>Moving air.</summary>
    public static Signal Whoosh(double from, double to, double seconds, double crest = 0.5) =>
        Hiss(seconds).BandPass(from, to, 2).Swelling(crest);

    /// <summary>A catch dropping into place.</summary>
    public static Signal Latch(double hertz) =>
        Mix(Snap(hertz * 4).Level(-2), Clang(hertz, 0.09).Level(-3), Thump(hertz / 3, hertz / 6, 0.08).Level(0));

    public static Signal Ratchet(int teeth, double every) =>
        Mix(Snap(3600).Level(0), Clang(1700, 0.03).Level(-4)).Repeated(teeth, every, change: 0.7);

    /// <summary>An electric motor changing speed.</summary>
    public static Signal Servo(double from, double to, double seconds) =>
        Buzz(from, to, seconds).BandPass(from * 4, to * 4).Faded(0.02, 0.04);

    /// <summary>An engine, rough with its firing pulses, whose speed moves between two pitches.</summary>
    public static Signal Rev(double from, double to, double seconds) =>
        Mix(Buzz(from, to, seconds), Hiss(seconds).LowPass(900))
            .Pulsing(from / 2, to / 2, 0.7)
            .Driven(4)
            .LowPass(from * 14, to * 14, 1.6);

    /// <summary>A ball of fire, whose roar darkens as it dies.</summary>
    public static Signal Fireball(double brightness, double seconds) =>
        Hiss(seconds).LowPass(brightness, 140, 1.1).Struck(2.2).Driven(4);

    /// <summary>Scraps of metal coming down.</summary>
    public static Signal Debris(int pieces, double seconds) =>
        Scatter(pieces, seconds, size => Mix(Clang(500 + 1900 * size, 0.09).Level(0), Snap(2500).Level(-2)));

    public static Signal Sparks(int count, double seconds) => Scatter(count, seconds, size => Snap(3000 + 5000 * size));

    /// <summary>Tiny bells, high above a reward.</summary>
    public static Signal Glitter(int count, double seconds) =>
        Scatter(count, seconds, size => Clang(4200 + 3200 * size, 0.16));
}
