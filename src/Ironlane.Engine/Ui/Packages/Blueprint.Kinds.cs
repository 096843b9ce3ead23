/*
 * Turns the attributes of an element into a function that creates its bare widget. ReadKind picks
 * the reader for the element, and that reader takes its values from the AttributeReader once,
 * while the blueprint is constructed. The function it returns only copies those values into a new
 * widget, so it can run any number of times. Work that needs the widget's size, parent or children
 * can't be done there, so the readers of buttons, loaders and lists queue it in _setUp or _finish,
 * which Build runs.
 */
using Ironlane.Engine.Ui.Drawing;

namespace Ironlane.Engine.Ui.Packages;

// The elements of the format, each with the attributes of its own.
internal sealed partial class Blueprint
{
    private static ShapeStyle ReadShapeStyle(AttributeReader read)
    {
        // A stroke that isn't written falls back to its default value. Only the glow uses its
        // stroke's drop, and the lip takes its height from the stroke's width.
        var (edge, rim) = (read["edge"]?.Stroke ?? default, read["rim"]?.Stroke ?? default);
        var (lip, glow) = (read["lip"]?.Stroke ?? default, read["glow"]?.Stroke ?? default);
        return new ShapeStyle
        {
            IsEllipse = read["ellipse"]?.Flag ?? false,
            Radius = read["radius"]?.Number ?? 0,
            Lean = read["lean"]?.Number ?? 0,
            Fill = read["fill"]?.Paint ?? default,
            Edge = edge.Colour,
            EdgeWidth = edge.Width,
            Rim = rim.Colour,
            RimWidth = rim.Width,
            Lip = lip.Colour,
            LipHeight = lip.Width,
            Gloss = read["gloss"]?.Number ?? 0,
            Glow = glow.Colour,
            GlowSize = glow.Width,
            GlowDrop = glow.Drop,
        };
    }

    /// <summary>
    /// The solid given here is only a start: the common attributes are applied after creation, and
    /// a solid written on the element replaces it.
    /// </summary>
    private static Func<Widget> ReadShape(AttributeReader read, bool solid)
    {
        var style = ReadShapeStyle(read);
        return () => new Shape { Style = style, Solid = solid };
    }

    private static Func<Widget> ReadGauge(AttributeReader read)
    {
        var style = ReadShapeStyle(read);
        var (segments, gap, ring) = (
            read["segments"]?.Number ?? 0,
            read["gap"]?.Number ?? 0,
            read["ring"]?.Number ?? 0
        );
        // The cast cuts off any fraction, so segments of 4.7 give 4.
        return () =>
            new Gauge
            {
                Style = style,
                Segments = (int)segments,
                Gap = gap,
                RingDepth = ring,
            };
    }

    private static Func<Widget> ReadLabel(AttributeReader read)
    {
        // An untouched style supplies the defaults, so a label without a size or colour follows
        // TextStyle and the values aren't repeated here.
        var plain = new TextStyle();
        var outline = read["outline"]?.Stroke ?? default;
        var style = new TextStyle
        {
            Size = read["size"]?.Number ?? plain.Size,
            Fill = read["colour"]?.Paint ?? plain.Fill,
            Outline = outline.Colour,
            OutlineWidth = outline.Width,
            Drop = outline.Drop,
            Lean = read["lean"]?.Number ?? 0,
            Align = read["align"]?.Alignment ?? plain.Align,
            VerticalAlign = read["valign"]?.Alignment ?? plain.VerticalAlign,
            Wraps = read["wrap"]?.Flag ?? false,
        };
        var (text, textId) = (read["text"]?.Text ?? "", read["textId"]?.Text ?? "");
        return () =>
            new Label
            {
                Style = style,
                Text = text,
                TextId = textId,
            };
    }

    private static Func<Widget> ReadPicture(AttributeReader read)
    {
        // An item named by src must itself have a picture file, or the fault points at the src.
        // Without a src the element may name the file directly; with neither, src is asked for as
        // the required attribute.
        var file = read["src"] is { } source
            ? source.Item.Find(Node.FileAttribute) ?? throw source.Expected("an SVG picture")
            : read[Node.FileAttribute] ?? read.Require("src");
        var (fit, isSoft) = (read["fit"]?.As<PictureFit>() ?? PictureFit.Contain, read["soft"]?.Flag ?? false);
        return () => new Picture(file.Text) { Fit = fit, IsSoft = isSoft };
    }

    private static Func<Widget> ReadBar(AttributeReader read)
    {
        var (value, max) = (read["value"]?.Number ?? 0, read["max"]?.Number ?? 100);
        var isSegmented = read["segmented"]?.Flag ?? false;
        return () =>
            new ProgressBar
            {
                Value = value,
                Max = max,
                IsSegmented = isSegmented,
            };
    }

    /// <summary>
    /// Looks the name up in the package that its own source belongs to, so it keeps its meaning
    /// when the attribute is handed to an element of another package. No name gives null, an
    /// unknown one a fault.
    /// </summary>
    private static Blueprint? ReadItem(Value? name) =>
        name is null ? null : name.Source.Package.FindItem(name.Text) ?? throw name.Expected("a component or picture");

    /// <summary>
    /// Not static, since some readers queue steps on this blueprint. A kind with a capital must
    /// have been replaced by Expander before, or it ends in the fault below. So does a controller
    /// or transition as the root, as only ReadChild knows those.
    /// </summary>
    private Func<Widget> ReadKind(AttributeReader read) =>
        read.Node.Kind switch
        {
            "panel" => ReadPanel<Panel>(read),
            "group" => ReadPanel<Group>(read),
            "button" => ReadButton(read),
            "list" => ReadList(read),
            "bar" => ReadBar(read),
            "loader" => ReadLoader(read),
            "label" => ReadLabel(read),
            "picture" => ReadPicture(read),
            "shape" => ReadShape(read, solid: false),
            "area" => ReadShape(read, solid: true),
            "gauge" => ReadGauge(read),
            "holder" => () => new Holder(),
            var kind => throw read.Node.Source.Fault($"there is no element <{kind}>"),
        };

    private static Func<Widget> ReadPanel<T>(AttributeReader read)
        where T : Panel, new()
    {
        var clips = read["clip"]?.Flag ?? false;
        return () => new T { Clips = clips };
    }

    private Func<Widget> ReadButton(AttributeReader read)
    {
        var isToggle = read["toggle"]?.Flag ?? false;
        // The search starts at the button itself and climbs through its parents, so it has to wait
        // until the button has been added to one.
        if (read["turns"] is { } controller)
            _finish.Add(button => ((Button)button).Turns = ControllerAround(button, controller));
        return () => new Button { IsToggle = isToggle };
    }

    private Func<Widget> ReadLoader(AttributeReader read)
    {
        // Load builds the content at the loader's size, which isn't set yet when the loader is
        // created.
        if (ReadItem(read["src"]) is { } item)
            _finish.Add(loader => ((Loader)loader).Load(item));
        return () => new Loader();
    }

    private Func<Widget> ReadList(AttributeReader read)
    {
        var (flow, item) = (read["flow"]?.As<Flow>() ?? Flow.Column, ReadItem(read["item"]));
        var (gap, padding) = (read["gap"]?.Number ?? 0, read["padding"]?.Number ?? 0);
        var align = read["align"]?.Alignment ?? Alignment.Start;
        var crossAlign = read["crossAlign"]?.Alignment ?? Alignment.Centre;
        if (read["scroll"]?.Flag == true)
        {
            // The step is asked for only here, so on a list that doesn't scroll it is rejected as
            // an unknown attribute.
            var step = read["step"]?.Number ?? 0;
            _setUp.Add(list => ((ListView)list).EnableScrolling(step));
        }
        // Render first returns all children to the pool, so panels written inside a list with a
        // count end up as spares. The empty renderer leaves each default item as it was built. A
        // count of one or more without an item makes Render throw.
        if (read["count"]?.Number is { } count)
            _finish.Add(list => ((ListView)list).Render((int)count, (_, _) => { }));
        return () =>
            new ListView
            {
                Flow = flow,
                DefaultItem = item,
                Gap = gap,
                Padding = padding,
                Align = align,
                CrossAlign = crossAlign,
            };
    }
}
