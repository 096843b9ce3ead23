/*
 * Parses command lines and checks which are refused, and what screen shape and save folder the
 * accepted ones give. Parse runs the command with a handler that captures the options it is given.
 */
using Ironlane.Desktop;
using Ironlane.Engine.Platform;

namespace Ironlane.Tests.Desktop;

/// <summary>The program's command line.</summary>
public sealed class LaunchOptionsTests
{
    [Theory]
    [InlineData("--size", "big")]
    [InlineData("--size", "540x")]
    [InlineData("--size", "0x0")]
    [InlineData("--size", "960x540")]
    [InlineData("--size", "300x960")]
    [InlineData("--size", "9000x16000")]
    [InlineData("--size")]
    [InlineData("--data-dir", "")]
    [InlineData("--cheat")]
    public void A_bad_option_is_refused(params string[] arguments) =>
        Assert.NotEmpty(LaunchOptions.Command(_ => 0).Parse(arguments).Errors);

    [Fact]
    public void The_size_gives_the_screen_its_shape_and_never_its_width()
    {
        // 540 to 960 is 0.5625 and 375 to 812 about 0.46: the shape decides the screen, whatever
        // the pixels.
        Assert.Equal(ScreenSize.Standard, Parse("--size", "540x960").Size?.Screen);
        Assert.Equal(ScreenSize.Tall, Parse("--size", "375x812").Size?.Screen);
    }

    [Fact]
    public void Test_mode_keeps_off_the_players_save_unless_a_folder_is_named()
    {
        Assert.NotEqual(Parse().SaveFolder, Parse("--test-mode").SaveFolder);
        Assert.Equal("here", Parse("--test-mode", "--data-dir", "here").SaveFolder);
    }

    /// <summary>
    /// The handler does the capturing, so arguments that fail to parse would leave this null; pass
    /// valid ones only.
    /// </summary>
    private static LaunchOptions Parse(params string[] arguments)
    {
        LaunchOptions? parsed = null;
        LaunchOptions.Command(options => (parsed = options) is null ? 1 : 0).Parse(arguments).Invoke();
        return parsed!;
    }
}
