using Ironlane.Game.Screens.Tutorial;

namespace Ironlane.Playtest.Monkey;

/// <summary>A player on the brink of some guides: the chapter, the runs played, and the level if beyond the chapter's first.</summary>
/// <param name="IsNewDay">Whether the clock moves on far enough for a new special mission.</param>
/// <param name="IsMissionDone">Whether a mission waits to be claimed.</param>
internal sealed record GuideBrink(
    int Chapter,
    int Runs,
    GuideId[] Guides,
    int Level = 0,
    bool IsNewDay = false,
    bool IsMissionDone = false
);
