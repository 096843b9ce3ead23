/*
 * Writes a G minor breakbeat track as strings of notes, drum steps and chords, which `Score()`
 * assembles into sections. Bass and pluck patterns are made once and shared, so changing one
 * alters every section that uses it. The drop is the core: the section before the finale replays
 * its tune and chords over a thinner backing, and the finale is the drop with more parts on top.
 */
using Ironlane.Sounds.Instruments;
using Ironlane.Sounds.Music;
using static Ironlane.Sounds.Instruments.Band;
using static Ironlane.Sounds.Instruments.Drum;

namespace Ironlane.Sounds.Scores;

/// <summary>"Slipstream": breakbeats in G minor, where a glassy tune floats over a growling bass.</summary>
internal static class Slipstream
{
    private const string Verse = """
        g5:2 r:4 g5:2 f5 r d5:4 | r:6 bb4:2 c5 d5 c5 bb4 | f5:2 r:4 f5:2 d5 r bb4:4 | r:6 f4:2 g4 bb4 c5 d5 |
        eb5:2 r:4 eb5:2 d5 r c5:4 | r:6 g4:2 c5 d5 eb5 f5 | g5:6 eb5 bb4:4 | a4:6 d5 f#5:4 |
        """;

    private const string Hook = """
        d5:3 bb4 g4:4 a4:2 bb4 d5 | f5:6 d5 c5:4 | d5:3 bb4 g4:4 a4:2 bb4 d5 | ~g5:6 f5 d5:4 |
        eb5:3 c5 g4:4 bb4:2 c5 eb5 | g5:6 ~bb5 g5:4 | a5:6 f5 d5:4 | c5:4 f5 a5 f5 |
        """;

    /// <summary>
    /// One chord per bar of `Hook`, shared by the sections that set the tune over it, so the two
    /// must change together. Bars 1 and 3 have the same notes, and d, bb and g fit both Gm7 and
    /// Ebmaj7.
    /// </summary>
    private const string HookChords = "Gm7 Gm7 Ebmaj7 Ebmaj7 Cm7 Cm7 Dm7 F";

    private static readonly Beat TwoStep = new()
    {
        [Kick] = "X... .... ..X. ....",
        [Snare] = ".... X... .... X...  .... X..o .... X...",
        [Hat] = "X.x. x.xo",
    };

    /// <summary>
    /// Kick and snare run 32 steps, two bars, with a double space between them. The snare's strong
    /// hits fall on steps 4 and 12 of the first bar, but on 4 and 14 of the second.
    /// </summary>
    private static readonly Beat Break = new()
    {
        [Kick] = "X.x. .... ..X. ....  X... .... ..Xx ....",
        [Snare] = ".... X..o .o.. X..o  .o.. X..o .o.. ..X.",
        [Hat] = "xoxo",
        [Ride] = "X.x.",
    };

    public static Score Score()
    {
        var growl = GrowlBass.Plays("R--- ---- --R- ----  R--- --R- --O- --F-");
        var rain = Pluck.Plays("1.3. 5.24 .6.4 .3.2");

        var intro = new Section("Gm7 Gm7 Ebmaj7 F", TwoStep, Pad.Holds(), rain, Keys.Holds())
        {
            Fill = Beats.SnareFill,
        };
        var verse = new Section(
            "Gm Gm Bb Bb Cm Cm Eb D",
            TwoStep,
            growl,
            Stabs.Plays("X-.. ..X- .... ...."),
            GlassLead.Sings(Verse)
        )
        {
            Fill = Beats.TomFill,
            Dynamics = -1,
        };
        var build = new Section("Cm7 Dm7 Ebmaj7 D", Beats.Roll, Stabs.Plays("X-.X -.X-"), rain, Pad.Holds())
        {
            Builds = true,
            Fill = Beats.Breath,
        };
        var drop = new Section(HookChords, Break, growl, Pad.Holds(), rain, GlassLead.Sings(Hook))
        {
            Fill = Beats.TomFill,
            Dynamics = 1,
        };
        var weightless = new Section(
            HookChords,
            Beats.HalfTime,
            Keys.Plays("X--- --X- ---- ----"),
            Pad.Holds(),
            Bell.Sings(Hook).Octaves(1)
        );
        var finale = drop.With(Guitars.Plays("R--- --R- --R- m.mm"), Bell.Sings(Hook).Octaves(1)) with
        {
            Fill = Beats.LongFill,
        };

        // `build` appears twice as the same object. Its last chord, D, pulls back to G minor, and
        // both the drop and the finale open on Gm7.
        return new(
            174,
            Kit.Tight,
            intro,
            verse,
            build,
            drop,
            weightless,
            build,
            finale,
            Section.Ending("Gm7", [GrowlBass, Guitars], [Pad, Bell])
        );
    }
}
