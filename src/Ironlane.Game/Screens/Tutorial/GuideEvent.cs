namespace Ironlane.Game.Screens.Tutorial;

/// <summary>What a tap that counts does: fire the control, go on to the next step, both, or neither.</summary>
public enum GuideEvent
{
    OnClick,
    Next,
    OnClickNext,
    Null,
}
