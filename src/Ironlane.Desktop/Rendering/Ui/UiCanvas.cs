using Ironlane.Desktop.Painting;
using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Rendering.World;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui.Drawing;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>Takes the widgets' drawing calls: each thing is painted once at the window's pixel scale, then drawn as a quad.</summary>
internal sealed partial class UiCanvas(GL gl, UiDrawList list, CameraPictures cameras, PictureLibrary pictures)
    : IUiCanvas
{
    /// <summary>A widget enlarged beyond this is painted twice as finely.</summary>
    private const float BlurryScale = 1.3f;

    /// <summary>
    /// A soft picture is painted at half the window's scale, on a quarter of the pixels, and drawn enlarged and smoothed,
    /// which leaves a glow or a gradient as it was. It also paints in a quarter of the time.
    /// </summary>
    private const float SoftFineness = 0.5f;

    private const float Tolerance = 1e-4f;

    private readonly TileAtlas _atlas = new(gl);
    private Vector2 _size;
    private Vector2 _pixelsPerUnit;

    /// <summary>Whether something opaque filled the screen this frame, so that the world need not be drawn.</summary>
    public bool HidesWorld { get; private set; }

    public int TextureCount => _atlas.PageCount;

    /// <summary>Whether a picture of the UI is kept from frame to frame.</summary>
    public bool KeepsLayer => list.KeepsLayer;

    /// <summary>The atlas's pages, its single pictures among them, and their pixels.</summary>
    public (int Pages, int Pictures, long Pixels, long Filled) Atlas =>
        (_atlas.PageCount, _atlas.PictureCount, _atlas.Pixels, _atlas.FilledPixels);

    /// <summary>The pictures let go while a run is on, to be painted again before a screen shows them.</summary>
    public int RestingPictures => _atlas.RestingCount;

    /// <summary>
    /// Starts recording a UI of <paramref name="size"/> units, to be shown on so many pixels; a picture that
    /// <paramref name="isComplete"/> waits for every piece to be painted. While <paramref name="picturesRest"/>, the
    /// pictures that fill the screen and that it no longer shows are let go, and painted again ahead once they may not.
    /// </summary>
    public void Begin(Vector2 size, PixelSize pixels, Typeface typeface, bool isComplete, bool picturesRest = false)
    {
        var pixelsPerUnit = new Vector2(pixels.Width, pixels.Height) / size;
        if (pixelsPerUnit != _pixelsPerUnit || typeface != _typeface)
            _atlas.Clear();

        (_size, _pixelsPerUnit, _typeface) = (size, pixelsPerUnit, typeface);
        _atlas.BeginFrame(pixels, paintsAll: isComplete, picturesRest);
        pictures.LetGoUnused();
        list.Clear();
        HidesWorld = false;
    }

    /// <summary>
    /// Counts a frame that draws nothing, as while the window is out of sight: the UI's kept picture goes as it does
    /// after frames that cannot keep it.
    /// </summary>
    public void DrawNothing() => list.DrawNothing();

    /// <summary>Readies what was recorded, kept from frame to frame if <paramref name="mayKeep"/>; true if it is as it was.</summary>
    public bool Prepare(PixelRect viewport, bool mayKeep) => list.Prepare(viewport, _size, mayKeep);

    /// <summary>The UI's picture as readied, to be laid over the world in one pass; null when it must be drawn itself.</summary>
    public GpuTexture? KeptPicture => list.KeptPicture;

    /// <summary>The rows of the kept picture that hold anything, from the top; the rest of it is clear.</summary>
    public ReadOnlySpan<Rows> KeptRows => list.KeptRows;

    /// <summary>
    /// Draws what was readied into the bound framebuffer, but for the kept picture if it <paramref name="isShown"/>; one
    /// whose depth is not <paramref name="depthWiped"/> has it wiped before any object held in the UI is drawn.
    /// </summary>
    public void Draw(PixelRect viewport, bool isShown = false, bool depthWiped = true) =>
        list.Draw(viewport, _size, isShown, depthWiped);

    public void DrawPicture(in DrawState state, Vector2 size, string file, PictureFit fit, bool isSoft)
    {
        if (Place(state, size, isSoft ? SoftFineness : null) is not { } place)
            return;

        var key = new TileKey(file, place.Box, place.Zoom, Variant: (int)fit);
        if (!_atlas.TryGet(key, out var tile))
        {
            if (!_atlas.MayPaint)
                return;
            tile = PaintPicture(key, place, file, fit);
        }
        NoteCover(state, size, tile.IsOpaque);
        Add(state, tile, place.ToPixels);
    }

    public void DrawRenderTexture(in DrawState state, Vector2 size, RenderTexture texture)
    {
        var shape = new Vector2(texture.Width, texture.Height);
        var fitted = shape * Math.Min(size.X / shape.X, size.Y / shape.Y);
        if (Place(state.Moved((size - fitted) / 2), fitted, zoom: 1) is not { } place)
            return;

        var bottomUp = new Rect(Vector2.UnitY, Vector2.UnitX);
        if (cameras.Render(texture, new PixelSize((int)place.Box.X, (int)place.Box.Y)) is var (picture, isFresh))
            list.AddQuad(
                state,
                picture,
                bottomUp,
                new Rect(Vector2.Zero, place.Box),
                place.ToPixels,
                live: isFresh,
                opaque: texture.IsOpaque
            );
    }

    public void DrawSceneObject(in DrawState state, SceneObject held) => list.AddHeldObject(state, held);

    private Tile PaintPicture(in TileKey key, Placement place, string file, PictureFit fit) =>
        _atlas.Add(key, new Rect(Vector2.Zero, place.Units), place.Density, canvas =>
            pictures.Paint(canvas, place.Units, file, fit)
        );

    /// <summary>Fits a box to whole pixels; null when nothing of it would show.</summary>
    private Placement? Place(in DrawState state, Vector2 size, float? zoom = null)
    {
        var scale = MathF.Sqrt(Math.Abs(state.Transform.GetDeterminant()));
        if (state.Tint.A <= 0 || scale == 0 || size.X <= 0 || size.Y <= 0 || state.Clip.IsEmpty)
            return null;

        var fineness = zoom ?? (scale > BlurryScale ? 2f : 1f);
        var density = _pixelsPerUnit * fineness;
        var toPixels =
            Matrix3x2.CreateScale(Vector2.One / density) * state.Transform * Matrix3x2.CreateScale(_pixelsPerUnit);
        if (Math.Abs(toPixels.M11 - 1) + Math.Abs(toPixels.M22 - 1) + Math.Abs(toPixels.M12) < Tolerance)
            toPixels = Matrix3x2.CreateTranslation(Vector2.Round(toPixels.Translation));
        return new Placement(Vector2.Max(Vector2.Round(size * density), Vector2.One), fineness, density.X, toPixels);
    }

    private void Add(in DrawState state, in Tile tile, Matrix3x2 toPixels) =>
        list.AddQuad(state, tile.Page.Texture, tile.Uv, tile.Area, toPixels);

    /// <summary>Forgets all that was recorded so far if this box is about to hide it.</summary>
    private void NoteCover(in DrawState state, Vector2 size, bool isOpaque)
    {
        if (!isOpaque || state.Tint.A < 1 || state.Hole is not null || state.Transform.M12 != 0)
            return;

        var covered = new Rect(Vector2.Zero, size).Transformed(state.Transform).Intersect(state.Clip);
        if (Vector2.Distance(covered.Size, _size) > 0.5f)
            return;

        list.Clear();
        HidesWorld = true;
    }

    /// <summary>A box as it is painted: its size in pixels, pixels to the unit, and the way from those to the screen's.</summary>
    private readonly record struct Placement(Vector2 Box, float Zoom, float Density, Matrix3x2 ToPixels)
    {
        public Vector2 Units => Box / Density;

        /// <summary>Whether its pixels fall on the screen's one for one, which only a move by whole pixels leaves them.</summary>
        public bool IsPixelExact => ToPixels is { M11: 1, M12: 0, M21: 0, M22: 1 };
    }
}
