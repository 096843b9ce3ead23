using Ironlane.Engine.Graphics;

namespace Ironlane.Content.Effects.Kit;

/// <summary>The colours of effects. Ours are yellow or cyan, theirs magenta, and what kills outright red and white.</summary>
internal static class Hue
{
    public static readonly Colour White = Colour.White;
    public static readonly Colour Cream = Colour.Hex("#fff6c2");
    public static readonly Colour Lamplight = Colour.Hex("#ffd978");
    public static readonly Colour Lemon = Colour.Hex("#fff45e");
    public static readonly Colour Yellow = Colour.Hex("#ffd92e");
    public static readonly Colour Amber = Colour.Hex("#ffa318");
    public static readonly Colour Orange = Colour.Hex("#ff6f14");
    public static readonly Colour Ember = Colour.Hex("#e83a12");
    public static readonly Colour Ice = Colour.Hex("#d6fbff");
    public static readonly Colour Cyan = Colour.Hex("#2fdcff");
    public static readonly Colour Blue = Colour.Hex("#1b74ff");
    public static readonly Colour Green = Colour.Hex("#4df565");
    public static readonly Colour Violet = Colour.Hex("#b678ff");
    public static readonly Colour Blush = Colour.Hex("#ffdcee");
    public static readonly Colour Magenta = Colour.Hex("#ff2488");
    public static readonly Colour Wine = Colour.Hex("#5c0630");
    public static readonly Colour Red = Colour.Hex("#ff2238");
    public static readonly Colour Ash = Colour.Hex("#cfcadb");
    public static readonly Colour Smoke = Colour.Hex("#857c96");
    public static readonly Colour Soot = Colour.Hex("#4a4256");
    public static readonly Colour Char = Colour.Hex("#2a2230");
    public static readonly Colour Ink = Colour.Hex("#10142b");

    /// <summary>A life that starts at a strength and dies away.</summary>
    public static Colour[] Fading(this Colour colour, float strength = 1) =>
        [colour.WithAlpha(strength), colour.WithAlpha(0)];

    /// <summary>A life that is strongest in its middle.</summary>
    public static Colour[] Swelling(this Colour colour, float strength = 1) =>
        [colour.WithAlpha(0), colour.WithAlpha(strength), colour.WithAlpha(0)];

    /// <summary>A life that starts white-hot, takes its colour and then goes out.</summary>
    public static Colour[] Cooling(this Colour colour) =>
        [Colour.Lerp(colour, White, 0.75f), colour, colour, colour.WithAlpha(0)];
}
