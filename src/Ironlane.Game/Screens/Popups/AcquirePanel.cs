using Ironlane.Engine;
using Ironlane.Engine.Tweening;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Profile;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Popups;

/// <summary>Slides a reward's items in, and flies its currencies to the currency bar. Whoever opens it closes it again.</summary>
public sealed class AcquirePanel : BaseUi
{
    private const float SlideDistance = 578;
    private const float SlideSeconds = 0.3f;
    private const float SingleRise = 80;
    private const float ColumnRise = 200;
    private const float ColumnPitch = 170;
    private const float FlightStagger = 0.2f;
    private const float FlightSeconds = 0.6f;
    private const float FlownScale = 0.5f;
    private const float ItemSeconds = 1.4f;
    private const float BandAbove = 110;
    private const float BandBelow = 60;

    protected override UiPackageEnum ContentPackage => UiPackageEnum.PublicPackage;

    /// <summary>How often it has opened on a reward, so that a check can tell a new reward from one still on show.</summary>
    public int Openings { get; private set; }

    /// <summary>The currencies and items of the reward that it opened on last.</summary>
    public IReadOnlyList<int> Prizes { get; private set; } = [];

    /// <summary>Opens the pop-up on a reward, in place of any that it still shows: amounts by the number of their currency or item.</summary>
    public static void Open(Dictionary<int, long> reward, UiLayer layer)
    {
        Close();
        Ui.PreSetText(reward);
        Ui.OpenWindow(UiEnum.AcquirePanel, layer, UiPackageEnum.PublicPackage, [reward]);
    }

    /// <summary>Counts up on the currency bar every currency of a reward.</summary>
    public static void UpdateCurrency(Dictionary<int, long> currencies) => Global.UpdateCurrency(currencies);

    public static void Close()
    {
        if (Ui.IsWindowOpen(UiEnum.AcquirePanel))
            Ui.CloseWindow(UiEnum.AcquirePanel);
    }

    public override void OpenPanel(object[] values)
    {
        base.OpenPanel(values);
        Content.GetTransition("Leave").Stop();
        Content.GetTransition("Enter").Play();
        var reward = new Dictionary<int, long>((Dictionary<int, long>)values[0]);
        (Openings, Prizes) = (Openings + 1, [.. reward.Keys]);
        foreach (var (index, id) in reward.Keys.Index())
            UpdateList(id, index, reward);
        FitBand([.. reward.Keys.Select(id => Assets.ShowComponentDic[id])]);
        Timers.AddDelayTimer(Content, SecondsOnShow(reward), FoldBand, isTimeScale: false, isDeleteSame: true);
    }

    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
    }

    /// <summary>How long it takes until the last prize has left the band.</summary>
    private static float SecondsOnShow(Dictionary<int, long> reward) =>
        reward.Keys.Any(id => Enum.IsDefined((CurrencyType)id))
            ? SlideSeconds * (reward.Count + 1) + FlightStagger * (reward.Count - 1) + FlightSeconds
            : ItemSeconds;

    private void FoldBand() => Content.GetTransition("Leave").Play();

    private void FitBand(Panel[] items)
    {
        var band = Content.Get("Band");
        band.Visible = items.Length > 0;
        if (!band.Visible)
            return;
        band.Height = BandAbove + items[^1].Y + items[^1].Height - items[0].Y + BandBelow;
        band.Y = items[0].Y - BandAbove;
    }

    /// <summary>The displays are shared, so one may still be flying from the last reward.</summary>
    private void UpdateList(int id, int index, Dictionary<int, long> reward)
    {
        var item = Assets.ShowComponentDic[id];
        item.CompleteTweens();
        Timers.Remove(item);
        (item.Visible, item.SortingOrder) = (true, 0);
        Content.Add(item);
        CentreOnScreen(item);
        var restX = item.X;
        item.Position += new Vector2(
            SlideDistance,
            reward.Count == 1 ? -Ui.UiMoveDis - SingleRise : ColumnPitch * index - ColumnRise
        );
        item.TweenX(restX, SlideSeconds * (index + 1));

        if (Enum.IsDefined((CurrencyType)id))
            Timers.AddDelayTimer(item, SlideSeconds * (reward.Count + 1), Lift, isTimeScale: false);
        else
            Timers.AddDelayTimer(item, ItemSeconds, () => item.Visible = false, isTimeScale: false);

        // Above everything, it can finish its flight after the pop-up has closed.
        void Lift()
        {
            item.Position += Position;
            item.SortingOrder = (int)UiLayer.Highest;
            Runtime.Current.Ui.Add(item);
            Timers.AddDelayTimer(
                item,
                FlightStagger * index,
                () => AddTween(item, (CurrencyType)id, reward),
                isTimeScale: false
            );
        }
    }

    /// <summary>Centres a prize as in a window of the screen's full height: this one rests lower on a tall screen, and is shorter by as much.</summary>
    private void CentreOnScreen(Panel item)
    {
        item.Centre();
        item.Position += (Runtime.Current.Ui.Size - Content.Size) / 2;
    }

    private static void AddTween(Panel item, CurrencyType currency, Dictionary<int, long> reward)
    {
        var bar = Ui.TopPanel;
        item.TweenScale(FlownScale, FlightSeconds);
        item.TweenPosition(bar.currencyDic[currency].ToRoot(Vector2.Zero), FlightSeconds)
            .Eased(Ease.InExpo)
            .Then(() =>
            {
                UpdateCurrency(reward);
                (item.Position, item.Scale, item.Visible) = (Vector2.Zero, Vector2.One, false);
                Global.AddCurrencyEffect((int)currency, bar);
            });
    }
}
