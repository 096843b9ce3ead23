namespace Ironlane.Engine.Tweening;

/// <summary>Something that tweens act on, and die with.</summary>
public interface ITweenTarget
{
    bool IsGone { get; }
}
