using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Ironlane.Engine.Audio;

/// <summary>An Ogg Vorbis file and its length. Finding one decodes nothing, and runtimes share what is found.</summary>
public sealed class AudioClip
{
    /// <summary>
    /// In seconds. Effects up to this long, which a fight plays again and again (shots, blasts, pickups), are decoded once
    /// and kept; longer ones, a boss's laser or the fanfare of a win, play seldom and are decoded from their file as they
    /// play, as music is, which spares about 3.4 MB of samples held for the whole game.
    /// </summary>
    private const float LongestDecodedWhole = 1.4f;

    // Where things stand in an Ogg page, and in the first page of a Vorbis stream.
    private const int LargestPage = 65307;
    private const int FrameCountAt = 6;
    private const int ChannelsAt = 39;
    private const int SampleRateAt = 40;

    private static readonly ConcurrentDictionary<string, AudioClip?> Found = new();

    /// <summary>The decoded clips by their bytes: a file that repeats another's is the same clip, decoded once.</summary>
    private static readonly ConcurrentDictionary<(long Length, ulong Hash), AudioClip> ByContent = new();

    private AudioClip(string file, long frames)
    {
        File = file;
        Name = Path.GetFileNameWithoutExtension(file);
        Frames = frames;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / Mixer.SampleRate;

    internal string File { get; }
    internal long Frames { get; }

    /// <summary>Music and long effects are decoded as they play; a short effect is decoded once and kept.</summary>
    internal bool IsStreamed => Length > LongestDecodedWhole;

    /// <summary>
    /// The clip in a file, or null when the file is missing or is not stereo at the mixer's rate. A short clip whose file
    /// holds the same bytes as another's is that other clip, so that its samples are decoded and kept only once.
    /// </summary>
    public static AudioClip? Find(string file) => Found.GetOrAdd(file, static file => Share(Measure(file)));

    private static AudioClip? Share(AudioClip? clip)
    {
        if (clip is null || clip.IsStreamed)
            return clip;
        try
        {
            var bytes = System.IO.File.ReadAllBytes(clip.File);
            var same = ByContent.GetOrAdd((bytes.Length, Fingerprint(bytes)), clip);
            return same == clip || System.IO.File.ReadAllBytes(same.File).AsSpan().SequenceEqual(bytes) ? same : clip;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return clip;
        }
    }

    /// <summary>A 64-bit FNV-1a hash of the bytes.</summary>
    private static ulong Fingerprint(ReadOnlySpan<byte> bytes)
    {
        var hash = 14695981039346656037UL;
        foreach (var b in bytes)
            hash = (hash ^ b) * 1099511628211UL;
        return hash;
    }

    private static AudioClip? Measure(string file)
    {
        try
        {
            using var stream = System.IO.File.OpenRead(file);
            Span<byte> head = stackalloc byte[SampleRateAt + sizeof(int)];
            stream.ReadExactly(head);
            var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateAt..]);
            if (head[ChannelsAt] != Mixer.Channels || sampleRate != Mixer.SampleRate)
                return null;

            // Each page's header counts the frames up to its end, so the last one gives the length.
            var tail = new byte[Math.Min(stream.Length, LargestPage)];
            stream.Seek(-tail.Length, SeekOrigin.End);
            stream.ReadExactly(tail);
            var lastPage = tail.AsSpan(..^(FrameCountAt + sizeof(long))).LastIndexOf("OggS\0"u8);
            var frames =
                lastPage < 0 ? 0 : BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(lastPage + FrameCountAt));
            return frames > 0 ? new AudioClip(file, frames) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
