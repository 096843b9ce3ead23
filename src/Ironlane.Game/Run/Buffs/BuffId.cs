namespace Ironlane.Game.Run.Buffs;

/// <summary>What a buff is. The car holds at most one of each.</summary>
public enum BuffId
{
    AtkBuff = 100,
    MagnetBuff = 101,

    /// <summary>A nitrogen run.</summary>
    FastRunBuff = 102,
    StartFastRunBuff = 103,

    /// <summary>The gold bonus of the helicopter pickup.</summary>
    SpecialPropBuff = 104,

    /// <summary>The head start on a retried chapter.</summary>
    RunToMax = 105,
    LeftFunnel = 200,
    RightFunnel = 201,

    /// <summary>The protection after a revive.</summary>
    Resurgence = 202,
}
