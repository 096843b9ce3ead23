using Ironlane.Desktop.StandIns;

namespace Ironlane.Playtest.Headless;

/// <summary>The desktop around a game that has no window: it only notes what it was asked to do.</summary>
public sealed class HeadlessShell : IDesktopShell
{
    public bool IsInFront { get; set; } = true;

    public List<(string Title, string Text)> Notices { get; } = [];

    public List<Uri> BrowsedPages { get; } = [];

    public void Notify(string title, string text) => Notices.Add((title, text));

    public bool Browse(Uri page)
    {
        BrowsedPages.Add(page);
        return true;
    }
}
