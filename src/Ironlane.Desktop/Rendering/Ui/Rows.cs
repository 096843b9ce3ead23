namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>A band of a picture's rows of pixels, counted from the top: from <paramref name="Top"/> to just above <paramref name="Bottom"/>.</summary>
internal readonly record struct Rows(int Top, int Bottom);
