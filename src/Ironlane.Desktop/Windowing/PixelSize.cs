using System.Globalization;
using Ironlane.Engine.Platform;

namespace Ironlane.Desktop.Windowing;

/// <summary>A width and a height in whole pixels.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public float Aspect => (float)Width / Height;

    public long Pixels => (long)Width * Height;

    /// <summary>The screen that the game sees in a picture of this shape: always as wide, whatever the pixels.</summary>
    public ScreenSize Screen =>
        ScreenSize.Standard with
        {
            Height = (int)MathF.Round(ScreenSize.Standard.Width / Aspect),
        };

    /// <summary>Reads the form "540x960".</summary>
    public static bool TryParse(string text, out PixelSize size)
    {
        size = default;
        if (text.Split('x', 'X') is not [var width, var height])
            return false;

        size = new PixelSize(Positive(width), Positive(height));
        return size is { Width: > 0, Height: > 0 };
    }

    public override string ToString() => $"{Width}x{Height}";

    private static int Positive(string digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
