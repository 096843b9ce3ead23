using Ironlane.Engine;
using Ironlane.Engine.Audio;
using Ironlane.Engine.Resources;

namespace Ironlane.Game.Services.Sound;

// The music objects, which restart themselves at the end of each track.
public sealed partial class SoundService
{
    private const string TrackPrefix = "BGM_";

    /// <summary>Tracks 1 to 7 are drawn for runs; the last belongs to the helicopter.</summary>
    private const int HelicopterTrack = 8;

    private readonly Dictionary<string, SoundData> _loaded = [];

    /// <summary>The track of the next swap, chosen by the preload; null to draw one.</summary>
    private int? _defaultId;

    /// <summary>The music objects made so far, by template name.</summary>
    public static IReadOnlyDictionary<string, SoundData> abSounds => Instance._loaded;

    /// <summary>Loads the start sound and the music, and chooses the first run's track.</summary>
    public void PreloadSound()
    {
        LoadClip(nameof(SoundType.Game_start));
        _defaultId = DrawTrack();
        for (var track = 1; track <= HelicopterTrack; track++)
            LoadClip(TrackPrefix + track);
    }

    /// <summary>Starts a music object from its beginning, and again each time its clip ends.</summary>
    public void PlayBGM(string clipName) =>
        PlayBgmMusic(clipName, delay: 0, isloop: false, forceReplay: true, () => PlayBGM(clipName));

    public void StopBGM(string clipName)
    {
        LoadSound(clipName)?.StopCallBackIEnumerator();
        Pause(clipName);
    }

    /// <summary>Plays a template as music after <paramref name="delay"/> ms; <paramref name="action"/> runs when its clip ends.</summary>
    public void PlayBgmMusic(string clipName, ulong delay, bool isloop, bool forceReplay, Action? action)
    {
        if (Ready(clipName, SounLenthdType.Music, SoundMusicBGMVolume, MusicMute) is not { } music)
            return;
        music.isForceReplay = forceReplay;
        music.isLoop = isloop;
        music.delay = delay;
        PlayMusic(clipName, music, action);
    }

    /// <summary>Plays a template as an effect.</summary>
    public void PlayClip(string clipName, Action? action) =>
        PlayMusic(clipName, Ready(clipName, SounLenthdType.Sound, SoundEffectsVolume, SoundMute), action);

    /// <summary>Restarts, starts or resumes a sound object, as its last request asks.</summary>
    public void PlayMusic(string clipName, SoundData? asource, Action? action)
    {
        if (asource is null)
            return;
        asource.Volume = asource.volume;
        asource.Source.Loop = asource.isLoop;
        if (asource.isForceReplay)
            asource.ResumeData(action);
        else if (asource.IsPlaying)
            return;
        else if (asource.Sound == SounLenthdType.Sound)
            asource.Play();
        else if (asource.IsPause)
            Resume(clipName);
        else
            asource.PlayClipData(action);
    }

    /// <summary>Stops the run's music and gives its next track, which may be the same one again.</summary>
    public AudioClip? ChangeBGM()
    {
        _loaded[nameof(AudioManager.ClipName.BGM)].Source.Stop();
        var track = _defaultId ?? DrawTrack();
        _defaultId = null;
        return LoadClip(TrackPrefix + track);
    }

    /// <summary>The sound object of a template, made on first use; null, and an error, when there is no such template.</summary>
    public SoundData? LoadSound(string soundName)
    {
        if (_loaded.TryGetValue(soundName, out var data) && !data.Owner.IsDestroyed)
            return data;
        if (_runtime.Resources.Load<Template>(TemplateFolder + soundName) is { } template)
            return _loaded[soundName] = template.Instantiate(_root).Require<SoundData>();
        _runtime.Log.Error($"There is no sound template {soundName}.");
        return null;
    }

    private static int DrawTrack() => Dice.Range(1, HelicopterTrack);

    private SoundData? Ready(string clipName, SounLenthdType kind, float level, bool mute)
    {
        if (LoadSound(clipName) is not { } data)
            return null;
        data.volume = SoundVolume * level;
        data.Mute = mute;
        if (!IsContainClip(clipName))
            AddClip(clipName, data, kind);
        return data;
    }
}
