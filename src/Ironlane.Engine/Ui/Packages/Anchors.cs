namespace Ironlane.Engine.Ui.Packages;

/// <summary>How a widget is tied to its parent along one axis: by its margins, its centre and its size, any of them.</summary>
internal readonly record struct Anchors(Length? Start, Length? End, Length? Centre, Length? Size)
{
    /// <summary>Without a size, or with both margins, it stretches; with a size and nothing else, it is centred.</summary>
    public (float Start, float Size) In(float extent)
    {
        var (start, end) = (Start?.In(extent), End?.In(extent));
        if (Size is not { } given || (start.HasValue && end.HasValue))
            return (start ?? 0, extent - (start ?? 0) - (end ?? 0));
        var size = given.In(extent);
        return (start ?? extent - end - size ?? (Centre?.In(extent) ?? extent / 2) - size / 2, size);
    }
}
