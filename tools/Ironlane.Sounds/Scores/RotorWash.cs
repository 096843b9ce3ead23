/*
 * Scores a 21-bar track from two large sections, a short climb between them and a closing chord.
 * The second pass copies the attack and adds players, so changes to the attack's chords, beat or
 * parts reach both.
 */
using Ironlane.Sounds.Instruments;
using Ironlane.Sounds.Music;
using static Ironlane.Sounds.Instruments.Band;
using static Ironlane.Sounds.Instruments.Drum;

namespace Ironlane.Sounds.Scores;

/// <summary>"Rotor Wash": the helicopter's music, in F sharp minor. The stage is short, so it opens at full tilt.</summary>
internal static class RotorWash
{
    /// <summary>
    /// Bar four spells G and then, from step 8, A, following the split bar in the attack. In bar
    /// eight e#5 parses as 77, the same pitch as f5, and is the third of C#.
    /// </summary>
    private const string Hook = """
        f#4:2 f#4 c#5 f#4 c5 f#4 b4 a4 | g4:3 b4 d5:2 c#5:4 b4 | f#4:2 f#4 c#5 f#4 c5 f#4 b4 a4 | g4:2 b4 d5:4 a4:2 c#5 e5:4 |
        f#5:2 f#5 c#5 f#5 a5 f#5 e5 f#5 | g5:3 d5 b4:2 ~g5:4 f#5 | b4:2 d5 f#5:4 e5:2 d5 b4:4 | c#5:2 c#5 r c#5 e#5:4 g#5 |
        """;

    /// <summary>
    /// The last c#6 starts at step 56 for 8 steps, but the climb builds, so it stops at 60.
    /// </summary>
    private const string Siren =
        "c#5:4 ~f#5 ~c#5 ~f#5 | d5:4 ~g5 ~d5 ~g5 | e5:4 ~a5 ~e5 ~a5 | e#5:2 ~g#5 ~e#5 ~g#5 ~c#6:8";

    private static readonly Beat Scramble = new()
    {
        [Kick] = "X.x. x.x. X.x. x.xx",
        [Snare] = ".... X... .... X.o.",
        [Hat] = "Xoxo",
        [Crash] = "x... .... .... ....  .... .... .... ....",
    };

    public static Score Score()
    {
        // A new note on each step leaves little room: at 186 beats a minute a step lasts 0.081 s,
        // or 0.063 s once Performance takes off its gap.
        var rotor = RubberBass.Plays("RRRR RROR");
        var tracers = Pluck.Plays("4321 5432");

        var attack = new Section(
            "F#m G F#m G,A F#m G Bm C#",
            Scramble,
            rotor,
            Guitars.Plays("R-mm R-mm R-mR -mR-"),
            Stabs.Plays("X-.. ..X- .... X-.."),
            AlarmLead.Sings(Hook)
        )
        {
            Fill = Beats.TomFill,
        };
        var climb = new Section("F#m G A C#", Beats.Roll, rotor, tracers, Pad.Holds(), AlarmLead.Sings(Siren))
        {
            Builds = true,
            Fill = Beats.Breath,
        };
        var secondPass = attack.With(tracers, Pad.Holds(), Bell.Sings(Hook).Octaves(1)) with { Fill = Beats.LongFill };

        return new(186, Kit.Tight, attack, climb, secondPass, Section.Ending("F#m", [RubberBass, Guitars], [Stabs]));
    }
}
