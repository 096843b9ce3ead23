/*
 * Sells a random drone phase for chips and stages its reveal. Lottery takes the payment, saves the
 * new phase and opens the chest; a timer then shows the prize and the OK button, whose click runs
 * CloseLotterWindow to scroll the list and play the card's unlocking. The profile changes before
 * any animation, so the staging only shows what is already saved. _unlockIndex carries the drawn
 * card from Lottery to the closing step.
 */
using Ironlane.Engine;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Services.Analytics;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.DroneLab;

// Drawing a chip, and the chest that reveals whose it is.
public sealed partial class AircraftPanel
{
    public const int DrawPrice = 50;

    /// <summary>Every player's first drone is the beam drone.</summary>
    private const int FirstDrawIndex = 3;
    private const string NewDroneTextId = "21110";
    private const string NewPhaseTextId = "21111";
    private const float ChestScale = 180;
    private const float PrizeScale = 400;
    private const float RevealSeconds = 5;
    private const float ScrollSeconds = 0.5f;

    private static readonly Quaternion PrizeRotation = Rotations.Euler(19, -502, 15);

    private Panel _lotteryWindow = null!;
    private Button _lotteryOkBtn = null!;
    private int _unlockIndex;

    /// <summary>Draws the next phase of a drone that has one left. With none left, it only marks the button.</summary>
    public void Lottery()
    {
        var drawable = _rows.FindAll(static row => row.Record.Phase < FunnelTable.MaxPhase);
        if (drawable.Count == 0)
        {
            buyBtn.Touchable = false;
            buyBtn.Title = Localised(MaxTextId);
            Runtime.Current.Log.Info("你已经获取了所有的芯片快去升级吧");
            return;
        }
        // A refused payment ends the draw before anything is picked or saved.
        if (!Profile.UseCurrency(CurrencyType.Chip, DrawPrice))
            return;

        var row = Profile.GetFunnelNum() == 0 ? _rows[FirstDrawIndex] : drawable[Dice.Range(0, drawable.Count)];
        // The index has to come from _rows, not from the filtered list: if only cards 0 and 2 can
        // be drawn, the second candidate is number 1 there but 2 here.
        _unlockIndex = _rows.IndexOf(row);
        // Saving comes first because ShowPrice and the chest both read the phase from the record,
        // and need the new one.
        Profile.AddFunnel(row.Id.ToString());
        ShowPrice(row);
        OpenLotteryChest(row);
        TrackEvent.Event("UnlockAircraft", row.Id.ToString());
    }

    public void CloseLotterWindow()
    {
        var row = _rows[_unlockIndex];
        _itemList.Scroller?.ScrollToItem(_itemList.Children[_unlockIndex], animated: true);
        _lotteryWindow.Visible = _lotteryOkBtn.Visible = false;
        _lotteryWindow.Get<Holder>("holder").Held?.IsActive = false;
        Timers.AddDelayTimer(Content, _unlockIndex == 0 ? 0 : ScrollSeconds, Unlock, isTimeScale: true);

        // By now the drone is owned, so selecting it also puts it on the stand.
        void Unlock()
        {
            row.PlayUnlock();
            CurrentFunnelID = row.Id;
        }
    }

    /// <summary>
    /// Runs once from OnInit, after buyBtn is set; the OK button's handler therefore stays on
    /// across openings.
    /// </summary>
    private void InitReveal()
    {
        buyBtn.Title = DrawPrice.ToString();
        _lotteryWindow = Content.Get<Panel>("LotteryWindow");
        _lotteryWindow.Get<Holder>("holder").HoldEffect("Special_ui_1004", active: false, ChestScale);
        _lotteryOkBtn = _lotteryWindow.Get<Button>("LotteryOkBtn");
        _lotteryOkBtn.Clicked.Add(CloseLotterWindow);
    }

    private void OpenLotteryChest(DroneRow row)
    {
        var drone = Assets.GetFunnelMode(row.Id)!;
        drone.LocalScale = new Vector3(PrizeScale);
        drone.LocalRotation = PrizeRotation;
        drone.IsActive = false;
        _lotteryWindow.Get<Holder>("holder01").Hold(drone);

        var caption = _lotteryWindow.Get<Panel>("Prize");
        caption.Visible = false;
        caption.Get<Loader>("PhaseIcon").Load(ContentPackage, "icon_" + row.Record.Phase);
        caption.Get<Label>("Name").TextId = Tables.FunnelTable.GetFunnelData(row.Id)!.name;
        caption.Get<Label>("News").TextId = row.Record.Phase == 1 ? NewDroneTextId : NewPhaseTextId;
        // The labels above only received text ids; this call looks up their words before the
        // window shows.
        AutoSetText();

        _lotteryWindow.Visible = true;
        _lotteryWindow.GetTransition("Open").Play();
        _lotteryWindow.Get<Holder>("holder").Replay();
        Timers.AddDelayTimer(_lotteryWindow, RevealSeconds, Reveal, isTimeScale: true);

        void Reveal()
        {
            drone.IsActive = caption.Visible = _lotteryOkBtn.Visible = true;
            _lotteryWindow.GetTransition("Reveal").Play();
        }
    }
}
