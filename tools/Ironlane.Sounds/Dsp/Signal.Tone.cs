using static Ironlane.Sounds.Dsp.Units;

namespace Ironlane.Sounds.Dsp;

// Tone colour and space.
internal sealed partial class Signal
{
    public Signal LowPass(double hertz) => Filtered(Pass.Low, _ => hertz);

    public Signal HighPass(double hertz) => Filtered(Pass.High, _ => hertz);

    public Signal LowPass(double from, double to, double resonance = Filter.Flat) =>
        Filtered(Pass.Low, t => Glide(from, to, t / Duration), resonance);

    public Signal BandPass(double from, double to, double resonance = 1.5) =>
        Filtered(Pass.Band, t => Glide(from, to, t / Duration), resonance);

    /// <summary>Runs through a filter whose cut-off depends on the time in seconds.</summary>
    public Signal Filtered(Pass pass, Func<double, double> cutoffAt, double resonance = Filter.Flat)
    {
        foreach (var channel in Channels)
        {
            var filter = new Filter(pass);
            for (var i = 0; i < Length; i++)
            {
                if (i % ControlInterval == 0)
                    filter.Tune(cutoffAt(Seconds(i)), resonance);
                channel[i] = (float)filter.Next(channel[i]);
            }
        }
        return this;
    }

    /// <summary>
    /// Saturates, with the peak pushed to <paramref name="drive"/> times the knee. The curve is averaged between
    /// neighbouring samples, which keeps most of the new harmonics from aliasing.
    /// </summary>
    public Signal Driven(double drive)
    {
        var gain = drive / Peak;
        foreach (var channel in Channels)
        {
            var last = 0.0;
            for (var i = 0; i < Length; i++)
            {
                var x = channel[i] * gain;
                channel[i] = (float)((x + last) / (Math.Sqrt(1 + x * x) + Math.Sqrt(1 + last * last)));
                last = x;
            }
        }
        return this;
    }

    /// <summary>A copy with a room's tail added, <paramref name="decibels"/> below the sound itself.</summary>
    public Signal InRoom(double seconds, double decibels)
    {
        var dry = Lasting(Duration + seconds);
        return dry.Add(Reverb.Of(dry, seconds), gain: Gain(decibels));
    }

    /// <summary>The echoes alone: they cross from side to side, each duller and quieter than the last.</summary>
    public Signal Echoes(double every, double feedback)
    {
        const double Brightness = 0.4;

        var echoes = new Signal(Length);
        var delay = Samples(every);
        var dulled = 0.0;
        for (var i = delay; i < Length; i++)
        {
            var then = i - delay;
            dulled += Brightness * ((Left[then] + Right[then]) / 2 + echoes.Right[then] * feedback - dulled);
            echoes.Add(i, dulled, echoes.Left[then] * Math.Sqrt(feedback));
        }
        return echoes;
    }
}
