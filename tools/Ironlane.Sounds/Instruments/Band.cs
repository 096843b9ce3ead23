/*
 * Holds the settings of the basses, guitar, chords and bells, which Perform plays and whose
 * Channel tells Mixdown.Route how to place them. Variants copy a base voice and override what
 * differs, so editing PickBass or Pad also alters their copies. Fields are initialised from top to
 * bottom, so a base must stay above its copies.
 */
using Ironlane.Sounds.Dsp;

namespace Ironlane.Sounds.Instruments;

/// <summary>The instruments that the scores and effects are written for.</summary>
internal static partial class Band
{
    /// <summary>
    /// A field, not a property, so it must stay above PickBass, which would otherwise get null. A
    /// full-force kick cuts the bass to 0.55 of its gain.
    /// </summary>
    private static readonly Channel BassChannel = new(-2) { Duck = 0.45 };

    /// <summary>
    /// LowCut has to be far below the default 150, since e1 is only about 41 Hz.
    /// </summary>
    public static readonly Synth PickBass = new()
    {
        Channel = BassChannel,
        Envelope = new(0.003, 0.2, 0.7, 0.03),
        Lowest = "e1",
        LowCut = 32,
        HighCut = 4000,
        Cutoff = 420,
        Sweep = 2.2,
        SweepEnvelope = new(0.002, 0.07, 0.15, 1),
        Overdrive = 2.2,
    };

    /// <summary>
    /// A lower cutoff with a wider sweep: from 260 Hz up to about 2750 Hz.
    /// </summary>
    public static readonly Synth RubberBass = PickBass with
    {
        Cutoff = 260,
        Sweep = 3.4,
        Resonance = 2.2,
        Overdrive = 1.5,
    };

    /// <summary>
    /// Body = 1 puts a steady sine under three detuned saws, whose beating would otherwise make the
    /// low end waver.
    /// </summary>
    public static readonly Synth GrowlBass = PickBass with
    {
        Envelope = new(0.006, 0.4, 0.9, 0.05),
        Voices = 3,
        Detune = 0.24,
        Spread = 0.3,
        Body = 1,
        Cutoff = 330,
        Resonance = 1.6,
        SweepEnvelope = new(0.17, 0.25, 0.2, 1),
        Overdrive = 3,
    };

    /// <summary>
    /// Overdrive = 0 cancels the inherited drive, so Perform also skips the extra low-pass that
    /// goes with it.
    /// </summary>
    public static readonly Synth RoundBass = PickBass with
    {
        Wave = Wave.Pulse,
        PulseWidth = 0.35,
        Cutoff = 280,
        Sweep = 1.5,
        Overdrive = 0,
    };

    /// <summary>
    /// Guitar computes its own pitches without HertzAt, so setting Vibrato here, or Slide on a
    /// note, would change nothing.
    /// </summary>
    public static readonly Guitar Guitars = new()
    {
        Channel = new(-3) { Hall = 0.08, Duck = 0.15 },
        Envelope = new(0.001, 1, 1, 0.04),
        Lowest = "e2",
        Overdrive = 45,
        LowCut = 105,
        HighCut = 5200,
    };

    public static readonly Synth Pad = new()
    {
        Channel = new(-7.5) { Hall = 0.45, Duck = 0.55 },
        Envelope = new(0.09, 1, 0.9, 0.5),
        LowCut = 210,
        Voices = 5,
        Detune = 0.16,
        Spread = 1,
        Cutoff = 1500,
        Sweep = 1.3,
        SweepEnvelope = new(0.7, 1.2, 0.4, 2),
    };

    /// <summary>
    /// The channel is replaced whole, not merged with the Pad's, while voices, detune, spread and
    /// cutoff carry over.
    /// </summary>
    public static readonly Synth Stabs = Pad with
    {
        Channel = new(-6)
        {
            Hall = 0.3,
            Echo = 0.2,
            Duck = 0.35,
        },
        Envelope = new(0.003, 0.16, 0.45, 0.12),
        Lowest = "a3",
        Sweep = 2.6,
        SweepEnvelope = new(0.002, 0.13, 0.2, 1),
    };

    /// <summary>
    /// The width drifts between 0.18 and 0.42 by time in the score, not in the note, so repeated
    /// notes differ slightly.
    /// </summary>
    public static readonly Synth Pluck = new()
    {
        Channel = new(-9)
        {
            Pan = -0.25,
            Hall = 0.25,
            Echo = 0.5,
            Duck = 0.3,
        },
        Envelope = new(0.002, 0.1, 0.15, 0.12),
        Lowest = "c4",
        LowCut = 260,
        Wave = Wave.Pulse,
        PulseWidth = 0.3,
        WidthDrift = 0.12,
        Voices = 2,
        Detune = 0.06,
        Spread = 0.7,
        Cutoff = 900,
        Resonance = 1.8,
        Sweep = 3.2,
        SweepEnvelope = new(0.001, 0.07, 0, 1),
    };

    /// <summary>
    /// The fourteenth partial gives a brief tick at the start; from d6 up it passes 16000 Hz and is
    /// dropped.
    /// </summary>
    public static readonly Additive Keys = new()
    {
        Channel = new(-3.5)
        {
            Hall = 0.3,
            Echo = 0.12,
            Duck = 0.15,
        },
        Envelope = new(0.003, 1, 1, 0.25),
        Partials =
        [
            new(1, 1, 1.6),
            new(2, 0.45, 0.8),
            new(3, 0.22, 0.4),
            new(4, 0.12, 0.25),
            new(7, 0.1, 0.08),
            new(14, 0.05, 0.03),
        ],
        Swirl = 3.2,
    };

    /// <summary>
    /// The fractional ratios are off the harmonic series, which gives the metallic ring. Duck stays
    /// 0, so kicks do not dip it.
    /// </summary>
    public static readonly Additive Bell = new()
    {
        Channel = new(-6)
        {
            Pan = 0.25,
            Hall = 0.45,
            Echo = 0.4,
        },
        Envelope = new(0.001, 1, 1, 0.6),
        Lowest = "c5",
        Partials = [new(1, 1, 0.5), new(2, 0.35, 0.3), new(3.01, 0.25, 0.16), new(4.2, 0.2, 0.08), new(6.8, 0.1, 0.04)],
        Swirl = 4,
    };
}
