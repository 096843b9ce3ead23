using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Run.Enemies;
using Ironlane.Game.Run.Pickups;
using Ironlane.Game.Run.Projectiles;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Monkey;

// The proof that the game is never stuck: whatever the monkey did, a sensible player gets to the hub and starts a run.
public sealed partial class Rampage
{
    private const double LongestRunSeconds = 1800;
    private const double PatienceSeconds = 90;
    private const double StepSeconds = 0.4;

    /// <summary>How long the hub must stay bare, so that all that was under way has ended.</summary>
    private const double SettleSeconds = 3;

    /// <summary>The chance of agreeing on the consent screen rather than leaving it by its other controls.</summary>
    private const float AgreeShare = 0.3f;

    /// <summary>The controls that lead out of a screen, or on through it; of two, the first is taken.</summary>
    private static readonly string[] Exits =
    [
        "CircleClick",
        "SquareClick",
        "SkipBtn",
        "BackBtn",
        "startGameBtn",
        "CancelAdBtn",
        "CloseBtn",
        "LotteryOkBtn",
        "OkBtn",
        "OKBtn",
    ];

    private bool IsAtBareHub =>
        _game.OpenScreens.SequenceEqual([UiEnum.LogonPanel, UiEnum.TopPanel]) && _game.CanTap("StartBtn");

    private void ProveWayHome()
    {
        _game.Release();
        GoHome();
        CheckHub();
        WaitForGasoline();
        // The tutorial may answer the first tap with a reminder to upgrade.
        for (var tries = 0; tries < 2 && !Config.IsInGame(); tries++)
        {
            GoHome();
            _game.Tap("StartBtn");
        }
        _game.Wait(1);
        Steer();
        if (!Config.CheckGameState(GameState.InGame))
            throw new PlaytestException("No run starts from the hub.");
    }

    private void GoHome()
    {
        var (start, lastDriven, lastAway) = (_seconds, _seconds, _seconds);
        while (_seconds - lastAway < SettleSeconds)
        {
            if (_seconds - lastDriven > PatienceSeconds || _seconds - start > LongestRunSeconds)
                throw new PlaytestException("There is no way back to the hub.");
            if (Config.IsInGame())
            {
                Steer();
                lastDriven = lastAway = _seconds;
                continue;
            }
            if (!IsAtBareHub)
            {
                TakeExit();
                lastAway = _seconds;
            }
            _game.Wait(StepSeconds);
        }
    }

    private void TakeExit()
    {
        var exit = Controls()
            .Where(control => Exits.Contains(control.Name))
            .MinBy(control => Exits.IndexOf(control.Name));
        Trace($"leave by {exit}");
        if (_game.IsOpen(UiEnum.LoadPanel) && _game.CanTap("agreeBtn") && Chance(AgreeShare))
            _game.Tap("agreeBtn");
        else if (exit is not null)
            _game.Tap(exit);
        else if (_game.IsOpen(UiEnum.GuideClickPanel) || _game.IsOpen(UiEnum.ClearingPanel))
            _game.Tap(_game.SteeringPoint);
    }

    /// <summary>At rest, the currency bar tells the truth, the tutorial waits for nothing, and nothing is left of a run.</summary>
    private void CheckHub()
    {
        if (CurrencyBar.Fault(_game) is { } fault)
            throw new PlaytestException($"{fault}.");
        if (!Guides.IsInGuide(GuideId.Null))
            throw new PlaytestException($"The guide {Enum.GetValues<GuideId>().First(Guides.IsInGuide)} hangs.");
        if (Timers.TimeScale != 1 || Config.IsInSpecial || Config.IsHaveMagnet)
            throw new PlaytestException("The hub has kept the pace or the powers of a run.");
        var leftover = _game
            .Runtime.Scene.Roots.Where(root => root.IsActive)
            .SelectMany(root => root.FindAll<Component>())
            .FirstOrDefault(component =>
                component is (EnemyCarBase or BulletBase or PropBase) and { Owner.IsActive: true }
            );
        if (leftover is not null)
            throw new PlaytestException($"{leftover.Owner.Name} has outlived its run.");
    }

    /// <summary>Setting the clock back earns nothing, so the wait counts from the latest that it has read.</summary>
    private void WaitForGasoline()
    {
        if (Profile.IsCurrencyEnough(CurrencyType.Gasoline, 1))
            return;
        SetClock(_game.Clock.Now);
        SetClock(_latestTime + TimeSpan.FromMilliseconds(GasolineCountManager.RecoverTime));
        _game.Wait(1);
    }
}
