namespace Ironlane.Engine.Tweening;

/// <summary>The pace of a change: an In starts slowly, an Out ends slowly.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    OutCubic,
    InExpo,
    InOutSine,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,

    /// <summary>Holds the old value, and jumps at the end.</summary>
    Step,
}
