using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Pickups;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Enemies;

/// <summary>The ambulance: it drops a repair kit, and nothing else.</summary>
public sealed class HpEnemy : EnemyCarBase
{
    public override void Init()
    {
        // It pays no gold and so has no kind of its own in the tally; as a gun car it swerves only slightly.
        SetKind(GameController.EnemyType.Fire, static row => row.Ambulance);
        base.Init();
    }

    protected override void PropDrop()
    {
        if (!Config.IsInSpecial)
            Prop.Drop(PropType.HpBag, Owner.Position);
    }
}
