using Ironlane.Engine.Audio.Vorbis;

namespace Ironlane.Engine.Audio;

/// <summary>Hands out a clip's interleaved samples in order, once another thread has got them ready.</summary>
internal abstract class SampleFeed : IDisposable
{
    private const float FullScale = short.MaxValue;
    private const int BlockSamples = 2048;

    /// <summary>Whether it can be read: true also when getting ready failed, which reading then reports.</summary>
    public abstract bool IsReady { get; }

    /// <summary>Whether it got ready without fault, so that it may be played again.</summary>
    public abstract bool IsSound { get; }

    /// <summary>Decodes a clip bit by bit, as it is read from its file, a page at a time.</summary>
    public static SampleFeed Stream(AudioClip clip) => new Streamed(Task.Run(() => Open(clip)));

    public static SampleFeed Of(Task<short[]> samples) => new Decoded(samples);

    /// <summary>All of a clip in 16 bits, which halves the memory that the effects are kept in.</summary>
    public static short[] DecodeWhole(AudioClip clip)
    {
        var samples = new short[clip.Frames * Mixer.Channels];
        using var decoder = Open(clip);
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

    /// <summary>Closes the file that it reads from, if any.</summary>
    public virtual void Dispose() { }

    private static VorbisDecoder Open(AudioClip clip)
    {
        var file = new FileStream(clip.File, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        try
        {
            return new VorbisDecoder(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Decodes from the file as it is asked for.</summary>
    private sealed class Streamed(Task<VorbisDecoder> decoder) : SampleFeed
    {
        public override bool IsReady => decoder.IsCompleted;
        public override bool IsSound => decoder.IsCompletedSuccessfully;

        public override int Read(Span<float> samples) => decoder.GetAwaiter().GetResult().Read(samples);

        public override void Rewind() => decoder.GetAwaiter().GetResult().Rewind();

        /// <summary>A decoder still being set up is closed once it is.</summary>
        public override void Dispose()
        {
            if (decoder.IsCompletedSuccessfully)
                decoder.Result.Dispose();
            else if (!decoder.IsCompleted)
                decoder.ContinueWith(
                    static set => set.Result.Dispose(),
                    CancellationToken.None,
                    TaskContinuationOptions.OnlyOnRanToCompletion,
                    TaskScheduler.Default
                );
        }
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
