/*
 * Holds the VorbisDecoder against the NVorbis library on each clip in the assets, and against
 * broken input. ReadAll drains either decoder in the same way, since both fill a span and return a
 * count of samples; Decibels then measures how far two results lie apart, and the last page of the
 * file says how long the clip ought to be. The remaining tests cover allocation during playback,
 * flipped bits, and files that must be refused when the decoder is constructed.
 */
using System.Buffers.Binary;
using Ironlane.Engine.Audio;
using Ironlane.Engine.Audio.Vorbis;
using NVorbis;

namespace Ironlane.Tests.Engine.Audio;

/// <summary>The game's own decoder: against a second decoder on every clip, its allocations, and damaged files.</summary>
public sealed class VorbisDecoderTests
{
    /// <summary>
    /// Samples and not frames: 1,024 of them are 512 frames in stereo.
    /// </summary>
    private const int ReadSamples = 1024;
    private const int MostStrayBytes = 12 * 1024;

    /// <summary>Below this, two decodings differ only in the rounding of their arithmetic.</summary>
    private const double SameDecibels = -100;

    private static readonly string Clips = Path.Combine(AppContext.BaseDirectory, "assets", "Sound", "Cilp");

    /// <summary>
    /// One test case for each clip, sorted by name so that the cases keep their order on any file
    /// system.
    /// </summary>
    public static TheoryData<string> Files() =>
        [.. Directory.GetFiles(Clips, "*.ogg").Select(file => Path.GetFileName(file)).Order()];

    [Theory]
    [MemberData(nameof(Files))]
    public void EveryClipDecodesAsASecondDecoderHearsItForItsWholeLengthAndAgainAfterARewind(string name)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Clips, name));
        using var decoder = new VorbisDecoder(new MemoryStream(bytes));
        var ours = ReadAll(decoder.Read);
        using var reference = new VorbisReader(new MemoryStream(bytes));
        var theirs = ReadAll(reference.ReadSamples);

        Assert.Equal((2, Mixer.SampleRate), (decoder.Channels, decoder.SampleRate));
        // The page header holds a 64-bit count of frames at byte 6, after "OggS", a version and a
        // flag byte. Frames times channels is the number of samples.
        Assert.Equal(LastGranule(bytes) * Mixer.Channels, ours.Length);
        // The second decoder may run on past the stated end by up to 2,048 stereo frames, so only
        // the part that both have is compared.
        Assert.InRange(theirs.Length - ours.Length, 0, 2 * 2048);
        // Two identical results give a difference of 0, whose logarithm is negative infinity, so
        // the range has to begin there.
        Assert.InRange(Decibels(ours, theirs.AsSpan(0, ours.Length)), double.NegativeInfinity, SameDecibels);
        decoder.Rewind();
        Assert.Equal(ours, ReadAll(decoder.Read));
    }

    [Fact]
    public void MusicPlaysOnAndStartsAgainWithoutAllocating()
    {
        using var decoder = new VorbisDecoder(File.OpenRead(Path.Combine(Clips, "BGM_8.ogg")));
        // The first pass lets buffers be made and code be compiled; only the second pass and the
        // restart after it are measured.
        ReadAll(decoder.Read);
        decoder.Rewind();
        var buffer = new float[ReadSamples];

        var before = GC.GetAllocatedBytesForCurrentThread();
        while (decoder.Read(buffer) == buffer.Length) { }
        decoder.Rewind();
        decoder.Read(buffer);

        // Alone this is 0; among other tests the runtime may put a few kilobytes on the thread while it compiles. The
        // smallest object for each of the clip's 1,160 packets would be 28 KB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostStrayBytes);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void DamagedSoundDecodesToNoMoreThanTheClipOrFailsAsDamaged(int seed)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Clips, "Caveat.ogg"));
        var length = LastGranule(bytes) * Mixer.Channels;
        // The seed makes the damage the same on each run, so a failure can be repeated.
        var random = new Random(seed);
        for (var trial = 0; trial < 40; trial++)
        {
            var damaged = bytes.ToArray();
            // Flips 1 to 8 bits, one more with each trial and then from 1 again: trial 0 flips 1,
            // trial 7 flips 8, trial 8 flips 1.
            for (var i = 0; i < 1 + trial % 8; i++)
                damaged[random.Next(damaged.Length)] ^= (byte)(1 << random.Next(8));
            try
            {
                using var decoder = new VorbisDecoder(new MemoryStream(damaged));
                Assert.InRange(ReadAll(decoder.Read).Length, 0, length);
            }
            catch (Exception error) when (error is InvalidDataException or NotSupportedException) { }
        }
    }

    [Fact]
    public void AFileThatIsNotVorbisOrEndsInItsHeadersIsDamaged()
    {
        var bytes = File.ReadAllBytes(Path.Combine(Clips, "Caveat.ogg"));
        Assert.Throws<InvalidDataException>(() => new VorbisDecoder(new MemoryStream(bytes[..200])));
        Assert.Throws<InvalidDataException>(() => new VorbisDecoder(new MemoryStream(new byte[4096])));
        // An Ogg page header of 27 bytes, one byte of segment table and the packet's type byte
        // come first, so the codec's name starts at byte 29.
        var renamed = bytes.ToArray();
        "vorbix"u8.CopyTo(renamed.AsSpan(29));
        Assert.Throws<InvalidDataException>(() => new VorbisDecoder(new MemoryStream(renamed)));
    }

    /// <summary>The count of frames at the end of the last page, which is the clip's length.</summary>
    private static long LastGranule(byte[] file) =>
        BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(file.AsSpan().LastIndexOf("OggS"u8) + 6));

    /// <summary>
    /// Stops at the first read that returns 0; a short read in between is only added at its true
    /// length.
    /// </summary>
    private static float[] ReadAll(Func<Span<float>, int> read)
    {
        List<float> all = [];
        var buffer = new float[ReadSamples];
        for (int count; (count = read(buffer)) > 0; )
            all.AddRange(buffer.AsSpan(0, count));
        return [.. all];
    }

    /// <summary>The energy of the difference against that of the second signal.</summary>
    private static double Decibels(ReadOnlySpan<float> ours, ReadOnlySpan<float> theirs)
    {
        double difference = 0,
            energy = 0;
        for (var i = 0; i < ours.Length; i++)
        {
            // Squares in double, since a sum of very many tiny float squares would lose the small
            // differences it is meant to show.
            difference += (ours[i] - theirs[i]) * (double)(ours[i] - theirs[i]);
            energy += theirs[i] * (double)theirs[i];
        }
        // Energy is already squared, hence 10 and not 20: a difference of a thousandth of the
        // signal has a millionth of its energy, which is -60.
        return 10 * Math.Log10(difference / energy);
    }
}
