/*
 * Shows lists from one shared layout and checks where their items lie, which of them are reused,
 * and how dragging and the wheel move them. Input goes through the UiBench finger, and Wait lets
 * scrolling settle before the next step. Positions follow from the sizes in the layout: a Column
 * row is 100 high with a gap of 10, so rows start 110 apart.
 */
using Ironlane.Engine.Ui;

namespace Ironlane.Tests.Engine.Ui;

/// <summary>UI lists: layout, pooling, hit-testing and scrolling.</summary>
public sealed class ListTests : IDisposable
{
    private readonly UiBench _ui = new(
        """
        <panel name="Row" w="200" h="100"><shape fill="#ffffff" /></panel>
        <list name="Column" item="Row" count="10" w="300" h="400" gap="10" scroll="true" />
        <list name="Carousel" item="Row" count="3" w="200" h="100" flow="row" scroll="true" step="200" />
        <list name="Grid" item="Row" count="3" w="500" h="400" flow="wrap" gap="20" />
        """
    );

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Items_close_up_over_hidden_ones_and_keep_a_sideways_shift_when_reordered()
    {
        var list = (ListView)_ui.Show("Column");
        var (first, second, third) = (list.Children[0], list.Children[1], list.Children[2]);

        // The row starts at x 50, centred in a width of 300, and is shifted to -700. Index 100 is
        // past the end and puts it last. With the hidden row taking no room, eight visible rows
        // precede it: 8 * 110 = 880.
        first.X -= 750;
        second.Visible = false;
        list.Insert(100, first);

        Assert.Equal(new Vector2(50, 0), third.Position);
        Assert.Equal(new Vector2(-700, 880), first.Position);
    }

    /// <summary>
    /// Two items and a gap take 420 of 500, leaving 40 at each side. The third is alone in its row,
    /// at (500 - 200) / 2 = 150.
    /// </summary>
    [Fact]
    public void A_wrapping_list_centres_each_row() =>
        Assert.Equal([new(40, 0), new(260, 0), new(150, 120)], _ui.Show("Grid").Children.Select(item => item.Position));

    [Fact]
    public void Returned_items_are_used_again()
    {
        var list = (ListView)_ui.Show("Column");
        var before = list.Children.ToArray();

        list.Render(2, (_, item) => Assert.Contains(item, before));

        // Two rows take 210 of the 400 in view, so there is nothing left to scroll.
        Assert.Equal((2, 0), (list.Children.Count, list.Scroller!.Range));
    }

    [Fact]
    public void A_drag_scrolls_and_is_no_click_and_only_what_is_in_view_is_hit_or_drawn()
    {
        var list = (ListView)_ui.Show("Column");
        var clicked = new List<int>();
        list.ItemClicked.Add(click => clicked.Add(list.IndexOf(click.Item!)));

        // Scrolls by 330, three rows. The tap at y 50 then meets content at 380, inside row 3 (330
        // to 430), while the tap at 450 is below the list. The view covers 330 to 730 and touches
        // rows 3 to 6, hence four drawn.
        _ui.Drag(new Vector2(150, 380), new Vector2(0, -330));
        _ui.Wait(1);
        _ui.Drag(new Vector2(150, 50), Vector2.Zero);
        _ui.Drag(new Vector2(150, 450), Vector2.Zero);

        Assert.Equal([3], clicked);
        Assert.Equal(4, _ui.Draw().Count(drawn => drawn.Size.X == 200));
    }

    [Fact]
    public void Every_way_of_scrolling_comes_to_rest_on_a_step_within_range_and_says_so_once()
    {
        var list = (ListView)_ui.Show("Carousel");
        var scroller = list.Scroller!;
        var rests = new List<float>();
        scroller.Ended.Add(() => rests.Add(scroller.Position));

        // Three items of 200 in a view of 200 give a range of 400. The drag of 130 settles on the
        // nearer step, 200; the wheel returns to 0; pulling back from 0 ends at 0 again; and 9999
        // is held to 400, even with the list hidden.
        _ui.Drag(new Vector2(180, 50), new Vector2(-130, 0));
        _ui.Wait(1);
        _ui.Root.Pointers.Wheel(new Vector2(50, 50), 1);
        _ui.Wait(1);
        _ui.Drag(new Vector2(20, 50), new Vector2(170, 0));
        _ui.Wait(1);
        list.Visible = false;
        scroller.ScrollTo(9999, animated: true);
        _ui.Wait(1);

        Assert.Equal([200, 0, 0, 400], rests);
    }
}
