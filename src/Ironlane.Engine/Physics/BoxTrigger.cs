using System.Runtime.Intrinsics;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Physics;

/// <summary>A box on an object that notices other boxes entering it and can be hit by rays. It pushes nothing.</summary>
public sealed class BoxTrigger : Component
{
    internal OrientedBox StepShape;
    internal Bounds StepBounds;

    private Turn _kept;
    private Vector3 _keptOffset;
    private Vector3 _keptHalfSize;
    private Vector3 _keptReach;
    private bool _isKept;

    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// The layers that this box looks for, a bit for each. Two boxes are tested when either looks for the other, and then
    /// both hear of it; so most boxes look for nothing, and hundreds of bullets are never tested against each other.
    /// </summary>
    public int Seeks { get; init; }

    /// <summary>The box where it stands now.</summary>
    public OrientedBox Shape => new(Owner.ToWorld(Centre), Vector3.Abs(Size * Owner.Scale) / 2, Owner.Rotation);

    /// <summary>Names this stretch of being live: contacts are remembered under it, so a pooled box meets things anew.</summary>
    internal long Visit { get; set; }
    internal int Place { get; set; }

    /// <summary>
    /// Sets <see cref="StepShape"/> and <see cref="StepBounds"/> to the box where it stands now. Most boxes only slide
    /// from step to step, so what follows from the turn and the scale alone is worked out again only when they change;
    /// the figures are those of <see cref="Shape"/>, to the bit.
    /// </summary>
    internal void TakeStepPlace()
    {
        var owner = Owner;
        if (owner.Parent is not null)
        {
            StepShape = Shape;
            var turn = new Turn(StepShape.Rotation, StepShape.HalfSize, default, default, IsRoot: false);
            if (!_isKept || !turn.IsSame(_kept))
                (_kept, _keptReach, _isKept) = (turn, StepShape.Reach, true);
            StepBounds = new Bounds(StepShape.Centre - _keptReach, StepShape.Centre + _keptReach);
            return;
        }

        var rootTurn = new Turn(owner.LocalRotation, owner.LocalScale, Centre, Size, IsRoot: true);
        if (!_isKept || !rootTurn.IsSame(_kept))
        {
            var halfSize = Vector3.Abs(Size * rootTurn.Scale) / 2;
            var standing = new OrientedBox(default, halfSize, rootTurn.Rotation);
            (_keptOffset, _keptHalfSize, _keptReach) = (
                Vector3.Transform(Centre * rootTurn.Scale, rootTurn.Rotation),
                halfSize,
                standing.Reach
            );
            (_kept, _isKept) = (rootTurn, true);
        }
        var centre = owner.LocalPosition + _keptOffset;
        StepShape = new OrientedBox(centre, _keptHalfSize, rootTurn.Rotation);
        StepBounds = new Bounds(centre - _keptReach, centre + _keptReach);
    }

    /// <summary>What a box's shape follows from, besides its place: compared to the bit, so that a kept figure is exact.</summary>
    private readonly record struct Turn(Quaternion Rotation, Vector3 Scale, Vector3 Centre, Vector3 Size, bool IsRoot)
    {
        public bool IsSame(in Turn other) =>
            IsRoot == other.IsRoot
            && Rotation.AsVector128().AsInt32() == other.Rotation.AsVector128().AsInt32()
            && Scale.AsVector128().AsInt32() == other.Scale.AsVector128().AsInt32()
            && Centre.AsVector128().AsInt32() == other.Centre.AsVector128().AsInt32()
            && Size.AsVector128().AsInt32() == other.Size.AsVector128().AsInt32();
    }

    protected internal override void OnActivate() => Owner.Scene.Physics.Add(this);

    protected internal override void OnDeactivate() => Owner.Scene.Physics.Remove(this);
}
