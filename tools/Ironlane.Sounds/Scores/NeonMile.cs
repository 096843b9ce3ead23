/*
 * Lays out a 37-bar track in which the bass, pluck and stab figures are built once and dealt out
 * to several sections. The verse and chorus each pair eight chords with an eight-bar melody, so
 * text and chords must change together. The tunnel borrows the first half of the chorus, and the
 * finale is the chorus with more players.
 */
using Ironlane.Sounds.Instruments;
using Ironlane.Sounds.Music;
using static Ironlane.Sounds.Instruments.Band;
using static Ironlane.Sounds.Instruments.Drum;

namespace Ironlane.Sounds.Scores;

/// <summary>"Neon Mile": a night drive in F minor, with an octave bass pumping under a gliding pulse lead.</summary>
internal static class NeonMile
{
    /// <summary>
    /// Bar seven uses only c, f and g, the notes of Csus4, and bar eight settles on e, the third of
    /// C.
    /// </summary>
    private const string Verse = """
        c5:2 r c5 ab4 r f4 ab4 c5 | eb5:3 c5 bb4:2 ~c5:6 r:2 | db5:2 r db5 ab4 r f4 ab4 db5 | f5:3 eb5 db5:2 c5:6 r:2 |
        bb4:2 r bb4 f4 r bb4 c5 db5 | f5:3 eb5 db5:2 bb4:6 r:2 | c5:4 f5 ~g5 f5 | e5:12 r:4 |
        """;

    private const string Hook = """
        f5:4 ab5:2 ~c6:6 bb5:2 ab5 | bb5:6 g5:2 eb5:4 f5:2 g5 | eb5:4 g5:2 ~bb5:6 ab5:2 g5 | ab5:6 g5:2 f5:4 c5:2 eb5 |
        f5:4 ab5:2 ~c6:6 bb5:2 ab5 | bb5:6 c6:2 ~eb6:4 db6:2 c6 | db6:3 c6 bb5:2 c6:3 g5 e5:2 | f5:12 r:4 |
        """;

    private static readonly Beat Cruise = new()
    {
        [Kick] = "X...",
        [Snare] = ".... X...",
        [Hat] = "xoXo",
    };

    /// <summary>
    /// The closed hat skips the third step of each beat, where the open hat sounds.
    /// </summary>
    private static readonly Beat Floor = new()
    {
        [Kick] = "X...",
        [Snare] = ".... X...",
        [Hat] = "xo.x",
        [OpenHat] = "..X.",
    };

    public static Score Score()
    {
        var octaves = RubberBass.Plays("R.RR O.RR");
        var lights = Pluck.Plays("1324 3546 5342 3121");
        // Chords start on steps 0, 3, 6, 10 and 13, so only the first lands on a beat.
        var stabs = Stabs.Plays("X-.X -.X- ..X- .X-.");

        var intro = new Section("Fm Fm Db Eb", Beats.Pulse, octaves, lights, Pad.Holds()) { Fill = Beats.TomFill };
        var verse = new Section(
            "Fm Fm Db Db Bbm Bbm Csus4 C",
            Cruise,
            octaves,
            Keys.Plays("X--- --X- ---- X-.."),
            VelvetLead.Sings(Verse)
        )
        {
            Fill = Beats.TomFill,
            Dynamics = -1.5,
        };
        var chorus = new Section(
            "Dbmaj7 Eb Cm7 Fm Dbmaj7 Eb Bbm,C Fm",
            Floor,
            RubberBass.Plays("R-O-"),
            Pad.Holds(),
            stabs,
            VelvetLead.Sings(Hook)
        )
        {
            Fill = Beats.SnareFill,
            Dynamics = 1,
        };
        // These are the chorus's first four chords, so the half of Hook that fits in 64 steps
        // still agrees with them. The opening crash sounds even over Beats.Silence, because
        // Performance tests Section.Crash before it reads the beat.
        var tunnel = new Section(
            "Dbmaj7 Eb Cm7 Fm",
            Beats.Silence,
            Pad.Holds(),
            Keys.Holds(),
            lights,
            Bell.Sings(Hook)
        );
        // The pad's last chord starts at step 48 and would last to 64, but Builds ends it at 60.
        var build = new Section("Bbm7 Cm7 Db C", Beats.Roll, octaves, stabs, lights, Pad.Holds())
        {
            Builds = true,
            Crash = false,
            Fill = Beats.Breath,
        };
        // The harmony takes the nearest chord note at least three semitones down: the opening f5
        // (77) over Dbmaj7 becomes db5 (73).
        var finale = chorus.With(VelvetLead.Harmonises(Hook), lights, Guitars.Plays("R--- ---- ---- R-R-")) with
        {
            Fill = Beats.LongFill,
        };

        return new(
            124,
            Kit.Arena,
            intro,
            verse,
            chorus,
            tunnel,
            build,
            finale,
            Section.Ending("Fm", [RubberBass, Guitars], [Pad, Bell])
        );
    }
}
