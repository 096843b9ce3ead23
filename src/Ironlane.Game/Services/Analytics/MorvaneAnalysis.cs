/*
 * Builds the analytics requests and sends them through HttpTool. Init has to run first: it
 * restores the account and type into the runtime's Session, and the other methods read them from
 * there. Login and NewPlayer need no login flag, but the three counters go through Report, which
 * wants both an account and IsLogin. A request that fails is not repeated.
 */
using System.Net;
using System.Text.Json;
using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Game.Core;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.Analytics;

/// <summary>The analytics client. It sends only for a stored account, and only if the settings name a host.</summary>
public static class MorvaneAnalysis
{
    private const int Port = 11000;
    private const string ServerPath = "/user_data_server";
    private const string FirstTimeKey = "MorvaneAnalysisFirstTime";
    private const string AccountKey = "MorvaneAnalysisAccount";
    private const string AccountTypeKey = "MorvaneAnalysisAccountType";
    private const string DefaultAccountType = "2";
    private const string LoginRequest = "login";
    private const string NewPlayerRequest = "setBaseData";

    private static Session Current => Runtime.Current.Slot<Session>();

    public static void Init()
    {
        // Zero means nothing is stored yet, so only the first start writes the day and later
        // starts keep it.
        if (SaveData.GetNumber<long>(FirstTimeKey) == 0)
            SaveData.SetNumber(FirstTimeKey, TimeTool.GetTodayTime());

        Current.Account = SaveData.GetSecretString(AccountKey, "");
        Current.Type = SaveData.GetSecretString(AccountTypeKey, DefaultAccountType);
        // Set without waiting for a reply, so with a stored account the counters can be sent right
        // after Init.
        Current.IsLogin = true;
    }

    /// <summary>The hook of a social login. The client has no such provider, so it never succeeds.</summary>
    public static void FbLogin(Action successAct) { }

    public static void Login()
    {
        if (Current.Account != "")
            Send(LoginRequest);
    }

    /// <summary>Stores the account and introduces it to the server.</summary>
    public static void NewPlayer(string account)
    {
        // Must be set before Send, which puts the session's account into the body.
        Current.Account = account;
        SaveData.SetSecretString(AccountKey, account);

        var locale = DeviceLocale.Current;
        // Whole days since the day stored by Init: a difference of three times TimeTool.Day gives
        // 3, and the first day gives 0.
        var days = (TimeTool.GetTodayTime() - SaveData.GetNumber<long>(FirstTimeKey)) / TimeTool.Day;
        Send(
            NewPlayerRequest,
            Field("accountType", "1")
                + Field("regionEquipment", locale.Region)
                + Field("languagesEquipment", $"{locale.Language}")
                + Field("gpsEquipment", "")
                + Field("lastloginDays", $"{days}")
        );
    }

    public static void AddVideoWatchTime() => Report("updateAdInitiativeNum");

    public static void AddVideoClickTime() => Report("updateClickNum");

    public static void AddRate() => Report("updateIsEvaluation");

    private static void Report(string requestName)
    {
        if (Current.Account != "" && Current.IsLogin)
            Send(requestName);
    }

    private static void Send(string requestName, string extraFields = "")
    {
        var host = GameSettings.Current.AnalyticsHost;
        // Without a host nothing is sent and no callback runs, but the account has already been
        // stored by NewPlayer.
        if (host == "")
            return;

        // HttpTool adds a slash, the request name and ".json" to this base.
        var server = new UriBuilder(Uri.UriSchemeHttps, host, Port, ServerPath).Uri.AbsoluteUri;
        var body = Field("account", Current.Account) + Field("type", Current.Type) + extraFields;
        HttpTool.Post(server, requestName, body, errorAction: null, SuccessComplete);
    }

    /// <summary>
    /// Each field brings its own leading "&amp;", so fields can be joined in any number without a
    /// separator; type 2 becomes "&amp;type=2". Encoding keeps an "&amp;" or "=" inside a value
    /// from splitting it.
    /// </summary>
    private static string Field(string name, string value) => $"&{name}={WebUtility.UrlEncode(value)}";

    private static void SuccessComplete(string result)
    {
        // HttpTool calls this only after parsing the same text as a JSON object, so neither the
        // parse nor the property lookup throws here.
        using var reply = JsonDocument.Parse(result);
        var requestName = reply.RootElement.TryGetProperty("interfaceName", out var name) ? name.ToString() : "";
        LogTool.Log($"MorvaneAnalysis {requestName}");
        if (requestName is NewPlayerRequest or LoginRequest)
            Current.IsLogin = true;
    }

    /// <summary>
    /// Kept in a slot of the current runtime rather than in static fields. Until Init runs, the
    /// empty account blocks Login and the counters.
    /// </summary>
    private sealed class Session
    {
        public string Account { get; set; } = "";

        public string Type { get; set; } = DefaultAccountType;

        public bool IsLogin { get; set; }
    }
}
