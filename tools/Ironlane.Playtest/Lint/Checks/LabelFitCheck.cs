/*
 * Builds the components of the UI packages once and keeps their labels, each with the place that a
 * fault will name. Then it lays out the text of each label in each language and compares the
 * fitted font size with the size that the style asks for. One label can therefore be reported once
 * for each language.
 */
using Ironlane.Desktop.Painting;
using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Tables;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>Every component builds, and no label has to shrink its text far to fit it, in any language.</summary>
public sealed class LabelFitCheck : ILintCheck
{
    private const float SmallestShare = 0.65f;

    public void Check(LintReport report)
    {
        var labels = (
            from package in Linter.Packages.Packages
            from item in package.Items
            let component = Runtime.Current.Ui.Create<Widget>(package.Name, item)
            from label in (component as Panel)?.Descendants().OfType<Label>() ?? []
            select (report.At($"{Linter.PackageFolder}/{package.Name}", $"{item}, label {label.Name}"), label)
        ).ToList();

        var texts = TableManager.Instance.LanguageTable;
        var layout = new TextLayout();
        foreach (var language in texts.Languages)
        {
            var typeface = new Typeface(traditional: language == SystemLanguage.ChineseTraditional);
            foreach (var (place, label) in labels)
            {
                // A label whose id has no row is passed over, so GetString gets just ids that the
                // table holds.
                if (!texts.Table.ContainsKey(label.TextId))
                    continue;

                layout.Set(texts.GetString(label.TextId, language), label.Size, label.Style, typeface);
                // A style of size 40 fitted at 30 gives 0.75 and passes; fitted at 20 it gives 0.5
                // and is reported.
                var share = layout.FontSize / label.Style.Size;
                place.Require(share >= SmallestShare, $"text {label.TextId} in {language} shrinks to {share:P0}");
            }
        }
    }
}
