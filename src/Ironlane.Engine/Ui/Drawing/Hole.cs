namespace Ironlane.Engine.Ui.Drawing;

/// <summary>A rounded rectangle cut out of what is drawn; a circle when the radius is half its side.</summary>
public readonly record struct Hole(Rect Bounds, float Radius);
