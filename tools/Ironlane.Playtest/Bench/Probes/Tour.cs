using Ironlane.Engine.Resources;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run;
using Ironlane.Game.Run.Roads;
using Ironlane.Game.Screens;
using Ironlane.Game.Services.Sound;
using Ironlane.Playtest.Headless;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Bench.Probes;

/// <summary>
/// Meets each screen, car, stage, model and sound for the first time, which is when a game stalls. Whatever it does to
/// the game comes at the start of a frame, as the game's own work does, so that its cost is part of a frame that a
/// stopwatch times and not done unseen between two. What it is doing is told to <paramref name="doing"/>.
/// </summary>
public sealed class Tour(HeadlessGame game, Action<string> doing)
{
    private const double LookSeconds = 1;
    private const double SwipeSeconds = 0.6;
    private const double GlanceSeconds = 0.05;
    private const double HelicopterSeconds = 9;
    private const int Cars = 15;

    private static readonly Vector3 InView = new(0, 0, 7);

    private static readonly (string Button, UiEnum Screen)[] Doors =
    [
        ("MSBtn", UiEnum.ModifiedShopPanel),
        ("WSBtn", UiEnum.WorkShopPanel),
        ("ARBtn", UiEnum.AircraftPanel),
        ("JBtn", UiEnum.JopPanel),
        ("SBtn", UiEnum.ShopPanel),
        ("OptionBth", UiEnum.OptionPanel),
    ];

    private static readonly string[] ModelFolders =
    [
        AssetController.EffectPath,
        AssetController.EnemyCarResourcePath,
        AssetController.PropResourcePath,
        RoadManager.ObstacleSourcePath,
    ];

    private HeadlessGame Game => game;

    public void VisitScreens(Action inGarage)
    {
        foreach (var (button, screen) in Doors)
        {
            doing(screen.ToString());
            Game.Tap(button);
            Game.Wait(LookSeconds);
            if (screen == UiEnum.ModifiedShopPanel)
            {
                inGarage();
                SeeCars();
            }
            Game.Runtime.Post(() => Ui.CloseWindow(screen));
            Game.Wait(LookSeconds);
        }
    }

    /// <summary>Drives and flies through both themes.</summary>
    public void SeeStages(Fight fight)
    {
        for (var theme = 0; theme < GameController.ThemeCount; theme++)
        {
            doing($"the stages of theme {theme}");
            var next = theme;
            Game.Runtime.Post(() => CurrentRun.ChangeScene(next, GameController.RoadStage));
            fight.Rage(LookSeconds);
            Game.Runtime.Post(() => Car.PropEffect(PropType.Nitrogen, null));
            fight.Rage(2 * LookSeconds);
            Game.Runtime.Post(() => Car.SpecialProp());
            fight.Rage(HelicopterSeconds);
        }
    }

    public void SeeModels()
    {
        var resources = Game.Runtime.Resources;
        foreach (var path in resources.Paths.Where(path => ModelFolders.Any(path.StartsWith)))
        {
            doing(path);
            Game.Runtime.Post(() =>
            {
                var model = resources.Require<Template>(path).Instantiate();
                model.Position = InView;
                model.Destroy((float)GlanceSeconds);
            });
            Game.Wait(GlanceSeconds);
        }
    }

    public void HearSounds()
    {
        foreach (var sound in Enum.GetValues<SoundType>())
            Hear(sound, () => Sounds.PlayCilp(sound));
    }

    private void Hear(Enum name, Action play)
    {
        doing($"the sound {name}");
        Game.Runtime.Post(play);
        Game.Wait(GlanceSeconds);
    }

    private void SeeCars()
    {
        for (var car = Cars - 1; car > 0; car--)
        {
            doing($"car {car} of the garage");
            Game.Tap("LasrBtn");
            Game.Wait(SwipeSeconds);
        }
    }
}
