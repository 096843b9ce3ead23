namespace Ironlane.Engine.Audio.Vorbis;

/// <summary>A table of prefix codes, each standing for an entry and, where the book has values, for a vector of them.</summary>
internal sealed class Codebook
{
    private const uint SyncPattern = 0x564342;
    private const int LongestCode = 32;
    private const int NoChild = 0;

    /// <summary>Far more than any encoder writes; a damaged header could ask for gigabytes.</summary>
    private const int MostEntries = 1 << 20;
    private const long MostValues = 1 << 22;

    /// <summary>Pairs of children: an index of a further pair when positive, an entry's bitwise complement otherwise.</summary>
    private readonly int[] _tree;
    private readonly float[] _vectors;

    private Codebook(int dimensions, int[] tree, float[] vectors)
    {
        Dimensions = dimensions;
        _tree = tree;
        _vectors = vectors;
    }

    public int Dimensions { get; }

    /// <summary>Whether its entries stand for vectors, as a residue's books must.</summary>
    public bool HasVectors => _vectors.Length > 0;

    public static Codebook Read(ref BitReader bits)
    {
        if (bits.Read(24) != SyncPattern)
            throw new InvalidDataException("A codebook lacks its sync pattern.");
        var dimensions = bits.ReadInt(16);
        var entries = bits.ReadInt(24);
        if (dimensions == 0 || entries > MostEntries || (long)entries * dimensions > MostValues)
            throw new InvalidDataException("A codebook's size is out of range.");
        var lengths = ReadLengths(ref bits, entries);
        var tree = BuildTree(lengths);
        var vectors = ReadVectors(ref bits, entries, dimensions);
        if (bits.IsOverrun)
            throw new InvalidDataException("The setup ends inside a codebook.");
        return new Codebook(dimensions, tree, vectors);
    }

    /// <summary>The next entry, or -1 where the packet ends or holds no code of this book.</summary>
    public int Decode(ref BitReader bits)
    {
        var node = 0;
        while (true)
        {
            var child = _tree[node * 2 + (int)bits.Read(1)];
            if (bits.IsOverrun || child == NoChild)
                return -1;
            if (child < 0)
                return ~child;
            node = child;
        }
    }

    /// <summary>The values of an entry, from a book that has them.</summary>
    public ReadOnlySpan<float> Vector(int entry) => _vectors.AsSpan(entry * Dimensions, Dimensions);

    private static int[] ReadLengths(ref BitReader bits, int entries)
    {
        var lengths = new int[entries];
        if (bits.ReadFlag())
        {
            var length = bits.ReadInt(5) + 1;
            for (var entry = 0; entry < entries; length++)
            {
                var count = bits.ReadInt(Ilog(entries - entry));
                if (entry + count > entries)
                    throw new InvalidDataException("A codebook gives lengths to more entries than it has.");
                lengths.AsSpan(entry, count).Fill(length);
                entry += count;
            }
            return lengths;
        }
        var isSparse = bits.ReadFlag();
        for (var entry = 0; entry < entries; entry++)
            if (!isSparse || bits.ReadFlag())
                lengths[entry] = bits.ReadInt(5) + 1;
        return lengths;
    }

    /// <summary>Each entry takes the lowest free code of its length, in the order of the entries.</summary>
    private static int[] BuildTree(int[] lengths)
    {
        // No entry adds more forks than its length; a book whose codes all fill the tree has one fork fewer than entries.
        var used = lengths.Count(length => length > 0);
        var tree = new int[2 * (1 + lengths.Sum(length => Math.Max(length - 1, 0)))];
        var forks = 1;
        Span<uint> next = stackalloc uint[LongestCode + 1];
        for (var entry = 0; entry < lengths.Length; entry++)
        {
            var length = lengths[entry];
            if (length == 0)
                continue;
            var code = next[length];
            if (length < LongestCode && code >> length != 0)
                throw new InvalidDataException("A codebook has more codes than its lengths allow.");
            Insert(tree, ref forks, code, length, entry);

            // The codes after this one at each longer length, and at the shorter lengths whose branch it filled.
            for (var shorter = length; shorter > 0; shorter--)
            {
                if ((next[shorter] & 1) != 0)
                {
                    next[shorter] = shorter == 1 ? next[1] + 1 : next[shorter - 1] << 1;
                    break;
                }
                next[shorter]++;
            }
            for (var longer = length + 1; longer <= LongestCode; longer++)
            {
                if (next[longer] >> 1 != code)
                    break;
                code = next[longer];
                next[longer] = next[longer - 1] << 1;
            }
        }

        // A book of one entry gives it for either bit.
        if (used == 1)
            tree[0] = tree[1] = ~Array.FindIndex(lengths, length => length > 0);
        return tree[..(forks * 2)];
    }

    private static void Insert(int[] tree, ref int forks, uint code, int length, int entry)
    {
        var node = 0;
        for (var bit = length - 1; bit >= 0; bit--)
        {
            var slot = node * 2 + (int)((code >> bit) & 1);
            if (bit == 0)
            {
                tree[slot] = ~entry;
                return;
            }
            if (tree[slot] <= NoChild)
            {
                tree[slot] = forks++;
            }
            node = tree[slot];
        }
    }

    private static float[] ReadVectors(ref BitReader bits, int entries, int dimensions)
    {
        var lookup = bits.ReadInt(4);
        if (lookup == 0)
            return [];
        if (lookup > 2)
            throw new InvalidDataException("A codebook has an unknown kind of values.");
        var minimum = Unpack(bits.Read(32));
        var delta = Unpack(bits.Read(32));
        var valueBits = bits.ReadInt(4) + 1;
        var isSequence = bits.ReadFlag();
        var count = lookup == 1 ? Lookup1Values(entries, dimensions) : entries * dimensions;
        var multiplicands = new int[count];
        for (var i = 0; i < count; i++)
            multiplicands[i] = bits.ReadInt(valueBits);

        var vectors = new float[entries * dimensions];
        for (var entry = 0; entry < entries; entry++)
        {
            var last = 0f;
            var divisor = 1;
            for (var i = 0; i < dimensions; i++)
            {
                var offset = lookup == 1 ? entry / divisor % count : entry * dimensions + i;
                var value = multiplicands[offset] * delta + minimum + last;
                vectors[entry * dimensions + i] = value;
                if (isSequence)
                    last = value;
                divisor *= count;
            }
        }
        return vectors;
    }

    /// <summary>The largest count whose power of the dimensions is no more than the entries.</summary>
    private static int Lookup1Values(int entries, int dimensions)
    {
        var values = (int)Math.Floor(Math.Pow(entries, 1.0 / dimensions));
        while (Math.Pow(values + 1, dimensions) <= entries)
            values++;
        while (values > 0 && Math.Pow(values, dimensions) > entries)
            values--;
        return values;
    }

    private static float Unpack(uint packed)
    {
        var mantissa = (double)(packed & 0x1fffff);
        var exponent = (int)((packed & 0x7fe00000) >> 21);
        return (float)(((packed & 0x80000000) != 0 ? -mantissa : mantissa) * Math.Pow(2, exponent - 788));
    }

    /// <summary>The count of bits that a number needs.</summary>
    public static int Ilog(int value) => value <= 0 ? 0 : 32 - int.LeadingZeroCount(value);
}
