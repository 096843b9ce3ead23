using Ironlane.Engine.Maths;
using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Physics;

/// <summary>A box on an object that notices other boxes entering it and can be hit by rays. It pushes nothing.</summary>
public sealed class BoxTrigger : Component
{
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
    internal OrientedBox StepShape;
    internal Bounds StepBounds;

    protected internal override void OnActivate() => Owner.Scene.Physics.Add(this);

    protected internal override void OnDeactivate() => Owner.Scene.Physics.Remove(this);
}
