using Ironlane.Game.Core;
using Ironlane.Game.Run.Buffs;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Monkey;

/// <summary>Where the monkey has been: how often it entered each screen, state, buff and guide, and which it never did.</summary>
public sealed class Coverage
{
    /// <summary>The shortest run that must have entered every screen, state and buff, each dozens of times on any seed.</summary>
    public const double EnforcedMinutes = 300;

    /// <summary>
    /// The shortest run that must have started every guide. Each starts at most once a seed, a few times in five
    /// hours and now and then not at all, so the run is five times as long.
    /// </summary>
    public const double GuidesEnforcedMinutes = 1500;

    private readonly Tally[] _tallies =
    [
        // The desktop's video is always ready, so nothing waits behind the mask.
        Tally.Of<UiEnum>("Screens", screen => Ui.IsWindowOpen(screen), UiEnum.Null, UiEnum.SetPanel, UiEnum.MaskPanel),
        Tally.Of<GameState>(
            "States",
            state => Config.CurGameState == state,
            GameState.GamePause,
            GameState.WaitComplete
        ),
        Tally.Of<BuffId>("Buffs", buff => Config.IsInGame() && Car.BuffManager.HasBuff(buff), BuffId.StartFastRunBuff),
        Tally.Of<GuideId>(
            "Guides",
            guide => Guides.IsInGuide(guide),
            GuidesEnforcedMinutes,
            GuideId.Null,
            GuideId.SpecialProp2,
            GuideId.SpecialProp3,
            GuideId.FirstGameGuide
        ),
    ];

    public TimeSpan Played { get; private set; }

    public void NoteFrame()
    {
        Played += TimeSpan.FromSeconds(HeadlessGame.FrameSeconds);
        foreach (var tally in _tallies)
            tally.Update();
    }

    public void Print(TextWriter output)
    {
        foreach (var tally in _tallies)
            output.WriteLine(tally);
    }

    /// <summary>
    /// Each screen, state, buff and guide that was never entered, with the tally that it belongs to, of the tallies
    /// that a run of this length must fill.
    /// </summary>
    public IEnumerable<string> Missed(double minutes) =>
        _tallies.Where(tally => tally.EnforcedMinutes <= minutes).SelectMany(tally => tally.Missed());

    /// <summary>Counts how often each of some conditions has come true.</summary>
    private sealed class Tally(string title, (string Name, Func<bool> Holds)[] conditions, double enforcedMinutes)
    {
        private readonly bool[] _held = new bool[conditions.Length];
        private readonly int[] _counts = new int[conditions.Length];

        /// <summary>A condition for each value of an enum, but for those that nothing in the game leads to.</summary>
        public static Tally Of<T>(string title, Func<T, bool> holds, params T[] unreachable)
            where T : struct, Enum => Of(title, holds, Coverage.EnforcedMinutes, unreachable);

        public static Tally Of<T>(string title, Func<T, bool> holds, double enforcedMinutes, params T[] unreachable)
            where T : struct, Enum =>
            new(
                title,
                [
                    .. Enum.GetValues<T>()
                        .Except(unreachable)
                        .Select(value => ($"{value}", (Func<bool>)(() => holds(value)))),
                ],
                enforcedMinutes
            );

        public double EnforcedMinutes => enforcedMinutes;

        public void Update()
        {
            for (var i = 0; i < conditions.Length; i++)
            {
                var holds = conditions[i].Holds();
                _counts[i] += holds && !_held[i] ? 1 : 0;
                _held[i] = holds;
            }
        }

        public IEnumerable<string> Missed() =>
            conditions.Zip(_counts).Where(pair => pair.Second == 0).Select(pair => $"{title}: {pair.First.Name}");

        public override string ToString() =>
            $"{title}, {_counts.Count(count => count > 0)} of {_counts.Length}: "
            + string.Join(", ", conditions.Zip(_counts, (condition, count) => $"{condition.Name} {count}"));
    }
}
