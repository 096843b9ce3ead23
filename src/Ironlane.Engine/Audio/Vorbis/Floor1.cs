/*
 * Reads a floor's layout once from the set-up, then turns a channel's bits in each packet into a
 * curve of linear gains. Decode gathers one coded number per point in _y, Synthesize turns them
 * into heights in _finalY and marks in _isUsed the points that the line passes through, and Draw
 * joins those from left to right. The three buffers belong to the instance and are overwritten by
 * the next Decode, so channels that share a floor must be decoded one after another.
 */
namespace Ironlane.Engine.Audio.Vorbis;

/// <summary>A spectrum's envelope as a line through points, each coded as its distance from the line of its neighbours.</summary>
internal sealed class Floor1
{
    /// <summary>
    /// Sizes the decoding buffers and counts the two end points; the constructor rejects longer
    /// lists, so Decode can index the buffers without checks.
    /// </summary>
    private const int MostPoints = 65;
    /// <summary>
    /// Counts of heights, by multiplier less one. Scaled by the multiplier, the top height lands
    /// near level 255: 85 * 3 = 255, 63 * 4 = 252.
    /// </summary>
    private static readonly int[] Ranges = [256, 128, 86, 64];

    /// <summary>One step is 140 / 256 dB, from -140 dB to 0.</summary>
    private static readonly float[] InverseDb = Enumerable
        .Range(0, 256)
        .Select(step => (float)Math.Pow(10, (step - 255) * 7.0 / 256))
        .ToArray();

    private readonly int[] _partitionClasses;
    private readonly int[] _classDimensions;
    private readonly int[] _classSubclasses;
    private readonly int[] _classMasterBooks;
    private readonly int[][] _subclassBooks;
    private readonly int _multiplier;
    private readonly int[] _x;
    private readonly int[] _low;
    private readonly int[] _high;

    /// <summary>The points by position, for drawing the line.</summary>
    private readonly int[] _sorted;

    // One channel's decoding at a time.
    private readonly int[] _y = new int[MostPoints];
    private readonly int[] _finalY = new int[MostPoints];
    private readonly bool[] _isUsed = new bool[MostPoints];
    private readonly Codebook[] _books;

    public Floor1(ref BitReader bits, Codebook[] books)
    {
        _books = books;
        _partitionClasses = new int[bits.ReadInt(5)];
        for (var i = 0; i < _partitionClasses.Length; i++)
            _partitionClasses[i] = bits.ReadInt(4);
        // The highest class in use sets how many definitions follow in the stream, so partitions
        // of classes 0 and 2 mean that class 1 is read too.
        var classes = _partitionClasses.Length == 0 ? 0 : _partitionClasses.Max() + 1;
        _classDimensions = new int[classes];
        _classSubclasses = new int[classes];
        _classMasterBooks = new int[classes];
        _subclassBooks = new int[classes][];
        for (var c = 0; c < classes; c++)
        {
            _classDimensions[c] = bits.ReadInt(3) + 1;
            _classSubclasses[c] = bits.ReadInt(2);
            if (_classSubclasses[c] != 0)
                _classMasterBooks[c] = Book(bits.ReadInt(8));
            _subclassBooks[c] = new int[1 << _classSubclasses[c]];
            // Stored one too high: a 0 becomes -1, for no book, and Decode then takes 0 for the
            // point without reading bits.
            for (var j = 0; j < _subclassBooks[c].Length; j++)
                _subclassBooks[c][j] = bits.ReadInt(8) - 1;
            if (_subclassBooks[c].Any(book => book >= books.Length))
                throw new InvalidDataException("A floor names a codebook that is not there.");
        }
        _multiplier = bits.ReadInt(2) + 1;
        var rangeBits = bits.ReadInt(4);
        List<int> x = [0, 1 << rangeBits];
        foreach (var c in _partitionClasses)
            for (var j = 0; j < _classDimensions[c]; j++)
                x.Add(bits.ReadInt(rangeBits));
        // Two points at one position would leave PointOnLine dividing by zero.
        if (x.Count > MostPoints || x.Distinct().Count() != x.Count)
            throw new InvalidDataException("A floor's points are too many or not distinct.");
        _x = [.. x];
        _sorted = [.. Enumerable.Range(0, _x.Length).OrderBy(i => _x[i])];
        _low = new int[_x.Length];
        _high = new int[_x.Length];
        for (var i = 2; i < _x.Length; i++)
        {
            (_low[i], _high[i]) = (0, 1);
            // Finds the nearest points on either side among those listed earlier. With positions
            // 0, 128, 40, 90, 60, the last point gets 40 (index 2) below and 90 (index 3) above.
            for (var j = 0; j < i; j++)
            {
                if (_x[j] < _x[i] && _x[j] > _x[_low[i]])
                    _low[i] = j;
                if (_x[j] > _x[i] && _x[j] < _x[_high[i]])
                    _high[i] = j;
            }
        }

        int Book(int book) =>
            book < books.Length ? book : throw new InvalidDataException("A floor names a codebook that is not there.");
    }

    /// <summary>Reads a channel's envelope and draws it into <paramref name="curve"/>; false where the channel is silent.</summary>
    public bool Decode(ref BitReader bits, Span<float> curve)
    {
        if (!bits.ReadFlag())
            return false;
        var range = Ranges[_multiplier - 1];
        var yBits = Codebook.Ilog(range - 1);
        _y[0] = bits.ReadInt(yBits);
        _y[1] = bits.ReadInt(yBits);
        var offset = 2;
        foreach (var c in _partitionClasses)
        {
            var subclassBits = _classSubclasses[c];
            var subclassMask = (1 << subclassBits) - 1;
            // One code packs the subclasses of the partition's points, lowest bits first. With 2
            // subclass bits, 9 picks subclass 1, then 2, then 0.
            var value = subclassBits > 0 ? _books[_classMasterBooks[c]].Decode(ref bits) : 0;
            if (value < 0)
                return false;
            for (var j = 0; j < _classDimensions[c]; j++)
            {
                var book = _subclassBooks[c][value & subclassMask];
                value >>= subclassBits;
                _y[offset + j] = book >= 0 ? _books[book].Decode(ref bits) : 0;
                if (_y[offset + j] < 0)
                    return false;
            }
            offset += _classDimensions[c];
        }
        // The two end heights are read as plain bits, which turn to zeros past the end, so only
        // this check notices a packet that stops there.
        if (bits.IsOverrun)
            return false;
        Synthesize(range);
        Draw(curve);
        return true;
    }

    /// <summary>Turns each point's coded distance into its height.</summary>
    private void Synthesize(int range)
    {
        _isUsed[0] = _isUsed[1] = true;
        _finalY[0] = _y[0];
        _finalY[1] = _y[1];
        // This goes in the order of the stream, not of position: a point's neighbours have lower
        // indices, so their heights are already final.
        for (var i = 2; i < _x.Length; i++)
        {
            var (low, high) = (_low[i], _high[i]);
            var predicted = PointOnLine(_x[low], _finalY[low], _x[high], _finalY[high], _x[i]);
            var value = _y[i];
            var highRoom = range - predicted;
            var lowRoom = predicted;
            // Small values alternate around the prediction, odd below and even above, until the
            // nearer limit is reached; the rest go on in the roomier direction. With range 128 and
            // prediction 100, room is 56: 5 gives 97, 6 gives 103, 55 gives 72 and 56 gives 71.
            var room = Math.Min(highRoom, lowRoom) * 2;
            if (value == 0)
            {
                _isUsed[i] = false;
                _finalY[i] = predicted;
                continue;
            }
            // A neighbour that was itself coded as 0 must now be drawn through, since this height
            // was measured from a line that ends there.
            _isUsed[low] = _isUsed[high] = _isUsed[i] = true;
            if (value >= room)
                _finalY[i] = highRoom > lowRoom ? value - lowRoom + predicted : predicted - value + highRoom - 1;
            else
                _finalY[i] = (value & 1) != 0 ? predicted - (value + 1) / 2 : predicted + value / 2;
        }
    }

    private void Draw(Span<float> curve)
    {
        var (lx, ly) = (0, _finalY[0] * _multiplier);
        var hx = 0;
        var hy = ly;
        for (var k = 1; k < _sorted.Length; k++)
        {
            var i = _sorted[k];
            if (!_isUsed[i])
                continue;
            (hx, hy) = (_x[i], _finalY[i] * _multiplier);
            Line(lx, ly, hx, hy, curve);
            (lx, ly) = (hx, hy);
        }
        // Past the last point the curve stays level.
        if (hx < curve.Length)
            Line(hx, hy, curve.Length, hy, curve);
    }

    private static int PointOnLine(int x0, int y0, int x1, int y1, int x)
    {
        // Rounds towards y0 whether the line rises or falls. Coded distances count from this
        // result, so other rounding would shift the points that build on it.
        var dy = y1 - y0;
        var offset = Math.Abs(dy) * (x - x0) / (x1 - x0);
        return dy < 0 ? y0 - offset : y0 + offset;
    }

    /// <summary>Fills the curve from x0 up to x1 with the heights of an integer line, as levels of the decibel table.</summary>
    private static void Line(int x0, int y0, int x1, int y1, Span<float> curve)
    {
        // Whole steps plus a carried error, without fractions. From (0, 10) to (4, 3), step is -1,
        // ady 3 and sy -2, giving 10, 9, 7, 5; x1 itself is left to the next line.
        var dy = y1 - y0;
        var adx = x1 - x0;
        if (adx <= 0)
            return;
        var step = dy / adx;
        var ady = Math.Abs(dy) - Math.Abs(step) * adx;
        var sy = dy < 0 ? step - 1 : step + 1;
        var (y, error) = (y0, 0);
        var end = Math.Min(x1, curve.Length);
        if (x0 < end)
            curve[x0] = InverseDb[Math.Clamp(y, 0, 255)];
        for (var x = x0 + 1; x < end; x++)
        {
            error += ady;
            if (error >= adx)
            {
                error -= adx;
                y += sy;
            }
            else
                y += step;
            curve[x] = InverseDb[Math.Clamp(y, 0, 255)];
        }
    }
}
