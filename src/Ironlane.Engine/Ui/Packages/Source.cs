namespace Ironlane.Engine.Ui.Packages;

/// <summary>Where something was written: for messages, and for the package in which the names it gives are looked up.</summary>
internal sealed record Source(UiPackage Package, string File, int Line)
{
    public ContentException Fault(string fault) => new($"{this}: {fault}");

    public override string ToString() => $"{Package.Name}/{Path.GetFileName(File)}:{Line}";
}
