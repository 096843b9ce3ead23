/*
 * Adds the coded residue of one packet to the spectra that the caller passes in. The constructor
 * reads the layout from the setup header and checks its codebook numbers, so decoding can index
 * the books directly. Decode hands kinds 0 and 1 straight to DecodeInto, while kind 2 goes through
 * it as one interleaved vector that is then dealt out to the channels. DecodeInto makes eight
 * passes over the partitions, and DecodePartition adds one book's vectors to one partition. The
 * class and interleaving buffers are reused between calls, so calls on one instance must not
 * overlap.
 */
namespace Ironlane.Engine.Audio.Vorbis;

/// <summary>The fine structure of a spectrum, in partitions that each name the books it is coded in, pass by pass.</summary>
internal sealed class Residue
{
    private const int Passes = 8;

    private readonly int _kind;
    /// <summary>
    /// The range coded, counted in values of the vector given to DecodeInto; for kind 2 that is the
    /// interleaved vector, so it spans all channels together.
    /// </summary>
    private readonly int _begin;
    private readonly int _end;
    private readonly int _partitionSize;
    private readonly int _classifications;
    private readonly Codebook _classBook;
    /// <summary>
    /// By classification, then pass: an index into _codebooks, or -1 where that pass adds nothing.
    /// </summary>
    private readonly int[][] _books;
    private readonly Codebook[] _codebooks;

    // One packet's decoding at a time.
    private readonly int[][] _classes;
    private readonly float[][] _interleaved =
    [
        [],
    ];

    public Residue(ref BitReader bits, int kind, Codebook[] codebooks, int channels)
    {
        if (kind > 2)
            throw new InvalidDataException("A residue is of an unknown kind.");
        _kind = kind;
        _codebooks = codebooks;
        _begin = bits.ReadInt(24);
        _end = bits.ReadInt(24);
        _partitionSize = bits.ReadInt(24) + 1;
        _classifications = bits.ReadInt(6) + 1;
        _classBook = codebooks[Index(bits.ReadInt(8))];
        var cascade = new int[_classifications];
        for (var c = 0; c < cascade.Length; c++)
        {
            // Each bit of the cascade turns on one pass. Low bits 5 with high bits 2 give 2 << 3 |
            // 5 = 21, binary 10101, so passes 0, 2 and 4 have a book.
            var low = bits.ReadInt(3);
            cascade[c] = bits.ReadFlag() ? bits.ReadInt(5) << 3 | low : low;
        }
        _books = new int[_classifications][];
        for (var c = 0; c < _classifications; c++)
        {
            _books[c] = new int[Passes];
            for (var pass = 0; pass < Passes; pass++)
                _books[c][pass] = (cascade[c] & (1 << pass)) != 0 ? VectorBook(bits.ReadInt(8)) : -1;
        }
        // A class word fills _classBook.Dimensions entries even when fewer partitions remain, so
        // the arrays have that much room to spare: with 10 partitions and 4 to a word, the third
        // word writes entries 8 to 11.
        var partitions = (_end - _begin) / _partitionSize + _classBook.Dimensions;
        _classes = new int[channels][];
        for (var channel = 0; channel < channels; channel++)
            _classes[channel] = new int[Math.Max(partitions, 0)];

        int Index(int index) =>
            index < codebooks.Length
                ? index
                : throw new InvalidDataException("A residue names a codebook that is not there.");

        int VectorBook(int index) =>
            codebooks[Index(index)].HasVectors
                ? index
                : throw new InvalidDataException("A residue names a codebook without values.");
    }

    /// <summary>Adds the residue of the channels given to their spectra, of <paramref name="length"/> values each.</summary>
    public void Decode(ref BitReader bits, float[][] spectra, ReadOnlySpan<bool> isSilent, int length)
    {
        if (_kind < 2)
        {
            DecodeInto(ref bits, spectra, isSilent, length);
            return;
        }
        var any = false;
        foreach (var silent in isSilent)
            any |= !silent;
        if (!any)
            return;

        // The channels are coded as one vector, interleaved.
        var channels = spectra.Length;
        // Grows to the largest size asked for and is then reused, so it can be longer than this
        // packet needs and hold old values; hence the slice and the clear.
        if (_interleaved[0].Length < channels * length)
            _interleaved[0] = new float[channels * length];
        var whole = _interleaved[0].AsSpan(0, channels * length);
        whole.Clear();
        DecodeInto(ref bits, _interleaved, [false], channels * length);
        for (var channel = 0; channel < channels; channel++)
        {
            var spectrum = spectra[channel];
            for (var i = 0; i < length; i++)
                spectrum[i] += whole[i * channels + channel];
        }
    }

    private void DecodeInto(ref BitReader bits, float[][] vectors, ReadOnlySpan<bool> isSilent, int length)
    {
        // A short block can be smaller than the coded range, so both ends are clipped to the
        // vector.
        var begin = Math.Min(_begin, length);
        var end = Math.Min(_end, length);
        var partitions = (end - begin) / _partitionSize;
        if (partitions <= 0)
            return;
        var perWord = _classBook.Dimensions;
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var partition = 0; partition < partitions; )
            {
                // Classes are read in the first pass alone, just ahead of the partitions they
                // describe; later passes reuse them from _classes.
                if (pass == 0)
                    for (var channel = 0; channel < vectors.Length; channel++)
                    {
                        if (isSilent[channel])
                            continue;
                        var word = _classBook.Decode(ref bits);
                        if (word < 0)
                            return;
                        // The word is a number in base _classifications with the first partition
                        // as its highest digit, so it is unpacked backwards: 37 in base 10 for two
                        // partitions gives 3, then 7.
                        for (var i = perWord - 1; i >= 0; i--)
                        {
                            _classes[channel][partition + i] = word % _classifications;
                            word /= _classifications;
                        }
                    }
                for (var i = 0; i < perWord && partition < partitions; i++, partition++)
                for (var channel = 0; channel < vectors.Length; channel++)
                {
                    if (isSilent[channel])
                        continue;
                    var book = _books[_classes[channel][partition]][pass];
                    if (
                        book >= 0
                        && !DecodePartition(
                            ref bits,
                            _codebooks[book],
                            vectors[channel].AsSpan(begin + partition * _partitionSize, _partitionSize)
                        )
                    )
                        return;
                }
            }
        }
    }

    private bool DecodePartition(ref BitReader bits, Codebook book, Span<float> partition)
    {
        var dimensions = book.Dimensions;
        if (_kind == 0)
        {
            // Kind 0 spreads a vector across the partition: with 32 values and 4 dimensions the
            // step is 8, and entry 1 adds to places 1, 9, 17 and 25.
            var step = partition.Length / dimensions;
            for (var i = 0; i < step; i++)
            {
                var entry = book.Decode(ref bits);
                if (entry < 0)
                    return false;
                var vector = book.Vector(entry);
                for (var j = 0; j < dimensions; j++)
                    partition[i + j * step] += vector[j];
            }
            return true;
        }
        for (var i = 0; i < partition.Length; )
        {
            var entry = book.Decode(ref bits);
            if (entry < 0)
                return false;
            // The other kinds lay vectors end to end, and the check drops values that would run
            // past the partition.
            foreach (var value in book.Vector(entry))
                if (i < partition.Length)
                    partition[i++] += value;
        }
        return true;
    }
}
