/*
 * Sets up the mission car's table values and replaces the usual gold and power-ups with the
 * current mission's item, if there is one.
 */
using Ironlane.Game.Run.Pickups;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Enemies;

/// <summary>The mission car: it drops an item of the special mission, and nothing else.</summary>
public sealed class MissionEnemy : EnemyCarBase
{
    public override void Init()
    {
        // Must precede the base call, which computes health from the share set here.
        SetKind(GameController.EnemyType.Mission, static row => row.TaskCar);
        base.Init();
    }

    protected override void PropDrop()
    {
        if (Missions.CurSpecialMission is not { } mission)
            return;
        var item = Assets.Spawn<MissionProp>(Assets.MissionTemplate);
        item.Init(mission.CollectPropId);
        item.Owner.Position = Owner.Position with { Y = PropBase.Height };
        item.Owner.SetParent(CurrentRun.CarrierRoad);
    }
}
