namespace Ironlane.Sounds.Instruments;

/// <summary>One note to play: its pitch in semitones (60 is middle C), and its start and length in seconds.</summary>
internal readonly record struct Note(int Pitch, double Start, double Length)
{
    /// <summary>How many semitones away from its pitch the note starts, to slide in from there.</summary>
    public int Slide { get; init; }

    /// <summary>Played softly and dully, as with a palm on the strings.</summary>
    public bool Muted { get; init; }
}
