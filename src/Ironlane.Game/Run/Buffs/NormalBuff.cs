namespace Ironlane.Game.Run.Buffs;

/// <summary>A buff that lasts until it is removed.</summary>
public sealed class NormalBuff(BuffId buffId, Action? endAction) : Buff(buffId, endAction)
{
    public override void DealSameBuff(Buff newBuff) { }
}
