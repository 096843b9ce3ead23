using Ironlane.Game.Core;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Enemies;

/// <summary>The tanker: a moment after its death its blast takes the cars around it, other tankers included.</summary>
public sealed class OilEnemy : EnemyCarBase
{
    private const float FuseSeconds = 0.2f;
    private const float BaseRadius = 3;
    private const float RadiusPerLevel = 0.5f;

    protected override SoundType DestorySound => SoundType.Explosion_2;

    public override void Init()
    {
        SetKind(GameController.EnemyType.Oil, static row => row.TankTruck);
        base.Init();
    }

    public override void CarDestroy()
    {
        if (!IsFullShow || IsDestroy)
            return;
        var wreck = Owner.Position;
        base.CarDestroy();
        Vfx.PlayOilBoom(wreck);

        // The blast outlives the tanker, whose own timers ended when it went back to its pool.
        Timers.AddDelayTimer(Timers.Owner, FuseSeconds, () => FindOtherCar(wreck), isTimeScale: true);
    }

    private static void FindOtherCar(Vector3 wreck)
    {
        var radius = BaseRadius + RadiusPerLevel * Profile.GetWorkShopLevel(Global.GetEnumValueString(PropType.OilCar));
        foreach (var enemy in CurrentRun.EnemiesWithin(radius, wreck))
        {
            if (enemy is FireEnemy gunCar)
                gunCar.OilCarAttack();
            else
                enemy.CarDestroy();
        }
    }
}
