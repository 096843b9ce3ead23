using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Services.Sound;

namespace Ironlane.Game.Screens;

/// <summary>What the garage, the drone lab and the workshop share: cards with a price and a help tip, below a showcase.</summary>
public abstract class UpgradeScreen : BaseUi
{
    /// <summary>"MAX", in place of a price.</summary>
    protected const string MaxTextId = "10272";

    /// <summary>The level that unlocks something.</summary>
    protected const string UnlockLevelTextId = "10231";

    private readonly List<Panel> _cards = [];

    /// <summary>The name of the button that closes the screen.</summary>
    protected virtual string CloseButtonName => "OkBtn";

    public void CloseWindow()
    {
        PlaySound(SoundType.Button_click);
        UIManager.Instance.CloseWindow(Id);
    }

    public override void ClosePanel()
    {
        base.ClosePanel();
        _cards.ForEach(Global.CloseHlepTip);
        LogonPanel.RefreshHints();
    }

    /// <summary>A gold price as a button shows it, or "MAX" when there is none left to pay.</summary>
    protected static string PriceText(long? price) => price is { } gold ? Global.SetNum(gold) : Localised(MaxTextId);

    protected override void AddEvent() => Content.Get(CloseButtonName).Clicked.Add(CloseWindow);

    protected override void DelEvent() => Content.Get(CloseButtonName).Clicked.Remove(CloseWindow);

    /// <summary>Gives a card its tip. One tip shows at a time, and its taps are not taps on the card.</summary>
    protected void AddHelpTip(Panel card, int index, int firstTextId)
    {
        _cards.Add(card);
        card.Get("HelpBtn").Clicked.Add(HelpBtnClick);
        card.Get("HelpTip").Clicked.Add(HelpBtnClick);
        Global.AddHlepTipOnClick(card, index, firstTextId);
    }

    private void HelpBtnClick(UiEvent context)
    {
        _cards.ForEach(Global.CloseHlepTip);
        context.StopPropagation();
    }
}
