using System.Buffers.Binary;

namespace Ironlane.Engine.Audio.Vorbis;

/// <summary>Walks the packets of a whole Ogg file held in memory, without allocating once it has seen the largest.</summary>
internal sealed class OggPackets(ReadOnlyMemory<byte> file)
{
    private const int HeaderSize = 27;
    private const int SegmentCountAt = 26;
    private const int GranuleAt = 6;
    private const int LastLacing = 255;

    private byte[] _packet = new byte[8192];
    private int _page;
    private int _segment;
    private int _segments;
    private int _body;

    /// <summary>The sample count at the end of the file's last page.</summary>
    public long LastGranule()
    {
        var last = file.Span.LastIndexOf("OggS"u8);
        return last < 0 || last + HeaderSize > file.Length
            ? 0
            : BinaryPrimitives.ReadInt64LittleEndian(file.Span[(last + GranuleAt)..]);
    }

    /// <summary>Back to the file's first packet.</summary>
    public void Rewind() => (_page, _segment, _segments, _body) = (0, 0, 0, 0);

    /// <summary>The next packet, which stays valid until the next call; false at the end of the file.</summary>
    public bool TryNext(out ReadOnlySpan<byte> packet)
    {
        var length = 0;
        while (true)
        {
            if (_segment == _segments && !TryOpenPage())
            {
                packet = default;
                return false;
            }
            var bytes = file.Span;
            var lacing = bytes[_page + HeaderSize + _segment++];
            if (_body + lacing > file.Length)
                throw new InvalidDataException("The file ends inside a packet.");
            if (length + lacing > _packet.Length)
                Array.Resize(ref _packet, Math.Max(_packet.Length * 2, length + lacing));
            bytes.Slice(_body, lacing).CopyTo(_packet.AsSpan(length));
            length += lacing;
            _body += lacing;
            if (lacing < LastLacing)
            {
                packet = _packet.AsSpan(0, length);
                return true;
            }
        }
    }

    private bool TryOpenPage()
    {
        var next = _segments == 0 && _body == 0 ? 0 : _body;
        if (next + HeaderSize > file.Length)
            return false;
        if (!file.Span.Slice(next, 4).SequenceEqual("OggS"u8))
            throw new InvalidDataException("A page does not start where the last one ended.");
        _page = next;
        _segments = file.Span[next + SegmentCountAt];
        if (next + HeaderSize + _segments > file.Length)
            throw new InvalidDataException("The file ends inside a page's header.");
        _segment = 0;
        _body = next + HeaderSize + _segments;
        return _segments > 0 || TryOpenPage();
    }
}
