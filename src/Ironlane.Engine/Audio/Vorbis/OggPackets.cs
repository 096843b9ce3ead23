using System.Buffers.Binary;

namespace Ironlane.Engine.Audio.Vorbis;

/// <summary>
/// Walks the packets of an Ogg file a page at a time, so that only a page of it is held. It allocates nothing once it
/// has seen the largest page and packet.
/// </summary>
internal sealed class OggPackets(Stream stream) : IDisposable
{
    private const int HeaderSize = 27;
    private const int SegmentCountAt = 26;
    private const int GranuleAt = 6;
    private const int LastLacing = 255;
    private const int LargestPage = HeaderSize + 255 + 255 * 255;
    private const int FirstSize = 8192;

    private byte[] _page = new byte[FirstSize];
    private byte[] _packet = new byte[FirstSize];
    private int _segment;
    private int _segments;
    private int _body;

    /// <summary>The sample count at the end of the file's last page. It leaves the file at its start.</summary>
    public long LastGranule()
    {
        // The last page is most often short, and then it lies in the page buffer's worth of the file's end.
        var granule = GranuleInTail(_page);
        if (granule < 0)
            granule = GranuleInTail(new byte[LargestPage]);
        Rewind();
        return Math.Max(granule, 0);
    }

    private long GranuleInTail(byte[] buffer)
    {
        var tail = (int)Math.Min(stream.Length, buffer.Length);
        stream.Position = stream.Length - tail;
        stream.ReadExactly(buffer, 0, tail);
        var last = buffer.AsSpan(0, tail).LastIndexOf("OggS"u8);
        return last < 0 || last + HeaderSize > tail
            ? -1
            : BinaryPrimitives.ReadInt64LittleEndian(buffer.AsSpan(last + GranuleAt));
    }

    /// <summary>Back to the file's first packet.</summary>
    public void Rewind()
    {
        stream.Position = 0;
        (_segment, _segments) = (0, 0);
    }

    /// <summary>The next packet, which stays valid until the next call; false at the end of the file.</summary>
    public bool TryNext(out ReadOnlySpan<byte> packet)
    {
        var length = 0;
        while (true)
        {
            if (_segment == _segments && !TryReadPage())
            {
                packet = default;
                return false;
            }
            var lacing = _page[HeaderSize + _segment++];
            if (length + lacing > _packet.Length)
                Array.Resize(ref _packet, Math.Max(_packet.Length * 2, length + lacing));
            _page.AsSpan(_body, lacing).CopyTo(_packet.AsSpan(length));
            length += lacing;
            _body += lacing;
            if (lacing < LastLacing)
            {
                packet = _packet.AsSpan(0, length);
                return true;
            }
        }
    }

    public void Dispose() => stream.Dispose();

    /// <summary>Reads the next page whole; false where the file ends before one.</summary>
    private bool TryReadPage()
    {
        do
        {
            if (stream.ReadAtLeast(_page.AsSpan(0, HeaderSize), HeaderSize, throwOnEndOfStream: false) < HeaderSize)
                return false;
            if (!_page.AsSpan(0, 4).SequenceEqual("OggS"u8))
                throw new InvalidDataException("A page does not start where the last one ended.");
            _segments = _page[SegmentCountAt];
            Fill(HeaderSize, _segments);
            var size = 0;
            foreach (var lacing in _page.AsSpan(HeaderSize, _segments))
                size += lacing;
            _body = HeaderSize + _segments;
            if (_body + size > _page.Length)
                Array.Resize(ref _page, Math.Max(_page.Length * 2, _body + size));
            Fill(_body, size);
            _segment = 0;
        } while (_segments == 0);
        return true;
    }

    private void Fill(int start, int count)
    {
        if (stream.ReadAtLeast(_page.AsSpan(start, count), count, throwOnEndOfStream: false) < count)
            throw new InvalidDataException("The file ends inside a page.");
    }
}
