namespace Ironlane.Game.Core.Saving;

/// <summary>
/// The AES block cipher with a key of 32 bytes, enciphering and deciphering whole blocks of 16 bytes in place. Written
/// here rather than taken from the system's cryptography library, which would keep about 6 MB of code in memory for the
/// few values that a save guards.
/// </summary>
public sealed class Aes256
{
    public const int BlockBytes = 16;
    public const int KeyBytes = 32;

    private const int Rounds = 14;
    private const int KeyWords = KeyBytes / 4;

    /// <summary>The polynomial x⁸ + x⁴ + x³ + x + 1 of the field that bytes are multiplied in, less its top bit.</summary>
    private const int FieldReduction = 0x1B;
    private const byte AffineConstant = 0x63;

    private static readonly byte[] Substitute = new byte[256];
    private static readonly byte[] Restore = new byte[256];

    // Products in the field by the constants that mix the columns, looked up rather than worked out on every read.
    private static readonly byte[] Times2 = Products(2);
    private static readonly byte[] Times3 = Products(3);
    private static readonly byte[] Times9 = Products(9);
    private static readonly byte[] Times11 = Products(11);
    private static readonly byte[] Times13 = Products(13);
    private static readonly byte[] Times14 = Products(14);

    private readonly byte[] _roundKeys = new byte[BlockBytes * (Rounds + 1)];

    static Aes256()
    {
        // Every non-zero byte is a power of 3 in the field, which gives each its inverse.
        Span<byte> powers = stackalloc byte[255];
        Span<byte> logarithms = stackalloc byte[256];
        byte power = 1;
        for (var exponent = 0; exponent < 255; exponent++, power = Multiply(power, 3))
            (powers[exponent], logarithms[power]) = (power, (byte)exponent);

        for (var x = 0; x < 256; x++)
        {
            var inverse = x == 0 ? 0 : powers[(255 - logarithms[x]) % 255];
            var substituted =
                inverse ^ Rotate(inverse, 1) ^ Rotate(inverse, 2) ^ Rotate(inverse, 3) ^ Rotate(inverse, 4);
            Substitute[x] = (byte)(substituted ^ AffineConstant);
            Restore[Substitute[x]] = (byte)x;
        }
    }

    public Aes256(ReadOnlySpan<byte> key)
    {
        if (key.Length != KeyBytes)
            throw new ArgumentException($"The key must be {KeyBytes} bytes long.", nameof(key));

        key.CopyTo(_roundKeys);
        Span<byte> word = stackalloc byte[4];
        byte roundConstant = 1;
        for (var i = KeyWords; i < _roundKeys.Length / 4; i++)
        {
            _roundKeys.AsSpan(4 * (i - 1), 4).CopyTo(word);
            if (i % KeyWords == 0)
            {
                (word[0], word[1], word[2], word[3]) = (word[1], word[2], word[3], word[0]);
                SubstituteAll(word, Substitute);
                word[0] ^= roundConstant;
                roundConstant = Double(roundConstant);
            }
            else if (i % KeyWords == 4)
            {
                SubstituteAll(word, Substitute);
            }

            for (var b = 0; b < 4; b++)
                _roundKeys[4 * i + b] = (byte)(_roundKeys[4 * (i - KeyWords) + b] ^ word[b]);
        }
    }

    /// <summary>Enciphers each block of <paramref name="data"/>, whose length is a whole number of blocks.</summary>
    public void Encipher(Span<byte> data)
    {
        for (var start = 0; start < data.Length; start += BlockBytes)
        {
            var block = data.Slice(start, BlockBytes);
            AddRoundKey(block, 0);
            for (var round = 1; round <= Rounds; round++)
            {
                SubstituteAll(block, Substitute);
                ShiftRows(block);
                if (round < Rounds)
                    MixColumns(block);
                AddRoundKey(block, round);
            }
        }
    }

    /// <summary>Deciphers each block of <paramref name="data"/>, whose length is a whole number of blocks.</summary>
    public void Decipher(Span<byte> data)
    {
        for (var start = 0; start < data.Length; start += BlockBytes)
        {
            var block = data.Slice(start, BlockBytes);
            AddRoundKey(block, Rounds);
            for (var round = Rounds - 1; round >= 0; round--)
            {
                UnshiftRows(block);
                SubstituteAll(block, Restore);
                AddRoundKey(block, round);
                if (round > 0)
                    UnmixColumns(block);
            }
        }
    }

    private void AddRoundKey(Span<byte> block, int round)
    {
        var key = _roundKeys.AsSpan(BlockBytes * round, BlockBytes);
        for (var i = 0; i < BlockBytes; i++)
            block[i] ^= key[i];
    }

    private static void SubstituteAll(Span<byte> bytes, byte[] table)
    {
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = table[bytes[i]];
    }

    /// <summary>The block holds four columns of four bytes; row r moves r places to the left.</summary>
    private static void ShiftRows(Span<byte> block)
    {
        Span<byte> old = stackalloc byte[BlockBytes];
        block.CopyTo(old);
        for (var row = 1; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
                block[row + 4 * column] = old[row + 4 * ((column + row) % 4)];
        }
    }

    private static void UnshiftRows(Span<byte> block)
    {
        Span<byte> old = stackalloc byte[BlockBytes];
        block.CopyTo(old);
        for (var row = 1; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
                block[row + 4 * ((column + row) % 4)] = old[row + 4 * column];
        }
    }

    private static void MixColumns(Span<byte> block)
    {
        for (var c = 0; c < BlockBytes; c += 4)
        {
            var (a0, a1, a2, a3) = (block[c], block[c + 1], block[c + 2], block[c + 3]);
            block[c] = (byte)(Times2[a0] ^ Times3[a1] ^ a2 ^ a3);
            block[c + 1] = (byte)(a0 ^ Times2[a1] ^ Times3[a2] ^ a3);
            block[c + 2] = (byte)(a0 ^ a1 ^ Times2[a2] ^ Times3[a3]);
            block[c + 3] = (byte)(Times3[a0] ^ a1 ^ a2 ^ Times2[a3]);
        }
    }

    private static void UnmixColumns(Span<byte> block)
    {
        for (var c = 0; c < BlockBytes; c += 4)
        {
            var (a0, a1, a2, a3) = (block[c], block[c + 1], block[c + 2], block[c + 3]);
            block[c] = (byte)(Times14[a0] ^ Times11[a1] ^ Times13[a2] ^ Times9[a3]);
            block[c + 1] = (byte)(Times9[a0] ^ Times14[a1] ^ Times11[a2] ^ Times13[a3]);
            block[c + 2] = (byte)(Times13[a0] ^ Times9[a1] ^ Times14[a2] ^ Times11[a3]);
            block[c + 3] = (byte)(Times11[a0] ^ Times13[a1] ^ Times9[a2] ^ Times14[a3]);
        }
    }

    private static byte Double(byte value) => (byte)((value << 1) ^ ((value & 0x80) != 0 ? FieldReduction : 0));

    private static byte[] Products(byte factor)
    {
        var products = new byte[256];
        for (var x = 0; x < 256; x++)
            products[x] = Multiply((byte)x, factor);
        return products;
    }

    /// <summary>The product of two bytes in the field, by doubling and adding.</summary>
    private static byte Multiply(byte a, byte b)
    {
        byte product = 0;
        for (; b != 0; b >>= 1, a = Double(a))
        {
            if ((b & 1) != 0)
                product ^= a;
        }

        return product;
    }

    private static int Rotate(int value, int places) => ((value << places) | (value >> (8 - places))) & 0xFF;
}
