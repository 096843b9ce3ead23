using NVorbis;

namespace Ironlane.Engine.Audio;

/// <summary>Hands out a clip's interleaved samples in order.</summary>
internal abstract class SampleFeed
{
    /// <summary>Decodes a clip bit by bit, as it is read.</summary>
    public static SampleFeed Stream(AudioClip clip) => new Streamed(File.ReadAllBytes(clip.File));

    public static SampleFeed Of(float[] samples) => new Decoded(samples);

    public static float[] DecodeWhole(AudioClip clip)
    {
        var samples = new float[clip.Frames * Mixer.Channels];
        Stream(clip).Read(samples);
        return samples;
    }

    /// <summary>Fills <paramref name="samples"/> and says how many there were; fewer than asked means the end.</summary>
    public abstract int Read(Span<float> samples);

    public abstract void Rewind();

    private sealed class Streamed(byte[] file) : SampleFeed
    {
        private VorbisReader _reader = new(new MemoryStream(file));

        public override int Read(Span<float> samples) => _reader.ReadSamples(samples);

        public override void Rewind() => _reader = new VorbisReader(new MemoryStream(file));
    }

    private sealed class Decoded(float[] all) : SampleFeed
    {
        private int _position;

        public override int Read(Span<float> samples)
        {
            var count = Math.Min(samples.Length, all.Length - _position);
            all.AsSpan(_position, count).CopyTo(samples);
            _position += count;
            return count;
        }

        public override void Rewind() => _position = 0;
    }
}
