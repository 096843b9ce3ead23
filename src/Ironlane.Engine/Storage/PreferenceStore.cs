namespace Ironlane.Engine.Storage;

/// <summary>The saved data: whole numbers, floats and texts by key.</summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, int> _ints = [];
    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, string> _texts = [];

    /// <summary>The game asked for its writes to be made permanent.</summary>
    public event Action? FlushRequested;

    public bool HasKey(string key) => _ints.ContainsKey(key) || _floats.ContainsKey(key) || _texts.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => _floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => _texts.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => _ints[key] = value;

    public void SetFloat(string key, float value) => _floats[key] = value;

    public void SetString(string key, string value) => _texts[key] = value;

    public void DeleteAll()
    {
        _ints.Clear();
        _floats.Clear();
        _texts.Clear();
    }

    public void Flush() => FlushRequested?.Invoke();
}
