/*
 * Builds a 37-bar track from melodies and drum patterns held as text. Score makes the parts that
 * several sections share, then the sections, then strings them together in playing order. A part
 * reads its figure or melody only when handed a section's chords, so one part can serve sections
 * with different harmony.
 */
using Ironlane.Sounds.Instruments;
using Ironlane.Sounds.Music;
using static Ironlane.Sounds.Instruments.Band;
using static Ironlane.Sounds.Instruments.Drum;

namespace Ironlane.Sounds.Scores;

/// <summary>"Dust and Thunder": a desert gallop in B minor. A whistle calls, brass answers, and the end lifts a tone.</summary>
internal static class DustAndThunder
{
    /// <summary>
    /// A length counts steps and holds for the notes after it until changed: 4+8+1+1+2 fills the
    /// first bar's 16. The eight bars match the verse, while the four-bar standOff hears just the
    /// first half, over the same Bm Bm E E.
    /// </summary>
    private const string Call = """
        b4:4 ~f#5:8 e5:1 f#5 e5:2 | d5:4 b4:8 r:4 | b4:4 ~g#5:8 f#5:1 g#5 f#5:2 | e5:4 b4:8 r:4 |
        d5:4 g5 ~b5:6 a5:2 | a5:4 f#5 d5:6 e5:2 | f#5:6 g5:2 f#5:4 e5 | c#5:12 r:4 |
        """;

    private const string Hook = """
        f#4:6 b4:1 c#5 d5:4 b4 | c#5:6 a4:2 e4:8 | d4:6 g4:1 a4 b4:4 g4 | a#4:6 g4:2 f#4:8 |
        f#4:6 b4:1 c#5 d5:4 b4 | e5:4 d5:2 c#5 ~f#5:8 | g5:2 e5 b4:4 c#5:2 e5 a#4:4 | b4:12 r:4 |
        """;

    /// <summary>
    /// Added after notes are chosen from the chords, so the finale and ending stay written in B
    /// minor. Both need it, or the last chord would drop a tone below the finale.
    /// </summary>
    private const int Lift = 2;

    private static readonly Beat Canter = new()
    {
        [Kick] = "X... .... X.x. ....",
        [Snare] = "o.oo X.oo",
        [LowTom] = ".... .... .... ....  .... .... .... ..xx",
        [Hat] = "..x.",
    };

    /// <summary>
    /// The kick falls on the same steps as the hooves bass figure, 0, 2 and 3 of each beat; change
    /// them together.
    /// </summary>
    private static readonly Beat Gallop = new()
    {
        [Kick] = "X.xx",
        [Snare] = ".... X...",
        [OpenHat] = "X...",
        [Hat] = "..xx",
    };

    public static Score Score()
    {
        var hooves = PickBass.Plays("R-RR");
        var spurs = Pluck.Plays("1.23 4.32");

        var intro = new Section("Bm A G F#", Canter, hooves, Guitars.Plays("R--- ---- m.mm m.mm"), spurs)
        {
            Fill = Beats.TomFill,
        };
        var verse = new Section(
            "Bm Bm E E G D F#7 F#",
            Canter,
            PickBass.Plays("R-.R F-.F"),
            spurs,
            Pad.Holds(),
            Whistle.Sings(Call).Octaves(1)
        )
        {
            Fill = Beats.LongFill,
            Dynamics = -1.5,
        };
        var chorus = new Section(
            "Bm A G F# Bm D Em,F# Bm",
            Gallop,
            hooves,
            Guitars.Plays("R-mm m.mm"),
            Pad.Holds(),
            Brass.Sings(Hook)
        )
        {
            Fill = Beats.SnareFill,
            Dynamics = 1,
        };
        var standOff = new Section(
            "Bm Bm E E",
            Beats.HalfTime,
            Pad.Holds(),
            Guitars.Plays("R--- ---- ---- ----"),
            Bell.Sings(Call)
        )
        {
            Dynamics = -2,
        };
        // Already in the key to come, so it has no Transpose: G# leads to C# minor, where Lift
        // puts the finale's Bm. Another Lift needs other chords here.
        var build = new Section("G A G#sus4 G#", Beats.Roll, hooves, spurs, Stabs.Plays("X.XX"))
        {
            Builds = true,
            Fill = Beats.Breath,
        };
        // The bell moves 14 semitones in all, 12 from Octaves and 2 from Transpose: its first f#4
        // goes from 66 to 80.
        var finale = chorus.With(Brass.Harmonises(Hook), Bell.Sings(Hook).Octaves(1), spurs) with
        {
            Transpose = Lift,
            Fill = Beats.TomFill,
        };
        var ending = Section.Ending("Bm", [PickBass, Guitars], [Pad, Brass]) with { Transpose = Lift };

        return new(138, Kit.Rock, intro, verse, chorus, standOff, build, finale, ending);
    }
}
