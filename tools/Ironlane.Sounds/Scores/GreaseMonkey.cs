/*
 * Puts together a 39-bar shuffle whose finale replays the head with another beat and band. The
 * melodies, figures and drum patterns written here start notes only on even steps. Score.TimeOf
 * then delays the middle of each beat, which gives the shuffle while the text stays on a straight
 * grid.
 */
using Ironlane.Sounds.Instruments;
using Ironlane.Sounds.Music;
using static Ironlane.Sounds.Instruments.Band;
using static Ironlane.Sounds.Instruments.Drum;

namespace Ironlane.Sounds.Scores;

/// <summary>"Grease Monkey": a twelve-bar shuffle in A for an overdriven organ, with a guitar taking the middle eight.</summary>
internal static class GreaseMonkey
{
    /// <summary>
    /// Twelve bars of 16 steps, one for each of the head's chords, so a bar added to one must be
    /// added to the other. Bar nine spells out F7, and bar ten repeats its rhythm on E7.
    /// </summary>
    private const string Head = """
        a4:2 c5 d5 eb5 e5:4 g5:2 e5 | a5:4 g5:2 e5:6 r:4 | a4:2 c5 d5 eb5 e5:4 g5:2 e5 | d5:2 c5 a4 g4 a4:4 r |
        d5:2 f#5 a5 b5 c6:4 a5:2 f#5 | a5:4 g5:2 d5:6 r:4 | a4:2 c5 d5 eb5 e5:4 g5:2 e5 | a5:4 g5:2 e5:6 r:4 |
        c6:4 a5:2 f5:4 eb5:2 f5:4 | b5:4 g#5:2 e5:4 d5:2 e5:4 | a5:2 g5 e5 d5 c5 a4:6 | r:4 e5:2 e5 g5 e5 g#5:4 |
        """;

    private const string Solo = """
        a4:2 ~c5:10 a4:2 c5 | ~d5:6 b4:2 g4:8 | c5:2 d5 ~e5:8 d5:2 c5 | a4:6 g4:2 a4:4 r |
        c5:2 ~f5:10 e5:2 f5 | ~g5:6 d5:2 b4:4 d5 | ~e5:2 g5 e5 d5 e5 g5 e5 d5 | ~g#5:12 r:4 |
        """;

    private static readonly Beat Shuffle = new()
    {
        [Kick] = "X... ..x. X... ..x.",
        [Snare] = "..o. X... ..o. X...",
        [Hat] = "X.x.",
    };

    private static readonly Beat Swagger = new()
    {
        [Kick] = "X... x.x.",
        [Snare] = ".... X...",
        [Ride] = "X.x.",
        [OpenHat] = ".... x...",
    };

    /// <summary>
    /// Used as a fill, which replaces the beat instead of adding to it, so it brings its own kick
    /// and snare.
    /// </summary>
    private static readonly Beat Tumble = new()
    {
        [Kick] = "X...",
        [Snare] = "X.x. ....",
        [HighTom] = ".... X...",
        [LowTom] = ".... ..X.",
    };

    public static Score Score()
    {
        // Shared by the intro, head, build and finale, so an edit here reaches all four.
        var walk = RoundBass.Plays("R-R- T-T- F-F- S-F-");
        var boogie = Guitars.Plays("R-m. R-m. R-m. R-R-");
        var comping = Keys.Plays("X-.. ..X- .... X-..");

        var intro = new Section("Am7 Am7 F7 E7", Shuffle, walk, boogie) { Fill = Tumble };
        var head = new Section(
            "Am7 Am7 Am7 Am7 D7 D7 Am7 Am7 F7 E7 Am7 E7",
            Shuffle,
            walk,
            Guitars.Plays("m.m. R-m."),
            comping,
            Organ.Sings(Head)
        )
        {
            Fill = Tumble,
            Dynamics = -1,
        };
        var solo = new Section(
            "F G Am Am F G Am E",
            Beats.HalfTime,
            RoundBass.Plays("R--- --R- R--- --F-"),
            Pad.Holds(),
            ScreamLead.Sings(Solo)
        );
        // Two bars make 32 steps and Builds stops the band at step 28, which drops the walk's last
        // two notes.
        var build = new Section("F7 E7", Swagger, walk, Stabs.Plays("X-X-"), boogie)
        {
            Builds = true,
            Fill = Beats.Breath,
        };
        // Parts is replaced, not extended through With, because the head's guitar figure and keys
        // would otherwise play on beside the boogie and stabs. The chords, fill and opening crash
        // carry over.
        var finale = head with
        {
            Beat = Swagger,
            Parts = [walk, boogie, Stabs.Plays("..X-"), Organ.Sings(Head), ScreamLead.Harmonises(Head)],
            Dynamics = 1,
        };

        // A beat lasts 0.441 s at this tempo. With Swing at 0.66 its third step falls at 0.291 s,
        // where an even beat would put it at 0.221 s.
        return new(
            136,
            Kit.Rock,
            intro,
            head,
            solo,
            build,
            finale,
            Section.Ending("Am7", [RoundBass, Guitars], [Organ, Stabs])
        )
        {
            Swing = 0.66,
        };
    }
}
