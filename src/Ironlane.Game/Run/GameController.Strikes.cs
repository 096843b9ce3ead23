using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Run.Bosses;
using Ironlane.Game.Run.Enemies;
using Ironlane.Game.Run.Roads;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run;

public sealed partial class GameController
{
    private const int LastLevelWithoutRockets = 6;
    private const float BossWarningSeconds = 3;
    private const float GunCarClearance = 2;

    private static readonly Vector3 RocketStart = new(0, 0.5f, 20);

    private readonly List<SceneObject> _enemyCars = [];

    /// <summary>The enemy cars in play, oldest first. The list is refilled by the next call.</summary>
    public List<SceneObject> FindEnemyCars() => Owner.Scene.FindTagged(TagConfig.EnemyCar, _enemyCars);

    /// <summary>The enemies within a radius of a point, newest first, in a list that is safe to keep while striking them.</summary>
    public List<EnemyCarBase> EnemiesWithin(float radius, Vector3 point)
    {
        var cars = FindEnemyCars();
        List<EnemyCarBase> near = [];
        for (var i = cars.Count - 1; i >= 0; i--)
            if (Vector3.Distance(cars[i].Position, point) < radius)
                near.Add(cars[i].Require<EnemyCarBase>());
        return near;
    }

    /// <summary>Ends every knock-away at once, so that its kill counts in the run that is ending.</summary>
    public void LandKnockedCars()
    {
        foreach (var car in FindEnemyCars().ToArray())
            car.Require<EnemyCarBase>().LandAtOnce();
    }

    public bool CheckIsHaveEnemy() =>
        FindEnemyCars().Exists(car => car.Position.Z > PlayerCar.Position.Z + BossClearance);

    public bool CheckIsHaveFireEnemy() =>
        FindEnemyCars()
            .Exists(car => car.Get<FireEnemy>() is not null && car.Position.Z > PlayerCar.Position.Z + GunCarClearance);

    /// <summary>Schedules the rockets of a pattern.</summary>
    public void CreateRpg(string id)
    {
        if (Profile.CurLevel <= LastLevelWithoutRockets || Config.IsInSpecial)
            return;
        foreach (var rocket in Tables.RpgTable.GetAllRpg(id))
            Timers.AddDelayTimer(
                Owner,
                rocket[0],
                () => LaunchRocket(mode: (int)rocket[1], lane: rocket[2]),
                isTimeScale: true
            );
    }

    public ChapterBossEnemy CreateChapterBoss() => (ChapterBossEnemy)SendBoss(Assets.ChapterBossEnemyTemplate);

    /// <summary>Warns of the level boss, and sends it in.</summary>
    public void CreateBoss()
    {
        Vfx.PlayBossWarn();
        Sounds.PlayCilp(SoundType.Bosslocking);
        Timers.AddDelayTimer(Owner, BossWarningSeconds, () => SendBoss(Assets.BossEnemyTemplate), isTimeScale: true);
    }

    private void LaunchRocket(int mode, float lane)
    {
        if (!Config.IsInGame() || Config.IsInSpecial)
            return;
        Sounds.PlayCilp(SoundType.Caveat2);
        var rocket = Assets.Rpg.Instantiate();
        rocket.Position = RocketStart with { X = mode == RPG.InLane ? lane : PlayerCar.Position.X };
        rocket.Require<RPG>().Init(mode);
    }

    private EnemyCarBase SendBoss(Template template)
    {
        var boss = Assets.Spawn<EnemyCarBase>(template);
        boss.Init();
        boss.Owner.Position = new Vector3(0, 0, BeyondTheRoad);
        return boss;
    }
}
