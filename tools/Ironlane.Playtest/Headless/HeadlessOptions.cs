using Ironlane.Engine.Platform;
using Ironlane.Engine.Storage;

namespace Ironlane.Playtest.Headless;

/// <summary>The device that a <see cref="HeadlessGame"/> runs on, and the player who owns it.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;
    public ScreenSize Screen { get; init; } = ScreenSize.Standard;
    public SystemLanguage Language { get; init; } = SystemLanguage.English;
    public bool IsTestMode { get; init; }

    /// <summary>The saved data to start from; a new player's when left out.</summary>
    public PreferenceStore? Store { get; init; }
    public ManualClock? Clock { get; init; }
}
