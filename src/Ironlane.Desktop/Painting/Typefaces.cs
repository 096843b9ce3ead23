using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Game.Data.Tables;
using SkiaSharp;

namespace Ironlane.Desktop.Painting;

/// <summary>Picks the typeface for the game's font and language, and keeps those it has found.</summary>
internal sealed class Typefaces
{
    /// <summary>
    /// The sizes of text whose glyph caches Skia keeps. Each size of this font's family holds a few hundred kilobytes of
    /// the font's own tables besides its glyphs, and the UI paints text once at each size and keeps the painting.
    /// </summary>
    private const int SizesKept = 4;

    private readonly Dictionary<(bool Traditional, string Font), Typeface> _found = [];

    public Typefaces() => SKGraphics.SetFontCacheCountLimit(SizesKept);

    public Typeface Current
    {
        get
        {
            // The loading screen shows before the tables are built.
            var language = TableManager.Instance.LanguageTable?.CurLanguage ?? DeviceLocale.Current.Language;
            var key = (
                Traditional: language == SystemLanguage.ChineseTraditional,
                Font: Runtime.Current.Ui.DefaultFont
            );
            if (!_found.TryGetValue(key, out var typeface))
                _found[key] = typeface = new Typeface(key.Traditional, key.Font);
            return typeface;
        }
    }
}
