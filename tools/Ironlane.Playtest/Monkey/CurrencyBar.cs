using Ironlane.Game.Core;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Monkey;

/// <summary>The currency bar at rest, which must show the profile's own figures.</summary>
public static class CurrencyBar
{
    /// <summary>The first counter that disagrees with the profile, or null when all agree. The chips count only where shown.</summary>
    public static string? Fault(HeadlessGame game)
    {
        (string Text, long Owned)[] counters =
        [
            ("CPText", Profile.Gold),
            ("ZSText", Profile.Diamond),
            .. game.CanSee("ChipText") ? [("ChipText", (long)Profile.Chip)] : Array.Empty<(string, long)>(),
        ];
        foreach (var (text, owned) in counters)
        {
            if (game.Read(text) is var shown && shown != Global.SetNum(owned))
                return $"The currency bar's {text} shows {shown} for {Global.SetNum(owned)}";
        }
        return null;
    }
}
