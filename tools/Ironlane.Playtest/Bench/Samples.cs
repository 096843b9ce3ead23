namespace Ironlane.Playtest.Bench;

/// <summary>A series of figures, with room made beforehand so that taking them allocates nothing.</summary>
internal sealed class Samples(int expected = 8192)
{
    private readonly List<double> _values = new(expected);

    public int Count => _values.Count;
    public double Median => Percentile(50);

    public void Add(double value) => _values.Add(value);

    public void Clear() => _values.Clear();

    public double Percentile(int percent) => _values.Order().ElementAt((_values.Count - 1) * percent / 100);
}
