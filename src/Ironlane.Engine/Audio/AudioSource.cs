using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Audio;

/// <summary>Plays its own clip, and any number of overlapping one-shots, under one volume and one mute switch.</summary>
public sealed class AudioSource : Component
{
    private readonly List<(Voice Voice, float Scale)> _voices = [];
    private Voice? _own;

    /// <summary>What <see cref="Play"/> plays next.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    public bool Loop
    {
        get;
        set
        {
            field = value;
            _own?.IsLooping = value;
        }
    }

    /// <summary>Whether its own clip is playing; one-shots don't count.</summary>
    public bool IsPlaying => _own is { IsPlaying: true };

    private float Heard => Mute ? 0 : Volume;

    /// <summary>Starts the source's clip from its beginning, <paramref name="delay"/> seconds from now.</summary>
    public void Play(double delay = 0)
    {
        _own?.Stop();
        _own = Start(Clip, 1, delay);
        _own?.IsLooping = Loop;
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale) => Start(clip, volumeScale);

    public void Pause() => _own?.Pause();

    public void Resume() => _own?.Resume();

    /// <summary>Cuts the source's clip and all its one-shots.</summary>
    public void Stop()
    {
        foreach (var (voice, _) in _voices)
            voice.Stop();
        _voices.Clear();
    }

    protected internal override void OnDeactivate() => Stop();

    private Voice? Start(AudioClip? clip, float scale, double delay = 0)
    {
        if (clip is null)
        {
            Runtime.Log.Warn($"{Owner.Name} was asked to play a clip that is missing.");
            return null;
        }
        _voices.RemoveAll(static each => each.Voice.IsOver);
        var voice = Runtime.Mixer.Start(clip, Heard * scale, delay);
        _voices.Add((voice, scale));
        return voice;
    }

    private void ApplyVolume()
    {
        foreach (var (voice, scale) in _voices)
            voice.Volume = Heard * scale;
    }
}
