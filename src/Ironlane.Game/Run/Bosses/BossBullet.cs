using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Events;
using Ironlane.Game.Run.Projectiles;

namespace Ironlane.Game.Run.Bosses;

/// <summary>A shot of the level boss's guns. It has a damage of its own, and one of two looks.</summary>
public sealed class BossBullet : BulletBase
{
    private const float Damage = 35;

    public required IReadOnlyList<SceneObject> Models { get; init; }

    protected override EventType? AlsoEndsOn => EventType.BossDie;

    public override void Init(float atk)
    {
        base.Init(Damage);
        var shown = Dice.Range(0, Models.Count);
        for (var i = 0; i < Models.Count; i++)
            Models[i].IsActive = i == shown;
    }

    protected override void OnStep() => AdvanceUntil(RunEdge.Near);
}
