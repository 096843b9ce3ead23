using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Projectiles;

/// <summary>A bullet of the main or the sub gun. The car that it hits takes the damage and uses it up.</summary>
public sealed class PlayerBullet : BulletBase
{
    private const float Pace = 0.2f;

    private SceneObject? _curModel;

    /// <summary>Fires a bullet from a point, turned <paramref name="yaw"/> degrees to the right of straight ahead.</summary>
    public static void Fire(Vector3 from, float yaw, float atk, string modelName)
    {
        var bullet = Assets.Spawn<PlayerBullet>(Assets.PlayerBullet);
        bullet.Owner.Position = from;
        bullet.Owner.EulerAngles = new Vector3(0, yaw, 0);
        bullet.Init(atk, modelName);
    }

    public void Init(float atk, string modelName)
    {
        Init(atk);
        SetModel(modelName);
    }

    public override void Init(float atk)
    {
        base.Init(atk);
        FlyAhead(Pace);
    }

    protected override void OnStep() => AdvanceUntil(RunEdge.Far);

    protected override void OnLeaveView() => Destroy();

    protected override void OnContact(SceneObject other)
    {
        if (other.Tag == TagConfig.Wall)
            Destroy();
    }

    /// <summary>The model stays on the bullet in the pool, since the next use most likely wants the same.</summary>
    private void SetModel(string modelName)
    {
        if (_curModel?.Name.Contains(modelName) == true)
            return;
        Pool.Push(_curModel);
        _curModel = Assets.GetBulletModel(modelName);
        _curModel?.Mount(Owner);
    }
}
