/*
 * Turns a layout node into a tree of blueprints, and each blueprint into widgets. The constructor
 * reads and checks the node with its children, and keeps the result as a create function, a
 * placement and two lists of steps. Build replays them for each widget: create, size, _setUp, join
 * the parent, build the children, _finish. A step belongs in _setUp if the children may look for
 * its result, and in _finish if it needs the parent or the finished children itself.
 */
namespace Ironlane.Engine.Ui.Packages;

/// <summary>An element, read and checked once, that builds any number of widgets.</summary>
internal sealed partial class Blueprint
{
    private readonly Func<Widget> _create;
    private readonly Placement _placement;
    private readonly List<Action<Widget>> _setUp = [];
    private readonly List<Blueprint> _children = [];
    private readonly List<Action<Widget>> _finish = [];

    public Blueprint(Node node)
    {
        var read = new AttributeReader(node);
        // The kind is read first so that its steps precede the common ones in _setUp. That way a
        // written solid="false" still beats the solid that EnableScrolling sets. RejectTheRest
        // must follow the last read, since it faults on any attribute not asked for by then.
        _create = ReadKind(read);
        _placement = new Placement(
            ReadAnchors(read, "x", "right", "cx", "w"),
            ReadAnchors(read, "y", "bottom", "cy", "h")
        );
        ReadCommon(read);
        read.RejectTheRest();
        // A trial widget, thrown away at once, tells whether this kind is a panel. ReadChild and
        // Build rely on this check when they cast to Panel.
        if (node.Children is [var first, ..] && _create() is not Panel)
            throw first.Source.Fault($"<{node.Kind}> holds nothing");
        foreach (var child in node.Children)
            ReadChild(child);
    }

    /// <summary>Builds a widget of its own size, or of the room given where it has none.</summary>
    public Widget Build(Vector2 room)
    {
        // Without a parent, the caller decides where the widget goes, so only the size worked out
        // from the room is kept.
        var widget = Build(null, room);
        widget.Placement = null;
        widget.Corner = Vector2.Zero;
        return widget;
    }

    /// <summary>
    /// A missing attribute stays null, and Anchors.In chooses by which ones are there. In a room of
    /// 200, a right of 20 with a w of 50 starts at 200 - 20 - 50 = 130, while an x of 20 alone
    /// gives a size of 180.
    /// </summary>
    private static Anchors ReadAnchors(AttributeReader read, string start, string end, string centre, string size) =>
        new(read[start]?.Length, read[end]?.Length, read[centre]?.Length, read[size]?.Length);

    /// <summary>The controller of a name on the widget itself or the nearest panel around it.</summary>
    private static Controller ControllerAround(Widget? widget, Value name) =>
        widget is null
            ? throw name.Expected("a controller of any panel around it")
            : (widget as Panel)?.FindController(name.Text) ?? ControllerAround(widget.Parent, name);

    private static void TieToPages(Widget widget, Value condition, bool isShownOnThem)
    {
        if (condition.Text.Split(':') is not [var name, var pages])
            throw condition.Expected("controller:page,page");
        // The search begins at the parent, so a panel's own controllers don't count for its own
        // condition.
        var controller = ControllerAround(widget.Parent, condition.Part(name));
        // One bit for each page: with pages a, b and c, "tabs:b,c" gives 2 + 4 = 6. For unless the
        // bits are flipped, which sets a and clears b and c.
        var bits = pages.Split(',').Sum(page => 1 << PageIndex(controller, condition.Part(page)));
        widget.Pages = new PageFilter(controller, isShownOnThem ? bits : ~bits);
        // Turning a page can show or hide items, and the list places only the shown ones, so it
        // has to line up again each time.
        if (widget.Parent is ListView list)
            controller.Turned += list.OnChildrenChanged;
    }

    private static int PageIndex(Controller controller, Value page) =>
        controller.IndexOf(page.Text) is >= 0 and var index
            ? index
            : throw page.Expected($"a page of {controller.Name}");

    private Widget Build(Panel? parent, Vector2 room)
    {
        var widget = _create();
        var (corner, size) = _placement.In(room);
        (widget.Size, widget.DesignSize, widget.Placement, widget.Blueprint) = (size, size, _placement, this);
        foreach (var setUp in _setUp)
            setUp(widget);
        widget.Corner = corner;
        parent?.Add(widget);
        foreach (var child in _children)
            child.Build((Panel)widget, size);
        // The children have run their own finishing steps by now. The list is lined up only after
        // these steps, when its children and their page conditions are in place.
        foreach (var finish in _finish)
            finish(widget);
        (widget as ProgressBar)?.Refresh();
        (widget as Panel)?.OnChildrenChanged();
        return widget;
    }

    private void ReadCommon(AttributeReader read)
    {
        var (name, order) = (read["name"]?.Text ?? "", (int)(read["order"]?.Number ?? 0));
        var (visible, touchable) = (read["visible"]?.Flag ?? true, read["touchable"]?.Flag ?? true);
        var (solid, grey, centred) = (read["solid"]?.Flag, read["grey"]?.Flag ?? false, read["centred"]?.Flag ?? false);
        var (alpha, tint) = (read["alpha"]?.Number ?? 1, read["tint"]?.Colour);
        var (rotation, scale, pivot) = (read["rotation"]?.Number ?? 0, read["scale"]?.Pair, read["pivot"]?.Pair);
        // Solid, tint, scale and pivot are null when not written, and then the widget keeps the
        // value it was created with.
        _setUp.Add(widget =>
        {
            (widget.Name, widget.SortingOrder, widget.Visible, widget.Touchable) = (name, order, visible, touchable);
            (widget.Solid, widget.Grey, widget.OriginIsCentre) = (solid ?? widget.Solid, grey, centred);
            (widget.Alpha, widget.Tint) = (alpha, tint ?? widget.Tint);
            (widget.Rotation, widget.Scale, widget.Pivot) = (rotation, scale ?? widget.Scale, pivot ?? widget.Pivot);
        });
        if (read["when"] is { } when)
            _finish.Add(widget => TieToPages(widget, when, isShownOnThem: true));
        if (read["unless"] is { } unless)
            _finish.Add(widget => TieToPages(widget, unless, isShownOnThem: false));
    }

    private void ReadChild(Node child)
    {
        if (child.Kind == "transition")
        {
            var timeline = new Timeline(child);
            // The timeline is read once, but bound separately to each widget that is built.
            _finish.Add(widget => ((Panel)widget).Attach(timeline.Bind((Panel)widget)));
        }
        else if (child.Kind == "controller")
        {
            var read = new AttributeReader(child);
            var (name, pages) = (read.Require("name").Text, read.Require("pages").Words);
            // A throwaway controller turns the page's name into its index now, so an unknown page
            // is a fault on loading and not on building.
            var first = read["page"] is { } page ? PageIndex(new Controller(name, pages), page) : 0;
            read.RejectTheRest();
            // Each widget gets a controller of its own, so panels from one blueprint turn their
            // pages independently. Since _setUp runs before the children are built, a controller
            // may be written after the children that name it.
            _setUp.Add(widget => ((Panel)widget).Attach(new Controller(name, pages) { Index = first }));
        }
        else
        {
            _children.Add(new Blueprint(child));
        }
    }
}
