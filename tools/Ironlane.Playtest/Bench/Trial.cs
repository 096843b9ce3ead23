using Ironlane.Desktop.Rendering.Quality;
using Ironlane.Playtest.Bench.Probes;

namespace Ironlane.Playtest.Bench;

/// <summary>A group of targets, and the probes that take the readings for them.</summary>
internal sealed record Trial(string Name, IProbe[] Probes, Func<Readings, IEnumerable<Target>> Targets)
{
    /// <summary>Pools grow to the busiest moment yet, and a busier one still comes now and then; a leak grows tenfold.</summary>
    private const double Flat = 1.25;

    /// <summary>The milliseconds of a frame at sixty frames a second.</summary>
    private const double FrameBudget = 1000.0 / 60;

    /// <summary>One frame in a hundred may run half as long again, which a player sees as a rare hitch at most.</summary>
    private const double RareFrameBudget = 25;

    /// <summary>The cores that the game may keep busy in a run, and at the hub, where the garage is.</summary>
    private const double CoresInFight = 2;
    private const double CoresInGarage = 1.5;

    public static IReadOnlyList<Trial> All { get; } =
    [
        new("logic", [new LogicProbe()], Logic),
        new("start", [new BareProbe(), new StartProbe()], Start),
        new("play", [new BareProbe(), new PlayProbe()], Play),
        new("endurance", [new EnduranceProbe()], Endurance),
    ];

    private static IEnumerable<Target> Logic(Readings read) =>
        [new("headless fight / real time", read["headless speed"], 100, "x") { IsFloor = true }];

    private static IEnumerable<Target> Start(Readings read) =>
        [
            Target.Ratio("first picture / bare window's", read["first picture"], read["bare first picture"], 3, "ms"),
            new("launch to hub", read["hub"], 3000, "ms"),
            new("out of sight, of one core", read["idle load"], 2, "%"),
        ];

    private static IEnumerable<Target> Play(Readings read) =>
        [
            .. Frames("fight", read, CoresInFight),
            // The road streams under a camera that keeps still: a world drawn only every other frame judders.
            new("fight: frames with a fresh world", 100 * read["fight fresh worlds"], 100, "%") { IsFloor = true },
            .. Frames("garage", read, CoresInGarage),
            new("allocated a frame: the game's thread", read["fight bytes"], 4096, "B"),
            new("allocated a frame: all threads", read["fight bytes with music"], 4096, "B"),
            new("full collections in the fight", read["full collections"], 0, ""),
            new("most triangles in a frame", read["triangles"], 50_000, "")
            {
                Detail = $"the fight's {read["fight triangles"]}, the garage's {read["garage triangles"]}",
            },
            new("worst frame after loading", read["worst frame"], 50, "ms"),
            Target.Ratio("peak memory / bare window's", read["memory"], read["bare memory"], 2, "MB"),
        ];

    private static IEnumerable<Target> Frames(string place, Readings read, double cores) =>
        [
            Target.Ratio($"{place}: median / bare frame", read[$"{place} median"], read["bare frame"], 15, "ms"),
            Target.Ratio($"{place}: 99th percentile / median", read[$"{place} 99th"], read[$"{place} median"], 2, "ms"),
            new($"{place}: median", read[$"{place} median"], FrameBudget, "ms")
            {
                Detail = Qualities(read[$"{place} finest step"], read[$"{place} coarsest step"]),
            },
            new($"{place}: 99th percentile", read[$"{place} 99th"], RareFrameBudget, "ms"),
            new($"{place}: CPU a frame, all threads", read[$"{place} cpu"], cores * FrameBudget, "ms")
            {
                Detail = $"bare window's {read["bare cpu"]:0.##} ms",
            },
        ];

    /// <summary>How finely the world was drawn while frames were timed: a cheap frame may only be a coarse one.</summary>
    private static string Qualities(double finest, double coarsest) =>
        double.IsNaN(finest) || double.IsNaN(coarsest) ? ""
        : finest == coarsest ? $"drawn at {QualityLadder.Steps[(int)finest]}"
        : $"drawn at {QualityLadder.Steps[(int)finest]} to {QualityLadder.Steps[(int)coarsest]}";

    private static IEnumerable<Target> Endurance(Readings read) =>
        from count in (string[])["objects", "widgets", "timers", "listeners", "textures", "megabytes"]
        select Target.Ratio(
            $"{count}: run {EnduranceProbe.LastRun} / run {EnduranceProbe.EarlyRun}",
            read[$"{count} {EnduranceProbe.LastRun}"],
            read[$"{count} {EnduranceProbe.EarlyRun}"],
            Flat
        );
}
