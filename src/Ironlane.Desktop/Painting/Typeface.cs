using SkiaSharp;

namespace Ironlane.Desktop.Painting;

/// <summary>The installed bold family that stands for the game's font, and the measures of its characters.</summary>
public sealed class Typeface
{
    private const float MeasuringSize = 256;

    private static readonly string[] SimplifiedFamilies =
    [
        "Noto Sans CJK SC",
        "Noto Sans SC",
        "Microsoft YaHei",
        "PingFang SC",
    ];
    private static readonly string[] TraditionalFamilies =
    [
        "Noto Sans CJK TC",
        "Noto Sans TC",
        "Microsoft JhengHei",
        "PingFang TC",
    ];

    private readonly SKTypeface _face;
    private readonly SKFont _ruler;
    private readonly Dictionary<char, float> _advances = [];

    /// <summary>Finds the named font or else a family for the script: the two draw many characters differently.</summary>
    public Typeface(bool traditional, string font = "")
    {
        var fonts = SKFontManager.Default;
        _face = (traditional ? TraditionalFamilies : SimplifiedFamilies)
            .Prepend(font)
            .Where(family => family != "")
            .Select(family => fonts.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null)
            ?? fonts.MatchCharacter(null, SKFontStyle.Bold, null, '中')
            ?? SKTypeface.Default;
        _ruler = Font(MeasuringSize, 0);
    }

    public bool HasGlyph(char character) => _ruler.ContainsGlyph(character);

    /// <summary>How far a character moves the pen, at size 1.</summary>
    public float Advance(char character)
    {
        if (!_advances.TryGetValue(character, out var advance))
            _advances[character] = advance = _ruler.MeasureText([character]) / MeasuringSize;
        return advance;
    }

    /// <summary>The width of one line, at size 1.</summary>
    public float Width(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line)
            width += Advance(character);
        return width;
    }

    /// <summary>Unhinted, so that a text measures the same at every pixel scale.</summary>
    internal SKFont Font(float size, float lean) =>
        new(_face, size, 1, -lean)
        {
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            LinearMetrics = true,
        };
}
