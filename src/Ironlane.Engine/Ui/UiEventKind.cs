namespace Ironlane.Engine.Ui;

/// <summary>What a pointer did, in the order that these can happen to one press.</summary>
internal enum UiEventKind
{
    Press,
    Swipe,
    SwipeEnd,
    Release,
    Click,
}
