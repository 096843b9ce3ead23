using Ironlane.Engine.Ui;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Popups;

/// <summary>A settings window that shows how sound, music and language stand. Nothing opens it: they are changed on the options screen.</summary>
public sealed class SetPanel : BaseUi
{
    private const string LanguageNameId = "10000";

    protected override UiPackageEnum ContentPackage => UiPackageEnum.SetPackage;

    private Panel Window => Content.Get<Panel>("SetWindow");

    public override void OpenPanel()
    {
        base.OpenPanel();
        ShowSwitch("SoundsRow", !Sounds.SoundMute);
        ShowSwitch("MusicRow", !Sounds.MusicMute);
        Window.Get<Label>("LanguageText").Text = Localised(LanguageNameId);
    }

    private void ShowSwitch(string row, bool isOn)
    {
        Window.Get($"{row}/On").Visible = isOn;
        Window.Get($"{row}/Off").Visible = !isOn;
    }
}
