using System.Collections.Concurrent;

namespace Ironlane.Engine.Ui.Packages;

/// <summary>A folder of packages. What it has read never changes, so every runtime in the process shares it.</summary>
public sealed class UiLibrary
{
    private static readonly ConcurrentDictionary<string, UiLibrary> Libraries = new();

    private readonly ConcurrentDictionary<string, UiPackage> _packages = new();
    private readonly string _folder;

    private UiLibrary(string folder) => _folder = folder;

    public IEnumerable<UiPackage> Packages =>
        Directory.GetDirectories(_folder).Order().Select(folder => Package(Path.GetFileName(folder)));

    public static UiLibrary At(string folder) => Libraries.GetOrAdd(folder, static folder => new UiLibrary(folder));

    /// <summary>The package of a name, read at the first asking.</summary>
    public UiPackage Package(string name) =>
        _packages.GetOrAdd(name, static (name, self) => new UiPackage(self, Path.Combine(self._folder, name)), this);
}
