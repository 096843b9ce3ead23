/*
 * Drives the static Pool inside a fresh Runtime, which xunit gives to each test by building the
 * class anew and which Dispose ends. The constructor hooks the runtime's log, so a test checks the
 * objects it gets back and then the exact messages in _logged. Pools go by the template's name,
 * here Cone, while a copy is named Cone(Clone).
 */
using Ironlane.Engine;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Core;

/// <summary>The object pool: the order of spares, objects returned twice or astray, and missing templates.</summary>
public sealed class ObjectPoolTests : IDisposable
{
    private static readonly Template Cone = new("Cone", _ => { });

    private readonly Runtime _runtime = new();
    private readonly List<string> _logged = [];

    public ObjectPoolTests() => _runtime.Log.Written += (_, message) => _logged.Add(message);

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void SparesComeBackLastInFirstOutBeforeAnyNewCopy()
    {
        _runtime.Resources.Add("Road/", Cone);
        // The order matters: the pop from the folder finds the template and sets up the pool that
        // NotSafePop then relies on.
        var (first, second) = (Pool.SafePopFromFolder("Road/", "Cone")!, Pool.NotSafePop("Cone")!);
        Pool.Push(first);
        Pool.Push(second);
        Assert.False(first.IsActive);

        SceneObject[] taken = [Pool.NotSafePop("Cone")!, Pool.NotSafePop("Cone")!, Pool.NotSafePop("Cone")!];

        Assert.Equal([second, first], taken[..2]);
        Assert.DoesNotContain(taken[2], taken[..2]);
        Assert.All(taken, cone => Assert.True(cone.IsActive));
        Assert.Empty(_logged);
    }

    [Fact]
    public void AnObjectReturnedTwiceIsReportedAndHandedOutOnce()
    {
        var cone = Pool.SafePop("Cone", Cone);
        Pool.Push(cone);
        Pool.Push(cone);

        // The first pop takes the spare and the second has to make a copy. Had the spare been
        // listed twice, both would return it.
        Assert.NotSame(Pool.NotSafePop("Cone"), Pool.NotSafePop("Cone"));
        Assert.Equal(["already in its pool Cone(Clone)"], _logged);
    }

    [Theory]
    [InlineData("Cone(Clone)(Clone)")]
    [InlineData("Co(Clone)ne(Clone)")]
    public void AStrayObjectGetsAPoolOfItsOwnWithAWarning(string name)
    {
        // Both names lead to the pool Cone, so (Clone) is cut out in the middle of a name as well
        // as at its end.
        var stray = new SceneObject(name);
        Pool.Push(stray);
        Pool.AddPool(Cone);

        Assert.Same(stray, Pool.NotSafePop("Cone"));
        // The stray's pool was made without a template and AddPool refused to replace it, so with
        // the stray gone there is nothing to copy.
        Assert.Null(Pool.NotSafePop("Cone"));
        Assert.Equal(["no such pool Cone", "already have this pool Cone"], _logged);

        Pool.ClearPool("Cone");
        Assert.False(Pool.HasPool("Cone"));
    }

    [Fact]
    public void AMissingTemplateGivesNothingAndSaysWhy()
    {
        Assert.Null(Pool.NotSafePop("Cone"));
        Assert.Null(Pool.SafePop("Cone", null));
        Assert.Null(Pool.SafePopWithPath("Cone", "Road/Cone"));
        Assert.Equal(["no such template Cone", "Can not find Cone at Road/Cone"], _logged);
    }
}
