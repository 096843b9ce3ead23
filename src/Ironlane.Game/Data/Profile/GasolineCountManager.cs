using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Services;
using Ironlane.Game.Services.Notifications;

namespace Ironlane.Game.Data.Profile;

/// <summary>
/// Refills the tank. All it keeps is the moment at which the tank will be full, so gasoline comes back just the same
/// while the game is closed. Times are milliseconds of the game clock.
/// </summary>
public sealed class GasolineCountManager : Singleton<GasolineCountManager>
{
    /// <summary>How long one unit takes to come back.</summary>
    public const long RecoverTime = 1_800_000;

    private const string FullTankContentId = "10298";
    private const string FullTankTitleId = "10299";

    private long _maxGasolineTime;

    /// <summary>Whether runs are free for now, as they are on a new player's first day.</summary>
    public bool IsHaveMaxGas => Global.GetTime() < _maxGasolineTime;

    private static RoleDataManager Profile => RoleDataManager.Instance;

    private static int UnitsShort => Profile.MaxGasoline - Profile.CurGasoline;

    private static long TimeUntilFull => Profile.GasolineFullTime - Global.GetTime();

    /// <summary>Makes runs free for so many seconds from now.</summary>
    public void AddMaxGasolineTime(int time)
    {
        _maxGasolineTime = Global.GetTime() + time * 1000L;
        LocalDataTool.SetSecretNumber(ProfileKeys.MaxGasolineTime, _maxGasolineTime);
    }

    /// <summary>Moves the full time, and the notification with it, after the amount has changed.</summary>
    /// <param name="changeNum">The units that were spent; negative for units that were added.</param>
    public long CountFullTime(int changeNum)
    {
        var now = Global.GetTime();
        var stored = Profile.GasolineFullTime;
        var full = now;
        if (UnitsShort > 0)
            full = stored > now ? stored + RecoverTime * changeNum : now + RecoverTime * UnitsShort;
        else
            PushTool.RemoveLocalNotification((int)NotiId.Gasoline);

        if (full == stored)
            return full;

        Profile.GasolineFullTime = full;
        LocalDataTool.SetSecretNumber(ProfileKeys.GasolineFullTime, full);
        PushTool.RemoveLocalNotification((int)NotiId.Gasoline);
        var seconds = (int)((full - now) / 1000);
        PushTool.AddLocalNotification(FullTankContentId, FullTankTitleId, (int)NotiId.Gasoline, seconds, 0, null);
        return full;
    }

    /// <summary>The time until the next unit comes back; 0 with a full tank.</summary>
    public long GetNextRecoverTime() => UnitsShort > 0 ? TimeUntilFull % RecoverTime : 0;

    /// <summary>Whether a unit has come back that the profile does not count yet.</summary>
    public bool GetIsRecover() => TimeUntilFull is var left && (left <= 0 || UnitsToCome(left) < UnitsShort);

    /// <summary>
    /// For a profile that is loading: takes up its free period, and counts in what came back meanwhile.
    /// </summary>
    public int GetCurGasoline()
    {
        _maxGasolineTime = LocalDataTool.GetSecretNumber(ProfileKeys.MaxGasolineTime, 0L);

        var left = TimeUntilFull;
        if (left <= 0)
            return Math.Max(Profile.CurGasoline, Profile.MaxGasoline);

        // More to come than the tank holds means that the clock was set back.
        var missing = UnitsToCome(left);
        if (missing > Profile.MaxGasoline)
            LogTool.Warn("ChangeTime");
        return (int)(Profile.MaxGasoline - missing);
    }

    private static long UnitsToCome(long timeUntilFull) => timeUntilFull / RecoverTime + 1;
}
