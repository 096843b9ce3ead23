using System.Diagnostics.CodeAnalysis;
using Ironlane.Engine;
using Ironlane.Game.Core;
using Ironlane.Game.Screens.Hub;
using Ironlane.Game.Screens.InRun;
using Ironlane.Game.Services;

namespace Ironlane.Game.Screens;

/// <summary>Owns every screen: makes it by name at its first opening, keeps it, and knows which are open.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    /// <summary>How far a tall screen moves windows down, clear of a notch.</summary>
    public const int FullScreenMove = 60;

    private const float TallRatio = 2;

    private static readonly Vector2 OutOfSight = new(1000, 0);

    private readonly Dictionary<UiEnum, BaseUi> _uiDictionary = [];
    private readonly Dictionary<UiEnum, BaseUi> _openedUiDictionary = [];

    /// <summary>Whether the screen is more than twice as tall as it is wide.</summary>
    public bool IsFullScreen { get; } = (float)Runtime.Current.Screen.Height / Runtime.Current.Screen.Width > TallRatio;

    /// <summary>How far down ordinary windows sit on this screen.</summary>
    public int UiMoveDis => IsFullScreen ? FullScreenMove : 0;
    public bool IsPreload { get; private set; }

    /// <summary>The currency bar, from the game scene's start on, whether or not it is open.</summary>
    public TopPanel TopPanel => GetOpenedWindow<TopPanel>(UiEnum.TopPanel)!;

    /// <summary>The HUD, from the preload on, whether or not it is open.</summary>
    public PlayingPanel PlayingPanel { get; internal set; } = null!;

    /// <summary>Makes a screen by name at its first opening; null when there is no such screen.</summary>
    public Func<UiEnum, BaseUi?> MakeScreen { get; set; } = ScreenClasses.Make;

    /// <summary>Opens a screen, unless it is still showing: also while it is on its way out.</summary>
    public void OpenWindow(
        UiEnum className,
        UiLayer layer,
        UiPackageEnum packageName = UiPackageEnum.Null,
        object[]? values = null
    )
    {
        if (GetBaseUi(className, packageName) is not { IsShowing: false } ui)
            return;
        _openedUiDictionary[className] = ui;
        ui.SortingOrder = (int)layer;
        if (values is null)
            ui.OpenPanel();
        else
            ui.OpenPanel(values);
        ui.Position = IsPreload ? OutOfSight : RestingPlace(className);
    }

    /// <summary>Closes a screen. One that is already on its way out is left to finish.</summary>
    public void CloseWindow(UiEnum className)
    {
        if (!_uiDictionary.TryGetValue(className, out var ui))
            LogTool.Warn($"CloseWindow window {className} not created");
        else if (ui.IsShowing && _openedUiDictionary.Remove(className))
            ui.ClosePanel();
        else
            LogTool.Warn($"CloseWindow window {className} not in showing");
    }

    public bool IsWindowOpen(UiEnum className) => _openedUiDictionary.ContainsKey(className);

    /// <summary>A screen that has been made, open or not.</summary>
    public T? GetWindow<T>(UiEnum className)
        where T : BaseUi => Fetch<T>(_uiDictionary, className, $"GetWindow window {className} not created");

    /// <inheritdoc cref="GetWindow"/>
    public T? GetOpenedWindow<T>(UiEnum className)
        where T : BaseUi => Fetch<T>(_uiDictionary, className, NotOpened(className));

    /// <summary>The screen of a class, if it has been made.</summary>
    public T? Find<T>()
        where T : BaseUi => _uiDictionary.Values.OfType<T>().FirstOrDefault();

    /// <summary>A screen that is open now.</summary>
    public T? GetOpeningWindow<T>(UiEnum className)
        where T : BaseUi => Fetch<T>(_openedUiDictionary, className, NotOpened(className));

    public bool TryGetOpeningWindow<T>(UiEnum className, [NotNullWhen(true)] out T? ui)
        where T : BaseUi => (ui = _openedUiDictionary.GetValueOrDefault(className) as T) is not null;

    /// <summary>Builds, out of sight, the screens that must appear without delay.</summary>
    public void PreloadUi()
    {
        IsPreload = true;
        Preload(UiEnum.GuidePanel, UiPackageEnum.PublicPackage);
        Preload(UiEnum.GuideClickPanel, UiPackageEnum.PublicPackage);
        Preload(UiEnum.AcquirePanel, UiPackageEnum.PublicPackage);
        Preload(UiEnum.PreparePanel, UiPackageEnum.PreparePackage);
        Preload(UiEnum.PlayingPanel, UiPackageEnum.PlayingPackage);
        IsPreload = false;
    }

    /// <summary>Calls the method of a name on every open screen.</summary>
    public void CallAction(string actName)
    {
        foreach (var ui in _openedUiDictionary.Values.ToArray())
            ui.CallAction(actName);
    }

    /// <summary>Where a screen's window sits. The two that hide a change of scene cover the notch as well.</summary>
    internal Vector2 RestingPlace(UiEnum className) =>
        new(0, className is UiEnum.LoadPanel or UiEnum.ChangeSceneMaskPanel ? 0 : UiMoveDis);

    private static string NotOpened(UiEnum className) => $"GetOpenedWindow window {className} not opened";

    private static T? Fetch<T>(Dictionary<UiEnum, BaseUi> screens, UiEnum className, string failure)
        where T : BaseUi
    {
        if (!screens.TryGetValue(className, out var ui))
            LogTool.Error(failure);
        return ui as T;
    }

    private void Preload(UiEnum className, UiPackageEnum packageName)
    {
        OpenWindow(className, UiLayer.Lowest, packageName);
        CloseWindow(className);
    }

    private BaseUi? GetBaseUi(UiEnum className, UiPackageEnum packageName)
    {
        if (_uiDictionary.TryGetValue(className, out var ui))
            return ui;
        if (packageName != UiPackageEnum.Null)
            Runtime.Current.Ui.Library.Package(packageName.ToString());
        if (MakeScreen(className) is not { } made)
        {
            LogTool.Warn($"OpenWindow create window {className} failed");
            return null;
        }
        return _uiDictionary[className] = made;
    }
}
