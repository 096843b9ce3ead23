/*
 * Renders a Score to one finished Signal. Render plays each instrument's notes and passes the take
 * through Route, which adds it to the band bus and to the shared hall and echo sends. The echoes
 * join the band, ConductBand shapes that bus, and then the drums are recorded, the hall is added
 * and the end is faded. The buses accumulate, so an instance serves for one render, as Of ensures.
 */
using Ironlane.Sounds.Dsp;
using Ironlane.Sounds.Instruments;

namespace Ironlane.Sounds.Music;

/// <summary>Records a score one instrument at a time, and mixes it.</summary>
internal sealed class Mixdown
{
    private const double LeadLoudness = -24;
    private const double RiserLevel = -22;
    private const double HallSeconds = 2.1;
    /// <summary>
    /// In beats, so the echo follows the tempo: 0.375 seconds when a beat lasts 0.5.
    /// </summary>
    private const double EchoBeats = 0.75;
    private const double EchoFeedback = 0.35;
    private const double DuckAttack = 0.006;
    private const double DuckBeats = 0.6;
    private const double ClosedCutoff = 700;
    private const double OpenCutoff = 19000;
    private const double DynamicsTime = 0.02;
    private const double DrummerUnevenness = 0.08;
    private const double RingOutBeats = 3.5;

    private readonly Score _score;
    private readonly Signal _band;
    private readonly Signal _drums;
    private readonly Signal _hall;
    private readonly Signal _echo;
    private readonly double[] _dips;

    private Mixdown(Score score)
    {
        // The order matters: Blank reads _score, and DipsUnderKicks reads the length of _band.
        _score = score;
        _band = Blank();
        _drums = Blank();
        _hall = Blank();
        _echo = Blank();
        _dips = DipsUnderKicks();
    }

    public static Signal Of(Score score) => new Mixdown(score).Render();

    private Signal Blank() => new(Units.Samples(_score.Duration));

    private Signal Render()
    {
        foreach (var notes in Performance.Notes(_score))
            Route(notes.Key.Perform(notes, _score.Duration), notes.Key.Channel, _band);
        // Echoes go in before ConductBand, so filter and dynamics shape them too. Drums are routed
        // later, so an echo share on a drum's channel would not be heard; Kit sets none.
        _band.Add(_echo.Echoes(EchoBeats * _score.BeatSeconds, EchoFeedback));
        ConductBand();
        foreach (var drum in Enum.GetValues<Drum>())
            RecordDrum(drum);
        return _band
            .Add(_drums)
            .Add(Reverb.Of(_hall, HallSeconds))
            .Faded(rise: 0.002, fall: RingOutBeats * _score.BeatSeconds);
    }

    private void RecordDrum(Drum drum)
    {
        var hits = Performance.Hits(_score, drum).ToList();
        if (hits.Count == 0)
            return;
        var (sound, channel) = _score.Kit[drum];
        var take = Blank();
        // Seeding by the hit count makes the unevenness repeat from one render to the next.
        var random = new Random(hits.Count);
        foreach (var (time, force) in hits)
            take.Add(sound, time, force * (1 + DrummerUnevenness * random.Signed()));
        Route(take, channel, _drums);
    }

    private void Route(Signal take, Channel channel, Signal bus)
    {
        // Shaped and Panned change the take in place, so their result can be ignored. Both come
        // before the loudness is measured, so it accounts for them.
        take.Shaped(t => 1 - channel.Duck * _dips[Units.Samples(t)]).Panned(channel.Pan);
        // Brings the take to its target whatever its raw loudness: a pad at -7.5 aims for -31.5,
        // so one measured at -20 is changed by -11.5.
        take.Louder(LeadLoudness + channel.Level - Loudness.Overall(take));
        bus.Add(take);
        _hall.Add(take, gain: channel.Hall);
        _echo.Add(take, gain: channel.Echo);
    }

    /// <summary>Follows each section's dynamics, and opens the filter and raises the noise through each build.</summary>
    private void ConductBand()
    {
        var cutoffs = new double[_band.Length];
        var gains = new double[_band.Length];
        // Starting at the first section's level avoids a fade at the opening. The score needs at
        // least one section.
        var gain = Units.Gain(_score.Sections[0].Dynamics);
        foreach (var (section, step) in _score.Timeline)
        {
            var start = Units.Samples(_score.TimeOf(step));
            // Subtracting two rounded positions, instead of rounding a duration, makes sections
            // meet without gap or overlap.
            var length = Units.Samples(_score.TimeOf(step + section.Progression.Steps)) - start;
            var target = Units.Gain(section.Dynamics);
            for (var i = 0; i < length; i++)
            {
                // Each sample closes a small share of the gap, and the gain carries over between
                // sections, so levels change without a click: about 63% of the way in 0.02
                // seconds.
                gains[start + i] = gain += (target - gain) / Units.Samples(DynamicsTime);
                cutoffs[start + i] = section.Builds
                    ? Units.Glide(ClosedCutoff, OpenCutoff, (double)i / length)
                    : OpenCutoff;
            }
            // The riser goes to the drum bus, out of reach of the band's closed filter.
            if (section.Builds)
                _drums.Add(Riser(Units.Seconds(length)), Units.Seconds(start));
        }
        _band.Filtered(Pass.Low, t => cutoffs[Units.Samples(t)], resonance: 1).Shaped(t => gains[Units.Samples(t)]);
    }

    private static Signal Riser(double seconds) =>
        Sources.Hiss(seconds).BandPass(400, 9000, 2.5).Swelling(0.99).Panned(-0.5, 0.5).Level(RiserLevel);

    /// <summary>For each sample, how far a fully ducked instrument is pushed down: 1 at a kick, easing back to 0.</summary>
    private double[] DipsUnderKicks()
    {
        var dips = new double[_band.Length];
        var attack = Units.Samples(DuckAttack);
        var recovery = Units.Samples(DuckBeats * _score.BeatSeconds);
        foreach (var (time, force) in Performance.Hits(_score, Drum.Kick))
        {
            var kick = Units.Samples(time);
            // The dip starts just before the kick, and the bounds clip it at either end of the
            // score.
            for (int i = Math.Max(0, kick - attack); i < Math.Min(dips.Length, kick + recovery); i++)
            {
                // Distance from the kick, 0 on it and 1 at the edge. Halfway, a full-force dip is
                // 0.25, so a Duck of 0.55 leaves a gain of about 0.86.
                var away = i < kick ? (double)(kick - i) / attack : (double)(i - kick) / recovery;
                // Taking the larger dip keeps overlapping kicks from adding up beyond 1.
                dips[i] = Math.Max(dips[i], force * (1 - away) * (1 - away));
            }
        }
        return dips;
    }
}
