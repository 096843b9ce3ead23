using Ironlane.Game.Core.Timers;
using Ironlane.Game.Run.Buffs;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Driving;

public sealed partial class Player
{
    private const float DistanceTickSeconds = 0.1f;

    /// <summary>The run's gold multiplier.</summary>
    private float _goldPro;

    /// <summary>Distance for each tick.</summary>
    private float _curSpeed;

    /// <summary>Distance for each point of a kill's score.</summary>
    private float _prestige;

    public void AddDoubleGold() => _goldPro *= 2;

    /// <summary>The head-start item changes nothing on the car: the head start comes from the chapter's best distance.</summary>
    public void AddStartRunEffect() { }

    /// <summary>Earns gold; never less than 1.</summary>
    /// <inheritdoc cref="GameController.AddGold" path="/param[@name='kills']"/>
    public void AddGold(long value, GameController.EnemyType enemyType, int kills = 1) =>
        CurrentRun.AddGold(Math.Max(1, (long)(value * _goldPro)), enemyType, kills);

    /// <summary>Earns the distance of a kill, unless the car can't be hurt for it.</summary>
    public void AddMiles(float miles)
    {
        if (!BuffManager.HasBuff(BuffId.FastRunBuff) && !BuffManager.HasBuff(BuffId.RunToMax) && !Config.IsInSpecial)
            CurrentRun.AddMiles(_prestige * miles);
    }

    private void StartDistanceTick() =>
        Timers.AddTimer(Owner, DistanceTickSeconds, TimerController.Forever, AddMiles, isTimeScale: true);

    private void AddMiles()
    {
        if (!BuffManager.HasBuff(BuffId.RunToMax))
            CurrentRun.AddMiles(_curSpeed * Timers.TimeScale);
    }
}
