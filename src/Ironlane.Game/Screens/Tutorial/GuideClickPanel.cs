/*
 * Catches the taps made while a tutorial step is on show and turns those that count into progress.
 * GuidePanel opens this screen and hands it the step. A tap on the target area counts under either
 * rule, one on the background only under GuideType.Any; the step's event then decides between
 * firing the control, advancing and closing.
 */
using Ironlane.Engine.Ui;

namespace Ironlane.Game.Screens.Tutorial;

/// <summary>Takes every tap during a step of the tutorial, and decides which of them count.</summary>
public sealed class GuideClickPanel : BaseUi
{
    private GuideStep _step = GuideStep.Words(GuideEvent.Null);

    protected override UiPackageEnum ContentPackage => UiPackageEnum.PublicPackage;

    private Widget CircleClick => Content.Get("CircleClick");
    private Widget SquareClick => Content.Get("SquareClick");

    public void SetGuide(GuideStep step)
    {
        _step = step;
        CircleClick.Visible = step.Shape == ShowType.Circle;
        SquareClick.Visible = step.Shape == ShowType.Square;
        if (step.Shape == ShowType.JustText)
            return;
        var area = CircleClick.Visible ? CircleClick : SquareClick;
        area.Size = step.Size;
        area.Position = step.Centre - Position;
    }

    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
        CircleClick.Clicked.Add(OnTargetClick);
        SquareClick.Clicked.Add(OnTargetClick);
        Content.Get("BG").Clicked.Add(OnAllClick);
    }

    private void OnTargetClick(UiEvent context)
    {
        TouchSuccess();
        // Otherwise the tap could travel on to the background, which would count it again under
        // GuideType.Any.
        context.StopPropagation();
    }

    private void OnAllClick()
    {
        if (_step.Rule == GuideType.Any)
            TouchSuccess();
    }

    private void TouchSuccess()
    {
        var guides = GuideManager.Instance;
        // The control fires before NextGuide runs, because the next step may point at something
        // that this click brings up.
        if (_step.Event is GuideEvent.OnClick or GuideEvent.OnClickNext)
            _step.Control?.Click();
        if (_step.Event is GuideEvent.Next or GuideEvent.OnClickNext)
        {
            guides.NextGuide();
            return;
        }
        guides.CompleteStepGuide();
        GuideManager.CloseScreens();
    }
}
