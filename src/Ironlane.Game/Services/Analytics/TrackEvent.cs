using Ironlane.Engine;
using Ironlane.Game.Services.Sdk;

namespace Ironlane.Game.Services.Analytics;

/// <summary>
/// Where the game reports what the player does. The hooks fix the vocabulary for an analytics back end, but record
/// and send nothing. The one thing kept, on this machine, is the number of days on which the game was started.
/// </summary>
public static class TrackEvent
{
    private const string LoginDaysKey = "Login_Days";
    private const string NextEventTimeKey = "Next_Event_Time";
    private const long LoginDelayMilliseconds = 2000;

    private static Session Current => Runtime.Current.Slot<Session>();

    public static void Init()
    {
        Current.IsInit = true;
        Current.StartTime = TimeTool.GetTime();
        AdTickObject.Instance.AddAction(LoginDays);
    }

    public static void Event(string eventName) { }

    public static void Event(string eventName, string eventLabel) { }

    public static void StartLevel(string levelId) { }

    public static void FailLevel(string levelId) { }

    public static void FinishLevel(string levelId) { }

    public static void AdRequireTrack(int adsType, int unitId) { }

    public static void AdShowTrack(int adsType, int unitId) { }

    /// <summary>Waits on the tick until start-up is over, then counts today if no earlier start has.</summary>
    public static void LoginDays()
    {
        var now = TimeTool.GetTime();
        if (now - Current.StartTime < LoginDelayMilliseconds)
            return;

        AdTickObject.Instance.RemoveAction(LoginDays);
        if (!Current.IsInit)
            return;

        var days = SaveData.GetNumber<int>(LoginDaysKey);
        if (now > SaveData.GetNumber<long>(NextEventTimeKey))
        {
            days++;
            if (days is 2 or 3 or 7)
                Event(LoginDaysKey, $"{days}");
        }

        SaveData.SetNumber(LoginDaysKey, days);
        SaveData.SetNumber(NextEventTimeKey, NextDayStart(now));
    }

    /// <summary>Late in the UTC day the SDK's "tomorrow" has already begun, and the next day is the one after it.</summary>
    private static long NextDayStart(long now)
    {
        var tomorrow = TimeTool.GetTomorrowTime();
        return tomorrow < now ? tomorrow + TimeTool.Day : tomorrow;
    }

    private sealed class Session
    {
        public bool IsInit { get; set; }

        public long StartTime { get; set; }
    }
}
