using Ironlane.Content.Modelling;

namespace Ironlane.Content.Stages.Kit;

/// <summary>Sign-writing in strokes, facing the camera. It knows only the letters that the signs use.</summary>
internal static class Lettering
{
    private const float GridHeight = 6;
    private const float GridWidth = 4;
    private const float Advance = 5.9f;
    private const float Weight = 1.05f;

    /// <summary>Each stroke is a run of points on a grid 4 wide and 6 high, a digit for x and one for y.</summary>
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "00 05 16 36 45 40|03 43",
        ['B'] = "33 44 45 36 06 00 30 41 42 33 03",
        ['C'] = "46 16 05 01 10 40",
        ['D'] = "00 06 36 45 41 30 00",
        ['E'] = "46 06 00 40|03 33",
        ['G'] = "46 16 05 01 10 40 43 23",
        ['H'] = "00 06|40 46|03 43",
        ['I'] = "20 26|10 30|16 36",
        ['L'] = "06 00 40",
        ['M'] = "00 06 23 46 40",
        ['N'] = "00 06 40 46",
        ['O'] = "10 01 05 16 36 45 41 30 10",
        ['R'] = "00 06 36 45 44 33 03|23 40",
        ['S'] = "46 16 05 04 13 33 42 41 30 00",
        ['T'] = "20 26|06 46",
        ['U'] = "06 01 10 30 41 46",
        ['Z'] = "06 46 00 40",
        ['0'] = "10 01 05 16 36 45 41 30 10",
        ['2'] = "05 16 36 45 44 01 00 40",
        ['4'] = "06 02 42|35 30",
        ['5'] = "46 06 03 33 42 41 30 00",
        ['%'] = "00 46|05 06|40 41",
    };

    /// <summary>A line of text about a centre, its letters <paramref name="height"/> high.</summary>
    public static MeshBuilder Text(this MeshBuilder mesh, Paint paint, string text, Vector3 centre, float height) =>
        mesh.Letters(paint, text, centre, height, new Vector3(Advance, 0, 0));

    /// <summary>Text that reads downwards, for a sign that juts from a wall.</summary>
    public static MeshBuilder Column(this MeshBuilder mesh, Paint paint, string text, Vector3 centre, float height) =>
        mesh.Letters(paint, text, centre, height, new Vector3(0, -GridHeight * 1.4f, 0));

    /// <summary>A flat line through points at z = 0, as a neon tube is bent.</summary>
    public static MeshBuilder Stroke(this MeshBuilder mesh, Paint paint, float width, params Vector2[] path)
    {
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var along = Vector2.Normalize(to - from) * width / 2;
            var across = new Vector2(-along.Y, along.X);
            var (start, end) = (from - along * 0.7f, to + along * 0.7f);
            mesh.Flat(paint, View.Back, 0, start - across, end - across, end + across, start + across);
        }
        return mesh;
    }

    /// <summary>A stroke right round an outline.</summary>
    public static MeshBuilder Loop(this MeshBuilder mesh, Paint paint, float width, Vector2[] outline) =>
        mesh.Stroke(paint, width, [.. outline, outline[0]]);

    private static MeshBuilder Letters(
        this MeshBuilder mesh,
        Paint paint,
        string text,
        Vector3 centre,
        float height,
        Vector3 step
    )
    {
        var first = -step * (text.Length - 1) / 2 - new Vector3(GridWidth, GridHeight, 0) / 2;
        var sign = Matrix4x4.CreateScale(height / GridHeight) * Matrix4x4.CreateTranslation(centre);
        for (var i = 0; i < text.Length; i++)
        {
            foreach (var stroke in Glyphs[text[i]].Split('|'))
            {
                var path = Array.ConvertAll(stroke.Split(' '), point => new Vector2(point[0] - '0', point[1] - '0'));
                mesh.Within(Matrix4x4.CreateTranslation(first + step * i) * sign, m => m.Stroke(paint, Weight, path));
            }
        }
        return mesh;
    }
}
