using Ironlane.Engine.Tweening;

namespace Ironlane.Engine.Ui.Packages;

/// <summary>One property of one widget over time. It holds its first value before its first key and its last after the last.</summary>
internal sealed class Track(Value? target, Action<Widget, float> set, Track.Key[] keys)
{
    private static readonly Dictionary<string, Action<Widget, float>> Properties = new()
    {
        ["x"] = (widget, x) => widget.Offset = widget.Offset with { X = x },
        ["y"] = (widget, y) => widget.Offset = widget.Offset with { Y = y },
        ["alpha"] = (widget, alpha) => widget.Alpha = alpha,
        ["rotation"] = (widget, angle) => widget.Rotation = angle,
        ["scale"] = (widget, scale) => widget.Scale = new Vector2(scale),
        ["scaleX"] = (widget, x) => widget.Scale = widget.Scale with { X = x },
        ["scaleY"] = (widget, y) => widget.Scale = widget.Scale with { Y = y },
        ["visible"] = (widget, amount) => widget.Visible = amount > 0,
    };

    public float End => keys[^1].Time;

    /// <summary>The tracks of an "animate" element: each of its properties for each of its targets.</summary>
    public static List<Track> Read(Node node)
    {
        if (node.Kind != "animate")
            throw node.Source.Fault($"a transition holds <animate> and <hook>, not <{node.Kind}>");
        var read = new AttributeReader(node);
        Value?[] targets = read["target"] is { } names ? [.. names.Words.Select(names.Part)] : [null];
        var (delay, stagger) = (read["delay"]?.Number ?? 0, read["stagger"]?.Number ?? 0);
        var tracks = new List<Track>();
        foreach (var (property, set) in Properties)
        {
            if (read[property] is { } keys)
                tracks.AddRange(
                    targets.Select((target, i) => new Track(target, set, ReadKeys(keys, delay + i * stagger)))
                );
        }
        read.RejectTheRest();
        return tracks;
    }

    public Widget TargetIn(Panel owner) =>
        target is null ? owner : owner.Find(target.Text) ?? throw target.Expected("a part of the transition's panel");

    public void Pose(Widget widget, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
        {
            set(widget, keys[next == 0 ? 0 : ^1].Amount);
            return;
        }
        var (from, to) = (keys[next - 1], keys[next]);
        set(widget, float.Lerp(from.Amount, to.Amount, to.Ease.At((time - from.Time) / (to.Time - from.Time))));
    }

    /// <summary>Reads "0: 80, 0.25: 0 outBack": times, values and, where not the usual, the ease that leads to each.</summary>
    private static Key[] ReadKeys(Value written, float delay)
    {
        var keys = Array.ConvertAll(written.Text.Split(','), key => ReadKey(written.Part(key.Trim()), delay));
        var inOrder = keys.Zip(keys.Skip(1)).All(pair => pair.First.Time <= pair.Second.Time);
        return inOrder ? keys : throw written.Expected("in order of time");
    }

    private static Key ReadKey(Value key, float delay)
    {
        if (
            key.Text.Split(':') is not [var time, var rest]
            || key.Part(rest).Words is not [var amount, .. { Length: < 2 } ease]
        )
            throw key.Expected("a key such as \"0.25: 1 outBack\"");
        return new Key(
            delay + key.Part(time).Number,
            key.Part(amount).Number,
            ease is [var name] ? key.Part(name).As<Ease>() : Ease.OutQuad
        );
    }

    /// <summary>A time, the value at it, and the ease by which the value is reached from the key before.</summary>
    internal readonly record struct Key(float Time, float Amount, Ease Ease);
}
