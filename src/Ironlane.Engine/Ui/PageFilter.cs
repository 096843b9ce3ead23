namespace Ironlane.Engine.Ui;

/// <summary>The pages of a controller on which a widget shows, a bit for each.</summary>
internal sealed record PageFilter(Controller Controller, int Pages)
{
    public bool IsMet => (Pages & (1 << Controller.Index)) != 0;
}
