using Ironlane.Engine.Animation;
using Ironlane.Engine.Scenes;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Enemies;

/// <summary>The ordinary car. Its model goes with the car that the player drives.</summary>
public sealed class NormalEnemy : EnemyCarBase
{
    private SceneObject? _curCarModel;

    public override void Init()
    {
        SetKind(GameController.EnemyType.Normal, static row => row.OrdinaryEnemy);
        base.Init();
        SetMode();
    }

    private void SetMode()
    {
        Pool.Push(_curCarModel);
        _curCarModel = Assets.GetEnemyCarModel(Profile.CurEnemyId);
        _curCarModel?.Mount(Owner);
        Animator = _curCarModel?.Get<Animator>();
    }
}
