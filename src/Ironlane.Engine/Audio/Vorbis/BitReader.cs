namespace Ironlane.Engine.Audio.Vorbis;

/// <summary>Reads a packet's bits, least significant first. Past the end it reads zeros and says it ran over.</summary>
internal ref struct BitReader(ReadOnlySpan<byte> bytes)
{
    private readonly ReadOnlySpan<byte> _bytes = bytes;
    private int _bit;

    public readonly bool IsOverrun => _bit > _bytes.Length * 8;

    /// <summary>In bits from the start.</summary>
    public int Position
    {
        readonly get => _bit;
        set => _bit = value;
    }

    /// <summary>Up to 32 bits, as an unsigned number.</summary>
    public uint Read(int count)
    {
        uint value = 0;
        for (var done = 0; done < count; )
        {
            var at = _bit >> 3;
            var shift = _bit & 7;
            var take = Math.Min(8 - shift, count - done);
            if (at < _bytes.Length)
                value |= (uint)((_bytes[at] >> shift) & ((1 << take) - 1)) << done;
            done += take;
            _bit += take;
        }
        return value;
    }

    public int ReadInt(int count) => (int)Read(count);

    public bool ReadFlag() => Read(1) != 0;
}
