namespace Ironlane.Engine.Audio.Vorbis;

/// <summary>
/// The inverse modified cosine transform of one block size: half a block of spectrum in, a whole block of signal out.
/// It runs as a cosine transform of the fourth kind, computed by a complex transform of a quarter of the block.
/// </summary>
internal sealed class Imdct
{
    private readonly int _n;
    private readonly Rotor[] _preTwiddle;
    private readonly Rotor[] _postTwiddle;
    private readonly Rotor[] _roots;
    private readonly int[] _reversed;
    private readonly Rotor[] _work;
    private readonly float[] _cosines;

    /// <param name="blockSize">The count of samples out, a power of two of at least 8.</param>
    public Imdct(int blockSize)
    {
        _n = blockSize / 2;
        var quarter = _n / 2;
        _preTwiddle = new Rotor[quarter];
        _postTwiddle = new Rotor[quarter];
        for (var k = 0; k < quarter; k++)
        {
            _preTwiddle[k] = Rotor.At(-Math.PI * (k + 0.25) / _n);
            _postTwiddle[k] = Rotor.At(-Math.PI * k / _n);
        }
        _roots = new Rotor[quarter / 2];
        for (var k = 0; k < _roots.Length; k++)
            _roots[k] = Rotor.At(-2 * Math.PI * k / quarter);
        var bits = Codebook.Ilog(quarter) - 1;
        _reversed = new int[quarter];
        for (var k = 0; k < quarter; k++)
            _reversed[k] = (int)(BitReverse((uint)k) >> (32 - bits));
        _work = new Rotor[quarter];
        _cosines = new float[_n];
    }

    /// <summary>Transforms the first half of <paramref name="block"/> into the whole of it.</summary>
    public void Inverse(Span<float> block)
    {
        CosineIv(block[.._n], _cosines);

        // The block is the transform's output extended by its symmetries: odd about its end, then repeated negated.
        var n = _n;
        for (var i = 0; i < 2 * n; i++)
        {
            var m = i + n / 2;
            block[i] =
                m < n ? _cosines[m]
                : m < 2 * n ? -_cosines[2 * n - 1 - m]
                : -_cosines[m - 2 * n];
        }
    }

    private void CosineIv(ReadOnlySpan<float> input, Span<float> output)
    {
        var quarter = _n / 2;
        for (var k = 0; k < quarter; k++)
            _work[_reversed[k]] = new Rotor(input[2 * k], input[_n - 1 - 2 * k]) * _preTwiddle[k];
        Fft();
        for (var k = 0; k < quarter; k++)
        {
            var value = _work[k] * _postTwiddle[k];
            output[2 * k] = (float)value.Real;
            output[_n - 1 - 2 * k] = (float)-value.Imaginary;
        }
    }

    /// <summary>An in-place radix-2 transform of inputs already in bit-reversed order.</summary>
    private void Fft()
    {
        var size = _work.Length;
        for (var span = 2; span <= size; span *= 2)
        {
            var stride = size / span;
            for (var start = 0; start < size; start += span)
            for (var k = 0; k < span / 2; k++)
            {
                var odd = _work[start + k + span / 2] * _roots[k * stride];
                var even = _work[start + k];
                _work[start + k] = even + odd;
                _work[start + k + span / 2] = even - odd;
            }
        }
    }

    private static uint BitReverse(uint value)
    {
        uint reversed = 0;
        for (var i = 0; i < 32; i++, value >>= 1)
            reversed = reversed << 1 | (value & 1);
        return reversed;
    }
}
