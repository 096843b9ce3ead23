/*
 * Captures the garage, the drone lab and the workshop by opening each from its hub button and
 * tapping through its states. Open makes a game with a given profile and enters a screen, After
 * taps a control and captures what follows, and most shots gather such frames into a contact
 * sheet. Frames come from the studio, which isn't told which game to show, so a shot that needs
 * two profiles disposes its first game before it opens the second.
 */
using Ironlane.Game.Core.Saving;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.Workshop;
using Ironlane.Playtest.Headless;
using SkiaSharp;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Shots.Sets;

/// <summary>The garage, the drone lab and the workshop in their main states, and the workshop's demos over time.</summary>
public sealed class UpgradeShots : IShotSet
{
    private const string Supercar = "301007";
    /// <summary>
    /// Also given to the contact sheet, where the frames of one demo follow each other with a
    /// caption on the first alone.
    /// </summary>
    private const int DemoFrames = 6;

    /// <summary>
    /// Looks the window up again at each use. The workshop must be open, or the caller is left with
    /// a null.
    /// </summary>
    private static WorkShopPanel WorkshopScreen => Ui.GetOpenedWindow<WorkShopPanel>(UiEnum.WorkShopPanel)!;

    public IEnumerable<Shot> Shots() =>
        [
            new("screens/garage", Garage),
            new("screens/garage-states", GarageStates),
            new("screens/drone-lab", DroneLab),
            new("screens/workshop", Workshop),
            new("screens/workshop-demos", Demos),
        ];

    private static SKBitmap Garage(Studio studio)
    {
        using var game = Open(studio, "MSBtn", Veteran);
        return studio.Frame();
    }

    private static SKBitmap GarageStates(Studio studio)
    {
        List<(string, SKBitmap)> frames = [];
        using (Open(studio, "MSBtn", () => { }))
            frames.Add(("new player", studio.Frame()));

        using var game = Open(studio, "MSBtn", Veteran);
        // The order matters, as these taps act on one game: BuyBtn buys the car that the first
        // NextBtn brought up, and the second NextBtn moves on from that car to a locked one.
        Take("upgrade", "UPBtn", 0.15);
        game.Wait(0.5);
        Take("for sale", "NextBtn", 1);
        Take("bought", "BuyBtn", 0.3);
        game.Wait(1);
        Take("tip", "HelpBtn", 0.5);
        Take("locked", "NextBtn", 1);
        return ContactSheet.Of(frames, 3);

        void Take(string caption, string control, double seconds) =>
            frames.Add((caption, After(studio, game, control, seconds)));
    }

    private static SKBitmap DroneLab(Studio studio)
    {
        List<(string, SKBitmap)> frames = [];
        using (Open(studio, "ARBtn", Veteran))
            frames.Add(("levelled", studio.Frame()));

        // The chips are the only thing this player is given, so the chest can be opened while
        // there are still no drones to show.
        using var game = Open(studio, "ARBtn", () => Profile.Chip = 120);
        frames.Add(("no drones", studio.Frame()));
        frames.Add(("chest", After(studio, game, "UseBtn", 3)));
        // The chest needs these further three seconds to reach the reveal, and LotteryOkBtn is
        // tapped only after that.
        game.Wait(3);
        frames.Add(("reveal", studio.Frame()));
        frames.Add(("unlocking", After(studio, game, "LotteryOkBtn", 1.35)));
        game.Wait(1);
        frames.Add(("first drone", studio.Frame()));
        return ContactSheet.Of(frames, 3);
    }

    private static SKBitmap Workshop(Studio studio)
    {
        List<(string, SKBitmap)> frames = [];
        using (var beginner = Open(studio, "WSBtn", () => { }))
        {
            // Open has already waited a second, so this frame is taken 2.7 s after the tap on
            // WSBtn.
            beginner.Wait(1.7);
            frames.Add(("new player", studio.Frame()));
        }

        using var game = Open(studio, "WSBtn", Veteran);
        var repairKit = WorkshopScreen.GetPropItem("303007")!;
        // The button is looked up inside this item, so that a ConfirmBtn elsewhere on the screen
        // isn't tapped instead.
        game.Tap(repairKit.Get("ConfirmBtn"));
        game.Wait(0.15);
        frames.Add(("level up", studio.Frame()));
        game.Wait(2);
        game.Tap(repairKit.Get("HelpBtn"));
        game.Wait(0.3);
        frames.Add(("tip", studio.Frame()));
        return ContactSheet.Of(frames, 3);
    }

    private static SKBitmap Demos(Studio studio)
    {
        List<(string, SKBitmap)> frames = [];
        using var game = Open(studio, "WSBtn", Veteran);
        var window = game.Find("ShowWindow").RootBounds;
        // Bounds are in screen units and the frame is in pixels. With a frame 750 wide and a
        // screen 375 wide the scale is 2, so x = 100 becomes 200. The widths give the scale for
        // both axes, so frame and screen must have the same shape. The cast keeps the division
        // from dropping its fraction.
        var scale = studio.Size.Width / (float)studio.Screen.Width;
        var crop = SKRectI.Round(
            new SKRect(window.Min.X * scale, window.Min.Y * scale, window.Max.X * scale, window.Max.Y * scale)
        );
        // Props without a demo name are left out, and the rest are shown from the last key to the
        // first.
        foreach (var id in Tables.PropTable.Table.Keys.Where(id => DemoStates.Of(id) != "").Reverse())
        {
            WorkshopScreen.AnId = id;
            // With the 0.6 s before each frame, the six are taken from 2.3 s to 5.3 s after the
            // demo is chosen.
            game.Wait(1.7);
            for (var i = 0; i < DemoFrames; i++)
            {
                game.Wait(0.6);
                using var frame = studio.Frame();
                var picture = new SKBitmap();
                // The subset shares the frame's reference-counted pixels and doesn't copy them, so
                // each small picture keeps the memory of a whole frame in use.
                frame.ExtractSubset(picture, crop);
                frames.Add((i == 0 ? DemoStates.Of(id) : "", picture));
            }
        }
        return ContactSheet.Of(frames, DemoFrames);
    }

    /// <summary>A player in the ninth chapter, with a well-armed supercar, some drones and money to spend.</summary>
    private static void Veteran()
    {
        (Profile.CurChapter, Profile.CurLevel) = (9, 165);
        (Profile.Gold, Profile.Diamond, Profile.Chip) = (124_800, 360, 85);
        // The car is bought before it is made current and levelled, and each drone below is
        // likewise added before its level-ups.
        Profile.BuyCar(Supercar);
        LocalDataTool.SetSecretString(ProfileKeys.CurCarId, Supercar);
        Repeat(6, () => Profile.LevelUpCar(Supercar, CarAttribute.Armor));
        Repeat(15, () => Profile.LevelUpCar(Supercar, CarAttribute.MainGun));
        Repeat(4, () => Profile.LevelUpCar(Supercar, CarAttribute.SubGun));
        Repeat(7, () => Profile.AddFunnel("302000"));
        Repeat(28, () => Profile.LevelUpFunnel("302000"));
        Repeat(1, () => Profile.AddFunnel("302001"));
        Repeat(5, () => Profile.LevelUpFunnel("302001"));
        Repeat(5, () => Profile.LevelUpWorkShop("303022"));
        Repeat(4, () => Profile.LevelUpWorkShop("303007"));

        static void Repeat(int times, Action action)
        {
            for (var i = 0; i < times; i++)
                action();
        }
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. The second's wait lets the screen
    /// open before a frame is taken or a control tapped.
    /// </summary>
    private static HeadlessGame Open(Studio studio, string hubButton, Action arrange)
    {
        var game = HeadlessGame.AtHub(arrange, studio.Device);
        game.Tap(hubButton);
        game.Wait(1);
        return game;
    }

    private static SKBitmap After(Studio studio, HeadlessGame game, string control, double seconds)
    {
        game.Tap(control);
        game.Wait(seconds);
        return studio.Frame();
    }
}
