/*
 * Checks that ScreenClasses.Make gives every UiEnum value except Null an instance of the class
 * with that same name, and gives null for Null.
 */
using Ironlane.Engine;
using Ironlane.Game.Screens;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The game's screens, made by name.</summary>
public sealed class ScreenClassesTests
{
    [Fact]
    public void EveryScreenIsMadeOfTheClassThatItsNameNames()
    {
        using var runtime = new Runtime();
        var names = Enum.GetValues<UiEnum>().Where(name => name != UiEnum.Null);

        Assert.All(names, name => Assert.Equal($"{name}", ScreenClasses.Make(name)?.GetType().Name));
        Assert.Null(ScreenClasses.Make(UiEnum.Null));
    }
}
