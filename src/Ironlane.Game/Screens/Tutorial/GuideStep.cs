using Ironlane.Engine;
using Ironlane.Engine.Ui;
using Ironlane.Game.Screens.Hub;

namespace Ironlane.Game.Screens.Tutorial;

/// <summary>What one step of a guide points at, and what a tap does.</summary>
/// <param name="Shape">The hole's shape.</param>
/// <param name="Control">The control that a tap fires.</param>
/// <param name="Rule">Where the tap must land.</param>
/// <param name="Event">What the tap does.</param>
public sealed record GuideStep(
    ShowType Shape,
    Widget? Control,
    GuideType Rule = GuideType.Target,
    GuideEvent Event = GuideEvent.OnClick
)
{
    /// <summary>What the hole frames, when that is not the control.</summary>
    public Widget? Framed
    {
        get => field ?? Control;
        init;
    }

    /// <summary>How much larger than that the hole is, over both sides.</summary>
    public Vector2 Margin { get; init; }

    /// <summary>What the step's line speaks of, besides what the hole frames; the text box keeps clear of them.</summary>
    public IReadOnlyList<Widget> Subjects { get; init; } = [];

    /// <summary>Runs when the hole has finished shrinking.</summary>
    public Action? Shrunk { get; init; }

    /// <summary>Whether all that it points at is there to be seen.</summary>
    public bool IsPossible =>
        Shape == ShowType.JustText || (Control is { IsOnScreen: true } && Framed is { IsOnScreen: true } && !IsCovered);

    /// <summary>The hole's centre, in the root's units.</summary>
    public Vector2 Centre => Framed!.RootBounds.Centre;

    public Vector2 Size
    {
        get
        {
            var size = Framed!.Size + Margin;
            return Shape == ShowType.Circle ? new Vector2(MathF.Max(size.X, size.Y)) : size;
        }
    }

    /// <summary>A step that is only words, and takes a tap anywhere.</summary>
    public static GuideStep Words(GuideEvent then) => new(ShowType.JustText, null, GuideType.Any, then);

    /// <summary>The currency bar can open the shop or the options over the screen that a guide is heading for.</summary>
    private bool IsCovered =>
        Runtime
            .Current.Ui.Children.LastOrDefault(static child =>
                child is BaseUi and not (TopPanel or GuidePanel or GuideClickPanel)
            )
            ?.Contains(Control) != true;
}
