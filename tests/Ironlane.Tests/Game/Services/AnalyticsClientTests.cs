/*
 * Tests the analytics client and the HTTP helper below it against a real TLS connection on the
 * loopback address. Start routes the HTTP service to a LoopbackServer, sets the analytics host and
 * then initialises the client. Two clocks are at work: Await spends real time while the game's
 * clock stands still, and bench.Wait moves the game's clock, on which the time-out runs. The last
 * test replaces the network with a counter and needs no server.
 */
using Ironlane.Desktop.StandIns;
using Ironlane.Engine.Platform;
using Ironlane.Game.Core;
using Ironlane.Game.Services.Analytics;

namespace Ironlane.Tests.Game.Services;

/// <summary>The analytics client against a loopback server: what it posts, on which thread, when it gives up.</summary>
public sealed class AnalyticsClientTests
{
    private const string Server = "https://stats.example:11000/user_data_server";
    private const string Success = """{"resultCode":1,"interfaceName":"setBaseData","data":{}}""";
    /// <summary>
    /// A limit in real time, which only a failing test uses up.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void ANewPlayerIsPostedAsAnEncodedFormAndTheReplyIsRead()
    {
        using var server = new LoopbackServer(Success);
        using var bench = Start(server, host: "stats.example");
        bench.Runtime.Provide(new DeviceLocale(SystemLanguage.French, "BE"));
        // Comes back in the form as lastloginDays=3.
        bench.Clock.Advance(TimeSpan.FromDays(3));

        // Unescaped, this account would add a second type field to the form. Escaped, it arrives
        // as a%26type%3D9+%C3%A9.
        MorvaneAnalysis.NewPlayer("a&type=9 é");
        // The client logs this line once the reply has been read, by which time the server has
        // recorded the request.
        Await(bench, () => bench.Lines.Contains("MorvaneAnalysis setBaseData"));

        var request = Assert.Single(server.Requests);
        Assert.Equal("POST /user_data_server/setBaseData.json HTTP/1.1", request[0]);
        Assert.Contains("Host: stats.example:11000", request);
        Assert.Contains("Connection: close", request);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", request);
        Assert.Equal(
            "&account=a%26type%3D9+%C3%A9&type=2&accountType=1&regionEquipment=BE&languagesEquipment=French"
                + "&gpsEquipment=&lastloginDays=3",
            request[^1]
        );
    }

    [Theory]
    [InlineData(200, Success, true, Success)]
    [InlineData(200, Success, false, "error")]
    [InlineData(500, Success, true, "error")]
    [InlineData(200, """{"resultCode":0}""", true, "error")]
    [InlineData(200, "[1]", true, "error")]
    [InlineData(200, "<html>", true, "error")]
    public void TwoRequestsOfOneNameEachEndOnceOnTheMainThread(int status, string reply, bool isTrusted, string end)
    {
        using var server = new LoopbackServer(reply, status) { IsTrusted = isTrusted };
        using var bench = Start(server);
        var ends = new List<(string, int)>();

        Post(ends);
        Post(ends);
        Await(bench, () => ends.Count == 2);
        // Longer than the fifteen-second time-out, so a request that ended a second time through
        // it would be noticed.
        bench.Wait(20);

        // Await runs its frames on the test's own thread, so an equal thread id means that the
        // callback ran inside a frame and not on a network thread.
        Assert.Equal(Enumerable.Repeat((end, Environment.CurrentManagedThreadId), 2), ends);
    }

    [Fact]
    public void ASilentServerIsHungUpOnAfterFifteenSeconds()
    {
        using var server = new LoopbackServer(reply: null);
        using var bench = Start(server);
        var ends = new List<(string, int)>();

        Post(ends);
        // The request has to arrive before the game's clock moves, so that the seconds below are
        // spent waiting for the reply.
        Await(bench, () => !server.Requests.IsEmpty);
        bench.Wait(14.5);
        Assert.Empty(ends);
        // Completes the fifteen seconds: 14.5 passed without an end, and these 0.5 reach the
        // limit.
        bench.Wait(0.5);
        Await(bench, () => server.WasHungUpOn);
        bench.Wait(20);

        // The time-out and the error it causes are both logged, but the caller hears of only one
        // end.
        Assert.Single(ends);
        Assert.Equal([$"OnTimeOut {Server}/login.json", $"HttpError {Server}/login.json"], bench.Lines);
    }

    [Theory]
    [InlineData("", null, 0)]
    [InlineData("", "player", 0)]
    [InlineData("stats.example", null, 0)]
    [InlineData("stats.example", "player", 5)]
    public void NothingIsSentWithoutBothAHostAndAnAccount(string host, string? account, int requests)
    {
        using var bench = new SdkBench();
        var network = new CountingNetwork();
        bench.Runtime.Provide<IHttpService>(network);
        GameSettings.Current.AnalyticsHost = host;
        MorvaneAnalysis.Init();

        // NewPlayer supplies the account for the calls after it. With a host and an account all
        // five calls post, without either none does.
        if (account is not null)
            MorvaneAnalysis.NewPlayer(account);
        MorvaneAnalysis.Login();
        MorvaneAnalysis.AddRate();
        MorvaneAnalysis.AddVideoWatchTime();
        MorvaneAnalysis.AddVideoClickTime();

        Assert.Equal(requests, network.Requests);
    }

    private static SdkBench Start(LoopbackServer server, string host = "")
    {
        var bench = new SdkBench();
        bench.Runtime.Provide<IHttpService>(new HttpsService(server.Route));
        // With the default empty host the client posts nothing itself, so the server sees only
        // what the test sends. The host is set before Init.
        GameSettings.Current.AnalyticsHost = host;
        MorvaneAnalysis.Init();
        return bench;
    }

    /// <summary>
    /// Goes straight to the helper, past the client, and notes the thread on which either callback
    /// runs.
    /// </summary>
    private static void Post(List<(string, int)> ends) =>
        HttpTool.Post(
            Server,
            "login",
            "&account=a",
            _ => ends.Add(("error", Environment.CurrentManagedThreadId)),
            reply => ends.Add((reply, Environment.CurrentManagedThreadId))
        );

    /// <summary>Runs frames of no length, so that the real network's pace never reaches the game's time-out.</summary>
    private static void Await(SdkBench bench, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // A frame of zero seconds still delivers finished replies but brings the
                    // time-out no closer.
                    bench.Runtime.Frame(0);
                    return condition();
                },
                Patience
            )
        );

    private sealed class CountingNetwork : IHttpService
    {
        public int Requests { get; private set; }

        public Task<HttpReply> PostForm(Uri address, string body, CancellationToken abort)
        {
            Requests++;
            return Task.FromResult(default(HttpReply));
        }
    }
}
