using Ironlane.Sounds.Dsp;

namespace Ironlane.Sounds.Instruments;

/// <summary>The pieces of a drum kit.</summary>
internal enum Drum
{
    Kick,
    Snare,
    Hat,
    OpenHat,
    Ride,
    Crash,
    HighTom,
    LowTom,
}

/// <summary>A drum kit: the kick and snare that give a track its character, among cymbals and toms that all share.</summary>
internal sealed record Kit(Signal Kick, Signal Snare)
{
    public static Kit Rock => new(Drums.Kick(54, 0.24), Drums.Snare(190, 0.26));
    public static Kit Arena => new(Drums.Kick(48, 0.32), Drums.GatedSnare(165));
    public static Kit Tight => new(Drums.Kick(58, 0.17), Drums.Snare(235, 0.17));
    public static Kit Soft => new(Drums.Kick(50, 0.26).LowPass(2200), Drums.Snare(210, 0.15).LowPass(5000));

    /// <summary>A drum's sound and its place in the mix.</summary>
    public (Signal Sound, Channel Channel) this[Drum drum] =>
        drum switch
        {
            Drum.Kick => (Kick, new(-2)),
            Drum.Snare => (Snare, new(-2.5) { Hall = 0.22 }),
            Drum.Hat => (Drums.Hat(0.07), new(-13) { Pan = 0.3 }),
            Drum.OpenHat => (Drums.Hat(0.26), new(-12) { Pan = 0.3, Hall = 0.08 }),
            Drum.Ride => (Drums.Ride(), new(-13) { Pan = -0.35, Hall = 0.1 }),
            Drum.Crash => (Drums.Crash(2.2), new(-8) { Pan = -0.15, Hall = 0.2 }),
            Drum.HighTom => (Drums.Tom(146), new(-1.5) { Pan = 0.4, Hall = 0.25 }),
            _ => (Drums.Tom(92), new(-1) { Pan = -0.4, Hall = 0.25 }),
        };
}
