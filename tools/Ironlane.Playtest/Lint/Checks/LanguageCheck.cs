using Ironlane.Desktop.Painting;
using Ironlane.Engine.Platform;
using Ironlane.Game.Data.Tables;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>
/// Every text is there in each language, takes the same number, and can be drawn with the game's font.
/// </summary>
public sealed class LanguageCheck : ILintCheck
{
    private const string NumberMark = "%d";

    // It shows both a chapter and an unlock level, so the words around it belong to each layout.
    private const string BareNumberId = "10231";

    public void Check(LintReport report)
    {
        var texts = TableManager.Instance.LanguageTable;
        foreach (var language in texts.Languages)
        {
            var typeface = new Typeface(traditional: language == SystemLanguage.ChineseTraditional);
            foreach (var (id, data) in texts.Table)
            {
                var row = report.At<LanguageInfo>(id);
                var text = texts.ChooseString(data, language);
                if (!row.Require(!string.IsNullOrWhiteSpace(text), $"{language} is empty"))
                    continue;

                row.Require(
                    text.Contains(NumberMark) == data.English.Contains(NumberMark),
                    $"{language} and English disagree about {NumberMark}"
                );
                row.Require(id != BareNumberId || text == NumberMark, $"{language} must be just {NumberMark}");
                var missing = string.Concat(text.Distinct().Where(character => !typeface.HasGlyph(character)));
                row.Require(missing == "", $"the font has no \"{missing}\"");
            }
        }
    }
}
