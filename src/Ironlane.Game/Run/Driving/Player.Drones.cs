using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Buffs;
using Ironlane.Game.Run.Drones;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Driving;

public sealed partial class Player
{
    private const float DroneSeconds = 10;

    private static readonly Vector3 LeftDroneStart = new(-1, 0.5f, -2.4f);
    private static readonly Vector3 RightDroneStart = new(1, 0.5f, -2.4f);

    private Funnel? _leftFunnel;
    private Funnel? _rightFunnel;

    /// <summary>Brings a drone into a free slot or, when both are busy, gives more time to the one that would leave first.</summary>
    public void GetFunnel(FunnelType funnelType)
    {
        Missions.CollectMissionNum(QuestKind.Drones, 1);
        var left = BuffManager.GetBuff(BuffId.LeftFunnel);
        var right = BuffManager.GetBuff(BuffId.RightFunnel);
        if (left is null)
            _leftFunnel = LaunchDrone(funnelType, LeftDroneStart);
        else if (right is null)
            _rightFunnel = LaunchDrone(funnelType, RightDroneStart);

        var slot = left is null || left.EndTime < right?.EndTime ? BuffId.LeftFunnel : BuffId.RightFunnel;
        BuffManager.AddBuff(slot, new TimeBuff(slot, () => FunnelOut(slot), DroneSeconds));
    }

    /// <summary>Sends away the drone of a slot; any other id sends away both.</summary>
    public void FunnelOut(BuffId buffId)
    {
        if (buffId != BuffId.RightFunnel)
            Dismiss(ref _leftFunnel);
        if (buffId != BuffId.LeftFunnel)
            Dismiss(ref _rightFunnel);
    }

    /// <summary>Ends at once every drone that is still on the car, dissolving or not.</summary>
    private void SendAwayDrones()
    {
        (_leftFunnel, _rightFunnel) = (null, null);
        foreach (var drone in Owner.FindAll<Funnel>().Where(drone => drone.IsLive).ToArray())
            drone.Destroy();
    }

    private Funnel LaunchDrone(FunnelType funnelType, Vector3 start)
    {
        var drone = Assets.Spawn<Funnel>(Assets.FunnelTemplate);
        drone.Owner.Mount(Owner, start);
        drone.Init(funnelType, _atk);
        drone.FunnelIn();
        Hud.GetBuff((int)funnelType, DroneSeconds);
        return drone;
    }

    private static void Dismiss(ref Funnel? slot)
    {
        slot?.FunnelOut();
        slot = null;
    }
}
