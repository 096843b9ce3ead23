/*
 * Plays clips through an AudioSource and judges the samples the mixer renders. No sound device
 * takes part: the tests set HasDevice and pull the mix themselves, so playback moves on by just
 * what Listen or Render asks for, while without a device it follows the engine's frames. Decoding
 * runs in the background, so a test waits for the first audible block before it measures. Some
 * tests also count allocations over the whole process, which is why nothing else may run beside
 * them.
 */
using Ironlane.Engine;
using Ironlane.Engine.Audio;
using Ironlane.Engine.Audio.Vorbis;
using Ironlane.Engine.Scenes;
using Ironlane.Tests.Desktop;

namespace Ironlane.Tests.Engine.Audio;

/// <summary>The mixer: its limiter, streamed music, delays, loops, a missing device and damaged files.</summary>
[Collection(nameof(AloneInProcess))]
public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Samples in one second with the channels interleaved, so an index divided by this is a time
    /// in seconds.
    /// </summary>
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    private readonly Runtime _runtime = new();
    private readonly AudioSource _source;

    public MixerTests()
    {
        _runtime.Mixer.HasDevice = true;
        _source = new SceneObject("Speaker").Add(new AudioSource());
    }

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void APileOfExplosionsStaysUnderFullScaleAndLeavesTheNextSoundAsLoudAsEver()
    {
        _source.PlayOneShot(Clip("Explosion_2"), 0.2f);
        var alone = Peak(ListenFromFirstSound(3));

        for (var i = 0; i < 30; i++)
            _source.PlayOneShot(Clip("Explosion_2"), 1);
        // Thirty clips at full volume would add up to far more than 1; the limiter has to hold the
        // sum just under it and not merely clip it there.
        Assert.InRange(Peak(ListenFromFirstSound(3)), 0.8f, 0.9f);

        _source.PlayOneShot(Clip("Explosion_2"), 0.2f);
        // A limiter that was still turned down after the pile would make this one quieter than the
        // first.
        Assert.Equal(alone, Peak(ListenFromFirstSound(3)), 0.001f);
    }

    [Fact]
    public void MusicStreamsForItsWholeLengthAndAPauseKeepsItsPlace()
    {
        _source.Clip = Clip("BGM_8");
        _source.Play();
        ListenFromFirstSound(10);

        _source.Pause();
        // A pause fades out over a moment, so these 50 ms are thrown away before exact silence is
        // asked for.
        Listen(0.05f);
        Assert.Equal(0, Peak(Listen(5)));

        _source.Resume();
        var rest = Listen(_source.Clip.Length);
        // The last sample that is not zero marks the end. With 10 seconds played before the pause,
        // Length - 10 must remain; a restart would leave the full Length, and music that ran on
        // during the 5 silent seconds would leave Length - 15.
        Assert.Equal(_source.Clip.Length - 10, Array.FindLastIndex(rest, x => x != 0) / (float)Second, 0.1f);
    }

    [Fact]
    public void MusicThatStartsAgainSoundsTheSameAndKeepsItsDecoder()
    {
        _source.Clip = Clip("BGM_8");
        _source.Play();
        var first = ListenFromFirstSound(1);
        _source.Stop();
        Listen(1);

        // A new decoder would read the whole file again, and set up its tables.
        var block = new float[Second / 10];
        // The block is made before the count is taken, so the limit of 16 KB is left for the
        // restart itself. The count covers all threads, and so the background decoding too.
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        _source.Play();
        Until(() =>
        {
            _runtime.Mixer.Render(block);
            return Peak(block) > 0;
        });
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 16 * 1024);

        _source.Stop();
        Listen(1);
        _source.Play();

        // The limiter may not quite have recovered from the music's peaks.
        var again = ListenFromFirstSound(1);
        // Both takes begin with their first audible block of 10 ms, so they can be compared sample
        // by sample.
        Assert.Equal(first.Length, again.Length);
        Assert.InRange(first.Zip(again, (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void ChangingTrackReadsNoWholeFileAndTheNextSoundsAsItDoesAlone()
    {
        _source.Clip = Clip("BGM_8");
        _source.Play();
        var alone = ListenFromFirstSound(0.1f);
        _source.Stop();
        Listen(1);
        _source.Clip = Clip("BGM_7");
        _source.Play();
        ListenFromFirstSound(0.1f);
        _source.Stop();
        Listen(1);

        // Music is read a page at a time, so a track's file of half a megabyte or more is never held whole.
        var block = new float[Second / 100];
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        _source.Clip = Clip("BGM_8");
        _source.Play();
        Until(() =>
        {
            _runtime.Mixer.Render(block);
            return Peak(block) > 0;
        });
        // The 256 KB allowed is half the size of the smallest such file, so reading one whole
        // would break the limit.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, 256 * 1024);
        // Zip stops at the shorter array, so only this one block of 10 ms is compared with the
        // start of the first take.
        Assert.InRange(alone.Zip(block, (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    /// <summary>
    /// A short effect is kept decoded in 16 bits, and a long one is decoded as it plays: either way the mix is the file's
    /// sound, scaled, to within one step of 16 bits.
    /// </summary>
    [Theory]
    [InlineData("Fight_bullet1")]
    [InlineData("Explosion_2")]
    [InlineData("Bosslocking")]
    public void AnEffectIsMixedAsItsFileSoundsToWithinAStepOf16Bits(string name)
    {
        const float Volume = 0.2f;
        using var decoder = new VorbisDecoder(File.OpenRead(FileOf(name)));
        var file = new float[(int)(Clip(name).Length * Mixer.SampleRate) * Mixer.Channels];
        Assert.Equal(file.Length, decoder.Read(file));

        _source.PlayOneShot(Clip(name), Volume);
        var mix = ListenFromFirstSound(Clip(name).Length + 0.1f);

        // Quiet enough for the limiter to leave it alone: the mix is the file at a fixed gain, a little later.
        var gain = Peak(mix) / Peak(file);
        // Finds the same moment in both by the same relative level: 0.01 in the file is gain / 100
        // in the mix.
        var lag = Array.FindIndex(mix, x => Math.Abs(x) > gain / 100) - Array.FindIndex(file, x => Math.Abs(x) > 0.01f);
        // Rounds down to a whole frame, so that left is compared with left: with two channels a
        // lag of 101 becomes 100.
        lag -= lag % Mixer.Channels;
        var error = Enumerable.Range(0, file.Length).Max(i => Math.Abs(mix[i + lag] - gain * file[i]));
        Assert.InRange(error, 0, gain / short.MaxValue);
        // Past the end of the file the mix has to be exactly zero, with no tail left over.
        Assert.InRange(Peak(mix[(file.Length + lag)..]), 0, 0);
    }

    [Fact]
    public void FilesOfTheSameBytesAreOneClipAndAnyOtherIsAClipOfItsOwn()
    {
        using var folder = new TemporaryFolder();
        var bytes = File.ReadAllBytes(FileOf("Caveat2"));
        File.WriteAllBytes(folder["copy.ogg"], bytes);
        // One bit of the last byte differs, so length and beginning are still the same and only a
        // comparison of the whole content tells the files apart.
        bytes[^1] ^= 1;
        File.WriteAllBytes(folder["changed.ogg"], bytes);

        Assert.Same(Clip("Caveat2"), AudioClip.Find(folder["copy.ogg"]));
        Assert.NotSame(Clip("Caveat2"), AudioClip.Find(folder["changed.ogg"]));
        Assert.NotSame(Clip("Caveat1"), Clip("Caveat2"));
    }

    [Fact]
    public void ADelayedClipIsSilentUntilItsTime()
    {
        _source.Clip = Clip("Explosion_2");
        _source.Play();
        // This first play gets the clip decoded, so that the silence measured next comes from the
        // delay and not from waiting for the decoder.
        ListenFromFirstSound(4);

        _source.Play(delay: 0.5);
        Assert.Equal(0, Peak(Listen(0.5f)));
        Assert.True(Peak(Listen(0.1f)) > 0.1f);
    }

    [Fact]
    public void ALoopSoundsOnUntilItIsMuted()
    {
        _source.Clip = Clip("Fight_bullet1");
        _source.Loop = true;
        _source.Play();
        ListenFromFirstSound(2);
        Assert.True(Peak(Listen(0.5f)) > 0.1f);

        _source.Mute = true;
        Listen(0.05f);
        Assert.Equal(0, Peak(Listen(1)));
    }

    [Fact]
    public void WithoutADevicePlaybackFollowsEngineTime()
    {
        _runtime.Mixer.HasDevice = false;
        _source.Clip = Clip("Explosion_2");
        _source.Play();
        _source.Pause();
        // These 5 seconds pass while paused and must not count: the clip still needs its full
        // length after the resume, and the two checks stand 0.05 seconds before its end and about
        // as much after it.
        RunFor(5);
        _source.Resume();

        RunFor(_source.Clip.Length - 0.05);
        Assert.True(_source.IsPlaying);
        RunFor(0.1);
        Assert.False(_source.IsPlaying);
        Assert.Equal(0, Peak(Listen(1)));
    }

    [Fact]
    public void ADamagedFileIsLoggedAndTheRestPlaysOn()
    {
        using var folder = new TemporaryFolder();
        var bytes = File.ReadAllBytes(FileOf("Caveat"));
        // Blanks 3,000 bytes from byte 100 on. Find still returns a clip for this file, so the
        // damage comes to light only when it is decoded.
        bytes.AsSpan(100, 3000).Clear();
        File.WriteAllBytes(folder["holed.ogg"], bytes);
        folder.Write("empty.ogg", "");
        var logged = new List<string>();
        _runtime.Log.Written += (_, line) => logged.Add(line);

        Assert.Null(AudioClip.Find(folder["empty.ogg"]));
        _source.PlayOneShot(AudioClip.Find(folder["holed.ogg"]), 1);
        // The failure happens in the background, so both the mix and the engine's frames are kept
        // going until its line is logged.
        Until(() =>
        {
            Listen(0.01f);
            RunFor(0.01);
            return logged.Count > 0;
        });

        // Single also shows that the file without a clip above logged nothing.
        Assert.Contains("holed.ogg", Assert.Single(logged));
        _source.PlayOneShot(Clip("Caveat"), 1);
        Assert.True(Peak(ListenFromFirstSound(1)) > 0.1f);
    }

    /// <summary>
    /// Needs at least one sample, as Max throws on an empty array.
    /// </summary>
    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>
    /// Calls the condition over and over, so one that renders also moves the sound on at each try.
    /// After a minute without success the test fails.
    /// </summary>
    private static void Until(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));

    private string FileOf(string name) => Path.Combine(_runtime.Resources.AssetFolder, $"Sound/Cilp/{name}.ogg");

    private AudioClip Clip(string name) => AudioClip.Find(FileOf(name))!;

    /// <summary>
    /// Runs whole frames of 0.01 seconds until the time is reached, so it may end up to a frame
    /// late.
    /// </summary>
    private void RunFor(double seconds)
    {
        for (var end = _runtime.Time.Now + seconds; _runtime.Time.Now < end; )
            _runtime.Frame(0.01);
    }

    private float[] Listen(float seconds)
    {
        // Cuts to whole frames before multiplying by the channels, so a buffer never ends between
        // left and right.
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        _runtime.Mixer.Render(samples);
        return samples;
    }

    /// <summary>Clips are decoded in the background, so a sound starts whenever its clip is ready.</summary>
    private float[] ListenFromFirstSound(float seconds)
    {
        float[] start = [];
        Until(() => Peak(start = Listen(0.01f)) > 0);
        // The audible block is kept in front, so the result is 10 ms longer than asked.
        return [.. start, .. Listen(seconds)];
    }
}
