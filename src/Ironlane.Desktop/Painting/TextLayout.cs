using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Desktop.Painting;

/// <summary>Sets a text in its box: breaks it into lines and shrinks it until it fits. One layout is reused for text after text.</summary>
public sealed class TextLayout
{
    /// <summary>How far above the baseline the middle of capitals, figures and Chinese characters lies, at size 1.</summary>
    internal const float Middle = 0.37f;

    private const float LineSpacing = 1.3f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 4;

    private readonly List<Range> _lines = [];
    private string _text = "";
    private Vector2 _box;
    private TextStyle _style = new();
    private Typeface? _typeface;

    /// <summary>The size the text came to, which is the style's unless it had to shrink.</summary>
    public float FontSize { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>The part of the box that the lines take up.</summary>
    public Rect Bounds { get; private set; }

    public ReadOnlySpan<char> Line(int index) => _text.AsSpan(_lines[index]).TrimEnd();

    public void Set(string text, Vector2 box, TextStyle style, Typeface typeface)
    {
        (_text, _box, _style, _typeface) = (text, box, style, typeface);
        // Fixed steps keep the sizes few, so that figures of every length share their cached glyphs.
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            var block = Break(typeface, style.Wraps ? box.X / FontSize : float.PositiveInfinity) * FontSize;
            var corner = (box - block) * new Vector2(style.Align.Share(), style.VerticalAlign.Share());
            Bounds = new Rect(corner, corner + block);
            if ((block.X <= box.X && block.Y <= box.Y) || FontSize <= SmallestSize)
                return;
        }
    }

    /// <summary>Where a line's baseline starts. Leaning letters turn about their middle, so they stay centred.</summary>
    public Vector2 Pen(int index) =>
        new(
            (_box.X - _typeface!.Width(Line(index)) * FontSize) * _style.Align.Share()
                - _style.Lean * Middle * FontSize,
            Bounds.Min.Y + (index * LineSpacing + 0.5f + Middle) * FontSize
        );

    /// <summary>Fills the lines and returns the size of their block, at font size 1.</summary>
    private Vector2 Break(Typeface typeface, float room)
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= _text.Length; )
        {
            var end = EndOfLine(typeface, start, room);
            _lines.Add(start..end);
            widest = Math.Max(widest, typeface.Width(Line(_lines.Count - 1)));
            start = end == _text.Length || _text[end] == '\n' ? end + 1 : end;
        }

        return new Vector2(widest, (_lines.Count - 1) * LineSpacing + 1);
    }

    private int EndOfLine(Typeface typeface, int start, float room)
    {
        var (end, lastBreak, width) = (start, start, 0f);
        for (; end < _text.Length && _text[end] != '\n'; end++)
        {
            if (end > start && LineBreaks.AllowedBetween(_text[end - 1], _text[end]))
                lastBreak = end;
            width += typeface.Advance(_text[end]);
            if (width > room && lastBreak > start && _text[end] != ' ')
                return lastBreak;
        }

        return end;
    }
}
