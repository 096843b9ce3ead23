using Ironlane.Engine.Maths;

namespace Ironlane.Engine.Scenes;

// Where an object is: its place, turn and scale, in its parent and in the world, and where it is drawn between steps.
public sealed partial class SceneObject
{
    private Vector3 _stepMotion;
    private long _motionStep;

    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The place in the world. Setting it is a jump; <see cref="Move"/> is a slide.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scales of this object and its ancestors multiplied, axis by axis.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    /// <summary>The world rotation in degrees, each from 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>This object within its parent as it is to be drawn now: part of the way through its last step's slide.</summary>
    public Matrix4x4 LocalDrawMatrix
    {
        get
        {
            var time = Scene.Runtime.Time;
            var matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
            if (LocalScale != Vector3.One)
                matrix = Matrix4x4.CreateScale(LocalScale) * matrix;
            matrix.Translation =
                _motionStep == time.StepCount ? LocalPosition - _stepMotion * (1 - time.Blend) : LocalPosition;
            return matrix;
        }
    }

    /// <summary>This object in the world as it is to be drawn now.</summary>
    public Matrix4x4 DrawMatrix => Parent is null ? LocalDrawMatrix : LocalDrawMatrix * Parent.DrawMatrix;

    /// <summary>Moves by a world offset during a physics step. Frames between steps draw it as a smooth slide.</summary>
    public void Move(Vector3 offset)
    {
        var before = LocalPosition;
        Position += offset;
        var step = Scene.Runtime.Time.StepCount;
        _stepMotion = (_motionStep == step ? _stepMotion : default) + LocalPosition - before;
        _motionStep = step;
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Turn(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(degrees));

    /// <summary>Faces a world point; a point on the object itself leaves it as it is.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalised();
        if (direction != Vector3.Zero)
            Rotation = Rotations.Looking(direction);
    }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var inParent = LocalPosition + Vector3.Transform(localPoint * LocalScale, LocalRotation);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation)) / LocalScale;
    }

    /// <summary>Changes parent, keeping the place and rotation in the world and the local scale.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent)
            return;
        var (position, rotation) = (Position, Rotation);
        Adopt(parent);
        (Position, Rotation) = (position, rotation);
    }

    /// <summary>Changes parent and takes a place within it, unrotated unless a rotation is given.</summary>
    public void Mount(SceneObject? parent, Vector3 localPosition = default, Quaternion? localRotation = null)
    {
        if (parent != Parent)
            Adopt(parent);
        LocalPosition = localPosition;
        LocalRotation = localRotation ?? Quaternion.Identity;
    }

    private void Adopt(SceneObject? parent)
    {
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        _stepMotion = default;
        RefreshActive();
    }
}
