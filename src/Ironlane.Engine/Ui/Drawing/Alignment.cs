namespace Ironlane.Engine.Ui.Drawing;

/// <summary>Where something sits along one axis of a larger box. The start is the left, or the top.</summary>
public enum Alignment
{
    Start,
    Centre,
    End,
}
