using Ironlane.Engine;
using Ironlane.Engine.Audio;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;

namespace Ironlane.Game.Services.Sound;

/// <summary>Plays the effects and the music, and keeps the player's sound settings.</summary>
public sealed partial class SoundService : Singleton<SoundService>
{
    public const string TemplateFolder = "Sound/";
    public const string ClipFolder = "Sound/Cilp/";

    /// <summary>The template whose source plays every effect.</summary>
    public const string EffectsTemplate = "Fight";

    /// <summary>The volume at which nearly every effect is played.</summary>
    public const float UsualVolume = 0.4f;

    /// <summary>A strike of many rockets warns at most once in this many steps: half a second.</summary>
    private const int StepsBetweenWarnings = 25;

    private readonly Runtime _runtime = Runtime.Current;
    private readonly SceneObject _root = new("SoundDatas") { SurvivesLoads = true };
    private readonly Dictionary<string, AudioClip?> _clips = [];
    private readonly Dictionary<string, SoundData> _registered = [];
    private readonly AudioSource _effects;
    private long _nextWarningStep;

    public SoundService()
    {
        LoadSettings();
        var template = _runtime.Resources.Require<Template>(TemplateFolder + EffectsTemplate);
        var effects = template.Instantiate(_root).Require<SoundData>();
        AddClip(EffectsTemplate, effects, SounLenthdType.Sound);
        effects.Mute = SoundMute;
        effects.Volume = SoundEffectsVolume;
        _effects = effects.Source;
    }

    /// <summary>Plays an effect over whatever is playing. A rocket warning that follows another too soon is dropped.</summary>
    public void PlayCilp(SoundType soundType, float volum = UsualVolume)
    {
        if (soundType == SoundType.Caveat2)
        {
            if (_runtime.Time.StepCount < _nextWarningStep)
                return;
            _nextWarningStep = _runtime.Time.StepCount + StepsBetweenWarnings;
        }
        PlayCilp1(soundType, volum);
    }

    /// <summary>Plays an effect, and never drops it.</summary>
    public void PlayCilp1(SoundType soundType, float volum = UsualVolume) =>
        _effects.PlayOneShot(LoadClip(soundType.ToString()), volum);

    /// <summary>Cuts every effect that is playing.</summary>
    public void StopCilp() => _effects.Stop();

    /// <summary>The clip of that name, or null when it is missing.</summary>
    public AudioClip? LoadClip(string clipName)
    {
        if (_clips.TryGetValue(clipName, out var clip))
            return clip;
        _clips[clipName] = clip = _runtime.Resources.Load<AudioClip>(ClipFolder + clipName);
        if (clip is not null)
            _runtime.Mixer.Prepare(clip);
        return clip;
    }

    /// <summary>Registers a sound object by name, which puts it under the volume and mute switch of its kind.</summary>
    public void AddClip(string clipName, SoundData data, SounLenthdType type)
    {
        data.IsPause = false;
        data.Owner.SetParent(_root);
        data.Sound = type;
        _registered[clipName] = data;
    }

    public bool IsContainClip(string clipName) => _registered.ContainsKey(clipName);

    public void Pause(string clipName)
    {
        if (!_registered.TryGetValue(clipName, out var data))
            return;
        data.IsPause = true;
        data.Source.Pause();
    }

    public void Resume(string clipName)
    {
        if (!_registered.TryGetValue(clipName, out var data))
            return;
        data.IsPause = false;
        data.Source.Resume();
    }

    /// <summary>Forgets a sound object, registered or only made. What it is playing plays on.</summary>
    public void Stop(string clipName)
    {
        _registered.Remove(clipName);
        _loaded.Remove(clipName);
    }

    /// <summary>Unregisters every sound object.</summary>
    public void DisposeAll() => _registered.Clear();
}
