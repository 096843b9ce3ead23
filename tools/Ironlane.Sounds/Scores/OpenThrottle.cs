/*
 * Arranges a 41-bar track in which one build section is played twice, before the chorus and before
 * the finale. Each melody has exactly as many bars as the section that sings it has chords.
 * Sections are records, so the finale is made by copying the chorus with two more parts and
 * another fill, and the chorus itself stays as it was.
 */
using Ironlane.Sounds.Instruments;
using Ironlane.Sounds.Music;
using static Ironlane.Sounds.Instruments.Band;
using static Ironlane.Sounds.Instruments.Drum;

namespace Ironlane.Sounds.Scores;

/// <summary>"Open Throttle": straight-ahead rock in E minor, with chugging guitars under a wide saw lead.</summary>
internal static class OpenThrottle
{
    private const string Verse = """
        r:2 e4 e4 g4 b4:4 a4:2 g4 | a4:3 g4 e4:6 r:4 | r:2 e4 e4 g4 c5:4 b4:2 g4 | a4:6 f#4:2 d4:4 r |
        r:2 e4 e4 g4 b4:4 a4:2 g4 | a4:3 b4 ~e5:6 r:4 | r:2 g4 g4 b4 c5:4 d5:2 e5 | d#5:8 b4:4 r |
        """;

    /// <summary>
    /// Four bars for the build's four chords, ending on f# and d# over B. The closing rest covers
    /// steps 60 to 63, the beat that Builds empties anyway.
    /// </summary>
    private const string Climb = "a4:6 b4:2 c5:8 | b4:6 c5:2 d5:8 | c5:6 d5:2 e5:8 | ~f#5:8 d#5:4 r";

    private const string Hook = """
        b4:3 e5 g5:2 f#5:4 e5:2 d5 | e5:6 g5:2 e5:4 r:2 c5 | b4:3 d5 g5:2 a5:4 g5:2 b5 | ~a5:8 f#5:4 d5 |
        b4:3 e5 g5:2 f#5:4 e5:2 d5 | e5:6 g5:2 ~c6:4 b5:2 a5 | c6:3 b5 a5:2 b5:3 a5 f#5:2 | e5:12 r:4 |
        """;

    /// <summary>
    /// A separate tune, since the breather's chords are not the chorus's: b, e and g open it over
    /// Cmaj7, and a, c and e begin its third bar over Am7.
    /// </summary>
    private const string HookRemembered = "b4:3 e5 g5:2 f#5:4 e5 | d5:12 r:4 | a4:3 c5 e5:2 d5:4 c5 | b4:12 r:4";

    private static readonly Beat Drive = new()
    {
        [Kick] = "X... ..x. X... ....  X... ..x. X.x. ....",
        [Snare] = ".... X... .... X...  .... X... .... X..o",
        [Hat] = "X.x.",
    };

    /// <summary>
    /// The crash pattern is two bars long where the others are one bar or less. On a section's
    /// first step Performance returns full force for the crash before this pattern is read.
    /// </summary>
    private static readonly Beat FlatOut = new()
    {
        [Kick] = "X..x ..x. X.x. ..x.",
        [Snare] = ".... X...",
        [OpenHat] = "X.o.",
        [Crash] = "x... .... .... ....  .... .... .... ....",
    };

    public static Score Score()
    {
        // The bass line of every section but the breather and the ending.
        var eighths = PickBass.Plays("R-R- R-R- R-R- R-O-");
        var sparks = Pluck.Plays("1234 2345 1234 5432");

        var intro = new Section("Em Em C D", Drive, eighths, Guitars.Plays("R--R --R- mmm. R---"), sparks)
        {
            Fill = Beats.TomFill,
        };
        var verse = new Section(
            "Em Em C D Em Em C B",
            Drive,
            eighths,
            Guitars.Plays("R-m. m.m. m.m. m.mm"),
            SawLead.Sings(Verse)
        )
        {
            Fill = Beats.SnareFill,
            Dynamics = -1.5,
        };
        // Ends on B, the dominant of E minor, which suits both sections that follow it, as each
        // starts on Em.
        var build = new Section("Am Bm C B", Beats.Roll, eighths, Pad.Holds(), sparks, SawLead.Sings(Climb))
        {
            Builds = true,
            Fill = Beats.Breath,
        };
        var chorus = new Section(
            "Em C G D Em C Am,B Em",
            FlatOut,
            eighths,
            Guitars.Plays("R--R --R- R--- R-R-"),
            Pad.Holds(),
            SawLead.Sings(Hook)
        )
        {
            Fill = Beats.TomFill,
            Dynamics = 1,
        };
        var breather = new Section("Cmaj7 G Am7 Em", Beats.HalfTime, Pad.Holds(), sparks, Bell.Sings(HookRemembered));
        var finale = chorus.With(SawLead.Harmonises(Hook), sparks) with { Fill = Beats.LongFill };

        // Listing build twice is sound because Timeline adds up lengths by position: the first
        // starts at step 192, after 12 bars, and the second at 448, after 28.
        return new(
            148,
            Kit.Rock,
            intro,
            verse,
            build,
            chorus,
            breather,
            build,
            finale,
            Section.Ending("Em", [PickBass, Guitars], [Pad, Bell])
        );
    }
}
