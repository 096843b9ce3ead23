/*
 * Reads one mapping from the set-up and checks its indices against the counts passed in, throwing
 * when one is out of range. A channel finds its floor and residue in two steps: Submap gives its
 * submap, which then indexes Floors and Residues. Magnitudes and Angles run in parallel, one
 * coupled pair of channels per step.
 */
namespace Ironlane.Engine.Audio.Vorbis;

/// <summary>Which floor and residue each channel is coded with, and which pairs of channels are coded as one.</summary>
internal sealed class Mapping
{
    public Mapping(ref BitReader bits, int channels, int floors, int residues)
    {
        if (bits.Read(16) != 0)
            throw new InvalidDataException("A mapping is of an unknown kind.");
        var submaps = bits.ReadFlag() ? bits.ReadInt(4) + 1 : 1;
        var steps = bits.ReadFlag() ? bits.ReadInt(8) + 1 : 0;
        Magnitudes = new int[steps];
        Angles = new int[steps];
        // Two channels need 1 bit. Three need 2, which can also name a channel 3, hence the range
        // check below. A single channel needs none, so both read as 0 and any coupling step is
        // rejected.
        var channelBits = Codebook.Ilog(channels - 1);
        for (var step = 0; step < steps; step++)
        {
            Magnitudes[step] = bits.ReadInt(channelBits);
            Angles[step] = bits.ReadInt(channelBits);
            if (Magnitudes[step] == Angles[step] || Magnitudes[step] >= channels || Angles[step] >= channels)
                throw new InvalidDataException("A mapping couples a channel that is not there.");
        }
        if (bits.Read(2) != 0)
            throw new InvalidDataException("A mapping's reserved bits are set.");
        Submap = new int[channels];
        // With a single submap the stream holds no choice, and the zeros already there are right.
        if (submaps > 1)
            for (var channel = 0; channel < channels; channel++)
                Submap[channel] = bits.ReadInt(4);
        Floors = new int[submaps];
        Residues = new int[submaps];
        for (var submap = 0; submap < submaps; submap++)
        {
            // Unused, but must be consumed to reach the floor's number.
            bits.Read(8);
            Floors[submap] = bits.ReadInt(8);
            Residues[submap] = bits.ReadInt(8);
            if (Floors[submap] >= floors || Residues[submap] >= residues)
                throw new InvalidDataException("A mapping names a floor or residue that is not there.");
        }
        if (Submap.Any(submap => submap >= submaps))
            throw new InvalidDataException("A mapping names a submap that is not there.");
    }

    public int[] Magnitudes { get; }
    public int[] Angles { get; }

    /// <summary>By channel.</summary>
    public int[] Submap { get; }

    /// <summary>By submap.</summary>
    public int[] Floors { get; }
    public int[] Residues { get; }
}
