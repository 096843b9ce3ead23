using System.Globalization;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui.Packages;

/// <summary>An attribute as written, and the ways to read it. Each fails with the place and what was expected.</summary>
internal sealed record Value(string Name, string Text, Source Source)
{
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public float Number =>
        float.TryParse(Text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Expected("a number");

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw Expected("true or false");

    /// <summary>Two numbers, or one for both.</summary>
    public Vector2 Pair =>
        Words switch
        {
            [var both] => new Vector2(Part(both).Number),
            [var x, var y] => new Vector2(Part(x).Number, Part(y).Number),
            _ => throw Expected("one or two numbers"),
        };

    /// <summary>"22", "50%" or "50%-120".</summary>
    public Length Length =>
        Text.Split('%') switch
        {
            [_] => new Length(0, Number),
            [var percent, var units] => new Length(Part(percent).Number / 100, units == "" ? 0 : Part(units).Number),
            _ => throw Expected("a length"),
        };

    /// <summary>"#rrggbb" or a colour's name, then perhaps its opacity in percent: "ink/60".</summary>
    public Colour Colour
    {
        get
        {
            if (Text.Split('/') is [var colour, var opacity])
                return Part(colour).Colour.WithAlpha(Part(opacity).Number / 100);
            if (Colour.TryParse(Text, out var written))
                return written;
            return Source.Package.Find("colour", Text)?.Require("value").Colour ?? throw Expected("a colour");
        }
    }

    /// <summary>One colour, or two, which run downwards unless "across" or "radial" comes first.</summary>
    public Paint Paint =>
        Words switch
        {
            [var flat] => new Paint(Part(flat).Colour),
            [var from, var to] => new Paint(Part(from).Colour, Part(to).Colour),
            [var kind, var from, var to] => new Paint(
                Part(from).Colour,
                Part(to).Colour,
                Part(kind).As<GradientKind>()
            ),
            _ => throw Expected("one or two colours"),
        };

    /// <summary>A colour, a width and perhaps a drop: "ink 3".</summary>
    public (Colour Colour, float Width, float Drop) Stroke =>
        Words switch
        {
            [var colour, var width] => (Part(colour).Colour, Part(width).Number, 0),
            [var colour, var width, var drop] => (Part(colour).Colour, Part(width).Number, Part(drop).Number),
            _ => throw Expected("a colour and a width"),
        };

    public Alignment Alignment =>
        Text switch
        {
            "left" or "top" => Alignment.Start,
            "centre" => Alignment.Centre,
            "right" or "bottom" => Alignment.End,
            _ => throw Expected("left, top, centre, right or bottom"),
        };

    /// <summary>The component or picture that it names.</summary>
    public Node Item => Source.Package.FindItemNode(Text) ?? throw Expected("a component or picture");

    public T As<T>()
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(Text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(Text, ignoreCase: true)
            : throw Expected("one of " + string.Join(", ", Enum.GetNames<T>()));

    /// <summary>A piece of this attribute, to be read in its turn.</summary>
    public Value Part(string text) => this with { Text = text };

    public ContentException Expected(string what) => Source.Fault($"{Name}: \"{Text}\" is not {what}");
}
