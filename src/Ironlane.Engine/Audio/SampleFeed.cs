using Ironlane.Engine.Audio.Vorbis;

namespace Ironlane.Engine.Audio;

/// <summary>Hands out a clip's interleaved samples in order, once another thread has got them ready.</summary>
internal abstract class SampleFeed
{
    private const float FullScale = short.MaxValue;
    private const int BlockSamples = 2048;

    /// <summary>Whether it can be read: true also when getting ready failed, which reading then reports.</summary>
    public abstract bool IsReady { get; }

    /// <summary>Whether it got ready without fault, so that it may be played again.</summary>
    public abstract bool IsSound { get; }

    /// <summary>
    /// Decodes a clip bit by bit, as it is read, from its file's bytes read in the background. A stream that has ended
    /// may lend its buffer, so that changing to another track does not need a new one.
    /// </summary>
    public static SampleFeed Stream(AudioClip clip, SampleFeed? ended = null) =>
        new Streamed(clip.File, (ended as Streamed)?.Buffer);

    public static SampleFeed Of(Task<short[]> samples) => new Decoded(samples);

    /// <summary>All of a clip in 16 bits, which halves the memory that the effects are kept in.</summary>
    public static short[] DecodeWhole(AudioClip clip)
    {
        var samples = new short[clip.Frames * Mixer.Channels];
        var decoder = new VorbisDecoder(File.ReadAllBytes(clip.File));
        Span<float> block = stackalloc float[BlockSamples];
        for (var start = 0; start < samples.Length; start += BlockSamples)
        {
            var count = decoder.Read(block[..Math.Min(BlockSamples, samples.Length - start)]);
            for (var i = 0; i < count; i++)
                samples[start + i] = short.CreateSaturating(block[i] * FullScale);
        }
        return samples;
    }

    /// <summary>Fills <paramref name="samples"/> and says how many there were; fewer than asked means the end.</summary>
    public abstract int Read(Span<float> samples);

    public abstract void Rewind();

    /// <summary>Decodes from the file's bytes, held in memory, as they are asked for.</summary>
    private sealed class Streamed : SampleFeed
    {
        /// <summary>Buffers grow in steps of this, so that the next track is likely to fit.</summary>
        private const int BufferStep = 256 * 1024;

        private readonly Task<VorbisDecoder> _decoder;

        public Streamed(string file, byte[]? buffer) =>
            _decoder = Task.Run(() =>
            {
                using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
                var length = checked((int)stream.Length);
                if (buffer is null || buffer.Length < length)
                    buffer = new byte[(length + BufferStep - 1) / BufferStep * BufferStep];
                stream.ReadExactly(buffer, 0, length);
                Buffer = buffer;
                return new VorbisDecoder(buffer.AsMemory(0, length));
            });

        public override bool IsReady => _decoder.IsCompleted;
        public override bool IsSound => _decoder.IsCompletedSuccessfully;

        /// <summary>The file's bytes, once read.</summary>
        public byte[]? Buffer { get; private set; }

        public override int Read(Span<float> samples) => _decoder.GetAwaiter().GetResult().Read(samples);

        public override void Rewind() => _decoder.GetAwaiter().GetResult().Rewind();
    }

    /// <summary>Reads out samples that were decoded beforehand, and are shared by all that play them.</summary>
    private sealed class Decoded(Task<short[]> decoding) : SampleFeed
    {
        private int _position;

        public override bool IsReady => decoding.IsCompleted;
        public override bool IsSound => decoding.IsCompletedSuccessfully;

        public override int Read(Span<float> samples)
        {
            var all = decoding.GetAwaiter().GetResult();
            var count = Math.Min(samples.Length, all.Length - _position);
            for (var i = 0; i < count; i++)
                samples[i] = all[_position + i] / FullScale;
            _position += count;
            return count;
        }

        public override void Rewind() => _position = 0;
    }
}
