/*
 * Plays the headless game at random under one seed until ten minutes of game time have passed. The
 * constructor draws the device settings; Run then chooses a profile, hooks Watch to the end of
 * each frame, and makes moves before it finally proves the way home. Watch is both clock and
 * judge: it adds each frame's time to the total that ends the loop, and throws on a stray warning.
 * Run turns an exception from this work into the text it returns.
 */
using Ironlane.Engine;
using Ironlane.Engine.Platform;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Monkey;

/// <summary>One seed's worth of abuse. The seed decides the device, the profile and every move, so it replays exactly.</summary>
public sealed partial class Rampage : IDisposable
{
    public const int Minutes = 10;

    /// <summary>What the game rightly warns of when it finds the clock set back.</summary>
    private const string ClockWarning = "ChangeTime";

    private static readonly ScreenSize[] Screens = [ScreenSize.Standard, ScreenSize.Tall];

    private readonly int _seed;
    private readonly RandomSource _random;
    private readonly Coverage _coverage;
    private readonly TextWriter _trace;
    private readonly HeadlessGame _game;
    private readonly CurrencyAudit _audit = new();
    private readonly PoolAudit _pools = new();
    private double _seconds;

    public Rampage(int seed, Coverage coverage, TextWriter trace)
    {
        (_seed, _random, _coverage, _trace) = (seed, new RandomSource(seed), coverage, trace);
        // The screen is drawn before the language from the same random stream as the moves. A draw
        // added, removed or moved here shifts the later ones, so a seed noted earlier would play
        // out differently.
        _game = new HeadlessGame(
            new HeadlessOptions
            {
                Seed = seed,
                Screen = OneOf(Screens),
                Language = OneOf(Enum.GetValues<SystemLanguage>()),
            }
        )
        {
            ExpectsWarnings = true,
        };
    }

    /// <summary>Plays to the end, or to the first finding, which it returns.</summary>
    public string? Run()
    {
        try
        {
            ChooseProfile();
            _game.FrameEnded += Watch;
            // Only Watch advances the seconds, and they are read between moves, so a long move may
            // run past 600.
            while (_seconds < Minutes * 60)
                MakeMove();
            ProveWayHome();
            return null;
        }
        catch (Exception finding)
        {
            // A playtest finding speaks for itself; another exception is printed whole, with its
            // stack trace.
            return $"{(finding is PlaytestException ? finding.Message : finding)}\n  {Situation()}";
        }
    }

    public void Dispose() => _game.Dispose();

    private void Watch()
    {
        _seconds += HeadlessGame.FrameSeconds;
        if (_game.Complaints.Find(static complaint => !complaint.Contains(ClockWarning)) is { } warning)
            throw new PlaytestException($"The game warned: {warning}");
        _coverage.NoteFrame();
        _audit.Check();
        _pools.Check();
    }

    private void Trace(string move) => _trace.WriteLine($"{Situation()}: {move}");

    private string Situation() => $"{_seconds:0.00} s, {Config.CurGameState}, {string.Join(' ', _game.OpenScreens)}";

    private bool Chance(float share) => _random.Next() < share;

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[_random.Range(0, choices.Count)];
}
