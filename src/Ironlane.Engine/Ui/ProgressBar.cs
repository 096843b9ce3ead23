using Ironlane.Engine.Tweening;

namespace Ironlane.Engine.Ui;

/// <summary>A value out of a maximum, shown by its gauge "fill" and, if it has a label "title", as "value/maximum".</summary>
public sealed class ProgressBar : Panel
{
    private float _value;
    private float _max = 100;
    private (int Value, int Max)? _titled;

    public float Value
    {
        get => _value;
        set
        {
            _value = value;
            Refresh();
        }
    }

    public float Max
    {
        get => _max;
        set
        {
            _max = value;
            Refresh();
        }
    }

    /// <summary>Whether its gauges are cut into one segment for each unit of the maximum.</summary>
    public bool IsSegmented { get; set; }

    /// <summary>Runs the value evenly to another, in place of any tween that it has.</summary>
    public Tween TweenValue(float to, float seconds)
    {
        KillTweens();
        return Tween.Value(Value, to, seconds, value => Value = value).On(this).Eased(Ease.Linear);
    }

    internal void Refresh()
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Gauge gauge)
                Fill(gauge);
            else if (Children[i] is Label { Name: "title" } title)
                Caption(title);
        }
    }

    private void Fill(Gauge gauge)
    {
        if (IsSegmented)
            gauge.Segments = (int)_max;
        if (gauge.Name == "fill")
            gauge.Fraction = _max > 0 ? Math.Clamp(_value / _max, 0, 1) : 0;
    }

    private void Caption(Label title)
    {
        var figures = (Value: (int)MathF.Round(_value), Max: (int)MathF.Round(_max));
        if (figures == _titled)
            return;
        _titled = figures;
        title.Text = $"{figures.Value}/{figures.Max}";
    }
}
