/*
 * Keeps the switches and levels in fields, which getters read without touching the store. A change
 * to a switch, or to the music or effects level, goes to the field, then to the registered sound
 * objects of its kind, then to the store. The constructor calls LoadSettings before it registers
 * the effects object, so that object can take its values from the fields. Other objects take
 * theirs in Ready at each request.
 */
namespace Ironlane.Game.Services.Sound;

// The mute switches and levels. They are stored as plain preferences, not through the enciphered save layer.
public sealed partial class SoundService
{
    private const string MusicMuteKey = "MusicMute";
    private const string SoundMuteKey = "SoundMute";
    private const string MusicVolumeKey = "SoundMusic";
    private const string EffectsVolumeKey = "SoundEffect";
    private const float DefaultMusicVolume = 0.4f;

    private bool _musicMute;
    private bool _soundMute;
    private float _masterVolume = 1;
    private float _musicVolume;
    private float _effectsVolume;

    public bool MusicMute
    {
        get => _musicMute;
        // The assignment in the argument runs before the call, so the field already holds the new
        // value when the objects and the store receive it.
        set => SetMute(SounLenthdType.Music, MusicMuteKey, _musicMute = value);
    }

    public bool SoundMute
    {
        get => _soundMute;
        set => SetMute(SounLenthdType.Sound, SoundMuteKey, _soundMute = value);
    }

    public float SoundMusicBGMVolume
    {
        get => _musicVolume;
        // The assignment yields the clamped level, so 1.7 is kept, applied and stored as 1.
        set => SetVolume(SounLenthdType.Music, MusicVolumeKey, _musicVolume = AsLevel(value));
    }

    public float SoundEffectsVolume
    {
        get => _effectsVolume;
        set => SetVolume(SounLenthdType.Sound, EffectsVolumeKey, _effectsVolume = AsLevel(value));
    }

    /// <summary>The master level. It is not stored.</summary>
    public float SoundVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = AsLevel(value);
            foreach (var data in _registered.Values)
                data.Volume = _masterVolume * data.volume;
        }
    }

    private static float AsLevel(float value) => Math.Clamp(value, 0, 1);

    private void LoadSettings()
    {
        var store = _runtime.Store;
        // Fills the fields directly, since going through the properties would write each value
        // back to the store. Only a stored 1 mutes.
        _musicMute = store.GetInt(MusicMuteKey) == 1;
        _soundMute = store.GetInt(SoundMuteKey) == 1;
        _musicVolume = AsLevel(store.GetFloat(MusicVolumeKey, DefaultMusicVolume));
        _effectsVolume = AsLevel(store.GetFloat(EffectsVolumeKey, 1));
    }

    private void SetMute(SounLenthdType kind, string key, bool mute)
    {
        foreach (var data in OfKind(kind))
            data.Mute = mute;
        _runtime.Store.SetInt(key, mute ? 1 : 0);
    }

    private void SetVolume(SounLenthdType kind, string key, float volume)
    {
        foreach (var data in OfKind(kind))
            data.Volume = volume;
        _runtime.Store.SetFloat(key, volume);
    }

    private IEnumerable<SoundData> OfKind(SounLenthdType kind) => _registered.Values.Where(data => data.Sound == kind);
}
