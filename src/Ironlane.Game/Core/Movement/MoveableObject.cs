using Ironlane.Engine.Scenes;

namespace Ironlane.Game.Core.Movement;

/// <summary>The base of everything that moves in a run.</summary>
public abstract class MoveableObject : Component
{
    public Speed MoveSpeed { get; set; } = new(Vector3.Zero);

    /// <summary>Covers one physics step's way.</summary>
    protected void Advance() => Owner.Move(MoveSpeed.speed);
}
