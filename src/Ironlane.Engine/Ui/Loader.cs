using Ironlane.Engine.Ui.Packages;

namespace Ironlane.Engine.Ui;

/// <summary>A box that shows whichever picture or component the screen names, at the box's size.</summary>
public sealed class Loader : Panel
{
    private Blueprint? _loaded;

    /// <summary>The name of the item shown; empty for none.</summary>
    public string Item { get; private set; } = "";
    public Widget? Content { get; private set; }

    /// <summary>Shows a package's item. An empty name empties the loader; so does an unknown one, with a warning.</summary>
    public void Load(string package, string item)
    {
        var blueprint = Runtime.Current.Ui.Library.Package(package).FindItem(item);
        if (blueprint is null && item.Length > 0)
            Runtime.Current.Log.Warn($"{package} has no item \"{item}\" for \"{this}\"");
        Load(blueprint);
    }

    internal void Load(Blueprint? blueprint)
    {
        if (blueprint == _loaded)
            return;
        _loaded = blueprint;
        Content?.Dispose();
        Content = blueprint?.Build(Size);
        Item = Content?.Name ?? "";
        if (Content is null)
            return;
        Content.Size = Size;
        Insert(0, Content);
    }

    private protected override void OnResized(Vector2 before)
    {
        base.OnResized(before);
        Content?.Size = Size;
    }
}
