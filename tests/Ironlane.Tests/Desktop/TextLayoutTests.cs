/*
 * Lays texts out with the real typeface and checks the line breaks, the font size and the bounds.
 * Box widths are measured from sample text, so the cases do not depend on a font's exact metrics.
 */
using Ironlane.Desktop.Painting;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Tests.Desktop;

/// <summary>Laying text out in a box: line breaks and shrinking.</summary>
public sealed class TextLayoutTests
{
    private static readonly TextStyle Sentence = new() { Size = 20, Wraps = true };

    private readonly Typeface _typeface = new(traditional: false);
    private readonly TextLayout _layout = new();

    [Theory]
    [InlineData("hold to drive", "hold to", "hold to|drive")]
    [InlineData("one\n\ntwo", "a roomy line", "one||two")]
    [InlineData("按住屏幕开始驾驶", "按住屏幕开", "按住屏幕开|始驾驶")]
    [InlineData("按住屏幕，松手。", "按住屏幕", "按住屏|幕，松|手。")]
    [InlineData("获得了「护盾」", "获得了「", "获得了|「护盾」")]
    [InlineData("获得1,200金币", "获得1,2", "获得|1,200|金币")]
    public void Lines_break_between_words_and_keep_punctuation_with_them(string text, string widest, string lines)
    {
        // Width is per unit of font size, hence the multiplication; the extra 1 leaves room for
        // rounding. A height of 500 keeps shrinking out of these cases.
        _layout.Set(text, new Vector2(_typeface.Width(widest) * Sentence.Size + 1, 500), Sentence, _typeface);

        Assert.Equal(
            lines,
            string.Join('|', Enumerable.Range(0, _layout.LineCount).Select(i => _layout.Line(i).ToString()))
        );
        Assert.Equal(Sentence.Size, _layout.FontSize);
    }

    [Theory]
    [InlineData("A heading too long for one line", false)]
    [InlineData("A sentence that needs more lines than its box is high", true)]
    [InlineData("Unbreakablewordwiderthanitsbox", true)]
    public void A_text_shrinks_until_it_fits_its_box(string text, bool wraps)
    {
        var box = new Rect(Vector2.Zero, new Vector2(160, 44));

        _layout.Set(text, box.Size, Sentence with { Wraps = wraps }, _typeface);

        // The upper limit of 19 proves that the text did shrink from 20.
        Assert.InRange(_layout.FontSize, 8, Sentence.Size - 1);
        // Cutting the bounds to the box changes nothing only if they already lie within it.
        Assert.Equal(_layout.Bounds, _layout.Bounds.Intersect(box));
    }
}
