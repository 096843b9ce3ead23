using System.Runtime.InteropServices;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Scenes;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>
/// Where the things that stand in a showcase's set show in its picture: those that cast shadows, as a car or a drone does,
/// unlike the room and the podiums that they stand in. Each is a box of pixels around the bounds of a part, a little
/// larger so that the pixels just outside its edges are in it too.
/// </summary>
internal sealed class ShowcaseSubjects
{
    /// <summary>In pixels: the edge's pixels on the outer side and the one beyond, which smoothing reads.</summary>
    private const int Margin = 2;

    private readonly List<PixelRect> _areas = [];
    private Viewpoint _view;
    private PixelSize _size;
    private bool _crossesEye;

    /// <summary>
    /// The boxes in a picture of <paramref name="size"/> that the scene's things that cast shadows show in, as
    /// <paramref name="view"/> sees them: the whole picture if one reaches past the eye.
    /// </summary>
    public ReadOnlySpan<PixelRect> Find(Scene scene, in Viewpoint view, PixelSize size)
    {
        (_view, _size, _crossesEye) = (view, size, false);
        _areas.Clear();
        Gather(scene.Roots, Matrix4x4.Identity);
        if (_crossesEye)
        {
            _areas.Clear();
            _areas.Add(new PixelRect(size));
        }
        return CollectionsMarshal.AsSpan(_areas);
    }

    private void Gather(IReadOnlyList<SceneObject> objects, in Matrix4x4 parent)
    {
        for (var i = 0; i < objects.Count && !_crossesEye; i++)
        {
            if (objects[i] is not { IsActiveInScene: true, IsHeldByUi: false } shown)
                continue;
            var toWorld = shown.LocalDrawMatrix * parent;
            var components = shown.Components;
            for (var j = 0; (_view.Layers & 1 << shown.Layer) != 0 && j < components.Count; j++)
            {
                if (
                    components[j] is MeshRenderer { IsLive: true, ShadowMesh: not null } renderer
                    && _view.Sees(renderer.Mesh.Bounds, toWorld, renderer.Material.IsFogged)
                )
                    Add(renderer.Mesh.Bounds, toWorld);
            }
            Gather(shown.Children, toWorld);
        }
    }

    private void Add(in Bounds box, in Matrix4x4 toWorld)
    {
        var toClip = toWorld * _view.ViewProjection;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var clip = Vector4.Transform(point, toClip);
            if (clip.W <= 1e-4f)
            {
                _crossesEye = true;
                return;
            }
            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
        }

        var half = new Vector2(_size.Width, _size.Height) / 2;
        var (from, to) = (
            Vector2.Max((low + Vector2.One) * half - new Vector2(Margin), Vector2.Zero),
            Vector2.Min((high + Vector2.One) * half + new Vector2(Margin), half * 2)
        );
        var (left, bottom) = ((int)from.X, (int)from.Y);
        var (right, top) = ((int)MathF.Ceiling(to.X), (int)MathF.Ceiling(to.Y));
        if (right > left && top > bottom)
            Merge(new PixelRect(left, bottom, right - left, top - bottom));
    }

    /// <summary>
    /// Adds a box, merged with each one that it overlaps where the box around both holds no more pixels than the two, as
    /// the parts of one car do; the cars beside it keep their own, and the few pixels that two share are smoothed twice.
    /// </summary>
    private void Merge(PixelRect area)
    {
        for (var i = _areas.Count - 1; i >= 0; i--)
        {
            var other = _areas[i];
            var (left, bottom) = (Math.Min(area.X, other.X), Math.Min(area.Y, other.Y));
            var right = Math.Max(area.X + area.Width, other.X + other.Width);
            var top = Math.Max(area.Y + area.Height, other.Y + other.Height);
            if ((long)(right - left) * (top - bottom) > Pixels(area) + Pixels(other))
                continue;

            area = new PixelRect(left, bottom, right - left, top - bottom);
            _areas.RemoveAt(i);
            i = _areas.Count;
        }
        _areas.Add(area);
    }

    private static long Pixels(PixelRect area) => (long)area.Width * area.Height;
}
