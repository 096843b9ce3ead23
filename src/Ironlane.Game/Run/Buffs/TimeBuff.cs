/*
 * Keeps the end of a timed buff as a point on the buff clock, which BuffManager compares with the
 * current time at each tick; merging only moves that point.
 */
namespace Ironlane.Game.Run.Buffs;

/// <summary>A buff that expires on the buff clock.</summary>
public sealed class TimeBuff : Buff
{
    public TimeBuff(BuffId buffId, Action? endAction, float time)
        : base(buffId, endAction) => SetTime(time);

    public BuffExistTypes BuffExistType { get; init; }
    public double EndTime { get; private set; }
    public float Duration { get; private set; }

    public void SetTime(float duration) => (Duration, EndTime) = (duration, BuffManager.CurTime + duration);

    public override void DealSameBuff(Buff newBuff)
    {
        var more = ((TimeBuff)newBuff).Duration;
        // With 3 seconds left, 5 more leave 8 under Add but 5 under Refresh.
        EndTime = BuffExistType == BuffExistTypes.Add ? EndTime + more : Math.Max(EndTime, BuffManager.CurTime + more);
    }
}
