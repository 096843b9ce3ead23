using Ironlane.Game.Core;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Core.Utilities;

namespace Ironlane.Game.Screens.Hub;

/// <summary>A gift box that opens by itself at a time. Saved data may hold one; the game only ever clears it.</summary>
/// <param name="TargetTime">The game-clock time at which it is ready; 0 for none.</param>
/// <param name="Type">The box's type.</param>
/// <param name="CanPlayAD">Whether a video may open it sooner.</param>
public readonly record struct BoxUnlock(long TargetTime, int Type, bool CanPlayAD)
{
    public const int NoType = 5;

    private const string TimeKey = "targetTime";
    private const string TypeKey = "currentUnlockType";
    private const string VideoKey = "CanPlayAD";

    public bool IsReady => Type != NoType && TargetTime < Global.GetTime();

    public string TimeLeft =>
        DateTool.Instance.GetFormatBySecond(Math.Max(0, TargetTime - Global.GetTime()) / 1000, DateTool.CompactFormat);

    public static BoxUnlock Read() =>
        new(
            long.TryParse(LocalDataTool.GetString(TimeKey), out var time) ? time : 0,
            LocalDataTool.GetInt(TypeKey, NoType),
            LocalDataTool.GetInt(VideoKey) != 0
        );

    public static void Clear()
    {
        LocalDataTool.SetInt(TypeKey, NoType);
        LocalDataTool.SetString(TimeKey, "");
        LocalDataTool.SetInt(VideoKey, 0);
    }
}
