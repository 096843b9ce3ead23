namespace Ironlane.Sounds.Dsp;

/// <summary>The sample rate, and conversions between a musician's units and the arithmetic's.</summary>
internal static class Units
{
    public const int SampleRate = 44100;

    /// <summary>Samples between updates of slow-moving values such as a filter's cut-off.</summary>
    public const int ControlInterval = 16;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Seconds(int samples) => (double)samples / SampleRate;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The frequency of a pitch in semitones, where 69 is concert A.</summary>
    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    /// <summary>A frequency part of the way between two others, in steps that the ear hears as even.</summary>
    public static double Glide(double from, double to, double progress) => from * Math.Pow(to / from, progress);

    /// <summary>The gains of the two speakers for a place from -1 (left) to 1 (right); both are 1 in the centre.</summary>
    public static (double Left, double Right) Speakers(double pan) => (Math.Sqrt(1 - pan), Math.Sqrt(1 + pan));
}
