namespace Ironlane.Engine.Maths;

/// <summary>Rotations in the engine's axes. Euler angles are degrees, applied z, x, y; positive pitch looks down.</summary>
public static class Rotations
{
    private const float Tiny = 1e-10f;

    /// <summary>A forward whose level part is shorter than this looks straight up or down.</summary>
    private const float Vertical = 1e-5f;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The Euler angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(axes.M31 * axes.M31 + axes.M33 * axes.M33);
        var pitch = MathF.Atan2(-axes.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis: all of it is given to yaw.
        var (yaw, roll) =
            level < Vertical
                ? (MathF.Atan2(-axes.M13, axes.M11), 0)
                : (MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22));
        return new Vector3(ToTurn(pitch), ToTurn(yaw), ToTurn(roll));
    }

    /// <summary>The upright rotation whose forward is <paramref name="direction"/>; none for a zero direction.</summary>
    public static Quaternion Looking(Vector3 direction)
    {
        if (direction.LengthSquared() < Tiny)
            return Quaternion.Identity;
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, level),
            0
        );
    }

    /// <summary>The unit vector along this one, or zero where it has no direction.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.LengthSquared() < Tiny ? Vector3.Zero : Vector3.Normalize(vector);

    private static float ToTurn(float radians) => float.RadiansToDegrees(radians) + (radians < 0 ? 360 : 0);
}
