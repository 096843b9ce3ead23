namespace Ironlane.Desktop.Rendering.Quality;

/// <summary>
/// Picks the finest quality that the machine draws within budget, from what frames have cost: one step coarser when the
/// typical frame runs over, one step finer when the finer step's cost is expected to fit with room to spare.
/// </summary>
public sealed class QualityGovernor
{
    /// <summary>
    /// Frames judged together: by the median of their times, so that a single slow frame, such as one that loads, moves
    /// nothing; and by the mean of their cores, which is what the machine gives up over that time.
    /// </summary>
    private const int Window = 31;

    /// <summary>Between two steps down: the picture coarsens gradually, not all at once.</summary>
    private const int FramesBeforeFalling = 20;

    /// <summary>
    /// Frames that are enough to judge by when they all run far over budget, as when a screen opens that costs far more
    /// than the last: the picture still coarsens a step at a time, only sooner.
    /// </summary>
    private const int FramesWhenFarOver = 8;

    private const double FarOver = 1.4;

    /// <summary>Before a step up: finer pictures are tried only once the present one has held for a while.</summary>
    private const int FramesBeforeRising = 180;

    /// <summary>A step up that has to be undone within this many frames was too soon, and the next waits twice as long.</summary>
    private const int Relapse = 300;

    private const int LongestWait = 3600;

    /// <summary>The share of the budget that a finer step is expected to need at most, to be worth a try.</summary>
    private const double RoomToRise = 0.85;

    private readonly double[] _loads = new double[Window];
    private readonly double[] _cores = new double[Window];
    private readonly double[] _sorted = new double[Window];
    private int _count;
    private int _next;
    private int _sinceChange;
    private int _riseWait = FramesBeforeRising;
    private bool _justRose;
    private int _unweighed;

    /// <summary>Starts one step below the finest, whose buffer of samples is made only once there is room for it.</summary>
    public QualityGovernor(int step = 1) => Step = Math.Clamp(step, 0, Coarsest);

    /// <summary>
    /// The finest step that may be taken: a finer one waits until the driver has prepared its ways of drawing, so that
    /// reaching it causes no stall.
    /// </summary>
    public int Finest { get; set; }

    /// <summary>Whether the frames have left room for a step finer than <see cref="Finest"/>, which waits for it.</summary>
    public bool WaitsForFiner { get; private set; }

    /// <summary>The place on <see cref="QualityLadder.Steps"/>; 0 is the finest.</summary>
    public int Step { get; private set; }

    public RenderQuality Quality => QualityLadder.Steps[Step];

    private static int Coarsest => QualityLadder.Steps.Count - 1;

    /// <summary>Takes a frame's cost into the choice; one that may not raise the quality can still lower it.</summary>
    public void Add(in FrameCost cost, bool mayRise = true)
    {
        if (_unweighed > 0)
        {
            _unweighed--;
            return;
        }
        (_loads[_next], _cores[_next]) = (cost.WorkMilliseconds / FrameCost.WorkBudget, cost.Cores);
        _next = (_next + 1) % Window;
        _count = Math.Min(_count + 1, Window);
        _sinceChange++;
        if (_justRose && _sinceChange >= Relapse)
            (_justRose, _riseWait) = (false, FramesBeforeRising);
        if (_count < Window && !(_count >= FramesWhenFarOver && Step < Coarsest && TypicalLoad() > FarOver))
            return;

        var load = TypicalLoad();
        WaitsForFiner = false;
        if (load > 1 && Step < Coarsest && (_sinceChange >= FramesBeforeFalling || _count < Window))
        {
            if (_justRose)
                _riseWait = Math.Min(_riseWait * 2, LongestWait);
            Change(+1, rose: false);
        }
        else if (mayRise && Step > 0 && _sinceChange >= _riseWait && load * CostOfFiner() < RoomToRise)
        {
            WaitsForFiner = Step <= Finest;
            if (!WaitsForFiner)
                Change(-1, rose: true);
        }
    }

    private double CostOfFiner() => QualityLadder.RelativeCost(Step - 1) / QualityLadder.RelativeCost(Step);

    /// <summary>
    /// A step that stops softening the world's edges has them smoothed a little longer as the smoothing fades out, which
    /// costs more than the step's own frames: the costs of those frames, each judged with the frame after it, which
    /// finishes its picture, are left out, and the step is judged by its own.
    /// </summary>
    private void Change(int by, bool rose)
    {
        var softened = EdgeFade.Softens(Quality);
        Step += by;
        (_sinceChange, _count, _next, _justRose) = (0, 0, 0, rose);
        _unweighed = softened && !EdgeFade.Softens(Quality) ? EdgeFade.Frames : 0;
    }

    /// <summary>The larger share of either budget that the frames judged took: above 1, they cost too much.</summary>
    private double TypicalLoad()
    {
        var sorted = _sorted.AsSpan(0, _count);
        _loads.AsSpan(0, _count).CopyTo(sorted);
        sorted.Sort();
        var cores = 0.0;
        foreach (var frame in _cores.AsSpan(0, _count))
            cores += frame;
        return Math.Max(sorted[_count / 2], cores / _count / FrameCost.CoreBudget);
    }
}
