namespace Ironlane.Sounds.Music;

/// <summary>Reads note names. Pitches count semitones, with "c4", middle C, at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "c d ef g a b";

    /// <summary>The pitch of a name with an octave, such as "f#4" or "bb2".</summary>
    public static int Parse(string name) => ClassOf(name[..^1]) + Octave * (name[^1] - '0' + 1);

    /// <summary>The semitones above C of a name without an octave, such as "F#".</summary>
    public static int ClassOf(string name) =>
        Letters.IndexOf(char.ToLowerInvariant(name[0]))
        + name[1..] switch
        {
            "" => 0,
            "#" => 1,
            "b" => -1,
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;
}
