/*
 * Turns the packets that OggPackets yields into interleaved float samples. The constructor
 * consumes the three header packets in order, builds the floors, residues, mappings and modes they
 * describe, and sizes the buffers for the longest block. Read then drains _ready, calling
 * TryDecode when it runs dry; that decodes a packet's spectra, transforms and windows them, and
 * overlaps the result with the block before. State carries over from packet to packet in _previous
 * and _previousBlock, so packets must be decoded in order, and Rewind has to reset it. The buffers
 * belong to the instance, so its calls must not overlap.
 */
namespace Ironlane.Engine.Audio.Vorbis;

/// <summary>
/// Decodes an Ogg Vorbis file into interleaved samples as they are asked for, reading it a page at a time. Once set up
/// it allocates nothing, however long it plays or however often it starts again. It closes its file when disposed.
/// </summary>
public sealed class VorbisDecoder : IDisposable
{
    private const int IdentificationHeader = 1;
    private const int SetupHeader = 5;
    private const int Headers = 3;
    private const int FloorOfLines = 1;

    private readonly OggPackets _packets;
    /// <summary>
    /// Read stops at this count, which cuts off whatever the last block decodes beyond the end of
    /// the sound.
    /// </summary>
    private readonly long _totalFrames;
    private readonly int _shortBlock;
    private readonly int _longBlock;
    private readonly Floor1[] _floors;
    private readonly Residue[] _residues;
    private readonly Mapping[] _mappings;
    private readonly Mode[] _modes;
    private readonly int _modeBits;
    private readonly Imdct _shortTransform;
    private readonly Imdct _longTransform;
    private readonly float[] _shortSlope;
    private readonly float[] _longSlope;

    /// <summary>For each mapping and submap: the spectra of its channels, their channel numbers and their silences.</summary>
    private readonly float[][][][] _bundles;
    /// <summary>
    /// Channel numbers by mapping and submap; _bundles and _bundleSilences follow the same order,
    /// so one index i means the same channel in all three.
    /// </summary>
    private readonly int[][][] _bundleChannels;
    private readonly bool[][][] _bundleSilences;

    // By channel.
    private readonly float[][] _spectra;
    private readonly float[][] _curves;
    private readonly float[][] _previous;
    private readonly float[][] _ready;
    /// <summary>
    /// Set where the floor gave no curve; such a channel ends as silence whatever its residue
    /// holds.
    /// </summary>
    private readonly bool[] _isSilent;
    /// <summary>
    /// Starts as a copy of _isSilent, but coupling may clear it, because a silent channel can still
    /// carry half of a pair's residue.
    /// </summary>
    private readonly bool[] _hasNoResidue;

    /// <summary>
    /// The size of the last block decoded, or 0 before the first, which tells Overlap that there is
    /// nothing to add to.
    /// </summary>
    private int _previousBlock;
    /// <summary>
    /// Frames from _readyAt up to _readyCount in _ready are decoded but not yet handed out; when
    /// the two are equal, Read needs another block.
    /// </summary>
    private int _readyAt;
    private int _readyCount;
    private long _framesOut;

    public VorbisDecoder(Stream file)
    {
        _packets = new OggPackets(file);
        // Needs a stream that can seek, and comes before any packet is taken because it moves the
        // stream and then rewinds it.
        _totalFrames = _packets.LastGranule();
        var identification = Next();
        if (
            identification.ReadInt(8) != IdentificationHeader
            || !IsVorbis(ref identification)
            || identification.Read(32) != 0
        )
            throw new InvalidDataException("The file is not Vorbis.");
        Channels = identification.ReadInt(8);
        SampleRate = identification.ReadInt(32);
        identification.Read(32 * 3);
        // Block sizes are stored as powers of two, the short one first: 8 gives 1 << 8 = 256 and
        // 11 gives 2048.
        _shortBlock = 1 << identification.ReadInt(4);
        _longBlock = 1 << identification.ReadInt(4);
        if (Channels == 0 || SampleRate == 0 || _shortBlock < 64 || _longBlock < _shortBlock || _longBlock > 8192)
            throw new InvalidDataException("The file's stream header is out of range.");
        // The second header packet is taken only to step past it; nothing in it affects decoding.
        Next();

        // The bytes lie in the packet buffer and stay valid until the next TryNext, so the whole
        // setup is parsed before another packet is taken. They also serve as the key under which
        // the codebooks are shared.
        if (!_packets.TryNext(out var setupBytes))
            throw new InvalidDataException("The file ends in its headers.");
        var setup = new BitReader(setupBytes);
        if (setup.ReadInt(8) != SetupHeader || !IsVorbis(ref setup))
            throw new InvalidDataException("The file lacks its setup header.");
        // The reader ends up just after the books whether they were parsed or found, so the fields
        // below must be read from here on in the order they are stored.
        var books = SharedCodebooks.Read(setupBytes, ref setup);
        for (var times = setup.ReadInt(6) + 1; times > 0; times--)
            if (setup.Read(16) != 0)
                throw new InvalidDataException("The setup has an unknown time transform.");
        _floors = new Floor1[setup.ReadInt(6) + 1];
        for (var i = 0; i < _floors.Length; i++)
            _floors[i] =
                setup.Read(16) == FloorOfLines
                    ? new Floor1(ref setup, books)
                    : throw new NotSupportedException("The file has a kind of floor that only old encoders wrote.");
        _residues = new Residue[setup.ReadInt(6) + 1];
        for (var i = 0; i < _residues.Length; i++)
            _residues[i] = new Residue(ref setup, setup.ReadInt(16), books, Channels);
        _mappings = new Mapping[setup.ReadInt(6) + 1];
        for (var i = 0; i < _mappings.Length; i++)
            _mappings[i] = new Mapping(ref setup, Channels, _floors.Length, _residues.Length);
        _modes = new Mode[setup.ReadInt(6) + 1];
        for (var i = 0; i < _modes.Length; i++)
        {
            var isLong = setup.ReadFlag();
            setup.Read(32);
            _modes[i] = new Mode(isLong, setup.ReadInt(8));
            // Checked here so that decoding can index _mappings by a mode's number without a
            // check.
            if (_modes[i].Mapping >= _mappings.Length)
                throw new InvalidDataException("A mode names a mapping that is not there.");
        }
        // The closing flag must be set, and overrun is asked about after the last read, so it
        // covers the whole setup.
        if (!setup.ReadFlag() || setup.IsOverrun)
            throw new InvalidDataException("The setup header is damaged.");
        // Taken from the highest mode number, not the count, since modes are numbered from 0.
        _modeBits = Codebook.Ilog(_modes.Length - 1);

        _shortTransform = new Imdct(_shortBlock);
        _longTransform = new Imdct(_longBlock);
        // A slope covers half a block. The squares of a value and its mirror image add up to 1,
        // which lets the falling end of one block and the rising start of the next sum to an even
        // level.
        _shortSlope = Slope(_shortBlock / 2);
        _longSlope = Slope(_longBlock / 2);
        // A whole block long, though a spectrum fills only half, because the transform writes its
        // samples over the spectrum in place.
        _spectra = PerChannel(_longBlock);
        _curves = PerChannel(_longBlock / 2);
        _previous = PerChannel(_longBlock / 2);
        // Half a long block is enough: Overlap gives a quarter of each of two blocks, at most 2 *
        // _longBlock / 4.
        _ready = PerChannel(_longBlock / 2);
        _isSilent = new bool[Channels];
        _hasNoResidue = new bool[Channels];
        _bundleChannels =
        [
            .. _mappings.Select(mapping =>
                mapping
                    .Floors.Select(
                        (_, submap) => Enumerable.Range(0, Channels).Where(c => mapping.Submap[c] == submap).ToArray()
                    )
                    .ToArray()
            ),
        ];
        // These are the same arrays as in _spectra, not copies, so residues decoded through a
        // bundle land in the channels' spectra. Replacing an array in _spectra would break that
        // link.
        _bundles =
        [
            .. _bundleChannels.Select(mapping =>
                mapping.Select(channels => channels.Select(c => _spectra[c]).ToArray()).ToArray()
            ),
        ];
        _bundleSilences =
        [
            .. _bundleChannels.Select(mapping => mapping.Select(channels => new bool[channels.Length]).ToArray()),
        ];
    }

    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Fills <paramref name="samples"/>, interleaved, and says how many there were; fewer than asked means the end.</summary>
    public int Read(Span<float> samples)
    {
        // Only whole frames are written: room for 7 samples in stereo gives 3 frames, and the last
        // place is left untouched.
        var frames = samples.Length / Channels;
        var done = 0;
        while (done < frames && _framesOut < _totalFrames)
        {
            if (_readyAt == _readyCount && !TryDecode())
                break;
            // The smallest of the room left, the frames ready and the frames the file still owes.
            var count = (int)Math.Min(Math.Min(frames - done, _readyCount - _readyAt), _totalFrames - _framesOut);
            for (var channel = 0; channel < Channels; channel++)
            {
                var ready = _ready[channel];
                for (var i = 0; i < count; i++)
                    samples[(done + i) * Channels + channel] = ready[_readyAt + i];
            }
            _readyAt += count;
            done += count;
            _framesOut += count;
        }
        return done * Channels;
    }

    public void Dispose() => _packets.Dispose();

    /// <summary>Back to the first sample.</summary>
    public void Rewind()
    {
        // Steps over the header packets so that the next one taken is sound. With _previousBlock
        // at 0, what is left in _previous is not mixed into the new start.
        _packets.Rewind();
        for (var i = 0; i < Headers; i++)
            _packets.TryNext(out _);
        (_previousBlock, _readyAt, _readyCount, _framesOut) = (0, 0, 0, 0);
    }

    /// <summary>
    /// The reader looks into the packet buffer, so it must be finished with before the next packet
    /// is taken.
    /// </summary>
    private BitReader Next() =>
        _packets.TryNext(out var packet)
            ? new BitReader(packet)
            : throw new InvalidDataException("The file ends in its headers.");

    /// <summary>
    /// Consumes the six bytes after the packet's type, leaving the reader at the first field of the
    /// header.
    /// </summary>
    private static bool IsVorbis(ref BitReader bits)
    {
        Span<byte> name = stackalloc byte[6];
        for (var i = 0; i < name.Length; i++)
            name[i] = (byte)bits.Read(8);
        return name.SequenceEqual("vorbis"u8);
    }

    private float[][] PerChannel(int length) => [.. Enumerable.Range(0, Channels).Select(_ => new float[length])];

    /// <summary>The rising half of the window of a block whose overlap is <paramref name="length"/> samples.</summary>
    private static float[] Slope(int length) =>
        [
            .. Enumerable
                .Range(0, length)
                .Select(i => (float)Math.Sin(Math.PI / 2 * Math.Pow(Math.Sin((i + 0.5) / length * Math.PI / 2), 2))),
        ];

    /// <summary>Decodes packets until one gives samples; false at the end of the file.</summary>
    private bool TryDecode()
    {
        while (_packets.TryNext(out var packet))
        {
            var bits = new BitReader(packet);
            // A set first bit marks a packet that is not sound; it is skipped, as is one with an
            // unknown mode, and _previousBlock stays as it was.
            if (bits.ReadFlag())
                continue;
            var modeNumber = bits.ReadInt(_modeBits);
            if (modeNumber >= _modes.Length)
                continue;
            var mode = _modes[modeNumber];
            // Only long blocks store these two flags, the one for the block before first; reading
            // them for a short block would shift all that follows.
            var (hasLongBefore, hasLongAfter) = mode.IsLong ? (bits.ReadFlag(), bits.ReadFlag()) : (false, false);
            var block = mode.IsLong ? _longBlock : _shortBlock;
            DecodeSpectra(ref bits, mode.Mapping, block / 2);
            for (var channel = 0; channel < Channels; channel++)
            {
                var samples = _spectra[channel].AsSpan(0, block);
                (mode.IsLong ? _longTransform : _shortTransform).Inverse(samples);
                Window(samples, mode.IsLong, hasLongBefore, hasLongAfter);
            }
            // The first block after a start gives no frames, so the loop goes on to the next
            // packet.
            if (Overlap(block))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Fills the first half values of each channel's spectrum. The order is fixed by the packet and
    /// the coding: all floors, then the residues by submap, then uncoupling, and last the floor
    /// curves, which apply to the separated channels.
    /// </summary>
    private void DecodeSpectra(ref BitReader bits, int mappingNumber, int half)
    {
        var mapping = _mappings[mappingNumber];
        for (var channel = 0; channel < Channels; channel++)
        {
            // Residues are added to what is there, so the last block's samples must go first.
            _spectra[channel].AsSpan(0, half).Clear();
            var floor = _floors[mapping.Floors[mapping.Submap[channel]]];
            _isSilent[channel] = !floor.Decode(ref bits, _curves[channel].AsSpan(0, half));
            _hasNoResidue[channel] = _isSilent[channel];
        }

        // A coupled pair is coded together wherever either of them sounds.
        for (var step = 0; step < mapping.Magnitudes.Length; step++)
        {
            var (magnitude, angle) = (mapping.Magnitudes[step], mapping.Angles[step]);
            if (!_hasNoResidue[magnitude] || !_hasNoResidue[angle])
                _hasNoResidue[magnitude] = _hasNoResidue[angle] = false;
        }
        for (var submap = 0; submap < mapping.Floors.Length; submap++)
        {
            var channels = _bundleChannels[mappingNumber][submap];
            var silences = _bundleSilences[mappingNumber][submap];
            for (var i = 0; i < channels.Length; i++)
                silences[i] = _hasNoResidue[channels[i]];
            _residues[mapping.Residues[submap]].Decode(ref bits, _bundles[mappingNumber][submap], silences, half);
        }

        // Undone from the last step to the first, because a channel may take part in several steps
        // and each must see the values its own coupling produced.
        for (var step = mapping.Magnitudes.Length - 1; step >= 0; step--)
            Uncouple(
                _spectra[mapping.Magnitudes[step]].AsSpan(0, half),
                _spectra[mapping.Angles[step]].AsSpan(0, half)
            );

        for (var channel = 0; channel < Channels; channel++)
        {
            var spectrum = _spectra[channel].AsSpan(0, half);
            if (_isSilent[channel])
                spectrum.Clear();
            else
                for (var i = 0; i < half; i++)
                    spectrum[i] *= _curves[channel][i];
        }
    }

    /// <summary>Turns a pair's magnitude and angle back into its two channels.</summary>
    private static void Uncouple(Span<float> magnitudes, Span<float> angles)
    {
        for (var i = 0; i < magnitudes.Length; i++)
        {
            // The larger value in size is kept and the other found from the difference; the sign
            // of a tells which channel it was. (5, 2) gives 5 and 3, (5, -2) gives 3 and 5, (-5,
            // 2) gives -5 and -3. Both are read before either is overwritten.
            var (m, a) = (magnitudes[i], angles[i]);
            if (m > 0)
                (magnitudes[i], angles[i]) = a > 0 ? (m, m - a) : (m + a, m);
            else
                (magnitudes[i], angles[i]) = a > 0 ? (m, m + a) : (m - a, m);
        }
    }

    /// <summary>
    /// Shapes a block to fit its neighbours. Next to a short block, a long one uses the short
    /// slope, centred on its quarter point: with blocks of 2048 and 256 the rise starts at 512 - 64
    /// = 448 and ends at 576. Before it is silence, and the samples between rise and fall stay as
    /// they are.
    /// </summary>
    private void Window(Span<float> samples, bool isLong, bool hasLongBefore, bool hasLongAfter)
    {
        var n = samples.Length;
        var (riseStart, rise) =
            isLong && !hasLongBefore ? (n / 4 - _shortBlock / 4, _shortSlope) : (0, isLong ? _longSlope : _shortSlope);
        var (fallStart, fall) =
            isLong && !hasLongAfter
                ? (n * 3 / 4 - _shortBlock / 4, _shortSlope)
                : (n / 2, isLong ? _longSlope : _shortSlope);
        samples[..riseStart].Clear();
        for (var i = 0; i < rise.Length; i++)
            samples[riseStart + i] *= rise[i];
        for (var i = 0; i < fall.Length; i++)
            samples[fallStart + i] *= fall[fall.Length - 1 - i];
        samples[(fallStart + fall.Length)..].Clear();
    }

    /// <summary>Adds the new block's first half to the last one's second half; false for the first block, which gives none.</summary>
    private bool Overlap(int block)
    {
        var isFirst = _previousBlock == 0;
        // The result runs from the centre of the last block to the centre of this one. For 2048
        // then 256, count is 64 + 512 = 576 and start is 64 - 512 = -448, so 448 frames come from
        // the old block alone before the new one joins in.
        var count = block / 4 + _previousBlock / 4;
        var start = block / 4 - _previousBlock / 4;
        for (var channel = 0; channel < Channels; channel++)
        {
            var samples = _spectra[channel];
            var previous = _previous[channel];
            var ready = _ready[channel];
            if (!isFirst)
                for (var k = 0; k < count; k++)
                {
                    var at = start + k;
                    // Past the old block's half, previous holds leftovers of a longer one, and
                    // before index 0 the new block has not begun; both count as 0.
                    ready[k] = (k < _previousBlock / 2 ? previous[k] : 0) + (at >= 0 ? samples[at] : 0);
                }
            // Kept for the next call, and done after the loop above has used the old contents. The
            // first block needs it too, though it gives no frames.
            samples.AsSpan(block / 2, block / 2).CopyTo(previous);
        }
        // Changed only once all channels are mixed, since the loop still reads the old size.
        _previousBlock = block;
        (_readyAt, _readyCount) = (0, isFirst ? 0 : count);
        return !isFirst;
    }
}
