namespace Ironlane.Engine.Audio;

/// <summary>Mixes all that plays into one stream for the sound device. Without a device it decodes nothing.</summary>
public sealed class Mixer(Runtime runtime)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The game plays nearly everything at 0.4 or less; this brings it up to the level of other programs.</summary>
    private const float MasterGain = 1.8f;
    private const int BlockSamples = 512 * Channels;

    /// <summary>More than the busiest fight needs; it is reached only when a device stops asking for sound.</summary>
    private const int MostVoices = 96;

    private readonly Dictionary<AudioClip, Task<short[]>> _decoded = [];

    // Shared with the device's thread, and locked only to add or take.
    private readonly List<Voice> _arrivals = [];

    /// <summary>
    /// The decoder of the streamed clip that ended last, kept for when it starts again, as music and a boss's laser do.
    /// </summary>
    private (AudioClip Clip, SampleFeed Feed)? _spareStream;

    // The device thread's own.
    private readonly List<Voice> _voices = [];
    private readonly float[] _scratch = new float[BlockSamples];
    private readonly Limiter _limiter = new();

    /// <summary>A clip has started, at this volume: 0 when it is muted. Raised with or without a device.</summary>
    public event Action<AudioClip, float>? Played;

    /// <summary>Set by the host that will call <see cref="Render"/>.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Decodes an effect in the background, so that it is ready the first time it plays.</summary>
    public void Prepare(AudioClip clip)
    {
        if (HasDevice && !clip.IsStreamed && !_decoded.ContainsKey(clip))
            _decoded[clip] = Task.Run(() => SampleFeed.DecodeWhole(clip));
    }

    /// <summary>Fills <paramref name="output"/> with the next interleaved samples. For the device's thread.</summary>
    public void Render(Span<float> output)
    {
        lock (_arrivals)
        {
            _voices.AddRange(_arrivals);
            _arrivals.Clear();
        }
        output.Clear();
        for (var start = 0; start < output.Length; start += BlockSamples)
        {
            var block = output.Slice(start, Math.Min(BlockSamples, output.Length - start));
            for (var i = _voices.Count - 1; i >= 0; i--)
                if (!TryMix(_voices[i], block))
                    Retire(i);
        }
        _limiter.Process(output, MasterGain);
    }

    internal Voice Start(AudioClip clip, float volume, double delay = 0)
    {
        var voice = new Voice(clip, runtime.Time, volume, delay);
        if (HasDevice)
            Send(voice);
        Played?.Invoke(clip, volume);
        return voice;
    }

    private void Send(Voice voice)
    {
        var clip = voice.Clip;
        Prepare(clip);
        voice.Feed = clip.IsStreamed ? Stream(clip) : SampleFeed.Of(_decoded[clip]);
        lock (_arrivals)
        {
            if (_arrivals.Count == MostVoices)
                _arrivals.RemoveAt(0);
            _arrivals.Add(voice);
        }
    }

    /// <summary>The spare decoder where it is this clip's, back at its start; else a new one, set up in the background.</summary>
    private SampleFeed Stream(AudioClip clip)
    {
        (AudioClip Clip, SampleFeed Feed)? spare;
        lock (_arrivals)
            (spare, _spareStream) = (_spareStream, null);
        if (spare?.Clip != clip)
        {
            spare?.Feed.Dispose();
            return SampleFeed.Stream(clip);
        }
        spare.Value.Feed.Rewind();
        return spare.Value.Feed;
    }

    /// <summary>
    /// Takes a voice out of the mix, on the device's thread, keeping the decoder of a streamed clip that played well.
    /// </summary>
    private void Retire(int index)
    {
        var voice = _voices[index];
        _voices.RemoveAt(index);
        if (!voice.Clip.IsStreamed || voice.Feed is not { } feed)
            return;
        if (!feed.IsSound || voice.IsDamaged)
        {
            feed.Dispose();
            return;
        }
        (AudioClip Clip, SampleFeed Feed)? replaced;
        lock (_arrivals)
            (replaced, _spareStream) = (_spareStream, (voice.Clip, feed));
        replaced?.Feed.Dispose();
    }

    /// <summary>A damaged file ends its own voice and no other.</summary>
    private bool TryMix(Voice voice, Span<float> block)
    {
        try
        {
            return voice.MixInto(block, _scratch);
        }
        catch (Exception error)
        {
            voice.IsDamaged = true;
            Report($"The sound {voice.Clip.File} can't be played: {error.Message}");
            return false;
        }
    }

    private void Report(string message) => runtime.Post(() => runtime.Log.Error(message));
}
