using Ironlane.Engine.Ui;
using Ironlane.Engine.Ui.Drawing;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Tutorial;

/// <summary>The tutorial's overlay: a hole that closes in on a control, and a character who explains it.</summary>
public sealed class GuidePanel : BaseUi
{
    private const float ShrinkSeconds = 0.25f;
    private const float RingWidth = 6;

    /// <summary>The room that the hand needs beyond its fingertip.</summary>
    private const float HandLength = 150;

    /// <summary>How far from a control's centre the fingertip rests, as a share of its height, to leave it readable.</summary>
    private const float FingertipShift = 0.25f;

    private static readonly Vector2 CircleStart = new(1624, 1624);
    private static readonly Vector2 SquareStart = new(750, 1624);

    /// <summary>What the text box keeps clear of, in this screen's units: what the hole frames and what the line speaks of.</summary>
    private readonly List<Rect> _subjects = [];

    protected override UiPackageEnum ContentPackage => UiPackageEnum.PublicPackage;

    private Panel TextBox => Content.Get<Panel>("GuideTextComponent");

    /// <summary>Shows a step, and hands it on to the screen that catches the tap.</summary>
    public void SetGuide(GuideStep step)
    {
        Content.Get("CircleGuide").Visible = Content.Get("CircleRing").Visible = step.Shape == ShowType.Circle;
        Content.Get("SquareGuide").Visible = Content.Get("SquareRing").Visible = step.Shape == ShowType.Square;
        PointAt(step.Rule == GuideType.Target ? step.Control : null);
        TextBox.Get("More").Visible = step.Rule == GuideType.Any;
        TextBox.Visible = false;
        _subjects.Clear();
        if (step.Shape != ShowType.JustText)
            ShowAni(step);
        foreach (var subject in step.Subjects)
            _subjects.Add(Local(subject.RootBounds));

        Ui.OpenWindow(UiEnum.GuideClickPanel, UiLayer.High, ContentPackage);
        Ui.GetOpeningWindow<GuideClickPanel>(UiEnum.GuideClickPanel)!.SetGuide(step);
    }

    /// <summary>Shows a character's line at a height, or as near to it as the hole allows; or hides the text box.</summary>
    public void SetGuideText(bool isShow, string textId, string iconId, float comY, string tipTextId = "")
    {
        TextBox.Visible = isShow;
        if (!isShow)
            return;
        TextBox.Get<Label>("GuideText").Text = Localised(textId);
        TextBox.Get<Loader>("CharacterImg").Load(ContentPackage, iconId);
        TextBox.Y = TextPlacing.ClearOf(comY, TextBox.Height, Height, _subjects);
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

    private void ShowAni(GuideStep step)
    {
        var (hole, ring) = (Content.Get<Shape>($"{step.Shape}Guide"), Content.Get($"{step.Shape}Ring"));
        var centre = hole.Position = ring.Position = step.Centre - Position;
        _subjects.Add(new Rect(centre - step.Size / 2, centre + step.Size / 2));
        ring.Size = step.Size + new Vector2(2 * RingWidth);
        Content.Get<Panel>("Veil").Mask = hole;
        hole.KillTweens();
        hole.Size = step.Shape == ShowType.Circle ? CircleStart : SquareStart;
        hole.TweenSize(step.Size, ShrinkSeconds).Then(() => step.Shrunk?.Invoke());
    }

    /// <summary>The hand points from below or, at the foot of the screen, from above.</summary>
    private void PointAt(Widget? control)
    {
        var hand = Content.Get("Hand");
        hand.Visible = control is not null;
        if (control is null)
            return;
        var centre = control.RootBounds.Centre - Position;
        var shift = FingertipShift * control.Height;
        var fitsBelow = centre.Y + shift + HandLength < Height;
        hand.Position = centre + new Vector2(0, fitsBelow ? shift : -shift);
        hand.Rotation = fitsBelow ? 0 : 180;
    }

    private Rect Local(Rect root) => new(root.Min - Position, root.Max - Position);
}
