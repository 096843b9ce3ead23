using Ironlane.Engine.Audio.Vorbis;

namespace Ironlane.Engine.Audio;

/// <summary>Hands out a clip's interleaved samples in order.</summary>
internal abstract class SampleFeed
{
    private const float FullScale = short.MaxValue;
    private const int BlockSamples = 2048;

    /// <summary>Decodes a clip bit by bit, as it is read.</summary>
    public static SampleFeed Stream(AudioClip clip) => new Streamed(File.ReadAllBytes(clip.File));

    public static SampleFeed Of(short[] samples) => new Decoded(samples);

    /// <summary>All of a clip in 16 bits, which halves the memory that the effects are kept in.</summary>
    public static short[] DecodeWhole(AudioClip clip)
    {
        var samples = new short[clip.Frames * Mixer.Channels];
        var feed = Stream(clip);
        Span<float> block = stackalloc float[BlockSamples];
        for (var start = 0; start < samples.Length; start += BlockSamples)
        {
            var count = feed.Read(block[..Math.Min(BlockSamples, samples.Length - start)]);
            for (var i = 0; i < count; i++)
                samples[start + i] = short.CreateSaturating(block[i] * FullScale);
        }
        return samples;
    }

    /// <summary>Fills <paramref name="samples"/> and says how many there were; fewer than asked means the end.</summary>
    public abstract int Read(Span<float> samples);

    public abstract void Rewind();

    /// <summary>Decodes from the file's bytes, held in memory, as they are asked for.</summary>
    private sealed class Streamed(byte[] file) : SampleFeed
    {
        private readonly VorbisDecoder _decoder = new(file);

        public override int Read(Span<float> samples) => _decoder.Read(samples);

        public override void Rewind() => _decoder.Rewind();
    }

    /// <summary>Reads out samples that were decoded beforehand.</summary>
    private sealed class Decoded(short[] all) : SampleFeed
    {
        private int _position;

        public override int Read(Span<float> samples)
        {
            var count = Math.Min(samples.Length, all.Length - _position);
            for (var i = 0; i < count; i++)
                samples[i] = all[_position + i] / FullScale;
            _position += count;
            return count;
        }

        public override void Rewind() => _position = 0;
    }
}
