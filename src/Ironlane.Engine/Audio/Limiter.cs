namespace Ironlane.Engine.Audio;

/// <summary>Keeps a stereo mix under full scale. It runs a little behind, so it can turn down before a peak arrives.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.89f;
    private const int LookAheadFrames = 96;
    private const float RecoveryTime = 0.15f;
    private const float Recovery = 1 / (RecoveryTime * Mixer.SampleRate);

    private readonly Vector2[] _delayed = new Vector2[LookAheadFrames];
    private int _next;
    private int _framesToHold;
    private float _gain = 1;
    private float _target = 1;
    private float _descent;

    public void Process(Span<float> samples, float inputGain)
    {
        for (var i = 0; i < samples.Length; i += Mixer.Channels)
        {
            var incoming = new Vector2(samples[i], samples[i + 1]) * inputGain;
            Follow(Math.Max(Math.Abs(incoming.X), Math.Abs(incoming.Y)));
            (_delayed[_next] * _gain).CopyTo(samples[i..]);
            _delayed[_next] = incoming;
            _next = (_next + 1) % LookAheadFrames;
        }
    }

    private void Follow(float peak)
    {
        // Only a peak that would break through at the most the gain could recover to by its turn needs holding for.
        if (peak * (_target + LookAheadFrames * Recovery) > Ceiling)
        {
            _target = Math.Min(_target, Ceiling / peak);
            _descent = Math.Max(_descent, (_gain - _target) / LookAheadFrames);
            _framesToHold = LookAheadFrames + 1;
        }

        if (_framesToHold > 0)
        {
            _framesToHold--;
            _gain = Math.Max(_target, _gain - _descent);
        }
        else
        {
            _descent = 0;
            _target = _gain += (1 - _gain) * Recovery;
        }
    }
}
