/*
 * Composes a gentle 31-bar track in which one bass figure and one keys figure run through the
 * intro, verse, chorus and finale. Four sections turn off the opening crash, which is on by
 * default, so that it marks only the chorus, finale and ending. The melodies hold eight bars each,
 * to match the chords of the verse and chorus.
 */
using Ironlane.Sounds.Instruments;
using Ironlane.Sounds.Music;
using static Ironlane.Sounds.Instruments.Band;
using static Ironlane.Sounds.Instruments.Drum;

namespace Ironlane.Sounds.Scores;

/// <summary>"Pit Stop": the hub's music, an easy groove in B flat major for keys and a soft flute.</summary>
internal static class PitStop
{
    private const string Verse = """
        r:2 d5 f5 a5:6 g5:2 f5 | d5:6 f5:2 bb4:6 r:2 | r:2 bb4 eb5 g5:6 f5:2 eb5 | c5:6 d5:2 c5:6 r:2 |
        r:2 d5 f5 a5:6 c6:2 a5 | ~bb5:6 a5:2 g5:4 d5 | eb5:4 g5:2 bb5:4 g5:2 eb5:4 | f5:12 r:4 |
        """;

    /// <summary>
    /// Bar six turns to gb because its chord is Ebm, not Ebmaj7. In bar seven the eb falls on step
    /// 8, just where F7 takes over from Bb/F.
    /// </summary>
    private const string Hook = """
        g5:3 bb5 g5:2 f5:4 eb5:2 g5 | f5:6 d5:2 bb4:4 c5:2 d5 | eb5:3 g5 eb5:2 d5:4 c5:2 eb5 | d5:12 r:4 |
        g5:3 bb5 g5:2 ~c6:4 bb5:2 g5 | gb5:6 bb5:2 gb5:4 eb5 | f5:4 d5 eb5:3 d5 c5:2 | bb4:12 r:4 |
        """;

    private static readonly Beat Idle = new() { [Kick] = "X... .... ..x. ....", [Hat] = "x.o." };

    private static readonly Beat Stroll = new()
    {
        [Kick] = "X... ...o X.x. ....",
        [Snare] = ".... x... .... x...  .... x... .o.. x..o",
        [Hat] = "x.oo x.o.",
    };

    private static readonly Beat Sunshine = new()
    {
        [Kick] = "X... ..x. X.x. ...o",
        [Snare] = ".... X...",
        [Hat] = "xoxo",
        [Ride] = "x...",
    };

    public static Score Score()
    {
        var bass = RoundBass.Plays("R--- ..RR -.F- O-F-");
        // Chords start on steps 0, 6 and 10. A bar split in two changes chord at step 8, so both
        // halves get a start.
        var keys = Keys.Plays("X--- --X- ..X- ----");
        var glints = Pluck.Plays("1.2. 3.5. 4.3. 2.3.");

        var intro = new Section("Bbmaj7 Ebmaj7,Fsus4", Idle, bass, keys, glints)
        {
            Crash = false,
            Fill = Beats.SnareFill,
        };
        var verse = new Section("Bbmaj7 Gm7 Ebmaj7 F Dm7 Gm7 Cm7 Fsus4,F", Stroll, bass, keys, Flute.Sings(Verse))
        {
            Crash = false,
            Fill = Beats.SnareFill,
            Dynamics = -1,
        };
        var chorus = new Section(
            "Ebmaj7 Bb/D Cm7 Bb Ebmaj7 Ebm Bb/F,F7 Bb",
            Sunshine,
            bass,
            keys,
            Pad.Holds(),
            Flute.Sings(Hook)
        );
        // The bell plays a figure, not a melody, so its notes are drawn from these two chords.
        // Crash must be off here, as Beats.Silence alone would not stop it.
        var daydream = new Section(
            "Gm7 Ebmaj7",
            Beats.Silence,
            Pad.Holds(),
            Keys.Holds(),
            Bell.Plays("1.2. 3.4. 5--- 3---")
        )
        {
            Crash = false,
        };
        // Builds silences the band from step 28 of 32 but does not touch the drums, so the tom
        // fill keeps its full length.
        var build = new Section("Cm7 Fsus4,F", Idle, bass, Pad.Holds(), glints, Stabs.Plays("X-.X -.X-"))
        {
            Builds = true,
            Crash = false,
            Fill = Beats.TomFill,
        };
        // The harmony goes to another instrument than the flute's tune. Its first note, under g5
        // (79) on Ebmaj7, is eb5 (75).
        var finale = chorus.With(VelvetLead.Harmonises(Hook), glints) with { Fill = Beats.SnareFill };

        return new(
            100,
            Kit.Soft,
            intro,
            verse,
            chorus,
            daydream,
            build,
            finale,
            Section.Ending("Bbmaj7", [RoundBass], [Keys, Pad, Bell])
        );
    }
}
