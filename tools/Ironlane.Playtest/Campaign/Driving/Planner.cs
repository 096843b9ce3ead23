namespace Ironlane.Playtest.Campaign.Driving;

/// <summary>
/// Chooses where to steer. It marks dangers and gains on a grid of the road's width by the next moments, supposing that
/// all keeps its course, and finds the cheapest way through it that the hand can follow.
/// </summary>
/// <param name="handSpeed">The fastest that the car is dragged sideways, in lanes a second.</param>
/// <param name="lure">A danger that is made for rather than shunned, to see it do its worst; null for none.</param>
public sealed class Planner(float handSpeed, Thing? lure = null)
{
    private const int Moments = 14;
    private const float MomentSeconds = 0.1f;
    private const int Cells = 25;
    private const float CellWidth = 0.2f;

    private const float DeathCost = 400;
    private const float HitCost = 30;
    private const float PickupGain = 8;
    private const float CostOfACell = 0.12f;

    /// <summary>What meeting the lure is worth: more than any pickup or target.</summary>
    private const float LureGain = DeathCost;

    /// <summary>What lies a moment further off counts for this share: by then it may have been shot, or have turned.</summary>
    private const float Foresight = 0.87f;

    /// <summary>The room that the driver likes to leave beside a danger.</summary>
    private const float Berth = 0.4f;

    // A target is worth lining up with between these distances, and the more the nearer it is.
    private const float NearestTarget = 3;
    private const float FurthestTarget = 32;
    private const float BulletSpeed = 10;

    /// <summary>A target that weaves is expected to turn back about here.</summary>
    private const float WeavingX = 1;

    private readonly int _cellsInAMoment = (int)MathF.Round(handSpeed * MomentSeconds / CellWidth);
    private readonly float[,] _danger = new float[Moments, Cells];
    private readonly float[,] _gain = new float[Moments, Cells];
    private readonly float[,] _costFrom = new float[Moments + 1, Cells];

    /// <summary>The x to make for next.</summary>
    /// <param name="x">Where the car is believed to be.</param>
    /// <param name="seen">What the driver saw.</param>
    /// <param name="age">How long ago that was.</param>
    public float Choose(float x, List<Sighting> seen, float age)
    {
        Array.Clear(_danger);
        Array.Clear(_gain);
        foreach (var sighting in seen)
            for (var moment = 0; moment < Moments; moment++)
                Mark(sighting, moment, age + moment * MomentSeconds);

        for (var moment = Moments - 1; moment > 0; moment--)
        for (var cell = 0; cell < Cells; cell++)
            _costFrom[moment, cell] = BestMove(moment, cell).Cost;
        return XOf(BestMove(0, CellOf(x)).Cell);
    }

    private static float XOf(int cell) => (cell - Cells / 2) * CellWidth;

    private static int CellOf(float x) => Math.Clamp((int)MathF.Round(x / CellWidth) + Cells / 2, 0, Cells - 1);

    private (int Cell, float Cost) BestMove(int moment, int from)
    {
        var best = (Cell: from, Cost: float.MaxValue);
        for (var to = Math.Max(0, from - _cellsInAMoment); to <= Math.Min(Cells - 1, from + _cellsInAMoment); to++)
        {
            var cost =
                (_danger[moment, from] + _danger[moment, to]) / 2
                - _gain[moment, to]
                + CostOfACell * Math.Abs(to - from)
                + Foresight * _costFrom[moment + 1, to];
            if (cost < best.Cost)
                best = (to, cost);
        }
        return best;
    }

    private void Mark(Sighting sighting, int moment, float seconds)
    {
        var (start, end) = (sighting.After(seconds), sighting.After(seconds + MomentSeconds));
        var isLevel = MathF.Min(start.Y, end.Y) <= sighting.Reach.Y && MathF.Max(start.Y, end.Y) >= -sighting.Reach.Y;
        if (isLevel && sighting.Thing == lure)
            MarkGain(moment, end.X, sighting.Reach.X, LureGain);
        else if (lure is not null && sighting.Thing == Thing.Pickup)
            return;
        else if (isLevel && sighting.Thing == Thing.Pickup)
            MarkGain(moment, end.X, sighting.Reach.X, PickupGain * sighting.Appeal);
        else if (isLevel)
            MarkDanger(
                moment,
                end.X,
                sighting.Reach.X,
                sighting.Thing is Thing.Car or Thing.Bullet ? HitCost : DeathCost
            );
        else if (sighting.Thing == Thing.Car && end.Y is > NearestTarget and < FurthestTarget)
            MarkTarget(moment, sighting, end);
    }

    private void MarkTarget(int moment, Sighting target, Vector2 place)
    {
        var flightSeconds = place.Y / (BulletSpeed - target.Velocity.Y);
        var turnsAt = MathF.Max(MathF.Abs(target.Centre.X), WeavingX);
        var lead = Math.Clamp(place.X + target.Velocity.X * flightSeconds, -turnsAt, turnsAt);
        MarkGain(moment, lead, target.Reach.X, target.Appeal * (2 - place.Y / FurthestTarget));
    }

    /// <summary>The guns can be on only one target at a time, so gains don't add up.</summary>
    private void MarkGain(int moment, float x, float reach, float gain)
    {
        for (var cell = CellOf(x - reach); cell <= CellOf(x + reach); cell++)
        {
            var miss = (XOf(cell) - x) / reach;
            _gain[moment, cell] = MathF.Max(_gain[moment, cell], gain * (1 - miss * miss));
        }
    }

    private void MarkDanger(int moment, float x, float reach, float cost)
    {
        for (var cell = CellOf(x - reach - Berth); cell <= CellOf(x + reach + Berth); cell++)
        {
            var closeness = Math.Clamp(1 - (MathF.Abs(XOf(cell) - x) - reach) / Berth, 0, 1);
            _danger[moment, cell] += cost * closeness * closeness;
        }
    }
}
