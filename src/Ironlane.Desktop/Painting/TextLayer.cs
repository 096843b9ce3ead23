namespace Ironlane.Desktop.Painting;

/// <summary>The two coats of a text. All outlines go down before any fill, or one letter's would cut into the last.</summary>
internal enum TextLayer
{
    Outline,
    Fill,
}
