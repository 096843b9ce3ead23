/*
 * Builds each item of the shipped UI packages by its package and item name, and checks that the
 * widget made bears that name.
 */
using Ironlane.Engine;
using Ironlane.Engine.Ui;

namespace Ironlane.Tests.Content;

/// <summary>The shipped UI packages.</summary>
public sealed class UiPackageTests
{
    [Fact]
    public void Every_shipped_component_builds()
    {
        using var runtime = new Runtime();
        var items = runtime.Ui.Library.Packages.SelectMany(package =>
            package.Items.Select(item => (package.Name, item))
        );

        // Assert.All passes on an empty list, so without this a library that loaded no packages
        // would pass.
        Assert.NotEmpty(items);
        Assert.All(items, each => Assert.Equal(each.item, runtime.Ui.Create<Widget>(each.Name, each.item).Name));
    }
}
