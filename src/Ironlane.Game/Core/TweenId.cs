namespace Ironlane.Game.Core;

/// <summary>The ids under which tweens are killed or completed.</summary>
public enum TweenId
{
    /// <summary>The slow-down after the finger is lifted.</summary>
    MouseUp,

    /// <summary>The camera's way back down after a nitrogen run.</summary>
    NitrogenCamMoveX,

    /// <summary>The camera's way back forward after a nitrogen run.</summary>
    NitrogenCamMoveZ,

    /// <summary>The camera's way back from the hub's close view to the run's as a run begins.</summary>
    CameraGlide,

    /// <summary>A figure that counts up or down.</summary>
    TextTween,
    CarChangeRotate,
    FunnelChangeRotate,
    CutLaserMove,
    FunnelMove,
}
