/*
 * Sends taps, drags and separate fingers to one shown panel and checks which widgets hear them, in
 * what order. The constructor gives Road, Card and Ok a click listener that writes its path to
 * _heard, so each test compares that list and may add further listeners of its own. Card lies over
 * Road, but Road is its sibling, so clicks from Card bubble past it.
 */
using Ironlane.Engine.Ui;

namespace Ironlane.Tests.Engine.Ui;

/// <summary>Pointer events in the UI: clicks, listeners, presses, hover and fingers.</summary>
public sealed class PointerTests : IDisposable
{
    private readonly List<string> _heard = [];
    /// <summary>
    /// Selecting Ok turns the controller to yes, which shows Ornament in the same card. Road has no
    /// size of its own and also lies under the card.
    /// </summary>
    private readonly UiBench _ui = new(
        """
        <panel name="Main">
          <controller name="agreed" pages="no yes" />
          <area name="Road" />
          <panel name="Card" x="0" y="0" w="400" h="200">
            <button name="Ok" x="0" w="100" toggle="true" turns="agreed" />
            <shape name="Ornament" fill="#ffffff" when="agreed:yes" />
          </panel>
        </panel>
        """
    );
    private readonly Panel _main;

    public PointerTests()
    {
        _main = _ui.Show();
        foreach (var path in new[] { "Road", "Card", "Card/Ok" })
            _main.Get(path).Clicked.Add(() => _heard.Add(path));
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_click_bubbles_until_it_is_stopped_and_a_failing_listener_stops_nothing()
    {
        var ok = _main.Get("Card/Ok");
        // This listener throws on both clicks, giving two complaints, yet the first click still
        // reaches Card. The second is stopped at Ok by the listener added after the broken one.
        ok.Clicked.Add(() => throw new InvalidOperationException("broken"));
        _ui.Tap("Ok");
        ok.Clicked.Add(click => click.StopPropagation());
        ok.Click();

        Assert.Equal(["Card/Ok", "Card", "Card/Ok"], _heard);
        Assert.Equal(2, _ui.Complaints.Count);
    }

    [Fact]
    public void A_listener_is_held_once()
    {
        var road = _main.Get("Road");
        // Clears the constructor's listener, so that only Hear can be recorded.
        road.Clicked.Clear();
        road.Clicked.Add(Hear);
        road.Clicked.Add(Hear);
        road.Click();
        // One removal is enough after two additions, because the second addition was not kept as
        // another copy.
        road.Clicked.Remove(Hear);
        road.Click();

        Assert.Equal(["heard"], _heard);

        void Hear() => _heard.Add("heard");
    }

    [Fact]
    public void Presses_pass_through_ornaments_and_whatever_is_untouchable()
    {
        _ui.Tap("Ok");
        Assert.True(_main.Get<Button>("Card/Ok").Selected);
        Assert.True(_main.Get("Card/Ornament").IsOnScreen);
        // Ornament is now on screen, and the press must pass through it to Ok.
        _ui.Tap("Ok");
        // Makes the card and the button inside it untouchable, so the same point falls through to
        // Road.
        _main.Get("Card").Touchable = false;
        _ui.Tap("Ok");

        Assert.Equal(["Card/Ok", "Card", "Card/Ok", "Card", "Road"], _heard);
    }

    [Fact]
    public void A_press_stays_with_its_widget_and_hovering_reaches_nothing()
    {
        var road = _main.Get("Road");
        road.Pressed.Add(press => _heard.Add($"press {press.PointerId}"));
        road.Swiped.Add(swipe => _heard.Add($"swipe {swipe.Delta.Y}"));
        road.Released.Add(() => _heard.Add("release"));

        _ui.Root.Pointers.Move(0, new Vector2(50, 900));
        // Ends at (50, 100), over Ok, yet Road hears the swipe and the release. No click is
        // recorded, and the move before the press left no trace.
        _ui.Drag(new Vector2(50, 600), new Vector2(0, -500));

        Assert.Equal(["press 0", "swipe -500", "release"], _heard);
    }

    [Fact]
    public void The_position_follows_the_first_finger_and_losing_focus_lifts_all_without_a_click()
    {
        var pointers = _ui.Root.Pointers;
        _main.Get("Road").Released.Add(release => _heard.Add($"release {release.PointerId}"));

        pointers.Press(4, new Vector2(100, 600));
        pointers.Press(5, new Vector2(700, 600));
        // Moving the second finger must leave Position with finger 4.
        pointers.Move(5, new Vector2(600, 600));
        // Both releases arrive, in the order of the presses, but the missing "Road" shows that
        // neither counts as a click.
        pointers.ReleaseAll();
        _ui.Wait(0.1f);

        Assert.Equal(new Vector2(100, 600), pointers.Position);
        Assert.Equal(["release 4", "release 5"], _heard);
    }
}
