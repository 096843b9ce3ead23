using Ironlane.Desktop.Painting;
using Ironlane.Engine;
using Svg.Skia;

namespace Ironlane.Playtest.Pictures;

/// <summary>Records the drawing of each SVG file of the UI into the file that the game reads in its place.</summary>
public static class PictureRecorder
{
    /// <summary>Every SVG file of the UI packages under an asset folder, in a fixed order.</summary>
    public static IEnumerable<string> Sources(string assetFolder) =>
        Directory
            .EnumerateFiles(Path.Combine(assetFolder, "UiPackages"), "*.svg", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal);

    /// <summary>The recording of one SVG file, as the game reads it.</summary>
    public static byte[] Record(string svg)
    {
        using var drawing = new SKSvg();
        var picture = drawing.Load(svg) ?? throw new ContentException($"{svg} draws nothing.");
        using var data = picture.Serialize();
        return data.ToArray();
    }

    /// <summary>Whether the file beside an SVG holds what it records to now.</summary>
    public static bool IsCurrent(string svg, byte[] recording)
    {
        var recorded = PictureLibrary.RecordedPath(svg);
        return File.Exists(recorded) && File.ReadAllBytes(recorded).AsSpan().SequenceEqual(recording);
    }
}
