namespace Ironlane.Engine.Audio;

/// <summary>
/// One playing of a clip. The game steers it and reads its state by engine time, so that the rules are the same with
/// or without a device; the device's thread mixes it.
/// </summary>
internal sealed class Voice(AudioClip clip, FrameClock time, float volume, double delay)
{
    /// <summary>Changes of volume, pauses and stops are spread over this long, in seconds, so that they don't click.</summary>
    private const float FadeTime = 0.012f;
    private const float FadeStep = 1 / (FadeTime * Mixer.SampleRate);

    private double _startedAt = time.Now + delay;
    private double _pausedAt;

    // Written by the game, read by the device.
    private volatile float _volume = volume;
    private volatile bool _isLooping;
    private volatile bool _isPaused;
    private volatile bool _isStopped;

    // The device's own.
    private float _gain = volume;
    private long _samplesToWait = (long)(delay * Mixer.SampleRate) * Mixer.Channels;

    public AudioClip Clip => clip;

    /// <summary>The samples, which another thread is still getting ready when the voice starts.</summary>
    public SampleFeed? Feed { get; set; }

    /// <summary>Set by the device's thread when the feed failed, so that its decoder is not used again.</summary>
    public bool IsDamaged { get; set; }

    public float Volume
    {
        set => _volume = value;
    }

    public bool IsLooping
    {
        set
        {
            if (_isLooping)
                _startedAt += Elapsed - Elapsed % clip.Length;
            if (!IsOver)
                _isLooping = value;
        }
    }

    public bool IsOver => _isStopped || (!_isLooping && Elapsed >= clip.Length);
    public bool IsPlaying => !IsOver && !_isPaused;

    private double Elapsed => (_isPaused ? _pausedAt : time.Now) - _startedAt;

    public void Pause()
    {
        _pausedAt = _startedAt + Elapsed;
        _isPaused = true;
    }

    public void Resume()
    {
        _startedAt = time.Now - Elapsed;
        _isPaused = false;
    }

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next stretch to <paramref name="mix"/>, on the device's thread. False once there is no more.</summary>
    public bool MixInto(Span<float> mix, Span<float> scratch)
    {
        var isHalted = _isStopped || _isPaused;
        if (Feed is not { IsReady: true } || (isHalted && _gain == 0))
            return !_isStopped;

        var waited = (int)Math.Min(_samplesToWait, mix.Length);
        _samplesToWait -= waited;
        mix = mix[waited..];
        if (mix.IsEmpty)
        {
            _gain = isHalted ? 0 : _volume;
            return true;
        }

        var feed = Feed;
        var count = feed.Read(scratch[..mix.Length]);
        if (count < mix.Length && _isLooping)
        {
            feed.Rewind();
            count += feed.Read(scratch[count..mix.Length]);
        }

        var target = isHalted ? 0 : _volume;
        for (var i = 0; i < count; i += Mixer.Channels)
        {
            _gain = Math.Clamp(target, _gain - FadeStep, _gain + FadeStep);
            mix[i] += scratch[i] * _gain;
            mix[i + 1] += scratch[i + 1] * _gain;
        }
        return count == mix.Length;
    }
}
