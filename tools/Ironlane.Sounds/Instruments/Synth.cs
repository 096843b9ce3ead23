using Ironlane.Sounds.Dsp;

namespace Ironlane.Sounds.Instruments;

/// <summary>A subtractive voice: a stack of detuned oscillators through a filter that each note sweeps.</summary>
internal sealed record Synth : Instrument
{
    private const double WidthRate = 0.9;

    public Wave Wave { get; init; } = Wave.Saw;
    public int Voices { get; init; } = 1;

    /// <summary>How far the outermost voices are out of tune, in semitones.</summary>
    public double Detune { get; init; }

    /// <summary>How far the outermost voices are from the centre, from 0 to 1.</summary>
    public double Spread { get; init; }

    public double PulseWidth { get; init; } = 0.5;

    /// <summary>How far the pulse's width drifts to and fro.</summary>
    public double WidthDrift { get; init; }

    /// <summary>The level of a sine at the note's pitch, which keeps detuned voices from sounding hollow.</summary>
    public double Body { get; init; }

    public required double Cutoff { get; init; }
    public double Resonance { get; init; } = 0.9;

    /// <summary>How many octaves <see cref="SweepEnvelope"/> opens the filter by.</summary>
    public double Sweep { get; init; }

    public Envelope SweepEnvelope { get; init; } = new(0.002, 0.12, 0, 1);

    protected override void Sound(Note note, Signal sound, Random random)
    {
        var places = Enumerable.Range(0, Voices).Select(n => Voices == 1 ? 0 : 2.0 * n / (Voices - 1) - 1).ToArray();
        var stack = Array.ConvertAll(places, _ => new Oscillator(Wave, Voices == 1 ? 0.5 : random.NextDouble()));
        var ratios = Array.ConvertAll(places, place => Math.Pow(2, place * Detune / 12));
        var speakers = Array.ConvertAll(places, place => Units.Speakers(place * Spread));
        var body = new Oscillator(Wave.Sine);
        var share = 1 / Math.Sqrt(Voices);
        var hertz = 0.0;
        var width = 0.0;
        for (var i = 0; i < sound.Length; i++)
        {
            if (i % Units.ControlInterval == 0)
            {
                hertz = HertzAt(note, Units.Seconds(i));
                width = PulseWidth + WidthDrift * Math.Sin(Math.Tau * WidthRate * (note.Start + Units.Seconds(i)));
            }
            var centre = Body * body.Next(hertz);
            sound.Add(i, centre, centre);
            for (var n = 0; n < Voices; n++)
            {
                var x = stack[n].Next(hertz * ratios[n], width) * share;
                sound.Add(i, x * speakers[n].Left, x * speakers[n].Right);
            }
        }
        var octaves = note.Muted ? Sweep / 2 : Sweep;
        sound.Filtered(Pass.Low, t => Cutoff * Math.Pow(2, octaves * SweepEnvelope.At(t, note.Length)), Resonance);
    }
}
