using static Ironlane.Sounds.Dsp.Units;

namespace Ironlane.Sounds.Dsp;

/// <summary>
/// A stretch of stereo sound. Its operations chain, and work in place unless they change its length.
/// </summary>
internal sealed partial class Signal(int length)
{
    public float[] Left { get; } = new float[length];
    public float[] Right { get; } = new float[length];

    public int Length => Left.Length;
    public double Duration => Seconds(Length);
    public float[][] Channels => [Left, Right];
    public double Peak => Channels.Max(channel => channel.Max(Math.Abs));

    /// <summary>Layers sounds on top of one another.</summary>
    public static Signal Mix(params Signal[] layers)
    {
        var mix = new Signal(layers.Max(layer => layer.Length));
        foreach (var layer in layers)
            mix.Add(layer);
        return mix;
    }

    /// <summary>Mixes in another sound from <paramref name="start"/> seconds on, as far as it fits.</summary>
    public Signal Add(Signal other, double start = 0, double gain = 1)
    {
        var offset = Samples(start);
        for (var i = 0; i < other.Length; i++)
            Add(offset + i, other.Left[i] * gain, other.Right[i] * gain);
        return this;
    }

    /// <summary>Mixes in one sample; one that falls outside the signal is dropped.</summary>
    public void Add(int index, double left, double right)
    {
        if (index < 0 || index >= Length)
            return;
        Left[index] += (float)left;
        Right[index] += (float)right;
    }

    /// <summary>A copy that starts after some seconds of silence.</summary>
    public Signal At(double start) => new Signal(Length + Samples(start)).Add(this, start);

    /// <summary>A copy cut, or padded with silence, to a duration.</summary>
    public Signal Lasting(double seconds) => new Signal(Samples(seconds)).Add(this);

    /// <summary>A copy that sounds several times, each <paramref name="change"/> decibels above the last.</summary>
    public Signal Repeated(int times, double every, double change = 0)
    {
        var all = new Signal(Length + Samples(every * (times - 1)));
        for (var i = 0; i < times; i++)
            all.Add(this, every * i, Gain(change * i));
        return all;
    }

    public Signal Reversed()
    {
        Array.Reverse(Left);
        Array.Reverse(Right);
        return this;
    }

    /// <summary>A copy without the end that stays more than <paramref name="depth"/> decibels below the peak.</summary>
    public Signal Trimmed(double depth)
    {
        var floor = Peak * Gain(-depth);
        return Lasting(Seconds(Channels.Max(channel => Array.FindLastIndex(channel, x => Math.Abs(x) > floor))));
    }
}
