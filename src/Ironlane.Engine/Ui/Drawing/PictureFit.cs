namespace Ironlane.Engine.Ui.Drawing;

/// <summary>How a picture meets a box of other proportions.</summary>
public enum PictureFit
{
    /// <summary>Whole, as large as fits.</summary>
    Contain,

    /// <summary>Filling the box, the excess cut off.</summary>
    Cover,
    Stretch,
}
