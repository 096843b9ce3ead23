/*
 * Keeps the current page as an index into a fixed array; setting a page by name or turning to the
 * next goes through the index setter, which checks the range and then raises the event.
 */
namespace Ironlane.Engine.Ui;

/// <summary>A panel's switch between named pages. A widget tied to some of the pages shows only on those.</summary>
public sealed class Controller
{
    private readonly string[] _pages;
    private int _index;

    internal Controller(string name, string[] pages) => (Name, _pages) = (name, pages);

    internal event Action? Turned;

    public string Name { get; }

    public int Index
    {
        get => _index;
        set
        {
            // As uint a negative index becomes huge, so one comparison rejects both ends.
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)value, (uint)_pages.Length);
            _index = value;
            // Raised even when the index stays the same.
            Turned?.Invoke();
        }
    }

    public string Page
    {
        get => _pages[_index];
        set =>
            Index = IndexOf(value) is >= 0 and var index
                ? index
                : throw new KeyNotFoundException($"controller \"{Name}\" has no page \"{value}\"");
    }

    /// <summary>
    /// With five pages, index 4 wraps to 0.
    /// </summary>
    internal void TurnPage() => Index = (Index + 1) % _pages.Length;

    internal int IndexOf(string page) => Array.IndexOf(_pages, page);
}
