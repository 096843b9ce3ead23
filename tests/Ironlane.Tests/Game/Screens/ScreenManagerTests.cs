/*
 * Tests the screen manager with two small panels in a UiBench instead of the game's own screens.
 * MakeScreen is replaced so that SetPanel and LoadPanel become Probe screens, which write down
 * their hooks in the order they run. Open goes through the manager and hands back the probe, and
 * the bench supplies taps, time and the complaints that were reported.
 */
using Ironlane.Engine.Platform;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Screens;
using Ironlane.Tests.Engine.Ui;

namespace Ironlane.Tests.Game.Screens;

/// <summary>The screen manager: building, layering, transitions, tall screens and a change of language.</summary>
public sealed class ScreenManagerTests : IDisposable
{
    /// <summary>
    /// The text behind this id is the language's own name, so a change of language shows in the
    /// button's title.
    /// </summary>
    private const string LanguageNameId = "10000";

    /// <summary>
    /// SetPanel fades in over half a second and has a button fixed to the bottom edge; LoadPanel
    /// has neither, so it serves as the screen without a transition. As a field initializer the
    /// bench exists before the constructor body loads the tables.
    /// </summary>
    private readonly UiBench _ui = new(
        $"""
        <panel name="SetPanel">
          <area name="FullScreen" />
          <button name="OkBtn" bottom="0" h="100"><label name="title" textId="{LanguageNameId}" /></button>
          <transition name="UiInTrans"><animate alpha="0: 0, 0.5: 1" /></transition>
        </panel>
        <panel name="LoadPanel"><area name="FullScreen" /></panel>
        """,
        "SetPackage",
        ScreenSize.Tall
    );
    /// <summary>
    /// A shared instance, so the constructor sets MakeScreen anew for each test.
    /// </summary>
    private readonly UIManager _manager = UIManager.Instance;

    public ScreenManagerTests()
    {
        TableManager.Instance.Init();
        _manager.MakeScreen = name =>
            name switch
            {
                UiEnum.SetPanel => new SetPanel(),
                UiEnum.LoadPanel => new LoadPanel(),
                _ => null,
            };
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_screen_is_built_once_and_runs_its_hooks_at_every_opening()
    {
        var screen = Open(UiEnum.LoadPanel, UiLayer.Low);
        _manager.CloseWindow(UiEnum.LoadPanel);
        Open(UiEnum.LoadPanel, UiLayer.Low);

        // The second opening starts at "shown": "init" appears once, while finding, adding events
        // and setting text are repeated, and "del" comes before "hidden" on closing.
        Assert.Equal("init shown find add text del hidden shown find add text", string.Join(' ', screen.Hooks));
    }

    [Fact]
    public void A_tall_screen_moves_ordinary_windows_down_and_keeps_their_bottom_in_view()
    {
        var (ordinary, loading) = (Open(UiEnum.SetPanel, UiLayer.Low), Open(UiEnum.LoadPanel, UiLayer.Low));

        // The ordinary window starts 60 lower, yet its button still ends at 1624, the bottom of
        // the tall screen. LoadPanel stays at the top.
        Assert.Equal((60, 0), (ordinary.Y, loading.Y));
        Assert.Equal(1624, ordinary.Content.Get("OkBtn").RootBounds.Max.Y);
    }

    [Fact]
    public void Windows_sort_by_layer_and_an_open_one_keeps_its_own()
    {
        var high = Open(UiEnum.SetPanel, UiLayer.High);
        var middle = Open(UiEnum.LoadPanel, UiLayer.Middle);
        // SetPanel is already open on the High layer; asking for Lowest must not move it behind
        // the other.
        Open(UiEnum.SetPanel, UiLayer.Lowest);

        Assert.Equal([middle, high], _ui.Root.Children);
    }

    [Fact]
    public void A_screen_in_transition_takes_no_taps_and_lets_none_through()
    {
        var taps = new List<string>();
        Open(UiEnum.LoadPanel, UiLayer.Low).Content.Clicked.Add(() => taps.Add("behind"));
        Open(UiEnum.SetPanel, UiLayer.High).Content.Get("OkBtn").Clicked.Add(() => taps.Add("ok"));

        // Falls within the fade: neither the button nor the panel behind may hear it. Once the
        // half second is over, the same tap counts.
        _ui.Tap("OkBtn");
        _ui.Wait(0.5f);
        _ui.Tap("OkBtn");

        Assert.Equal(["ok"], taps);
    }

    [Fact]
    public void Closing_or_opening_a_screen_on_its_way_out_does_not_hold_it_up()
    {
        var screen = Open(UiEnum.SetPanel, UiLayer.Low);
        // Lets the entrance finish, so that the close below starts from a settled screen.
        _ui.Wait(1);

        _manager.CloseWindow(UiEnum.SetPanel);
        _ui.Wait(0.3f);
        // Closing again and reopening at 0.3 seconds must neither restart nor cancel the way out,
        // which is over 0.2 seconds later, half a second after the first close.
        _manager.CloseWindow(UiEnum.SetPanel);
        _manager.OpenWindow(UiEnum.SetPanel, UiLayer.Low);
        _ui.Wait(0.2f);

        Assert.False(screen.IsShowing || _manager.IsWindowOpen(UiEnum.SetPanel));
        Assert.Single(screen.Hooks, "del");
        // The one complaint is from the second close; the reopening adds none.
        Assert.Equal(["CloseWindow window SetPanel not in showing"], _ui.Complaints);
    }

    [Fact]
    public void A_screen_that_is_not_there_is_reported_and_nothing_is_raised()
    {
        _manager.OpenWindow(UiEnum.Null, UiLayer.Low);
        _manager.CloseWindow(UiEnum.SetPanel);

        Assert.Null(_manager.GetOpeningWindow<BaseUi>(UiEnum.SetPanel));
        Assert.False(_manager.TryGetOpeningWindow<BaseUi>(UiEnum.SetPanel, out _));
        // Four calls leave three complaints, since TryGetOpeningWindow answers false without
        // reporting.
        Assert.Equal(
            [
                "OpenWindow create window Null failed",
                "CloseWindow window SetPanel not created",
                "GetOpenedWindow window SetPanel not opened",
            ],
            _ui.Complaints
        );
    }

    [Fact]
    public void Fixed_texts_follow_a_change_of_language()
    {
        var button = Open(UiEnum.SetPanel, UiLayer.Low).Content.Get<Button>("OkBtn");
        Assert.Equal("English", button.Title);

        TableManager.Instance.LanguageTable.SetLanguage(SystemLanguage.ChineseSimplified);
        // The language is switched first, so that the texts are set again from the new one.
        _manager.CallAction(nameof(BaseUi.AutoSetText));

        Assert.Equal("简体中文", button.Title);
    }

    private Probe Open(UiEnum screen, UiLayer layer)
    {
        _manager.OpenWindow(screen, layer, UiPackageEnum.SetPackage);
        return _manager.GetWindow<Probe>(screen)!;
    }

    private sealed class SetPanel : Probe;

    private sealed class LoadPanel : Probe;

    /// <summary>
    /// Records hooks by name. Finding, events and text only leave a note, while init, shown and
    /// hidden go on to the inherited method, so the base screen's own opening and closing still
    /// runs.
    /// </summary>
    private abstract class Probe : BaseUi
    {
        protected Probe() => IsPlaySound = false;

        public List<string> Hooks { get; } = [];
        protected override UiPackageEnum ContentPackage => UiPackageEnum.SetPackage;

        public override void SetText() => Hooks.Add("text");

        protected override void GetAllComponent() => Hooks.Add("find");

        protected override void AddEvent() => Hooks.Add("add");

        protected override void DelEvent() => Hooks.Add("del");

        protected override void OnInit() => Note("init", base.OnInit);

        protected override void ShowComplete() => Note("shown", base.ShowComplete);

        protected override void HideComplete() => Note("hidden", base.HideComplete);

        /// <summary>
        /// Noting comes first, so a hook that the inherited call sets off is listed after its
        /// cause.
        /// </summary>
        private void Note(string hook, Action inherited)
        {
            Hooks.Add(hook);
            inherited();
        }
    }
}
