/*
 * Opens the reward pop-up over the hub and measures each prize's centre from the middle of the
 * screen. The theory rows pair prize ids with vertical offsets by position, negative meaning above
 * the middle, and the horizontal offset must be zero.
 */
using Ironlane.Engine.Platform;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Popups;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The reward pop-up's prizes and where they come to rest.</summary>
public sealed class RewardPopupTests
{
    private const int Gold = (int)CurrencyType.Gold;
    private const int Diamond = (int)CurrencyType.Diamond;

    /// <summary>Where the prizes stand once they have slid in: by the screen's middle, whatever the height of the window.</summary>
    [Theory]
    [InlineData(false, new[] { Gold }, new[] { -80f })]
    [InlineData(true, new[] { Gold }, new[] { -80f })]
    [InlineData(false, new[] { Gold, Diamond }, new[] { -200f, -30 })]
    [InlineData(true, new[] { Gold, Diamond }, new[] { -140f, 30 })]
    public void PrizesSlideInToTheirPlacesAroundTheMiddleOfTheScreen(bool isTall, int[] prizes, float[] heights)
    {
        var screen = isTall ? ScreenSize.Tall : ScreenSize.Standard;
        using var game = HeadlessGame.AtHub(options: new HeadlessOptions { Screen = screen });

        AcquirePanel.Open(prizes.ToDictionary(id => id, _ => 10L), UiLayer.Middle);
        // Allows 0.3 seconds a prize and a little over: 0.35 for one, 0.65 for two.
        game.Wait(0.3 * prizes.Length + 0.05);

        var middle = new Vector2(screen.Width, screen.Height) / 2;
        var places = prizes.Select(id => Assets.ShowComponentDic[id].RootBounds.Centre - middle);
        Assert.Equal(heights.Select(y => new Vector2(0, y)), places.Select(Round));
    }

    /// <summary>
    /// Keeps small float remainders of the slide from failing the exact comparison: -29.98 becomes
    /// -30.
    /// </summary>
    private static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}
