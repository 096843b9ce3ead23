namespace Ironlane.Engine.Ui.Packages;

/// <summary>A transition as written: its tracks and hooks, shared by every copy of its component.</summary>
internal sealed class Timeline
{
    public Timeline(Node node)
    {
        var read = new AttributeReader(node);
        Name = read["name"]?.Text ?? "";
        Loops = read["loop"]?.Flag ?? false;
        Tracks = [.. node.Children.Where(child => child.Kind != "hook").SelectMany(Track.Read)];
        Hooks = [.. node.Children.Where(child => child.Kind == "hook").Select(ReadHook).OrderBy(hook => hook.Time)];
        var lastEvent = Tracks
            .Select(track => track.End)
            .Concat(Hooks.Select(hook => hook.Time))
            .DefaultIfEmpty()
            .Max();
        Length = Math.Max(read["length"]?.Number ?? 0, lastEvent);
        read.RejectTheRest();
        if (Length <= 0)
            throw node.Source.Fault("the transition takes no time");
    }

    public string Name { get; }
    public float Length { get; }

    /// <summary>Whether it plays by itself, over and over, whenever its panel is seen.</summary>
    public bool Loops { get; }
    public Track[] Tracks { get; }
    public (string Name, float Time)[] Hooks { get; }

    public Transition Bind(Panel owner) => new(this, Array.ConvertAll(Tracks, track => track.TargetIn(owner)));

    private static (string Name, float Time) ReadHook(Node hook) =>
        (hook.Require("name").Text, hook.Require("at").Number);
}
