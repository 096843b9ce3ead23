using System.Runtime.InteropServices;
using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Rendering.World;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Ui.Drawing;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.Ui;

/// <summary>
/// A frame's UI, recorded before anything is drawn, so that what an opaque screen hides is never drawn at all.
/// Neighbouring quads that share a texture, a clip and a hole go to the card as one.
/// </summary>
internal sealed class UiDrawList(GL gl, WorldRenderer world)
{
    private readonly TriangleBatch<UiVertex> _quads = new(gl, UiVertex.Attributes);
    private readonly List<Run> _runs = [];
    private readonly UiShader _plain = new(new ShaderProgram(gl, "Ui"));
    private readonly UiShader _holed = new(new ShaderProgram(gl, "Ui", "HOLE"));

    public void Clear()
    {
        _quads.Clear();
        _runs.Clear();
    }

    /// <summary>Adds the part <paramref name="uv"/> of a texture over an area that a matrix takes to pixels.</summary>
    public void AddQuad(in DrawState state, GpuTexture texture, Rect uv, Rect area, Matrix3x2 toPixels)
    {
        var run = new Run(texture, state.Clip, state.Hole, _quads.IndexCount);
        if (_runs.Count == 0 || !_runs[^1].Continues(run))
            _runs.Add(run);

        var corners = _quads.AddQuad();
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new UiVertex(
                Vector2.Transform(Corner(area, i), toPixels),
                Corner(uv, i),
                state.Tint,
                state.Grey ? 1 : 0
            );
    }

    public void AddHeldObject(in DrawState state, SceneObject held) =>
        _runs.Add(new Run(null, state.Clip, null, _quads.IndexCount, held, state));

    /// <summary>Draws it all into the bound framebuffer, whose viewport shows a UI of <paramref name="size"/> units.</summary>
    public void Draw(PixelRect viewport, Vector2 size)
    {
        var pixels = new Vector2(viewport.Width, viewport.Height);
        var runs = CollectionsMarshal.AsSpan(_runs);
        _quads.Upload();
        gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < runs.Length; i++)
        {
            ref var run = ref runs[i];
            Clip(run.Clip, viewport, pixels / size);
            if (run.Held is { } held)
            {
                world.Draw(held, Viewpoint.Of(run.HeldState, size));
                continue;
            }

            gl.Apply(DrawMode.Overlay);
            (run.Hole is null ? _plain : _holed).Use(pixels, run.Hole, pixels / size);
            run.Texture!.Bind();
            _quads.Draw(
                run.FirstIndex,
                (i + 1 < runs.Length ? runs[i + 1].FirstIndex : _quads.IndexCount) - run.FirstIndex
            );
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    private static Vector2 Corner(Rect rect, int index) =>
        new(index is 1 or 2 ? rect.Max.X : rect.Min.X, index >= 2 ? rect.Max.Y : rect.Min.Y);

    private void Clip(Rect clip, PixelRect viewport, Vector2 scale)
    {
        var min = Vector2.Round(clip.Min * scale);
        var extent = Vector2.Max(Vector2.Round(clip.Max * scale) - min, Vector2.Zero);
        gl.Scissor(
            viewport.X + (int)min.X,
            viewport.Y + viewport.Height - (int)(min.Y + extent.Y),
            (uint)extent.X,
            (uint)extent.Y
        );
    }

    /// <summary>Quads from an index up to the next run's, or else one held object.</summary>
    private readonly record struct Run(
        GpuTexture? Texture,
        Rect Clip,
        Hole? Hole,
        int FirstIndex,
        SceneObject? Held = null,
        DrawState HeldState = default
    )
    {
        public bool Continues(in Run next) => Texture == next.Texture && Clip == next.Clip && Hole == next.Hole;
    }
}
