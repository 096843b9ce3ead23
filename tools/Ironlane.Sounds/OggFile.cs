using Ironlane.Sounds.Dsp;
using OggVorbisEncoder;

namespace Ironlane.Sounds;

/// <summary>Encodes a signal as Ogg Vorbis. The same signal always gives the same bytes.</summary>
internal static class OggFile
{
    private const float Quality = 0.4f;
    private const int StreamSerial = 1;
    private const int BlockSize = 1024;

    /// <summary>The encoder swallows this many samples at the start, so it is given silence to swallow.</summary>
    private const int LeadIn = 1024;

    public static byte[] Encode(Signal signal)
    {
        signal = signal.At(Units.Seconds(LeadIn));
        using var file = new MemoryStream();
        var info = VorbisInfo.InitVariableBitRate(signal.Channels.Length, Units.SampleRate, Quality);
        var stream = new OggStream(StreamSerial);
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        WritePages(force: true);

        var encoder = ProcessingState.Create(info);
        for (int start = 0; start < signal.Length; start += BlockSize)
        {
            encoder.WriteData(signal.Channels, Math.Min(BlockSize, signal.Length - start), start);
            WritePackets();
        }
        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);
        return file.ToArray();

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (stream.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}
