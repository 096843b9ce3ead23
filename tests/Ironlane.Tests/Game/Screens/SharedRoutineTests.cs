/*
 * Checks helpers of UIManager and Global directly on widgets, without a whole game. A Runtime made
 * for each test carries the on-screen widgets and tweens, and Wait moves it on by frames of fixed
 * length.
 */
using Ironlane.Engine;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The pieces that many screens share: reward cells, toasts, counting figures and help tips.</summary>
public sealed class SharedRoutineTests : IDisposable
{
    private readonly Runtime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// A range is written only when its ends differ: from 100 it reads "100-1,500", but from 1500
    /// just "1,500".
    /// </summary>
    [Theory]
    [InlineData(false, 100, "1,500")]
    [InlineData(true, 100, "100-1,500")]
    [InlineData(true, 1500, "1,500")]
    public void A_reward_shows_its_amount_or_range_and_does_not_grow_with_reuse(bool asRange, long least, string text)
    {
        var list = new ListView();
        // The second round takes the cell back out of the pool. If the scale of 2 were applied to
        // the current size, it would end at four times the design size.
        for (var use = 0; use < 2; use++)
        {
            list.ReturnAllToPool();
            UIManager.Instance.AddReward(list, 1500, CurrencyType.Gold, 2, asRange, least);
        }

        var item = (Panel)Assert.Single(list.Children);
        Assert.Equal(("Money", text), (item.Name, item.Get<Label>("ValueText").Text));
        Assert.Equal(item.DesignSize * 2, item.Size);
    }

    [Fact]
    public void A_toast_shows_and_goes_by_itself()
    {
        UIManager.Instance.ShowToast("hello");
        Assert.Equal("hello", ((Label)_runtime.Ui.FindOnScreen("infoText")!).Text);
        Wait(3);

        Assert.Empty(_runtime.Ui.Children);
    }

    [Fact]
    public void A_count_runs_evenly_and_ends_on_its_exact_amount()
    {
        var (small, huge) = (new Label(), new Label());
        // One label counts down from 1000 to 0 in a second, so half a second in it reads 500. The
        // other ends on an amount beyond int, where rounding in the tween would show.
        Global.UpDateValue(small, 1, 1000, 0);
        Global.UpDateValue(huge, 1, 0, 999_999_999_999);

        Wait(0.5f);
        Assert.Equal("500", small.Text);
        _runtime.Tweens.Complete(TweenId.TextTween);

        Assert.Equal(("0", Global.SetNum(999_999_999_999)), (small.Text, huge.Text));
    }

    [Fact]
    public void A_help_tip_opens_by_its_button_and_closes_at_a_tap()
    {
        var card = UiPackageEnum.PublicPackage.Create("TipCard");
        card.Add(new Button { Name = "HelpBtn" });
        var tip = card.Get<Panel>("HelpTip");
        // The text id is the base plus the index: 10091 + 3 = 10094.
        Global.AddHlepTipOnClick(card, 3, 10091);

        card.Get("HelpBtn").Click();
        Wait(1);
        Assert.Equal((true, "10094"), (tip.Visible, tip.Get<Label>("TipText").TextId));
        tip.Click();

        Assert.False(tip.Visible);
    }

    private void Wait(float seconds)
    {
        // Sixteenths of a second are exact in binary, so half a second is eight frames with no
        // drift.
        for (var frames = seconds * 16; frames > 0; frames--)
            _runtime.Frame(1 / 16.0);
    }
}
