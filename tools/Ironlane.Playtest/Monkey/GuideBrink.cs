using Ironlane.Game.Screens.Tutorial;

namespace Ironlane.Playtest.Monkey;

/// <summary>A player on the brink of some guides: the chapter, the runs played, and the level if beyond the chapter's first.</summary>
/// <param name="IsNewSpecial">Whether a new special mission has just been given.</param>
/// <param name="IsMissionDone">Whether the missions wait to be claimed.</param>
internal sealed record GuideBrink(
    int Chapter,
    int Runs,
    GuideId[] Guides,
    int Level = 0,
    bool IsNewSpecial = false,
    bool IsMissionDone = false
);
