/*
 * Follows the gasoline tank of the profile while a ProfileBench moves its clock, either in a
 * running game or across a restart. A full tank holds 5 and one unit returns every 30 minutes.
 * What is stored is the time at which the tank will be full, so spending moves that time later and
 * adding moves it earlier. Most tests begin with OnTheSecondDay, because the first 24 hours cost
 * nothing.
 */
using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Services.Notifications;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Tests.Game.Data;

/// <summary>The gasoline tank: the free first day, refilling over time and while closed, and clocks set back.</summary>
public sealed class GasolineTests
{
    private static GasolineCountManager Tank => GasolineCountManager.Instance;

    [Fact]
    public void RunsAreFreeForTheFirstDayAlsoAcrossARestart()
    {
        using var game = new ProfileBench();
        game.Restart(after: TimeSpan.FromHours(23));
        // The tank holds 5, yet spending 9 succeeds and takes nothing. One hour later the day is
        // over and the same 9 are too many.
        Assert.True(game.Profile.UseCurrency(CurrencyType.Gasoline, 9));
        Assert.Equal(5, game.Profile.CurGasoline);

        game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.False(game.Profile.IsCurrencyEnough(CurrencyType.Gasoline, 9));
    }

    /// <summary>
    /// Three spent leave 2. After 29 minutes nothing is back, after 89 two units are, and 600
    /// minutes stop at 5. Spending -2 adds gasoline beyond the limit, and those 7 are kept but do
    /// not grow.
    /// </summary>
    [Theory]
    [InlineData(3, 29, 2)]
    [InlineData(3, 31, 3)]
    [InlineData(3, 89, 4)]
    [InlineData(3, 600, 5)]
    [InlineData(-2, 600, 7)]
    public void GasolineComesBackWhileTheGameIsClosed(int spent, int minutesClosed, int gasoline)
    {
        using var game = OnTheSecondDay();
        game.Profile.AddCurrency(CurrencyType.Gasoline, -spent);

        game.Restart(after: TimeSpan.FromMinutes(minutesClosed));

        Assert.Equal(gasoline, game.Profile.CurGasoline);
    }

    [Fact]
    public void SpendingAndAddingMoveTheFullTimeAndItsNoticeByWholeUnits()
    {
        using var game = OnTheSecondDay();
        var notices = new Notices();
        // The service is provided before PushTool.Init, so that the notices end up in this list.
        Runtime.Current.Provide<INotificationService>(notices);
        new SceneObject("Sdk").Add(new AdTickObject());
        PushTool.Init();
        var start = Global.GetTime();

        game.Profile.UseCurrency(CurrencyType.Gasoline, 1);
        game.Clock.Advance(TimeSpan.FromMinutes(10));
        game.Profile.UseCurrency(CurrencyType.Gasoline, 2);
        game.Profile.AddCurrency(CurrencyType.Gasoline, 1);

        // Spending 1, then 2, then adding 1 moves the full time to 30, 90 and 60 minutes after the
        // start. Ten minutes have passed, so the notice is due in 50 and the next unit in 20.
        Assert.Equal(start + 2 * GasolineCountManager.RecoverTime, game.Profile.GasolineFullTime);
        Assert.Equal(50 * 60, Assert.Single(notices.Pending).DelaySeconds);
        Assert.Equal((20 * 60_000, false), (Tank.GetNextRecoverTime(), Tank.GetIsRecover()));

        game.Clock.Advance(TimeSpan.FromMinutes(21));
        Assert.True(Tank.GetIsRecover());
    }

    [Fact]
    public void AClockSetFarBackEmptiesTheTank()
    {
        using var game = OnTheSecondDay();
        game.Profile.UseCurrency(CurrencyType.Gasoline, 1);

        game.Restart(after: TimeSpan.FromHours(-5));

        // The full time now lies 5.5 hours ahead, which is 11 units for a tank of 5, and the
        // result stops at 0.
        Assert.Equal(0, game.Profile.CurGasoline);
        Assert.Equal(["ChangeTime"], game.TakeComplaints());
    }

    /// <summary>
    /// Lets 36 hours pass without a restart to end the free day. The caller disposes of the bench.
    /// </summary>
    private static ProfileBench OnTheSecondDay()
    {
        var game = new ProfileBench();
        game.Clock.Advance(TimeSpan.FromHours(36));
        return game;
    }

    private sealed class Notices : INotificationService
    {
        public List<LocalNotification> Pending { get; } = [];

        public bool DebugOutput { get; set; }

        public string RegistrationId => "";

        public void Start(string receiverName) { }

        public void Add(LocalNotification notification) => Pending.Add(notification);

        public void Remove(int id) => Pending.RemoveAll(notice => notice.Id == id);

        public void Clear() => Pending.Clear();
    }
}
