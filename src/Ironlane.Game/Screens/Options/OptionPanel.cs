/*
 * Connects the option controls to the sound settings, the language table and the rating prompt.
 * OnInit builds everything once, and OpenPanel sets the two switches from the current mute flags.
 * The carousel and its arrows share _index: Turn moves it by a step, and ChangeLanguage reads it
 * back from where the carousel stopped. Only ChangeLanguage applies and saves a language.
 * RateSuccess is called by OnInit or by RatePanel.
 */
using Ironlane.Engine.Platform;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Options;

/// <summary>The options: the two sound switches, the language carousel, and the way to rate the game.</summary>
public sealed class OptionPanel : BaseUi
{
    private const float EntryWidth = 340;
    private const float ButtonRowHeight = 140;
    private const string LanguageNameId = "10000";
    private const string ShortWindowKey = "IsShowFbBtn";

    /// <summary>
    /// Null before OnInit has added the button and after RateSuccess has removed it, so the window
    /// is shortened for it only once.
    /// </summary>
    private Widget? _rateBtn;
    private int _index;

    protected override UiPackageEnum ContentPackage => UiPackageEnum.OptionPackage;

    private static LanguageTable Texts => Tables.LanguageTable;
    private Panel OptionWindow => Content.Get<Panel>("OptionWindow");
    private Scroller Carousel => OptionWindow.Get<ListView>("LanguageList").Scroller!;
    private ListView BtnList => OptionWindow.Get<ListView>("BtnList");
    private Button SoundsBtn => OptionWindow.Get<Button>("SoundsBtn");
    private Button MusicBtn => OptionWindow.Get<Button>("MusicBtn");

    public override void OpenPanel()
    {
        base.OpenPanel();
        // The switches show sound as on, so they are the reverse of the mute flags.
        SoundsBtn.Selected = !Sounds.SoundMute;
        MusicBtn.Selected = !Sounds.MusicMute;
    }

    /// <summary>The player has rated the game: the button goes for good.</summary>
    public void RateSuccess()
    {
        if (_rateBtn is null)
            return;
        _rateBtn.Dispose();
        _rateBtn = null;
        OptionWindow.Height -= ButtonRowHeight;
    }

    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
        SoundsBtn.Clicked.Add(static () => Switch(() => Sounds.SoundMute = !Sounds.SoundMute));
        MusicBtn.Clicked.Add(static () => Switch(() => Sounds.MusicMute = !Sounds.MusicMute));
        BuildCarousel();

        // This cut is separate from the one in RateSuccess. Both can apply, and then take 280 off
        // the height.
        if (LocalDataTool.GetSecretString(ShortWindowKey) != "")
            OptionWindow.Height -= ButtonRowHeight;
        _rateBtn = BtnList.AddFromPool(ContentPackage, "RateBtn");
        _rateBtn.Clicked.Add(static () =>
            Ui.OpenWindow(UiEnum.RatePanel, UiLayer.Highest, UiPackageEnum.OptionPackage)
        );
        BtnList
            .AddFromPool(ContentPackage, "OkBtn")
            .Clicked.Add(static () => Switch(() => Ui.CloseWindow(UiEnum.OptionPanel)));
        // The button is added even for a player who has rated, and removed again here, so that
        // RateSuccess alone handles its row.
        if (RatePanel.HasRated)
            RateSuccess();
    }

    /// <summary>
    /// The click is played before the change, so switching the sounds off is still heard.
    /// </summary>
    private static void Switch(Action change)
    {
        PlaySound(SoundType.Button_click);
        change();
    }

    /// <summary>Texts fall back to English on a device with another language, so the carousel rests there too.</summary>
    private void BuildCarousel()
    {
        var languages = Texts.Languages.ToList();
        // Each entry asks for the same text in its own language, not in the current one.
        OptionWindow
            .Get<ListView>("LanguageList")
            .Render(languages.Count, (index, entry) =>
                entry.Get<Label>("LanguageText").Text = Texts.GetString(LanguageNameId, languages[index])
            );
        _index = languages.IndexOf(languages.Contains(Texts.CurLanguage) ? Texts.CurLanguage : SystemLanguage.English);
        Carousel.Bounces = false;
        Carousel.ScrollTo(_index * EntryWidth, animated: false);
        Carousel.Ended.Add(ChangeLanguage);
        OptionWindow.Get("LastOneBtn").Clicked.Add(() => Turn(-1));
        OptionWindow.Get("NextOneBtn").Clicked.Add(() => Turn(1));
        GreyArrows();
    }

    /// <summary>
    /// Only moves the carousel; the language changes when Ended calls ChangeLanguage. The clamp
    /// keeps a step from the first or last entry in place.
    /// </summary>
    private void Turn(int step)
    {
        _index = Math.Clamp(_index + step, 0, Texts.Languages.Count - 1);
        Carousel.ScrollTo(_index * EntryWidth, animated: true);
        PlaySound(SoundType.Car_switch);
        GreyArrows();
    }

    private void GreyArrows()
    {
        OptionWindow.Get("LastOneBtn").Touchable = _index > 0;
        OptionWindow.Get("NextOneBtn").Touchable = _index < Texts.Languages.Count - 1;
    }

    private void ChangeLanguage()
    {
        // Rounds to the nearest entry, so a stop at 500 gives 500 / 340 = 1.47 and thus entry 1.
        _index = (int)MathF.Round(Carousel.Position / EntryWidth);
        GreyArrows();
        // Coming to rest on the current language needs no redraw and no saving.
        if (Texts.Languages[_index] == Texts.CurLanguage)
            return;
        Texts.SetLanguage(Texts.Languages[_index]);
        // The new language must be set before these calls, as the screens fetch their texts again
        // in them.
        Ui.CallAction(nameof(SetText));
        Ui.CallAction(nameof(AutoSetText));
        LocalDataTool.SetString(ProfileKeys.CurLanguage, Texts.CurLanguage.ToString());
    }
}
