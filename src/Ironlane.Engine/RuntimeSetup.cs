using Ironlane.Engine.Logging;
using Ironlane.Engine.Platform;
using Ironlane.Engine.Storage;

namespace Ironlane.Engine;

/// <summary>What a host decides about a <see cref="Runtime"/>. The same setup and input give the same game.</summary>
public sealed record RuntimeSetup
{
    public int Seed { get; init; } = 1;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public ScreenSize Screen { get; init; } = ScreenSize.Standard;
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The saved data; an empty store in memory when left out.</summary>
    public PreferenceStore? Store { get; init; }

    /// <summary>A log that the host already listens to; a fresh one when left out.</summary>
    public Log? Log { get; init; }
}
