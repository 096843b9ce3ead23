namespace Ironlane.Engine.Platform;

/// <summary>Letter keys that went down, kept as capitals. A phone has none, so only test mode passes them on.</summary>
public sealed class Keyboard
{
    private readonly HashSet<char> _sinceFrame = [];
    private readonly HashSet<char> _sinceStep = [];

    public void Press(char letter)
    {
        var capital = char.ToUpperInvariant(letter);
        _sinceFrame.Add(capital);
        _sinceStep.Add(capital);
    }

    /// <summary>For frame hooks: true during one frame for each press.</summary>
    public bool WentDown(char letter) => _sinceFrame.Contains(letter);

    /// <summary>For step hooks: true during one step for each press, however frames and steps interleave.</summary>
    public bool WentDownThisStep(char letter) => _sinceStep.Contains(letter);

    internal void EndStep() => _sinceStep.Clear();

    internal void EndFrame() => _sinceFrame.Clear();
}
