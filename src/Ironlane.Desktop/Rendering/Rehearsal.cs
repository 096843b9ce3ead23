using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Desktop.Rendering.Ui;
using Ironlane.Desktop.Rendering.World;
using Ironlane.Desktop.Windowing;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Ui.Drawing;
using Silk.NET.OpenGL;
using Texture = Ironlane.Engine.Graphics.Texture;

namespace Ironlane.Desktop.Rendering;

/// <summary>
/// Drivers compile each combination of shader, texture and target when it is first drawn, which can take tens of
/// milliseconds. This draws an empty triangle with every combination, one a frame, while the loading screen is up.
/// </summary>
internal sealed class Rehearsal(GL gl, MeshPainter painter, UiDrawList quads, Func<Presenter> presenter)
{
    private static readonly Mesh Nothing = new(new Vertex[1], [0, 0, 0]);
    private static readonly Viewpoint Anywhere = Viewpoint.Of(DrawState.Over(Vector2.One), Vector2.One);

    /// <summary>Powers of two and other sizes count as different kinds of texture.</summary>
    private static readonly PixelSize[] TextureSizes = [new(2, 2), new(3, 3)];

    private readonly WorldBatches _batches = new(gl);
    private IEnumerator<Action>? _steps;
    private bool _isOver;

    /// <summary>Takes the next step; false when there are none left.</summary>
    public bool Step()
    {
        if (_isOver)
            return false;

        _steps ??= Steps().GetEnumerator();
        if (!_steps.MoveNext())
        {
            // Compiling left much behind in the C heap. The batches were only ever drawn with to rehearse.
            (_isOver, _steps) = (true, null);
            _batches.LetGo();
            FreedMemory.FreedMuch();
            return false;
        }

        _steps.Current();
        return true;
    }

    private IEnumerable<Action> Steps()
    {
        // The presenter's shaders, which the loading screen's first picture did without.
        yield return () => presenter();
        using var picture = new RenderTarget(gl, TextureSizes[1]);
        picture.AddDepth();
        using var showcase = new SampleBuffer(gl, TextureSizes[1]);
        Action window = () => gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // The world is always drawn off screen, so its ways of drawing into the window are never needed.
        foreach (var begin in new Action[] { picture.Begin, showcase.Begin })
        {
            foreach (var texture in new[] { null, SpriteSheet.Texture })
            {
                yield return () => Draw(begin, DrawMode.Solid, Shading.Lit, texture);
                yield return () => Draw(begin, DrawMode.Solid, Shading.Unlit, texture);
                yield return () => Draw(begin, DrawMode.SeeThrough, Shading.Additive, texture);
            }
        }

        foreach (var begin in new Action[] { picture.Begin, showcase.Begin })
        {
            yield return () => Draw(begin, DrawMode.Solid, Shading.Lit, null, dissolved: 0.5f);
            yield return () => Draw(begin, DrawMode.Shadow, Shading.Translucent, null);
        }
        yield return () => showcase.ResolveInto(picture);

        foreach (var size in TextureSizes)
        {
            using var texture = new GpuTexture(gl, size, Sampling.Smooth);
            yield return () => Draw(window, texture, null);
            yield return () => Draw(window, texture, new Hole());
            foreach (var smoothing in new[] { 0f, 1f })
            {
                yield return () =>
                {
                    window();
                    presenter().Draw(texture, smoothing);
                };
                yield return () =>
                {
                    window();
                    presenter().Draw(texture, smoothing, ui: texture);
                };
                yield return () =>
                {
                    window();
                    presenter().Draw(texture, smoothing, texture, new PixelRect(size), [new Rows(1, 2)]);
                };
            }
        }
        yield return () =>
        {
            window();
            presenter().Draw(picture.Texture, smoothing: 1);
            presenter().Draw(picture.Texture, smoothing: 0);
        };
        using var unsmoothed = new RenderTarget(gl, TextureSizes[1]);
        yield return () => presenter().SmoothShowcase(unsmoothed, picture);
    }

    private void Draw(Action begin, DrawMode mode, Shading shading, Texture? texture, float dissolved = 0)
    {
        begin();
        gl.Apply(mode);
        painter.BeginView(Anywhere);
        var draw = new MeshDraw(
            Nothing,
            new Look(shading, texture),
            Matrix4x4.Identity,
            Vector4.One,
            Dissolved: dissolved
        );
        painter.Draw(draw);

        // A batch has other vertex attributes, which makes it another combination.
        _batches.Add(draw);
        _batches.Draw(shading, painter);
        _batches.Clear();
    }

    private void Draw(Action begin, GpuTexture texture, Hole? hole)
    {
        begin();
        quads.Clear();
        quads.AddQuad(DrawState.Over(Vector2.One) with { Hole = hole }, texture, default, default, Matrix3x2.Identity);
        quads.Prepare(new PixelRect(texture.Size), Vector2.One, mayKeep: false);
        quads.Draw(new PixelRect(texture.Size), Vector2.One);
    }
}
