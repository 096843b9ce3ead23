using Ironlane.Engine;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Screens;
using Ironlane.Game.Services.Sound;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Core;

/// <summary>The run's world constants, and the switch through which its state changes.</summary>
public sealed class GameConfigManager : Singleton<GameConfigManager>
{
    /// <summary>The z at which an approaching enemy starts to drive, and can be hurt.</summary>
    public const float FullShowPosZ = 30;
    public const float CameraFOV = 57;

    private const float DownMaxDistance = -3;
    private const float UpMaxDistance = 40;
    private const float SideMaxDistance = 10;
    private const float UnscaledScreenWidth = 730;
    private const int FrameRate = 60;

    public static Vector3 CameraNitrogenPos => new(0, 8.07f, -7.79f);
    public static Vector3 CameraStartPos => new(0, 7.6f, -6.35f);

    /// <summary>The road's velocity, in units a step.</summary>
    public static Vector3 BaseSpeed => new(0, 0, -0.18f);
    public static Vector3 EnemyCarSpeed => new(0, 0, -0.12f);

    /// <summary>The rotation under which car and pickup models stand upright.</summary>
    public static Quaternion BaseRotation { get; } = Rotations.Euler(-90, 0, 0);

    public bool IsHaveMagnet { get; set; }
    public float MagnetDis { get; set; } = 2;

    /// <summary>The helicopter stage is on.</summary>
    public bool IsInSpecial { get; set; }

    /// <summary>The steering multiplier for wide screens.</summary>
    public float MoveScale { get; private set; } = 1;
    public GameState CurGameState { get; set; }
    public GameState LastGameState { get; private set; }

    public void Init()
    {
        MoveScale = MathF.Max(1, Runtime.Current.Screen.Width / UnscaledScreenWidth);
        Runtime.Current.Time.TargetFrameRate = FrameRate;
    }

    /// <summary>Stores a state and the one before it, and swaps no screen.</summary>
    public void StoreGameState(GameState state) => (LastGameState, CurGameState) = (CurGameState, state);

    /// <summary>Stores a state, then swaps the screens and starts or resets the run as the change calls for.</summary>
    public void ChangeGameState(GameState state)
    {
        StoreGameState(state);
        switch (LastGameState, state)
        {
            case (GameState.GameEnd or GameState.GameComplete, GameState.Normal):
                Ui.CloseWindow(UiEnum.PlayingPanel);
                Ui.OpenWindow(UiEnum.LogonPanel, UiLayer.Low);
                Ui.OpenWindow(UiEnum.TopPanel, UiLayer.MiddleHigh);
                CurrentRun.Init();
                break;
            case (GameState.Normal, GameState.ClickStart):
                CurrentRun.StartGame();
                Ui.CloseWindow(UiEnum.LogonPanel);
                Ui.CloseWindow(UiEnum.TopPanel);
                Ui.OpenWindow(UiEnum.PreparePanel, UiLayer.Low, UiPackageEnum.PreparePackage);
                break;
            case (GameState.BossTime, GameState.InGame):
                CurGameState = GameState.BossTime;
                break;
            case (GameState.ClickStart, GameState.InGame):
                Ui.CloseWindow(UiEnum.PreparePanel);
                Ui.OpenWindow(UiEnum.PlayingPanel, UiLayer.Low, UiPackageEnum.PlayingPackage);
                break;
            case (_, GameState.GameEnd):
                Sounds.PlayCilp(SoundType.Fight_again, 1);
                CurrentRun.DismissPauseUi();
                break;
        }
    }

    public bool CheckGameState(params ReadOnlySpan<GameState> states) => states.Contains(CurGameState);

    /// <summary>Whether a run is under way and has been neither lost nor won.</summary>
    public bool IsInGame() => CurGameState is not (GameState.Normal or GameState.GameEnd or GameState.GameComplete);

    public bool CheckIsOutScreen(SceneObject target, RunEdge topOrDown)
    {
        var position = target.Position;
        return MathF.Abs(position.X) > SideMaxDistance
            || (topOrDown is RunEdge.Far or RunEdge.Both && position.Z > UpMaxDistance)
            || (topOrDown is RunEdge.Near or RunEdge.Both && position.Z < DownMaxDistance);
    }

    public bool CheckIsNextToMagnet(SceneObject first, SceneObject second) =>
        (IsHaveMagnet || IsInSpecial) && Vector3.Distance(first.Position, second.Position) <= MagnetDis;

    public float GetValue(float start, float end, float scale) => start - (end - start) * scale;
}
