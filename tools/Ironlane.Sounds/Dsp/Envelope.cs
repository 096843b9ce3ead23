namespace Ironlane.Sounds.Dsp;

/// <summary>How a note's level moves: times in seconds, and the level that it holds as a share of its peak.</summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>The level at <paramref name="time"/> of a note that is let go after <paramref name="held"/>.</summary>
    public double At(double time, double held)
    {
        if (time <= held)
            return WhileHeld(time);
        var left = Math.Max(0, 1 - (time - held) / Release);
        return WhileHeld(held) * left * left * left;
    }

    private double WhileHeld(double time) =>
        time < Attack ? time / Attack : Sustain + (1 - Sustain) * Math.Exp((Attack - time) / Decay);
}
