using Ironlane.Engine.Ui;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Playing;

// Finding the way about the screens.
public sealed partial class AutoPlayer
{
    /// <summary>After each tap; long enough for any screen to take the next.</summary>
    private const double PauseSeconds = 0.9;
    private const int MostScrolls = 10;
    private const float ScrollShare = 0.3f;
    private const double ScrollSeconds = 0.6;

    /// <summary>No step of the tutorial wants more taps on one spot than this.</summary>
    private const int MostTapsOnAStep = 5;

    private const string ShopButton = "SBtn";
    private const string MissionsButton = "JBtn";

    /// <summary>The screens that may stand over the hub, topmost first, each with the button that closes it.</summary>
    private static readonly (UiEnum Screen, string Button)[] WaysBack =
    [
        (UiEnum.CompletePanel, "CompletedWindow/OkBtn"),
        (UiEnum.RatePanel, "GiveUpBtn"),
        (UiEnum.ModifiedShopPanel, "OkBtn"),
        (UiEnum.AircraftPanel, "OkBtn"),
        (UiEnum.WorkShopPanel, "OKBtn"),
        (UiEnum.JopPanel, "OKBtn"),
        (UiEnum.ShopPanel, "OkBtn"),
    ];

    /// <summary>Follows the tutorial, sits through what is shown and closes what is open, until the hub is clear.</summary>
    private void ReturnToHub()
    {
        for (_game.Wait(PauseSeconds); IsAtHub; _game.WaitUntil(() => !_game.CanSee("BoxOutWindow")))
        {
            if (!Guides.IsInGuide(GuideId.Null))
                FollowGuide();
            else if (_game.CanSee("LotteryWindow"))
                Tap("LotteryOkBtn");
            else if (Array.Find(WaysBack, way => _game.IsOpen(way.Screen)).Button is { } button)
                Tap(button);
            else if (!_game.CanSee("BoxOutWindow"))
                break;
        }
        _record.Ledger.Note();
    }

    /// <summary>The screen that each of the hub's buttons opens.</summary>
    private static readonly Dictionary<string, UiEnum> HubScreens = new()
    {
        [Offer.Garage] = UiEnum.ModifiedShopPanel,
        [Offer.DroneLab] = UiEnum.AircraftPanel,
        [Offer.Workshop] = UiEnum.WorkShopPanel,
        [ShopButton] = UiEnum.ShopPanel,
        [MissionsButton] = UiEnum.JopPanel,
    };

    /// <summary>
    /// Does as the tutorial says. It fails when a step does not move on however often it is tapped, and a failure names
    /// the guide and the button that it pointed at last.
    /// </summary>
    private void FollowGuide()
    {
        var (last, taps) = ((Guide: GuideId.Null, Spot: Vector2.Zero), 0);
        try
        {
            _game.FollowGuide(() =>
            {
                _record.Ledger.Note();
                var step = (Guide: _game.RunningGuide, Spot: _game.GuideHole?.RootBounds.Centre ?? _game.SteeringPoint);
                taps = step == last ? taps + 1 : 1;
                last = step;
                if (taps > MostTapsOnAStep)
                    throw new PlaytestException($"It stayed on one step through {MostTapsOnAStep} taps.");
            });
        }
        catch (PlaytestException fault) when (last.Guide != GuideId.Null)
        {
            throw new PlaytestException(
                $"The tutorial {last.Guide} pointed at {NameAt(last.Spot)}, and after a tap there: {fault.Message}"
            );
        }
    }

    /// <summary>The buttons under a point, whatever covers them, frontmost last.</summary>
    private string NameAt(Vector2 point) =>
        string.Join(
            " over ",
            _game
                .Runtime.Ui.Descendants()
                .OfType<Button>()
                .Where(button => button.IsOnScreen && button.Name != "" && button.RootBounds.Contains(point))
                .Select(button => button.Name)
                .DefaultIfEmpty($"{point}")
        );

    /// <summary>Goes from the hub to a screen, does something there, and comes back.</summary>
    private void Visit(string hubButton, Action errand)
    {
        if (!IsAtHub)
            return;
        Tap(hubButton);
        var screen = HubScreens[hubButton];
        _game.WaitUntil(() => _game.IsOpen(screen), what: $"{screen} to open after a tap on {hubButton}");
        errand();
        ReturnToHub();
    }

    private IEnumerable<Panel> Cards(string list) => ((Panel)_game.Find(list)).Children.Cast<Panel>();

    private void Tap(string path)
    {
        _game.WaitUntil(() => _game.CanSee(path), what: path);
        Tap(_game.Find(path));
    }

    private void Tap(Widget widget)
    {
        ScrollTo(widget);
        _game.WaitUntil(
            () => widget.Contains(_game.Runtime.Ui.HitTest(widget.RootBounds.Centre)),
            what: $"a way to tap {widget}"
        );
        _record.Ledger.Note();
        _game.Tap(widget);
        _record.Ledger.Note();
        _game.Wait(PauseSeconds);
    }

    private void ScrollTo(Widget widget)
    {
        var list = widget.Parent;
        while (list is not (null or ListView { Scroller: not null }))
            list = list.Parent;
        for (var scrolls = 0; list is not null; scrolls++)
        {
            var view = list.RootBounds;
            var away = widget.RootBounds.Centre.Y - view.Centre.Y;
            if (MathF.Abs(away) < view.Size.Y / 2)
                return;
            if (scrolls == MostScrolls)
                throw new PlaytestException($"{widget} can't be scrolled into view.");
            _game.Drag(
                view.Centre,
                view.Centre - Vector2.UnitY * (MathF.Sign(away) * view.Size.Y * ScrollShare),
                ScrollSeconds
            );
            _game.Wait(PauseSeconds);
        }
    }
}
