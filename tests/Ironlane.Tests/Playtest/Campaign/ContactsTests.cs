/*
 * Puts one obstacle on the car in a live run and checks how Contacts files the touch. Contacts is
 * created first so that it is watching when the obstacle appears, and 0.2 s of play lets the two
 * meet. The same obstacle serves both tests; only its layer differs.
 */
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Playtest.Campaign.Driving;
using Ironlane.Playtest.Campaign.Targets;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Playtest.Campaign;

/// <summary>What the wreck trial sees of an obstacle that is put on the car: a fair one wrecks it, a harmless one doesn't.</summary>
public sealed class ContactsTests
{
    private const string Obstacle = "Barrier_1";

    [Fact]
    public void AnObstacleOnTheCarWrecksItAndIsNamed()
    {
        using var game = HeadlessGame.InRun();
        using var contacts = new Contacts(game);

        PutOnTheCar(game, Obstacle);
        game.Wait(0.2);

        Assert.True(contacts.IsWrecked);
        Assert.Equal(new Touch(Thing.Obstacle, Obstacle), contacts.Wrecker);
        Assert.Empty(contacts.Harmless);
    }

    [Fact]
    public void AnObstacleThatTheCarDoesNotMeetIsHarmless()
    {
        using var game = HeadlessGame.InRun();
        using var contacts = new Contacts(game);

        // On this layer the obstacle overlaps the car without wrecking it, and must then be listed
        // as harmless.
        PutOnTheCar(game, Obstacle).SetLayerDeep(Layers.Showcase);
        game.Wait(0.2);

        Assert.False(contacts.IsWrecked);
        Assert.Equal([new Touch(Thing.Obstacle, Obstacle)], contacts.Harmless);
    }

    private static SceneObject PutOnTheCar(HeadlessGame game, string id)
    {
        // An invincible car would survive even a fair obstacle, so both tests wait that out before
        // placing it.
        game.WaitUntil(() => !Car.CheckIsInvincible());
        return WreckTrial.PutOnTheCar(id);
    }
}
