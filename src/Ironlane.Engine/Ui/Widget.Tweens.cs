/*
 * Starts tweens that write to the widget's position, X, scale or size, each tied by On(this) to
 * the widget that KillTweens and CompleteTweens later pass as their target.
 */
using Ironlane.Engine.Tweening;

namespace Ironlane.Engine.Ui;

// Tweens that belong to a widget and end with it.
public abstract partial class Widget : ITweenTarget
{
    bool ITweenTarget.IsGone => IsDisposed;

    public Tween TweenPosition(Vector2 to, float seconds) =>
        Tween.Value(Position, to, seconds, position => Position = position).On(this);

    public Tween TweenX(float to, float seconds) => Tween.Value(X, to, seconds, x => X = x).On(this);

    public Tween TweenScale(float to, float seconds) =>
        Tween.Value(Scale, new Vector2(to), seconds, scale => Scale = scale).On(this);

    /// <summary>
    /// Each step that changes the size runs OnResized and the parent's OnChildrenChanged.
    /// </summary>
    public Tween TweenSize(Vector2 to, float seconds) => Tween.Value(Size, to, seconds, size => Size = size).On(this);

    public void KillTweens() => Runtime.Current.Tweens.Kill(this);

    public void CompleteTweens() => Runtime.Current.Tweens.Complete(this);
}
