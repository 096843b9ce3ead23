/*
 * Puts UITest in a scene, then asks Typefaces for the current font and checks its glyphs.
 */
using Ironlane.Desktop.Painting;
using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Screens.Overlays;

namespace Ironlane.Tests.Desktop;

/// <summary>The game's font and the families that its name resolves to.</summary>
public sealed class TypefaceTests
{
    [Fact]
    public void The_games_font_resolves_to_a_family_with_both_scripts_whatever_is_installed_under_its_name()
    {
        using var runtime = new Runtime();
        new SceneObject("Font").Add(new UITest());

        var typeface = new Typefaces().Current;

        // A Latin letter, a digit, the simplified and traditional forms of one character, and a
        // full-width comma.
        Assert.All("A9车車，", character => Assert.True(typeface.HasGlyph(character)));
    }
}
