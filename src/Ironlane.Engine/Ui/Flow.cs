namespace Ironlane.Engine.Ui;

/// <summary>How a list lines up its items.</summary>
public enum Flow
{
    Column,
    Row,

    /// <summary>Centred rows, each as full as the list's width allows.</summary>
    Wrap,
}
