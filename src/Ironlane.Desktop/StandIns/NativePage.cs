using Ironlane.Engine;
using Ironlane.Engine.Ui;
using Ironlane.Game.Data.Tables;

namespace Ironlane.Desktop.StandIns;

/// <summary>A page that a phone would lay over the game: above every screen, taking every tap, and made for one showing.</summary>
public abstract class NativePage : Window
{
    private const string Package = "DesktopPackage";
    private const int AboveEveryScreen = 1000;

    private readonly string _component;

    protected NativePage(string component) =>
        (_component, Name, SortingOrder) = (component, component, AboveEveryScreen);

    /// <summary>The text of an id in the player's language.</summary>
    internal static string Localised(string textId) => TableManager.Instance.LanguageTable.GetString(textId);

    protected sealed override void OnInit()
    {
        Content = Runtime.Current.Ui.Create(Package, _component);
        foreach (var label in Content.Descendants().OfType<Label>().Where(label => label.TextId != ""))
            label.Text = Localised(label.TextId);
    }

    protected sealed override void DoHideAnimation() => Dispose();
}
