using Ironlane.Game.Data.Import;

namespace Ironlane.Playtest.Lint;

/// <summary>The faults found so far, each as one line that names a file and a key in it.</summary>
public sealed class LintReport
{
    private readonly List<string> _faults = [];

    public IReadOnlyList<string> Faults => _faults;

    /// <summary>A place to hold to rules: a file or resource path, and a row, line or name within it.</summary>
    public Place At(string file, object key) => new(this, $"{file}: {key}");

    /// <summary>A row of the table that <typeparamref name="THolder"/> holds.</summary>
    public Place At<THolder>(object key)
        where THolder : IDataCollectionTemplete =>
        At(TableAsset.Folder + typeof(THolder).Name + TableAsset.Extension, key);

    public void Add(string fault)
    {
        if (!_faults.Contains(fault))
            _faults.Add(fault);
    }
}
