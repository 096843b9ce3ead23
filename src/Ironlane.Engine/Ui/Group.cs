namespace Ironlane.Engine.Ui;

/// <summary>Widgets that are shown, moved or faded together, and still found by name as children of the panel around them.</summary>
public sealed class Group : Panel;
