namespace Ironlane.Engine.Ui.Packages;

/// <summary>A distance: a share of the parent's extent, plus some units.</summary>
internal readonly record struct Length(float Share, float Units)
{
    public float In(float extent) => Share * extent + Units;
}
