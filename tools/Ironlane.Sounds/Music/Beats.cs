using static Ironlane.Sounds.Instruments.Drum;

namespace Ironlane.Sounds.Music;

/// <summary>The beats and fills that several scores share. A fill replaces the last steps of a section's beat.</summary>
internal static class Beats
{
    public static readonly Beat Silence = new();

    public static readonly Beat Pulse = new() { [Kick] = "X...", [Hat] = "..x." };

    public static readonly Beat HalfTime = new()
    {
        [Kick] = "X... ..x. .... ....",
        [Snare] = ".... .... X... ....",
        [Ride] = "x...",
    };

    /// <summary>Four bars of snare that double in speed and grow.</summary>
    public static readonly Beat Roll = new()
    {
        [Kick] = "X...",
        [Snare] = "o... o... o... o...  o.o. o.o. o.o. o.o.  x.o. x.o. x.o. x.oo  xoxo xoxo xxxx XXXX",
    };

    public static readonly Beat FinalHit = new() { [Kick] = "X... .... .... ....", [LowTom] = "x... .... .... ...." };

    public static readonly Beat SnareFill = new() { [Kick] = "X...", [Snare] = "XoxX" };

    public static readonly Beat TomFill = new()
    {
        [Kick] = "X... X...",
        [Snare] = "Xxx. ....",
        [HighTom] = "...X Xx..",
        [LowTom] = ".... ..XX",
    };

    public static readonly Beat LongFill = new()
    {
        [Kick] = "X..X ..X. X... X...",
        [Snare] = "X.oX .oX. Xx.. ....",
        [HighTom] = ".... .... ..Xx Xx..",
        [LowTom] = ".... .... .... ..XX",
    };

    /// <summary>One crack of the snare and a breath, before a drop.</summary>
    public static readonly Beat Breath = new() { [Kick] = "X...", [Snare] = "X..." };
}
