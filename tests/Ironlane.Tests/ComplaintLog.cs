using Ironlane.Engine.Logging;

namespace Ironlane.Tests;

/// <summary>The warnings and errors that a runtime logs, each of which a test must take before it ends.</summary>
public sealed class ComplaintLog
{
    private readonly List<string> _lines = [];

    /// <summary>Keeps a line if it is a warning or an error, and says whether it did.</summary>
    public bool Note(LogLevel level, string line)
    {
        if (level == LogLevel.Info)
            return false;
        _lines.Add(line);
        return true;
    }

    /// <summary>The complaints so far, which are then forgotten.</summary>
    public string[] Take()
    {
        string[] taken = [.. _lines];
        _lines.Clear();
        return taken;
    }

    public void AssertNoneLeft() => Assert.Empty(_lines);
}
