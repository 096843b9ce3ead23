/*
 * Writes a fast D major track as note, drum and chord strings that `Score()` turns into sections.
 * The tunes are written bar for bar against the chord lines, so a change to either needs a
 * matching change to the other. One bass pattern drives most of the track, while the bridge swaps
 * in a sparser one. The finale is derived from the chorus and inherits its beat, chords and
 * dynamics.
 */
using Ironlane.Sounds.Instruments;
using Ironlane.Sounds.Music;
using static Ironlane.Sounds.Instruments.Band;
using static Ironlane.Sounds.Instruments.Drum;

namespace Ironlane.Sounds.Scores;

/// <summary>"Sugar Rush": arcade punk in D major, the one run track that grins.</summary>
internal static class SugarRush
{
    private const string Fanfare = """
        d5:1 f#5 a5 d6 r:2 d6 r d6 a5:4 | c5:1 e5 g5 c6 r:2 c6 r c6 g5:4 |
        b4:1 d5 g5 b5 r:2 b5 r b5 g5:4 | a5:2 g5 e5 c#5 a4 c#5 e5:4 |
        """;

    private const string Verse = """
        d5:2 d5 r d5 e5 f#5:4 d5:2 | a4:6 b4:2 a4:4 r | d5:2 d5 r d5 e5 g5:4 f#5:2 | e5:4 d5:2 b4:6 r:4 |
        f#5:2 f#5 r f#5 e5 d5:4 f#5:2 | e5:4 c#5:2 a4:6 r:4 | b4:2 d5 g5:4 f#5:2 e5 d5:4 | ~e5:12 r:4 |
        """;

    /// <summary>
    /// Eight bars of 16 steps, following the chorus chords. Bar 2 raises a to a# because the chord
    /// is F#, and bar 7 splits 2+2+4 twice: d, f, bb over Bb, then e, g, c over C, as `Bb,C` asks.
    /// </summary>
    private const string Hook = """
        a5:2 a5 f#5 a5:4 b5:2 a5:4 | a#5:2 a#5 f#5 c#6:4 b5:2 a#5:4 | b5:2 b5 f#5 d6:4 c#6:2 b5:4 |
        g5:4 a5:2 ~b5:6 a5:2 g5 | a5:2 a5 f#5 a5:4 b5:2 a5:4 | e5:2 e5 f#5 e5:4 c#5:2 a4:4 |
        d5:2 f5 bb5:4 e5:2 g5 c6:4 | ~d6:12 r:4 |
        """;

    private const string Bridge = """
        f#5:8 d5:4 f#5 | g5:8 b5 | a5:6 f#5:2 d5:8 | e5:12 r:4 |
        f#5:8 d5:4 f#5 | g5:8 ~d6 | b5:6 g#5:2 e5:8 | a5:12 r:4 |
        """;

    private static readonly Beat Pogo = new()
    {
        [Kick] = "X... ...x X.x. ....",
        [Snare] = ".... X...",
        [Hat] = "X.x.",
    };

    /// <summary>
    /// The snare lands on steps 2 and 6 of eight, where `Pogo` has a single hit on step 4, so the
    /// chorus feels twice as busy at the same speed.
    /// </summary>
    private static readonly Beat Skate = new()
    {
        [Kick] = "X... Xx..",
        [Snare] = "..x. ..X.",
        [OpenHat] = "X...",
    };

    public static Score Score()
    {
        var eighths = PickBass.Plays("R-R- R-R- R-R- F-O-");
        var strum = Guitars.Plays("R--- R-R- --R- R-R-");
        var bubbles = Pluck.Plays("1234 5432");

        var intro = new Section(
            "D C G A",
            Pogo,
            eighths,
            Guitars.Plays("R--- ..R- ..R- R---"),
            ArcadeLead.Sings(Fanfare)
        )
        {
            Fill = Beats.TomFill,
        };
        var verse = new Section(
            "D D G G Bm A G A",
            Pogo,
            eighths,
            Guitars.Plays("m.m. m.m. m.m. R-R-"),
            Stabs.Plays("..X."),
            ArcadeLead.Sings(Verse)
        )
        {
            Fill = Beats.LongFill,
            Dynamics = -1.5,
        };
        var chorus = new Section("D F# Bm G D A Bb,C D", Skate, eighths, strum, Pad.Holds(), ArcadeLead.Sings(Hook))
        {
            Fill = Beats.SnareFill,
            Dynamics = 1,
        };
        var bridge = new Section(
            "Bm G D A Bm G E A",
            Beats.HalfTime,
            PickBass.Plays("R--- --R- ---- ----"),
            Pad.Holds(),
            bubbles,
            Bell.Sings(Bridge)
        );
        // Bb and C climb towards the D that opens the finale, the same approach the chorus makes
        // in its last two bars.
        var build = new Section("G A Bb C", Beats.Roll, eighths, Guitars.Plays("R-"), bubbles)
        {
            Builds = true,
            Fill = Beats.Breath,
        };
        var finale = chorus.With(ArcadeLead.Harmonises(Hook), bubbles) with { Fill = Beats.TomFill };

        // `intro` returns after the chorus, so its fanfare must lead into both the verse on D and
        // the bridge on Bm.
        return new(
            168,
            Kit.Tight,
            intro,
            verse,
            chorus,
            intro,
            bridge,
            build,
            finale,
            Section.Ending("D", [PickBass, Guitars], [Pad, Bell])
        );
    }
}
