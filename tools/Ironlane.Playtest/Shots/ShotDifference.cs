using SkiaSharp;

namespace Ironlane.Playtest.Shots;

/// <summary>How a shot differs from the same shot taken before: in how many pixels, and by how much at most.</summary>
/// <param name="Pixels">The pixels that differ by more than <see cref="Tolerance"/> in any channel.</param>
/// <param name="Worst">The largest difference in any channel, in levels of 255.</param>
public readonly record struct ShotDifference(int Pixels, int Worst)
{
    /// <summary>A level's difference is rounding, which the eye cannot tell.</summary>
    public const int Tolerance = 1;

    public bool IsSeen => Pixels > 0;

    /// <summary>The difference between two pictures; pictures of different sizes differ in every pixel.</summary>
    public static ShotDifference Between(SKBitmap now, SKBitmap before)
    {
        if (now.Width != before.Width || now.Height != before.Height)
            return new ShotDifference(Math.Max(now.Width * now.Height, before.Width * before.Height), byte.MaxValue);

        var (pixels, worst) = (0, 0);
        for (var y = 0; y < now.Height; y++)
        for (var x = 0; x < now.Width; x++)
        {
            var (a, b) = (now.GetPixel(x, y), before.GetPixel(x, y));
            var most = Math.Max(
                Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)),
                Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))
            );
            worst = Math.Max(worst, most);
            pixels += most > Tolerance ? 1 : 0;
        }
        return new ShotDifference(pixels, worst);
    }

    public override string ToString() =>
        Pixels == 0 ? $"the same, within {Tolerance} level" : $"{Pixels} pixels differ, by up to {Worst} levels";
}
