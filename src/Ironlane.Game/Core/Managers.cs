/*
 * Forwards each short name to a manager's Instance, or to a member of one, at every read. Nothing
 * is stored here, so a reference that a caller keeps does not follow a later change in the owner.
 */
using Ironlane.Game.Core.Pooling;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Profile;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run;
using Ironlane.Game.Run.Driving;
using Ironlane.Game.Run.Effects;
using Ironlane.Game.Screens;
using Ironlane.Game.Screens.InRun;
using Ironlane.Game.Screens.Tutorial;
using Ironlane.Game.Services.Sound;

namespace Ironlane.Game.Core;

/// <summary>Short names for the managers that the run and the screens reach on most lines. Import it with <c>using static</c>.</summary>
public static class Managers
{
    public static AssetController Assets => AssetController.Instance;
    public static GameConfigManager Config => GameConfigManager.Instance;
    public static GuideManager Guides => GuideManager.Instance;
    public static MissionManager Missions => MissionManager.Instance;
    public static ObjectPoolManager Pool => ObjectPoolManager.Instance;
    public static RoleDataManager Profile => RoleDataManager.Instance;
    public static SoundService Sounds => SoundService.Instance;
    public static TableManager Tables => TableManager.Instance;
    public static TimerController Timers => TimerController.Instance;
    public static UIManager Ui => UIManager.Instance;
    public static EffectManager Vfx => EffectManager.Instance;
    public static GameController CurrentRun => GameController.Instance;
    /// <summary>
    /// Read through the run controller each time, so it gives the Player that the controller
    /// returns at that moment.
    /// </summary>
    public static Player Car => GameController.Instance.Player;
    /// <summary>
    /// Belongs to the UI manager; GameConfigManager.ChangeGameState opens this panel when
    /// ClickStart turns to InGame and closes it on the way back to Normal.
    /// </summary>
    public static PlayingPanel Hud => UIManager.Instance.PlayingPanel;
}
