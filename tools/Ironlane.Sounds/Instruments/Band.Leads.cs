/*
 * Holds the settings of the lead voices, which Instrument.Perform turns into sound through Synth
 * or Additive. Most are copies made with "with", so a change to SawLead or Whistle reaches each
 * copy that does not set that property itself. Static fields are initialised in textual order, so
 * a voice must stand below the one it copies.
 */
using Ironlane.Sounds.Dsp;

namespace Ironlane.Sounds.Instruments;

// The voices that carry tunes: each track has its own.
internal static partial class Band
{
    /// <summary>
    /// Level 0 makes the leads the reference that other channels' levels are set against. As a
    /// property it does not depend on initialisation order.
    /// </summary>
    private static Channel LeadChannel => new(0) { Hall = 0.28, Echo = 0.26 };

    /// <summary>
    /// The five voices sit at 0, ±0.065 and ±0.13 semitones. With its envelope at 1, the sweep
    /// lifts the cutoff to 3000 * 2^1.4, about 7900 Hz.
    /// </summary>
    public static readonly Synth SawLead = new()
    {
        Channel = LeadChannel,
        Envelope = new(0.006, 0.25, 0.8, 0.1),
        Vibrato = 0.22,
        Voices = 5,
        Detune = 0.13,
        Spread = 0.6,
        Body = 0.35,
        Cutoff = 3000,
        Sweep = 1.4,
        SweepEnvelope = new(0.004, 0.2, 0.3, 1),
    };

    /// <summary>
    /// Two voices leave none in the centre, and Body = 0 drops the inherited sine. The pulse width
    /// drifts between 0.23 and 0.57.
    /// </summary>
    public static readonly Synth VelvetLead = SawLead with
    {
        Channel = LeadChannel with { Hall = 0.4, Echo = 0.36 },
        Wave = Wave.Pulse,
        PulseWidth = 0.4,
        WidthDrift = 0.17,
        Voices = 2,
        Detune = 0.06,
        Body = 0,
        Cutoff = 2100,
        Resonance = 1.5,
    };

    /// <summary>
    /// A single voice sits at place 0, so the inherited Detune and Spread have no effect.
    /// </summary>
    public static readonly Synth ArcadeLead = SawLead with
    {
        Channel = LeadChannel with { Hall = 0.18 },
        Envelope = new(0.002, 0.09, 0.65, 0.05),
        Vibrato = 0.32,
        Wave = Wave.Pulse,
        PulseWidth = 0.25,
        Voices = 1,
        Body = 0,
        Cutoff = 3800,
    };

    /// <summary>
    /// With Overdrive above 0, Perform applies HighCut twice, which trims the harsh top of the
    /// drive more steeply.
    /// </summary>
    public static readonly Synth ScreamLead = SawLead with
    {
        Envelope = new(0.004, 0.4, 0.7, 0.03),
        Vibrato = 0.42,
        Voices = 2,
        Detune = 0.03,
        Spread = 0.2,
        Cutoff = 1100,
        Resonance = 3.5,
        SweepEnvelope = new(0.1, 0.5, 0.4, 1),
        Overdrive = 9,
        LowCut = 280,
        HighCut = 5000,
    };

    public static readonly Synth Brass = SawLead with
    {
        Envelope = new(0.02, 0.3, 0.85, 0.12),
        Voices = 3,
        Detune = 0.08,
        Body = 0,
        Cutoff = 750,
        Sweep = 2.9,
        SweepEnvelope = new(0.045, 0.28, 0.6, 0.4),
    };

    public static readonly Synth AlarmLead = SawLead with
    {
        Detune = 0.24,
        Cutoff = 2000,
        Resonance = 2.6,
        Sweep = 2,
        Overdrive = 3,
        HighCut = 9000,
    };

    /// <summary>
    /// Partials without a ring time hold steady; the third fades within moments, giving each note a
    /// percussive start.
    /// </summary>
    public static readonly Additive Organ = new()
    {
        Channel = LeadChannel with { Echo = 0.08 },
        Envelope = new(0.004, 1, 1, 0.04),
        Vibrato = 0.12,
        Partials = [new(0.5, 0.6), new(1, 1), new(1.5, 0.55), new(2, 0.6), new(3, 0.9, 0.2), new(4, 0.3), new(8, 0.1)],
        Swirl = 6.4,
        Overdrive = 2,
        HighCut = 8000,
    };

    /// <summary>
    /// Higher partials die sooner, so a note starts bright and mellows. On f#6 the eleventh would
    /// be about 16280 Hz, above Additive's limit, and is left out.
    /// </summary>
    public static readonly Additive GlassLead = new()
    {
        Channel = LeadChannel with { Hall = 0.35, Echo = 0.4 },
        Envelope = new(0.002, 0.3, 0.65, 0.18),
        Vibrato = 0.14,
        Partials =
        [
            new(1, 1),
            new(2, 0.7, 1),
            new(3, 0.5, 0.6),
            new(5, 0.4, 0.3),
            new(7, 0.25, 0.18),
            new(11, 0.15, 0.08),
        ],
        Swirl = 4.5,
    };

    public static readonly Additive Whistle = new()
    {
        Channel = LeadChannel with { Level = -3, Hall = 0.5 },
        Envelope = new(0.03, 0.4, 0.8, 0.14),
        Vibrato = 0.35,
        Partials = [new(1, 1), new(2, 0.1), new(3, 0.05, 0.1)],
    };

    public static readonly Additive Flute = Whistle with
    {
        Channel = LeadChannel with { Level = -1.5, Hall = 0.45 },
        Vibrato = 0.16,
        Partials = [new(1, 1), new(2, 0.4), new(3, 0.25), new(4, 0.1, 0.4), new(5, 0.06), new(6, 0.08, 0.06)],
        Swirl = 1.5,
    };
}
