using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Profile;

namespace Ironlane.Game.Screens.Results;

/// <summary>The longest run ever, and the longest of the day.</summary>
public readonly record struct BestDistances(float BestMileage, float BestTodayValue)
{
    private const string DayEndKey = "TomorrowTime";

    /// <summary>Reads both. A day that is over takes its best with it, and the next one begins.</summary>
    public static BestDistances Read()
    {
        if (!long.TryParse(LocalDataTool.GetString(DayEndKey), out var dayEnd) || Global.GetTime() > dayEnd)
            LocalDataTool.SetFloat(ProfileKeys.BestTodayValue, 0);
        LocalDataTool.SetString(DayEndKey, $"{Global.GetTomorrowTime()}");
        return new(LocalDataTool.GetFloat(ProfileKeys.BestMileage), LocalDataTool.GetFloat(ProfileKeys.BestTodayValue));
    }

    public static void Record(float miles)
    {
        var best = Read();
        LocalDataTool.SetFloat(ProfileKeys.BestMileage, MathF.Max(best.BestMileage, miles));
        LocalDataTool.SetFloat(ProfileKeys.BestTodayValue, MathF.Max(best.BestTodayValue, miles));
    }
}
