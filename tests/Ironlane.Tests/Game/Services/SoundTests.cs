/*
 * Drives the audio code in a runtime with no game around it and judges it by what reaches the
 * mixer. Launch builds the runtime and hooks its log and mixer to two lists; a test then gives
 * orders through Service or Pool, lets time pass with Wait and reads _played. Time moves only in
 * Wait, so the recorded start times are exact to a frame. Dispose also fails a test that leaves a
 * line in _logged.
 */
using Ironlane.Content.Sound;
using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Storage;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Services.Sound.AudioManager;

namespace Ironlane.Tests.Game.Services;

/// <summary>The music and sound effects as the mixer hears them: tracks, switches, throttling and pile-ups.</summary>
public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Outlives the runtime: a second Launch gets the same store, which is how settings carry over
    /// a restart.
    /// </summary>
    private readonly PreferenceStore _store = new();
    private readonly List<(string Name, float Volume, double Time)> _played = [];
    private readonly List<string> _logged = [];
    private Runtime _runtime;

    public SoundTests() => _runtime = Launch();

    private static SoundService Service => SoundService.Instance;
    private static AudioManager Pool => AudioManager.Instance;

    public void Dispose()
    {
        _runtime.Dispose();
        Assert.Empty(_logged);
    }

    [Fact]
    public void RunMusicMovesToADrawnTrackAsEachEndsHoweverOftenItWasStarted()
    {
        Service.PreloadSound();
        Pool.BGMPlay(ClipName.BGM);
        Wait(3);
        // Drops the first start, so the list holds only what follows the second order. A second
        // loop running beside the first would show up below as a gap shorter than a track.
        _played.Clear();
        Pool.BGMPlay(ClipName.BGM);
        Wait(3600);

        Assert.Equal(Enumerable.Range(1, 7).Select(n => $"BGM_{n}"), _played.Select(p => p.Name).Distinct().Order());
        Assert.All(_played, played => Assert.Equal(0.4f, played.Volume));
        // The next track may begin up to one frame of 0.02 s after the last one ends, with 0.001 s
        // to spare for rounding.
        foreach (var (track, next) in _played.Zip(_played.Skip(1)))
            Assert.InRange(next.Time - track.Time - Service.LoadClip(track.Name)!.Length, -0.001, 0.021);
    }

    [Fact]
    public void StoppedMusicStaysStoppedAndComesBackOnTheSameTrackWhileChangesAreOff()
    {
        // Stopping music that never started must not create an entry for it.
        Pool.BGMStop(ClipName.BGM);
        Assert.False(Service.IsContainClip("BGM"));

        Pool.BGMPlay(ClipName.BGM);
        Pool.BGMStop(ClipName.BGM);
        SoundService.abSounds["BGM"].isChange = false;
        Pool.BGMPlay(ClipName.BGM_8);
        Wait(80);
        Assert.False(SoundService.abSounds["BGM"].IsPlaying);
        Pool.BGMStop(ClipName.BGM_8);
        Pool.BGMPlay(ClipName.BGM);
        Wait(80);

        var track = _played[0].Name;
        // BGM_8 starts three times in its 80 s while the stopped track stays silent; the track
        // then starts twice in the next 80 s, with no new draw since isChange is false.
        Assert.Equal([track, "BGM_8", "BGM_8", "BGM_8", track, track], _played.Select(played => played.Name));
    }

    [Fact]
    public void DelayedMusicEndsThatMuchLater()
    {
        var hasEnded = false;
        Service.PlayBgmMusic("BGM_8", delay: 2000, isloop: false, forceReplay: true, () => hasEnded = true);

        // The delay is in milliseconds, so the end is due at the clip's length plus 2 s. The
        // checks fall 0.1 s before and 0.1 s after it.
        Wait(Service.LoadClip("BGM_8")!.Length + 1.9);
        Assert.True(SoundService.abSounds["BGM_8"].IsPlaying);
        Assert.False(hasEnded);
        Wait(0.2);
        Assert.True(hasEnded);
    }

    [Fact]
    public void AMissingMusicTemplateIsLoggedAndNothingPlays()
    {
        Service.PlayBGM("Polka");

        Assert.Empty(_played);
        // RemoveAll both counts the expected line and takes it out, as Dispose would otherwise
        // fail on it.
        Assert.Equal(1, _logged.RemoveAll(line => line.Contains("Polka")));
    }

    [Theory]
    [InlineData(SoundType.Caveat2, 2)]
    [InlineData(SoundType.Caveat1, 3)]
    public void OnlyTheRocketWarningIsThrottled(SoundType sound, int heard)
    {
        // The requests come at 0, 0.3 and 0.6 s; a count of 2 means that one was dropped.
        for (var request = 0; request < 3; request++)
        {
            Service.PlayCilp(sound);
            Wait(0.3);
        }

        Assert.Equal(heard, _played.Count);
    }

    [Theory]
    [InlineData(true, false, 0, 0.25f)]
    [InlineData(false, true, 0.2f, 0)]
    public void SwitchesAndLevelsApplyAtOnceAndAfterARestart(bool noMusic, bool noEffects, float music, float effect)
    {
        Pool.BGMPlay(ClipName.MainBGM);
        (Service.MusicMute, Service.SoundMute) = (noMusic, noEffects);
        (Service.SoundMusicBGMVolume, Service.SoundEffectsVolume) = (0.2f, 0.5f);
        Service.PlayCilp(SoundType.UI_open, 0.5f);
        Assert.Equal(noMusic, SoundService.abSounds["MainBGM"].Mute);

        _runtime.Dispose();
        _runtime = Launch();
        Pool.BGMPlay(ClipName.MainBGM);
        Service.PlayCilp(SoundType.UI_open, 0.5f);

        // The music starts at 0.4 before the levels change. An effect then plays at 0.5 * 0.5 =
        // 0.25, and a muted sound still reaches the mixer, at volume 0. The last two entries come
        // from the second runtime.
        Assert.Equal([0.4f, effect, music, effect], _played.Select(played => played.Volume));
    }

    [Fact]
    public void ACrowdOfWrecksMakesOneExplosionOfEachKindOnceEffectsAreOn()
    {
        Service.SoundMute = true;
        for (var car = 0; car < 10; car++)
            Pool.Count01++;
        Pool.Count02++;
        Wait(1);
        Assert.Empty(_played);

        // The wrecks counted during the mute are still pending here, and ten of one kind give a
        // single sound.
        Service.SoundMute = false;
        Wait(1);
        Assert.Equal(["Explosion_1", "Explosion_2"], _played.Select(played => played.Name));
    }

    [Fact]
    public void GunfireRepeatsWithoutAGapAndStartsAfreshWhenTheGunDoes()
    {
        Pool.IsShoot = true;
        Wait(1);
        Pool.IsShoot = false;
        Wait(0.02);
        Pool.IsShoot = true;
        Wait(0.1);
        Pool.IsShoot = false;
        Wait(1);

        // Shots repeat every 0.4 s, so without the pause the fourth would come at 1.2. It comes at
        // 1.02 because one frame with IsShoot off restarts the rhythm, though not the full volume
        // of the very first shot.
        Assert.Equal([0, 0.4, 0.8, 1.02], _played.Select(played => Math.Round(played.Time - _played[0].Time, 2)));
        Assert.Equal([1, 0.2f, 0.2f, 0.2f], _played.Select(played => played.Volume));
        Assert.True(Service.LoadClip(nameof(SoundType.Fight_bullet1))!.Length >= 0.4f);
    }

    /// <summary>
    /// The listeners are attached before the content and the AudioManager are added, so what those
    /// log or play is recorded too. They use the local runtime because _runtime is not assigned
    /// until this returns.
    /// </summary>
    private Runtime Launch()
    {
        var runtime = new Runtime(new RuntimeSetup { Store = _store });
        runtime.Log.Written += (_, line) => _logged.Add(line);
        runtime.Mixer.Played += (clip, volume) => _played.Add((clip.Name, volume, runtime.Time.Now));
        SoundContent.Register(runtime.Resources);
        new SceneObject("Audio").Add(new AudioManager());
        return runtime;
    }

    private void Wait(double seconds)
    {
        // Rounding keeps a quotient that falls just short of a whole number, as 0.3 / 0.02 may,
        // from losing or gaining a frame.
        for (var frames = Math.Round(seconds / 0.02); frames > 0; frames--)
            _runtime.Frame(0.02);
    }
}
