using Ironlane.Engine.Audio;
using Ironlane.Engine.Scenes;

namespace Ironlane.Game.Services.Sound;

/// <summary>A sound object: an audio source, the request it last got, and a wait for the end of its clip.</summary>
public sealed class SoundData : Component
{
    private Action? _audioCallback;
    private double? _clipEndsAt;

    public AudioSource Source => field ??= Owner.Require<AudioSource>();

    /// <summary>Whether each restart first swaps the clip for another of the run's tracks.</summary>
    public bool isChange { get; set; } = true;

    /// <summary>Whether a request restarts the clip even while it plays.</summary>
    public bool isForceReplay { get; set; }
    public bool isLoop { get; set; }

    /// <summary>The volume that the source is given when it next starts.</summary>
    public float volume { get; set; } = 1;

    /// <summary>How long the source waits before it starts, in milliseconds.</summary>
    public ulong delay { get; set; }
    public bool IsPause { get; set; }
    public SounLenthdType Sound { get; set; }

    public bool IsPlaying => Owner.Get<AudioSource>() is { IsPlaying: true };

    public bool Mute
    {
        get => Source.Mute;
        set => Source.Mute = value;
    }

    public float Volume
    {
        get => Source.Volume;
        set => Source.Volume = value;
    }

    private double DelaySeconds => delay / 1000.0;

    /// <summary>Starts the clip after its delay.</summary>
    public void Play() => Source.Play(DelaySeconds);

    /// <summary>Starts from the beginning, on a new track if the object changes tracks. A failed swap keeps the old one.</summary>
    public void ResumeData(Action? callback)
    {
        if (callback is not null && isChange)
            Runtime.Guard(this, static music => music.Source.Clip = SoundService.Instance.ChangeBGM());
        PlayClipData(callback);
    }

    /// <summary>Starts the clip; <paramref name="callback"/> replaces any that was waiting, and runs when it ends.</summary>
    public void PlayClipData(Action? callback)
    {
        Play();
        _audioCallback = callback;
        _clipEndsAt = Runtime.Time.Now + DelaySeconds + Source.Clip?.Length;
    }

    /// <summary>Cancels the wait for the end of the clip.</summary>
    public void StopCallBackIEnumerator()
    {
        _audioCallback = null;
        _clipEndsAt = null;
    }

    protected override void OnFrame()
    {
        if (_clipEndsAt is not { } end || Runtime.Time.Now < end)
            return;
        _clipEndsAt = null;
        _audioCallback?.Invoke();
    }
}
