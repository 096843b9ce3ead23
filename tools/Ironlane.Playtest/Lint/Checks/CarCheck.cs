/*
 * Checks the player cars in two passes. The first asks for fifteen ids in sequence from the first
 * car's, and for each row's name, models, texture, icon and boss drop. The second takes the first
 * two cars in table order and holds their prices against what the tutorial gives.
 */
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>
/// The garage's fifteen cars, what they are made of, and the prices that the tutorial's gifts must cover.
/// </summary>
public sealed class CarCheck : ILintCheck
{
    private const int CarCount = 15;
    private const int TutorialGold = 120;
    private const int TutorialDiamonds = 40;

    public void Check(LintReport report)
    {
        var cars = TableManager.Instance.PlayerCarTable.Table;
        var firstId = int.Parse(RoleDataManager.FirstCarId);
        Sequence.Require<PlayerCarInfo>(report, cars.Keys, firstId, CarCount);

        foreach (var car in cars.Values)
        {
            var row = report.At<PlayerCarInfo>(car.Id);
            row.RequireText(car.Name);
            row.RequireResource<Template>(AssetController.PlayerCarResourcePath + car.ModelId);
            row.RequireResource<Texture>($"{AssetController.PlayerCarTextureResourcePath}{car.ModelId}_0");
            row.RequireResource<Template>(AssetController.EnemyCarResourcePath + car.EnemyModelId);
            row.RequireIcon(UiPackageEnum.PlayingPackage, "Player_car_" + car.Id);
            Rewards.Require(row, nameof(car.BossDrop), car.BossDrop, Rewards.GoldAndDiamonds);
        }

        // With fewer than two cars there is nothing to hold the tutorial's gifts against; the
        // count was already put to the sequence check above.
        if (cars.Values.ToList() is not [var first, var second, ..])
            return;

        report
            .At<PlayerCarInfo>(first.Id)
            .Require(first.GunPrice <= TutorialGold, $"GunPrice is more than the tutorial's {TutorialGold} gold");

        var secondRow = report.At<PlayerCarInfo>(second.Id);
        secondRow.Require(
            second.UnlockLevel == MapLevelTable.LevelNum,
            $"UnlockLevel must be {MapLevelTable.LevelNum}: the tutorial buys this car after chapter 1"
        );
        // The same diamonds must pay for the car and its gun, so the two are added: 30 and 10
        // pass, 31 and 10 do not.
        secondRow.Require(
            second.BuyPrice + second.GunNumber <= TutorialDiamonds,
            $"BuyPrice and GunNumber come to more than the tutorial's {TutorialDiamonds} diamonds"
        );
    }
}
