/*
 * Collects or drops pickups near the car and checks what they do to guns, health and diamonds.
 * Most tests let time pass between two uses, because the faults they look for show only when a
 * pickup is renewed, runs out or is reused from its pool. The test of rich runs drives no frames
 * and only asks CurrentRun for its diamond counts.
 */
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Pickups;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;
using static Ironlane.Tests.Game.Run.Scenario;

namespace Ironlane.Tests.Game.Run;

/// <summary>The pickups on the road: attack boost, repair kit, magnet, coins and diamonds.</summary>
public sealed class PickupTests
{
    [Fact]
    public void TheAttackBoostAddsOneBulletHoweverOftenItIsRenewed()
    {
        using var game = OnEmptyRoad();
        var seconds = BuffSeconds(PropType.AtkHit);
        var plain = Assert.Single(game.FireAVolley()).Atk;

        game.Collect(PropType.AtkHit);
        game.Wait(seconds / 2);
        game.Collect(PropType.AtkHit);
        // With a boost of 10 seconds, renewed after 5, this volley comes at about 14.7 and the
        // last one at about 15.2. The first shows that the renewal extends the boost without
        // stacking it, the second that it then ends.
        game.Wait(seconds - 0.3);
        Assert.Equal([plain + 1, plain + 1], game.FireAVolley().Select(bullet => bullet.Atk));

        game.Wait(0.5);
        Assert.Equal(plain, Assert.Single(game.FireAVolley()).Atk);
    }

    [Fact]
    public void ARepairKitHealsByItsWorkshopLevelUpToFullAndReusesItsEffect()
    {
        using var game = OnEmptyRoad(() => Profile.LevelUpWorkShop("303007"));
        var full = Car.CurHp;
        Car.BeAttack(25);

        game.Collect(PropType.HpBag);
        // The kit gives back 20 of the 25 points lost. The second has only 5 left to heal and must
        // stop at full health.
        Assert.Equal(full - 5, Car.CurHp);
        var effect = Assert.Single(Copies("Special_buff_3002"));

        // Gives the first effect time to return to its pool; the second kit could not reuse it
        // otherwise.
        game.Wait(3.1);
        game.Collect(PropType.HpBag);
        Assert.Equal(full, Car.CurHp);
        Assert.Same(effect, Assert.Single(Copies("Special_buff_3002")));
    }

    [Fact]
    public void TheMagnetPullsInWhatWouldHavePassedUntilItRunsOut()
    {
        using var game = OnEmptyRoad();
        game.Collect(PropType.Magnet);
        DropADiamondBesideTheCar();
        Assert.Equal(1, CurrentRun.CurDiamond);

        game.Wait(BuffSeconds(PropType.Magnet));
        DropADiamondBesideTheCar();
        Assert.Equal(1, CurrentRun.CurDiamond);

        void DropADiamondBesideTheCar()
        {
            // The wait ends whether the diamond is pulled in or passes by, so only CurDiamond
            // tells which it was.
            Currency.Drop(1, CurrencyType.Diamond, new Vector3(2.8f, 0, 2)).MoveSpeed.speed = default;
            game.WaitUntil(() => Live<Currency>().Count == 0, 3);
        }
    }

    [Fact]
    public void PickupsStayOverTheRoadInSlowMotionToo()
    {
        using var game = OnEmptyRoad();
        for (var i = 0; i < 20; i++)
            Prop.Drop(PropType.Magnet, new Vector3(2.9f, 0, 25));

        for (var frame = 0; frame < 120; frame++)
        {
            // Long and short steps alternate, because a pickup that crossed the edge on a long
            // step could fail to get back on a short one and stay outside.
            Timers.TimeScale = frame % 3 == 0 ? 1 : 0.2f;
            game.Frame();
        }

        Assert.All(Live<Prop>(), prop => Assert.InRange(prop.Owner.Position.X, -3.05f, 3.05f));
    }

    [Fact]
    public void EveryFewRunsOneIsRichInDiamonds()
    {
        using var game = HeadlessGame.AtHub(() => Arrange.Chapter(5));

        // Each run adds one digit. The pattern asks for three to six plain runs first, then for
        // two to five between rich ones, so "22252225" passes. Trailing 2s are cut because the
        // last gap may be unfinished.
        var most = Enumerable.Range(0, 40).Select(_ => MostDiamondsInARun()).ToList();

        // A run pays 2 at most, and a rich one of this chapter 5.
        Assert.Matches("^2{3,6}(52{2,5})+5?$", string.Concat(most).TrimEnd('2'));

        static int MostDiamondsInARun()
        {
            CurrentRun.StartGame();
            for (var kill = 0; kill < 30_000; kill++)
                CurrentRun.AddDiamond(CurrentRun.CountDropDiamond() ? 1 : 0);
            return CurrentRun.CurDiamond;
        }
    }

    /// <summary>
    /// The coin is destroyed while it is being pulled to the car. If that pull outlived the coin's
    /// return to the pool, it would drag the reused coin from 20 towards the car within the second.
    /// </summary>
    [Fact]
    public void AReusedCoinDoesNotAnswerItsEarlierSummons()
    {
        using var game = OnEmptyRoad();
        var coin = Currency.Drop(1, CurrencyType.Gold, new Vector3(0, 0, 20));
        coin.MoveToPlayer();
        coin.Destroy();

        Assert.Same(coin, Currency.Drop(1, CurrencyType.Gold, new Vector3(0, 0, 20)));
        game.Wait(1);

        Assert.InRange(coin.Owner.Position.Z, 15, 25);
    }
}
