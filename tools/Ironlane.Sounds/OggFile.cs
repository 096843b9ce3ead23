using Ironlane.Sounds.Dsp;
using OggVorbisEncoder;

namespace Ironlane.Sounds;

/// <summary>Encodes a signal as Ogg Vorbis. The same signal always gives the same bytes.</summary>
internal static class OggFile
{
    /// <summary>This encoder's best: at higher settings it distorts loud sounds badly.</summary>
    private const float Quality = 0.5f;
    private const int StreamSerial = 1;
    private const int BlockSize = 1024;

    /// <summary>
    /// Silence put first: the encoder swallows its first block, and smears a sharp start a little back in time.
    /// </summary>
    private const int LeadIn = BlockSize + 256;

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
        for (var start = 0; start < signal.Length; start += BlockSize)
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
