using Ironlane.Sounds.Instruments;

namespace Ironlane.Sounds.Music;

/// <summary>A stretch of a track: its chords, which also set its length, and what everyone plays on them.</summary>
internal sealed record Section(string Chords, Beat Beat, params Part[] Parts)
{
    public Progression Progression { get; } = new(Chords);

    public Beat Fill { get; init; } = Beats.Silence;

    /// <summary>Whether it opens with a crash cymbal.</summary>
    public bool Crash { get; init; } = true;

    /// <summary>Whether it builds to a drop: the band's filter opens, noise rises, and the last beat is left empty.</summary>
    public bool Builds { get; init; }

    /// <summary>How much quieter or louder the band plays, in decibels.</summary>
    public double Dynamics { get; init; }

    /// <summary>Semitones by which everything is moved, for a change of key.</summary>
    public int Transpose { get; init; }

    /// <summary>The same section with more players.</summary>
    public Section With(params Part[] more) => this with { Parts = [.. Parts, .. more] };

    /// <summary>A last bar: one chord that is struck and left to ring, after which any track can begin.</summary>
    public static Section Ending(string chord, Instrument[] onRoot, Instrument[] onChord) =>
        new(
            chord,
            Beats.FinalHit,
            [
                .. onRoot.Select(player => player.Plays("R--- ---- ---- --..")),
                .. onChord.Select(player => player.Plays("X--- ---- ---- --..")),
            ]
        );
}
