/*
 * Drives the options window in a headless game, tapping controls by name and reading back both the
 * widgets and the managers behind them. Enter, an extension from PlayerSteps, taps a button and
 * waits 0.4 seconds, so the tests can chain it from the hub button to the options button. What
 * must outlast a session is checked by Restart followed by ReachHub, and the options are then
 * entered again wherever their widgets are to be read.
 */
using Ironlane.Engine.Platform;
using Ironlane.Engine.Ui;
using Ironlane.Game.Screens;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The options: the language carousel, the switches and the rating.</summary>
public sealed class OptionTests
{
    [Theory]
    [InlineData("JBtn")]
    [InlineData("SBtn")]
    [InlineData("MSBtn")]
    [InlineData("WSBtn")]
    [InlineData("ARBtn")]
    public void ANewLanguageLeavesNoEnglishOnAnyOpenScreen(string hubButton)
    {
        using var game = HeadlessGame.AtHub(() => Arrange.Chapter(6)).Enter(hubButton).Enter("OptionBth");
        // The labels themselves are the keys, so the same widgets are compared after the change.
        // More than two ASCII letters counts as English: "Gold" is caught, "x5" is not.
        var english = game
            .Runtime.Ui.Descendants()
            .OfType<Label>()
            .Where(label => label.IsOnScreen && label.Name != "LanguageText" && label.Text != "Max")
            .Where(label => label.Text.Count(char.IsAsciiLetter) > 2)
            .ToDictionary(label => label, label => label.Text);

        game.Tap("LastOneBtn");
        game.Wait(1);

        // With nothing collected the next assertion would pass without having compared a single
        // label.
        Assert.NotEmpty(english);
        Assert.Empty(english.Where(old => old.Key.Text == old.Value).Select(old => old.Value));
    }

    [Fact]
    public void OnADeviceWithAnotherLanguageTheCarouselRestsOnEnglishAndADragChoosesForGood()
    {
        using var game = HeadlessGame.AtHub(options: new() { Language = SystemLanguage.French }).Enter("OptionBth");
        var carousel = (ListView)game.Find("LanguageList");
        var centre = carousel.RootBounds.Centre;
        // The last cell shares the carousel's centre, which makes it the one at rest.
        Assert.Equal(centre, carousel.Children[^1].RootBounds.Centre);

        // The drag runs 240 units to the right through the centre, and the wait lets the list
        // settle before the choice is checked.
        game.Drag(centre - new Vector2(120, 0), centre + new Vector2(120, 0), seconds: 1);
        game.Wait(1);
        Assert.True(game.CanTap("NextOneBtn"));

        game.Restart();
        game.ReachHub();
        Assert.Equal(SystemLanguage.ChineseTraditional, Tables.LanguageTable.CurLanguage);
    }

    [Fact]
    public void ARatingAfterARunLeavesTheClosedOptionsAsTheyWereUntilARestart()
    {
        using var game = HeadlessGame.AtHub().Enter("OptionBth");
        game.Tap("OkBtn");
        // The rating is opened directly, while the options are closed, so they still show the rate
        // button when next entered in this session.
        Ui.OpenWindow(UiEnum.RatePanel, UiLayer.Middle, UiPackageEnum.OptionPackage);
        game.Tap("GradeBtn");
        game.Enter("OptionBth");
        Assert.True(game.CanSee("RateBtn"));

        game.Restart();
        game.ReachHub();
        game.Enter("OptionBth");
        Assert.False(game.CanSee("RateBtn"));
    }

    [Fact]
    public void TheSwitchesAndARatingOutlastARestartButARefusalKeepsTheRateButton()
    {
        using var game = HeadlessGame.AtHub().Enter("OptionBth");
        // Measured while the rate button is still there, as the base for the 140 units that the
        // window loses with it.
        var height = game.Find("OptionWindow").Height;
        game.Tap("MusicBtn");
        game.Tap("RateBtn");
        game.Tap("GiveUpBtn");
        // This second tap only works if the refusal just before it left the button in place.
        game.Tap("RateBtn");
        game.Tap("GradeBtn");
        Assert.False(game.IsOpen(UiEnum.RatePanel));
        ExpectRatedWithoutMusic();

        game.Restart();
        game.ReachHub();
        game.Enter("OptionBth");
        ExpectRatedWithoutMusic();

        // Called before and after the restart with the height from the first session. A switch is
        // selected while its channel is audible, so muted music goes with an unselected MusicBtn.
        void ExpectRatedWithoutMusic()
        {
            Assert.False(game.CanSee("RateBtn"));
            Assert.Equal(height - 140, game.Find("OptionWindow").Height);
            Assert.Equal((false, true), (Sounds.SoundMute, Sounds.MusicMute));
            Assert.Equal(
                (true, false),
                (((Button)game.Find("SoundsBtn")).Selected, ((Button)game.Find("MusicBtn")).Selected)
            );
        }
    }
}
