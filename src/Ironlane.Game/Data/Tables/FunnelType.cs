namespace Ironlane.Game.Data.Tables;

/// <summary>The kinds of drone. Each value is the id of its table row.</summary>
public enum FunnelType
{
    /// <summary>Fires homing missiles.</summary>
    FollowFunnel = 302000,

    /// <summary>Fires shots that pierce.</summary>
    ArmorFunnel = 302001,

    /// <summary>Lobs bombs.</summary>
    BoomFunnel = 302002,

    /// <summary>Holds a beam straight ahead.</summary>
    LaserFunnel = 302003,

    /// <summary>Sweeps a beam across the road.</summary>
    CutLaserFunnel = 302004,
}
