namespace Ironlane.Engine.Platform;

/// <summary>The screen as the game sees it, whatever the window's size. Its origin is top left.</summary>
public readonly record struct ScreenSize(int Width, int Height)
{
    /// <summary>The shape that the screens are composed for, 9:16: the widest the game takes, and its window's own.</summary>
    public const float ComposedAspect = 9f / 16;

    public static ScreenSize Standard => new(750, 1333);
    public static ScreenSize Tall => new(750, 1624);

    public float Aspect => (float)Width / Height;
}
