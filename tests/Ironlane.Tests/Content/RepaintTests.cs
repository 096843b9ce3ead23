/*
 * Starts a headless run, repaints the player's car and compares its renderers' textures with those
 * noted beforehand.
 */
using Ironlane.Content.Modelling;
using Ironlane.Engine.Graphics;
using Ironlane.Game.Run.Effects;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Content;

/// <summary>A skin goes on the whole of a car, its turning wheels too, and on nothing else that it carries.</summary>
public sealed class RepaintTests
{
    [Fact]
    public void ASkinReachesTheWheelsButNotTheGuns()
    {
        using var game = HeadlessGame.InRun();
        var car = CurrentRun.PlayerCar;
        // The model is found as the parent of the first spinning part.
        var model = car.SelfAndDescendants().First(part => part.Name == Model.SpinningName).Parent!;
        var body = model.Find<MeshRenderer>()!;
        // Parts with a material other than the body's count as carried things. ToArray reads their
        // textures now; a lazy query would read them after the repaint and compare them with
        // themselves.
        var others = car.FindAll<MeshRenderer>()
            .Where(renderer => renderer.Material != body.Material)
            .Select(renderer => (renderer, renderer.MainTexture))
            .ToArray();
        var skin = Texture.Paint(4, 4, _ => Colour.White);

        model.Repaint(skin);

        var wheels = model
            .SelfAndDescendants()
            .Where(part => part.Name == Model.SpinningName)
            .Select(part => part.Require<MeshRenderer>())
            .ToArray();
        // Assert.All passes on an empty list, so the test first makes sure that there are wheels
        // to check.
        Assert.NotEmpty(wheels);
        Assert.All(wheels.Append(body), renderer => Assert.Same(skin, renderer.MainTexture));
        Assert.NotEmpty(others);
        Assert.All(others, kept => Assert.Same(kept.MainTexture, kept.renderer.MainTexture));
    }
}
