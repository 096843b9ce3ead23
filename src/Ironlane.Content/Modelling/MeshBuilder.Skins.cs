namespace Ironlane.Content.Modelling;

// Shapes made by stretching a skin over a row of rings.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Joins rings of equally many points into a solid. Each face's paint is asked for by its bay (0 lies between the
    /// first two rings) and its edge (0 lies between a ring's first two points).
    /// </summary>
    public MeshBuilder Skin(IReadOnlyList<Vector3[]> rings, Func<int, int, Paint> paint, Paint start, Paint end)
    {
        BeginShape();
        var faces = new List<(Vector3[] Corners, Paint Paint)>();
        var near = Placed(rings[0]);
        var inside = Polygon.Centre(near);
        faces.Add(([.. near.Reverse()], start));
        for (var bay = 0; bay < rings.Count - 1; bay++)
        {
            var far = Placed(rings[bay + 1]);
            for (var edge = 0; edge < near.Length; edge++)
            {
                var next = (edge + 1) % near.Length;
                faces.Add(([near[edge], near[next], far[next], far[edge]], paint(bay, edge)));
            }
            near = far;
        }
        faces.Add((near, end));

        // A solid that is inside out encloses a negative volume.
        var volume = 0f;
        foreach (var (corners, _) in faces)
            volume += Vector3.Dot(Polygon.Centre(corners) - inside, Polygon.AreaNormal(corners));
        foreach (var face in faces)
            AddFacet(face.Paint, face.Corners, reversed: volume < 0);
        return this;
    }

    public MeshBuilder Skin(Paint paint, params Vector3[][] rings) => Skin(rings, (_, _) => paint, paint, paint);

    /// <summary>A body through cross-sections along z, painted by panel.</summary>
    public MeshBuilder Loft(Coat coat, params Section[] sections) => Loft((_, panel) => coat[panel], sections);

    /// <summary>A body through cross-sections along z, painted by bay and panel. An end belongs to the bay it closes.</summary>
    public MeshBuilder Loft(Func<int, Panel, Paint> paint, params Section[] sections) =>
        Skin(
            Array.ConvertAll(sections, section => section.Corners()),
            (bay, edge) => paint(bay, Section.Panels[edge]),
            paint(0, Panel.End),
            paint(sections.Length - 2, Panel.End)
        );

    /// <summary>A shape turned about an axis that starts at <paramref name="origin"/>.</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, int sides, params Band[] bands)
    {
        var along = Vector3.Normalize(axis);
        var (across, up) = Polygon.Frame(along);
        var circle = new View(across, up, along).Place(Outline.Circle(Vector2.Zero, 1, sides), 0);
        var rings = Array.ConvertAll(bands, band =>
            Array.ConvertAll(circle, spoke => origin + along * band.Along + spoke * band.Radius)
        );
        return Skin(rings, (bay, _) => bands[bay + 1].Paint, bands[0].Paint, bands[^1].Paint);
    }

    /// <summary>An outline drawn from one side and extruded between two values of the remaining axis.</summary>
    public MeshBuilder Prism(Paint paint, View view, float from, float to, params Vector2[] outline) =>
        Skin(paint, view.Place(outline, from), view.Place(outline, to));

    /// <summary>A round tube bent through a path, with mitred joints.</summary>
    public MeshBuilder Pipe(Paint paint, float radius, int sides, params Vector3[] path)
    {
        var heading = Vector3.Normalize(path[1] - path[0]);
        var (across, up) = Polygon.Frame(heading);
        var circle = new View(across, up, heading).Place(Outline.Circle(Vector2.Zero, radius, sides), 0);
        var rings = new Vector3[path.Length][];
        rings[0] = Array.ConvertAll(circle, spoke => path[0] + spoke);
        for (var i = 1; i < path.Length; i++)
        {
            var (joint, arriving) = (path[i], heading);
            heading = i + 1 < path.Length ? Vector3.Normalize(path[i + 1] - joint) : heading;
            var mitre = arriving + heading;
            rings[i] = Array.ConvertAll(rings[i - 1], point =>
                point + arriving * (Vector3.Dot(joint - point, mitre) / Vector3.Dot(arriving, mitre))
            );
        }
        return Skin(paint, rings);
    }
}
