using Ironlane.Engine.Ui;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Tutorial;

/// <summary>The tutorial's overlay: a hole that closes in on a control, and a character who explains it.</summary>
public sealed class GuidePanel : BaseUi
{
    private const float ShrinkSeconds = 0.25f;

    private static readonly Vector2 CircleStart = new(1624, 1624);
    private static readonly Vector2 SquareStart = new(750, 1624);

    protected override UiPackageEnum ContentPackage => UiPackageEnum.PublicPackage;

    private Panel TextBox => Content.Get<Panel>("GuideTextComponent");

    /// <summary>Shows a step, and hands it on to the screen that catches the tap.</summary>
    public void SetGuide(GuideStep step)
    {
        var (circle, square) = (Content.Get<Shape>("CircleGuide"), Content.Get<Shape>("SquareGuide"));
        circle.Visible = step.Shape == ShowType.Circle;
        square.Visible = step.Shape == ShowType.Square;
        Content.Get("Hand").Visible = step.Rule == GuideType.Target;
        TextBox.Get("More").Visible = step.Rule == GuideType.Any;
        TextBox.Visible = false;
        if (step.Shape != ShowType.JustText)
            ShowAni(circle.Visible ? circle : square, step);

        Ui.OpenWindow(UiEnum.GuideClickPanel, UiLayer.High, ContentPackage);
        Ui.GetOpeningWindow<GuideClickPanel>(UiEnum.GuideClickPanel)!.SetGuide(step);
    }

    /// <summary>Shows a character's line at a height, or hides the text box.</summary>
    public void SetGuideText(bool isShow, string textId, string iconId, float comY, string tipTextId = "")
    {
        TextBox.Visible = isShow;
        if (!isShow)
            return;
        TextBox.Get<Label>("GuideText").Text = Localised(textId);
        TextBox.Get<Loader>("CharacterImg").Load(ContentPackage, iconId);
        TextBox.Y = comY;
        if (tipTextId != "")
            TextBox.Get<Label>("Tip").Text = Localised(tipTextId);
        TextBox.GetTransition("Speak").Play();
    }

    public void SetGuideText1(bool isShow, string tipText, string textId, string iconId, float comY) =>
        SetGuideText(isShow, textId, iconId, comY, tipText);

    protected override void OnInit()
    {
        base.OnInit();
        IsPlaySound = false;
    }

    private void ShowAni(Shape hole, GuideStep step)
    {
        Content.Get<Panel>("Veil").Mask = hole;
        hole.KillTweens();
        hole.Size = step.Shape == ShowType.Circle ? CircleStart : SquareStart;
        hole.Position = Content.Get("Hand").Position = step.Centre - Position;
        hole.TweenSize(step.Size, ShrinkSeconds).Then(() => step.Shrunk?.Invoke());
    }
}
