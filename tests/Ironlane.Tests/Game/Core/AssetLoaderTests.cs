/*
 * Asks the asset loader of a headless game for the same enemy model twice, with a return to the
 * pool between, and then for names that do not exist.
 */
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Tests.Game.Core;

/// <summary>The asset loader's models, pooled or missing.</summary>
public sealed class AssetLoaderTests
{
    [Fact]
    public void AModelComesBackFromItsPoolAndAMissingOneGivesNothingQuietly()
    {
        using var game = HeadlessGame.AtHub();
        var modelId = Tables.PlayerCarTable.GetEnemyId(Profile.CurCarId);
        var model = Assets.GetEnemyCarModel(modelId);
        Assert.NotNull(model);
        // Without this return to the pool, the second request would have no pooled instance to
        // give back.
        Pool.Push(model);

        Assert.Same(model, Assets.GetEnemyCarModel(modelId));
        Assert.Null(Assets.GetPropModel("NoSuchModel"));
        Assert.Null(Assets.GetBulletModel("NoSuchModel"));
        game.Frame();
        Assert.Empty(game.Complaints);
    }
}
