using Ironlane.Engine.Audio;
using Ironlane.Game.Core;

namespace Ironlane.Game.Services.Sound;

/// <summary>
/// Plays a run's gunfire and explosions through the sound pool. They are asked for as state and sounded on the step, so
/// that a crowd of requests makes few sounds.
/// </summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    private const int Streams = 16;
    private const int MostPending = 5;
    private const int FramesBetweenSounds = 5;
    private const float ExplosionVolume = 0.6f;
    private const float GunfireVolume = 0.2f;
    private const float GunfireInterval = 0.39f;

    private readonly Dictionary<SoundType, int> _fileIds = [];
    private SoundPool _pool = null!;
    private double _quietUntil;

    /// <summary>The music objects. A value's name is the name of its template.</summary>
    public enum ClipName
    {
        /// <summary>The run's, which changes track at each restart.</summary>
        BGM,

        /// <summary>The hub's.</summary>
        MainBGM,

        /// <summary>The helicopter stage's.</summary>
        BGM_8,
    }

    /// <summary>The sounds that the game plays through the pool.</summary>
    public static IReadOnlyList<SoundType> PooledSounds { get; } =
    [SoundType.Explosion_1, SoundType.Explosion_2, SoundType.Fight_bullet1];

    /// <summary>Wrecked cars whose explosion has not sounded yet.</summary>
    public int Count01
    {
        get;
        set => field = Math.Clamp(value, 0, MostPending);
    }

    /// <summary>The same for the bigger explosion of a tanker.</summary>
    public int Count02
    {
        get;
        set => field = Math.Clamp(value, 0, MostPending);
    }

    /// <summary>The stream of the latest burst of gunfire.</summary>
    public int ShotFileID { get; set; } = SoundPool.None;

    /// <summary>Whether the player's gun is firing. Clearing it cuts the burst.</summary>
    public bool IsShoot
    {
        get;
        set
        {
            field = value;
            if (value)
                return;
            _pool.Pause(ShotFileID);
            _pool.Stop(ShotFileID);
        }
    }

    private bool IsSoundingFrame => Runtime.Time.FrameCount % FramesBetweenSounds == 0;

    /// <summary>Where the pool's copy of a sound lies in the asset folder.</summary>
    public static string PoolFile(SoundType soundType) => $"NativeAudio/{soundType}.ogg";

    public void BGMPlay(ClipName clipName) => SoundService.Instance.PlayBGM(clipName.ToString());

    public void BGMStop(ClipName clipName) => SoundService.Instance.StopBGM(clipName.ToString());

    public void Pause(ClipName clipName) => SoundService.Instance.Pause(clipName.ToString());

    /// <summary>Plays a sound once and gives its stream. The request that loads a sound plays it at full volume.</summary>
    public int ClipPlay(SoundType soundType, float volume)
    {
        if (_fileIds.TryGetValue(soundType, out var fileId))
            return _pool.Play(fileId, volume);
        _fileIds[soundType] = fileId = _pool.Load(PoolFile(soundType));
        return _pool.Play(fileId, 1);
    }

    /// <summary>Plays a sound only if this is one of the frames on which explosions sound.</summary>
    public void PlayTSClip(SoundType soundType, float volume)
    {
        if (IsSoundingFrame)
            ClipPlay(soundType, volume);
    }

    /// <summary>Plays a sound unless the last one played this way, gunfire included, is still within its duration.</summary>
    public void PlayContinuousClip(SoundType soundType, float volume, float duration)
    {
        if (TakeTurn(duration))
            ClipPlay(soundType, volume);
    }

    public void SetLoop(SoundType soundType, bool isloop) =>
        _pool.SetLoop(_fileIds.GetValueOrDefault(soundType, SoundPool.None), isloop);

    protected override void OnCreate()
    {
        Publish();
        _pool = new SoundPool(Runtime, Streams);
    }

    protected override void OnStep()
    {
        if (SoundService.Instance.SoundMute)
            return;
        if (IsSoundingFrame)
            SoundExplosions();
        if (!IsShoot)
            _quietUntil = 0;
        else if (TakeTurn(GunfireInterval))
            ShotFileID = ClipPlay(SoundType.Fight_bullet1, GunfireVolume);
    }

    protected override void OnQuit() => _pool.ResumeAll();

    private void SoundExplosions()
    {
        if (Count01 > 0)
            ClipPlay(SoundType.Explosion_1, ExplosionVolume);
        if (Count02 > 0)
            ClipPlay(SoundType.Explosion_2, ExplosionVolume);
        Count01 = Count02 = 0;
    }

    private bool TakeTurn(float duration)
    {
        if (Runtime.Time.StepTime <= _quietUntil)
            return false;
        _quietUntil = Runtime.Time.StepTime + duration;
        return true;
    }
}
