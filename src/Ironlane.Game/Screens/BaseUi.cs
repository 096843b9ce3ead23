using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Ironlane.Engine;
using Ironlane.Engine.Ui;
using Ironlane.Game.Core;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Services.Sound;

namespace Ironlane.Game.Screens;

/// <summary>The life that every screen leads: built once, then opened and closed with its transition, sounds and texts.</summary>
// Screens are asked by name to set their texts again, so their public methods are kept for that.
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods)]
public abstract class BaseUi : Window
{
    /// <summary>The content's transition that plays forward to open and backward to close.</summary>
    public const string InTransition = "UiInTrans";

    /// <summary>Whether its labels keep their texts in place of being looked up by id.</summary>
    protected bool _isNoLanguageText;

    private Cooldown _fulltime;

    public bool IsInUiTransition { get; protected set; }

    /// <summary>Whether it opens and closes with a sound.</summary>
    public bool IsPlaySound { get; protected set; } = true;

    /// <summary>The package that holds the component named after this screen.</summary>
    protected abstract UiPackageEnum ContentPackage { get; }

    /// <summary>Whether taps are still to be ignored after the last <see cref="Delay"/>.</summary>
    protected bool IsDelayed => _fulltime.IsRunning;
    protected override bool IgnoresTaps => IsInUiTransition;

    protected UiEnum Id => Enum.Parse<UiEnum>(GetType().Name);

    public virtual void OpenPanel()
    {
        Show();
        GetAllComponent();
        AddEvent();
        AutoSetText();
        SetText();
        if (IsPlaySound)
            PlaySound(SoundType.UI_open);
    }

    public virtual void OpenPanel(object[] values) => OpenPanel();

    public virtual void ClosePanel()
    {
        DelEvent();
        Hide();
        if (IsPlaySound)
            PlaySound(SoundType.UI_close);
    }

    /// <summary>Fills in the texts that depend on data. Runs at every opening and after a change of language.</summary>
    public virtual void SetText() { }

    /// <summary>Puts every label that has a text id into the player's language.</summary>
    public void AutoSetText()
    {
        if (_isNoLanguageText)
            return;
        foreach (var label in Content.Descendants().OfType<Label>().Where(label => label.TextId != ""))
            label.Text = Localised(label.TextId);
    }

    /// <summary>Calls this screen's public method of a name, if it has one without parameters.</summary>
    public void CallAction(string funcName) =>
        GetType().GetMethod(funcName, [])?.Invoke(this, BindingFlags.DoNotWrapExceptions, null, null, null);

    /// <summary>The text of an id in the player's language.</summary>
    protected static string Localised(string textId) => TableManager.Instance.LanguageTable.GetString(textId);

    /// <summary>The text of an id with a figure in place of its "%d".</summary>
    protected static string Localised(string textId, object figure) => Localised(textId).Replace("%d", $"{figure}");

    protected static void PlaySound(SoundType sound) => SoundService.Instance.PlayCilp(sound);

    /// <summary>Builds the content, from where the window rests down to the bottom of the screen.</summary>
    protected override void OnInit()
    {
        var root = Runtime.Current.Ui;
        Position = UIManager.Instance.RestingPlace(Id);
        var content = ContentPackage.Create(Id.ToString());
        content.Size = root.Size - Position;
        content.Find("FullScreen")?.Height = root.Height - UIManager.Instance.UiMoveDis;
        Content = content;
    }

    /// <summary>Looks up the screen's widgets, at every opening.</summary>
    protected virtual void GetAllComponent() { }

    protected virtual void AddEvent() { }

    protected virtual void DelEvent() { }

    protected override void DoShowAnimation()
    {
        IsInUiTransition = true;
        if (Content.FindTransition(InTransition) is { } transition)
            transition.Play(ShowComplete);
        else
            ShowComplete();
    }

    protected override void DoHideAnimation()
    {
        IsInUiTransition = true;
        if (Content.FindTransition(InTransition) is { } transition)
            transition.PlayBackward(HideComplete);
        else
            HideComplete();
    }

    protected virtual void ShowComplete() => IsInUiTransition = false;

    protected virtual void HideComplete()
    {
        RemoveFromParent();
        IsInUiTransition = false;
    }

    /// <summary>Makes <see cref="IsDelayed"/> hold for a while on the game clock.</summary>
    protected void Delay(long ms) => _fulltime = Cooldown.FromNow(ms);
}
