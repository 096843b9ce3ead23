using Ironlane.Sounds.Dsp;
using Ironlane.Sounds.Music;

namespace Ironlane.Sounds;

/// <summary>A sound file: the name that the game asks for, and how it is made and mastered.</summary>
internal sealed record Clip(string Name, Func<Signal> Render)
{
    private const double MusicLoudness = -18;

    /// <summary>Leaves room for the peaks that encoding adds.</summary>
    private const double Ceiling = -2.5;

    private const double SubsonicCutoff = 26;
    private const double TailDepth = 54;
    private const double TailFade = 0.04;
    private const int LevellingPasses = 3;

    /// <summary>Whether the sound pool plays it too, from a folder of its own.</summary>
    public bool Pooled { get; init; }

    public static Clip Track(string name, Func<Score> score) =>
        new(name, () => Master(Mixdown.Of(score()), MusicLoudness, Loudness.Overall));

    /// <summary>An effect whose loudest moment reaches <paramref name="loudness"/>, in LUFS.</summary>
    public static Clip Effect(string name, Func<Signal> sound, double loudness) =>
        new(name, () => Master(sound().Trimmed(TailDepth), loudness, Loudness.Loudest));

    private static Signal Master(Signal signal, double loudness, Func<Signal, double> measure)
    {
        signal.HighPass(SubsonicCutoff);

        // Limiting takes some loudness away again, so the target is closed in on.
        for (var pass = 0; pass < LevellingPasses; pass++)
            signal.Louder(loudness - measure(signal)).Limited(Ceiling);
        return signal.Faded(rise: 0.001, fall: TailFade);
    }
}
