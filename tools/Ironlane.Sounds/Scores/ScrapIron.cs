/*
 * Writes a heavy C minor track as data: tunes, drum rows and chord lines are strings, and
 * `Score()` combines them into sections. Each section sets a chord line against a beat and the
 * parts that play over it, and the score takes the sections in arrangement order with a kit.
 * Sections grow out of one another, so an edit to the riff also reaches the verse, and one to the
 * chorus reaches the finale.
 */
using Ironlane.Sounds.Instruments;
using Ironlane.Sounds.Music;
using static Ironlane.Sounds.Instruments.Band;
using static Ironlane.Sounds.Instruments.Drum;

namespace Ironlane.Sounds.Scores;

/// <summary>"Scrap Iron": slow and heavy in C minor. A low riff grinds, and a guitar sings over it.</summary>
internal static class ScrapIron
{
    /// <summary>
    /// A length holds until the next one is given, and each bar adds up to 16 steps. The last bar
    /// is 3+3+2 twice, so `g2` enters at step 8, just where `Ab,G` splits the bar between two
    /// chords.
    /// </summary>
    private const string Riff = """
        c2:2 c2*:1 c2* eb2:2 c2*:1 c2* g2:3 f2 eb2:2 | c2:2 c2*:1 c2* eb2:2 c2*:1 c2* db2:4 r:1 db2 db2:2 |
        c2:2 c2*:1 c2* eb2:2 c2*:1 c2* g2:3 f2 eb2:2 | ab2:3 ab2 ab2:2 g2:3 g2 db2:2 |
        """;

    private const string Taunt = """
        r:8 g4:3 f4 eb4:2 | g4:8 ~ab4:6 r:2 | r:8 c5:3 bb4 g4:2 | ~c5:8 ~d5:6 r:2 |
        """;

    private const string Hook = """
        g4:4 c5 ~eb5:6 d5:2 | c5:6 eb5:2 ab4:8 | f4:4 ab4 ~c5:6 d5:2 | eb5:3 d5 c5:2 b4:8 |
        g4:4 c5 ~eb5:6 f5:2 | ~g5:6 ab5:2 eb5:8 | f5:4 ab5 f5:3 eb5 db5:2 | ~d5:8 b4:4 g4 |
        """;

    private static readonly Beat Stomp = new()
    {
        [Kick] = "X.xx ..xx X..x ..x.",
        [Snare] = ".... X...",
        [OpenHat] = "X.o.",
    };

    private static readonly Beat Steamroller = new()
    {
        [Kick] = "Xoxo xoxo",
        [Snare] = ".... X...",
        [Ride] = "X.x.",
        [Crash] = "x... .... .... ....",
    };

    public static Score Score()
    {
        var pistons = Pluck.Plays("1.14 .13. 1.14 .3.2");

        var riff = new Section("Cm Cm,Db Cm Ab,G", Stomp, Guitars.Sings(Riff), PickBass.Sings(Riff))
        {
            Fill = Beats.SnareFill,
        };
        // `with` makes a copy, so the riff section keeps its own snare fill.
        var verse = riff.With(ScreamLead.Sings(Taunt), pistons) with { Fill = Beats.TomFill };
        var chorus = new Section(
            "Cm Ab Fm G Cm Ab Db G",
            Steamroller,
            PickBass.Plays("R-RR"),
            Guitars.Plays("R--- --R- ---- R-mm"),
            Pad.Holds(),
            ScreamLead.Sings(Hook)
        )
        {
            Fill = Beats.TomFill,
            Dynamics = 1,
        };
        var embers = new Section("Cm Ab", Beats.Silence, Pad.Holds(), Keys.Holds(), Bell.Sings(Hook).Octaves(1));
        var build = new Section(
            "Fm Ab Db G",
            Beats.Roll,
            GrowlBass.Plays("R--- --R-"),
            Guitars.Plays("Rmm. mmR-"),
            pistons,
            Pad.Holds()
        )
        {
            Builds = true,
            Crash = false,
            Fill = Beats.Breath,
        };
        // Chords, beat and dynamics carry over from the chorus; only the added parts and the fill
        // differ.
        var finale = chorus.With(ScreamLead.Harmonises(Hook), pistons) with { Fill = Beats.LongFill };

        return new(
            106,
            Kit.Arena,
            riff,
            verse,
            chorus,
            embers,
            build,
            finale,
            Section.Ending("Cm", [PickBass, Guitars], [Pad])
        );
    }
}
