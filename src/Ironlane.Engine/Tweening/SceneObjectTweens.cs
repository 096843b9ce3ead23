/*
 * Each method reads its start value once, when called, and gives the tween a setter that writes
 * each eased value back to the object. The tween joins the runtime's list as it is made, so the
 * caller need not keep it, and tying it to the target ends it once the object is gone.
 */
using Ironlane.Engine.Scenes;

namespace Ironlane.Engine.Tweening;

/// <summary>Tweens of a scene object's transform, from where it is now. One along an axis leaves the other axes free.</summary>
public static class SceneObjectTweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 to, float seconds) =>
        Tween.Value(target.Position, to, seconds, point => target.Position = point).On(target);

    /// <summary>
    /// Each step reads the position afresh and replaces X alone, so tweens of Y and Z can run
    /// beside it.
    /// </summary>
    public static Tween TweenX(this SceneObject target, float to, float seconds) =>
        Tween.Value(target.Position.X, to, seconds, x => target.Position = target.Position with { X = x }).On(target);

    public static Tween TweenY(this SceneObject target, float to, float seconds) =>
        Tween.Value(target.Position.Y, to, seconds, y => target.Position = target.Position with { Y = y }).On(target);

    public static Tween TweenZ(this SceneObject target, float to, float seconds) =>
        Tween.Value(target.Position.Z, to, seconds, z => target.Position = target.Position with { Z = z }).On(target);

    public static Tween TweenLocalZ(this SceneObject target, float to, float seconds) =>
        Tween
            .Value(target.LocalPosition.Z, to, seconds, z => target.LocalPosition = target.LocalPosition with { Z = z })
            .On(target);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenLocalRotation(this SceneObject target, Quaternion to, float seconds)
    {
        var from = target.LocalRotation;
        // Slerp negates one end when the quaternions' dot product is negative, so the turn never
        // exceeds 180 degrees.
        return Tween.Progress(seconds, share => target.LocalRotation = Quaternion.Slerp(from, to, share)).On(target);
    }
}
