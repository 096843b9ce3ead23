using Ironlane.Sounds.Instruments;

namespace Ironlane.Sounds.Music;

/// <summary>A note as it is written, with its start and length in steps.</summary>
internal readonly record struct WrittenNote(int Pitch, int Step, int Steps, int Slide = 0, bool Muted = false);

/// <summary>What one instrument plays in a section, given the section's chords.</summary>
internal sealed record Part(Instrument Instrument, Func<Progression, IEnumerable<WrittenNote>> Notes)
{
    public Part Octaves(int octaves) =>
        this with
        {
            Notes = chords => Notes(chords).Select(note => note with { Pitch = note.Pitch + octaves * Pitch.Octave }),
        };
}

/// <summary>The ways in which a score gives an instrument its part.</summary>
internal static class Parts
{
    private const int HarmonyLevel = -6;
    private const int MinorThird = 3;

    /// <summary>Plays a <see cref="Melody"/>, over and over until the section ends.</summary>
    public static Part Sings(this Instrument instrument, string melody) =>
        new(instrument, chords => Melody.Read(melody, chords.Steps));

    /// <summary>Follows a melody quietly, on the nearest note of the chord that is a third or more below it.</summary>
    public static Part Harmonises(this Instrument instrument, string melody) =>
        new(instrument with { Channel = instrument.Channel with { Level = HarmonyLevel, Pan = -0.35 } }, chords =>
            Melody
                .Read(melody, chords.Steps)
                .Select(note =>
                    note with
                    {
                        Pitch = chords.At(note.Step).Voiced(note.Pitch - MinorThird - Pitch.Octave + 1)[^1],
                    }
                )
        );

    /// <summary>Plays a <see cref="Figure"/> on the section's chords.</summary>
    public static Part Plays(this Instrument instrument, string figure) =>
        new(instrument, chords => Figure.Read(figure, chords, Pitch.Parse(instrument.Lowest)));

    /// <summary>Holds each of the section's chords.</summary>
    public static Part Holds(this Instrument instrument) => instrument.Plays("X--- ---- ---- ----");
}
