using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace Ironlane.Engine.Audio;

/// <summary>An Ogg Vorbis file and its length. Finding one decodes nothing, and runtimes share what is found.</summary>
public sealed class AudioClip
{
    private const float LongestDecodedWhole = 6;

    // Where things stand in an Ogg page, and in the first page of a Vorbis stream.
    private const int LargestPage = 65307;
    private const int FrameCountAt = 6;
    private const int ChannelsAt = 39;
    private const int SampleRateAt = 40;

    private static readonly ConcurrentDictionary<string, AudioClip?> Found = new();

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

    /// <summary>Music is decoded as it plays; a short effect is decoded once and kept.</summary>
    internal bool IsStreamed => Length > LongestDecodedWhole;

    /// <summary>The clip in a file, or null when the file is missing or is not stereo at the mixer's rate.</summary>
    public static AudioClip? Find(string file) => Found.GetOrAdd(file, Measure);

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
