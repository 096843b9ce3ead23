namespace Ironlane.Sounds.Instruments;

/// <summary>A strip of the mixing desk: where one instrument or drum sits in the mix.</summary>
/// <param name="Level">Its loudness while it plays, in LU against the lead's.</param>
internal sealed record Channel(double Level)
{
    public double Pan { get; init; }

    /// <summary>The share sent to the hall.</summary>
    public double Hall { get; init; }

    /// <summary>The share sent to the echo.</summary>
    public double Echo { get; init; }

    /// <summary>How far it dips under each kick, from 0 to 1, which makes the mix pump.</summary>
    public double Duck { get; init; }
}
