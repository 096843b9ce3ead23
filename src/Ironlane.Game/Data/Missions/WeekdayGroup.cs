using Ironlane.Game.Core;

namespace Ironlane.Game.Data.Missions;

/// <summary>
/// The three stretches of the week that each have their own special chain, named by their first weekday.
/// </summary>
public static class WeekdayGroup
{
    public const int MondayToTuesday = 1;
    public const int WednesdayToThursday = 3;
    public const int FridayToSunday = 5;

    public static int Today =>
        (DayOfWeek)Global.GetDayOfWeek() switch
        {
            DayOfWeek.Monday or DayOfWeek.Tuesday => MondayToTuesday,
            DayOfWeek.Wednesday or DayOfWeek.Thursday => WednesdayToThursday,
            _ => FridayToSunday,
        };
}
