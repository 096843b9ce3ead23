namespace Ironlane.Engine.Storage;

/// <summary>The saved data: whole numbers, floats and texts by key.</summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, int> _ints = [];
    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, string> _texts = [];

    /// <summary>A store that begins empty, or with what was saved.</summary>
    public PreferenceStore(PreferenceSnapshot? saved = null)
    {
        if (saved is not null)
            (_ints, _floats, _texts) = (new(saved.Ints), new(saved.Floats), new(saved.Texts));
    }

    /// <summary>The game asked for its writes to be made permanent.</summary>
    public event Action? FlushRequested;

    /// <summary>Counts the changes, so that whoever keeps the store can tell when it is behind.</summary>
    public long Revision { get; private set; }

    public int GetInt(string key, int fallback = 0) => _ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => _floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => _texts.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Set(_ints, key, value);

    public void SetFloat(string key, float value) => Set(_floats, key, value);

    public void SetString(string key, string value) => Set(_texts, key, value);

    public void DeleteAll()
    {
        _ints.Clear();
        _floats.Clear();
        _texts.Clear();
        Revision++;
    }

    public void Flush() => FlushRequested?.Invoke();

    public PreferenceSnapshot Snapshot() => new(_ints.ToDictionary(), _floats.ToDictionary(), _texts.ToDictionary());

    private void Set<T>(Dictionary<string, T> entries, string key, T value)
    {
        if (entries.TryGetValue(key, out var held) && EqualityComparer<T>.Default.Equals(held, value))
            return;

        entries[key] = value;
        Revision++;
    }
}
