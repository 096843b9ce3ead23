using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ironlane.Playtest.Bench;

/// <summary>The figures that probes have taken, by name. They cross from a probe's process as a line of JSON.</summary>
internal sealed class Readings
{
    private readonly Dictionary<string, double> _figures = [];

    /// <summary>Not a number where nothing was measured, which meets no target.</summary>
    public double this[string name]
    {
        get => _figures.GetValueOrDefault(name, double.NaN);
        set => _figures[name] = value;
    }

    public string ToJson() => JsonSerializer.Serialize(_figures, ReadingsJson.Default.DictionaryStringDouble);

    public void AddJson(string json)
    {
        foreach (var (name, figure) in JsonSerializer.Deserialize(json, ReadingsJson.Default.DictionaryStringDouble)!)
            _figures[name] = figure;
    }
}

/// <summary>The form of the readings' JSON, written when the tool is built, for a probe compiled as native code.</summary>
[JsonSerializable(typeof(Dictionary<string, double>))]
internal sealed partial class ReadingsJson : JsonSerializerContext;
