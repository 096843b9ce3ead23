using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.DroneLab;

/// <summary>A drone's card in the lab: a bar for each phase, locked until a chip opens it, and the price of the next level.</summary>
public sealed class DroneRow
{
    public const int LevelsPerPhase = 5;
    public const int MaxLevel = FunnelTable.MaxPhase * LevelsPerPhase + 1;

    /// <summary>How far apart the levels of a bar lie.</summary>
    private const float GlintStep = 14;
    private const UiPackageEnum Package = UiPackageEnum.AircraftPackage;

    private readonly Panel[] _bars;
    private readonly SceneObject _glint;

    public DroneRow(Panel item, int index)
    {
        Item = item;
        Id = Tables.FunnelTable.fristID + index;
        item.Get<Loader>("Icon").Load(Package, "Icon" + index);
        item.Get<Label>("ItemText").TextId = Tables.FunnelTable.GetFunnelData(Id)!.name;
        _bars = [.. item.Get<ListView>("BarList").Children.Cast<Panel>()];
        _glint = _bars[0].Get<Holder>("Bar/holder").HoldEffect("Special_ui_1011", active: false);
    }

    public Panel Item { get; }
    public int Id { get; }
    public FunnelInfoData Record => Profile.GetFunnelInfoData(Id.ToString());

    /// <summary>Whether the phases drawn so far leave a level to buy.</summary>
    public bool CanLevelUp => Record.Level - 1 < Record.Phase * LevelsPerPhase;

    private Panel UnlockWindow => Item.Get<Panel>("UnlockTransWindow");

    /// <summary>Shows the saved phase and level at once.</summary>
    public void ShowProgress()
    {
        UnlockWindow.Visible = false;
        ShowBadge();
        ShowLocks();
        FillBars();
    }

    /// <summary>A drone that is not owned shows the button's title in place of a price.</summary>
    public void ShowPrice(string price)
    {
        var button = Item.Get<Button>("UpGradeBtn");
        var isOwned = Record.Phase > 0;
        button.Get("title").Visible = !isOwned;
        button.Get("ValueText").Visible = button.Get("icon").Visible = isOwned;
        button.Get<Label>("ValueText").Text = price;
        button.Touchable = CanLevelUp;
    }

    /// <summary>Flashes the place of the level that is about to be bought.</summary>
    public void Glint()
    {
        var (bar, step) = Math.DivRem(Record.Level - 1, LevelsPerPhase);
        var holder = _bars[bar].Get<Holder>("Bar/holder");
        _glint.LocalPosition = new Vector3(step * GlintStep, 0, 0);
        holder.Hold(_glint);
        holder.Replay();
    }

    public void HideGlint() => _glint.IsActive = false;

    /// <summary>Fills the bought level in, and moves the glint on to the next one.</summary>
    public void RaiseBar()
    {
        _glint.LocalPosition += new Vector3(GlintStep, 0, 0);
        FillBars();
    }

    public void FillBars()
    {
        for (var i = 0; i < _bars.Length; i++)
            _bars[i].Get<ProgressBar>("Bar").Value = Math.Clamp(
                Record.Level - 1 - i * LevelsPerPhase,
                0,
                LevelsPerPhase
            );
    }

    /// <summary>A padlock drops onto the card, rattles, springs open and leaves the new phase unlocked.</summary>
    public void PlayUnlock()
    {
        var window = UnlockWindow;
        var padlock = window.Get<Panel>("n4");
        window.Visible = true;
        padlock.Get("n0").Rotation = 0;
        ShowBadge();
        window.GetTransition("Unlock1").Play(Rattle);

        void Rattle()
        {
            Sounds.PlayCilp(SoundType.RD_unlock);
            window.GetTransition("Unlock2").Play(SpringOpen);
        }

        void SpringOpen() => padlock.GetTransition("Unlock3").Play(Leave);

        void Leave() => window.GetTransition("Unlock4").Play(Finish);

        void Finish()
        {
            window.Visible = false;
            ShowLocks();
        }
    }

    private void ShowBadge() => Item.Get<Loader>("PhaseIcon").Load(Package, "icon_" + Record.Phase);

    private void ShowLocks()
    {
        for (var i = 0; i < _bars.Length; i++)
            _bars[i].Get("Icon").Visible = i >= Record.Phase;
    }
}
