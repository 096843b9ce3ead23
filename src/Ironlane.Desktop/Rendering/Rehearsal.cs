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
/// milliseconds. This draws an empty triangle with every combination, one a frame, while the loading screen is up. The
/// multisampled ones, which only the finest quality draws with, may wait until the quality is about to reach it: a
/// machine that never draws so is spared their compiled code.
/// </summary>
internal sealed class Rehearsal(GL gl, MeshPainter painter, UiDrawList quads, Func<Presenter> presenter)
{
    /// <summary>
    /// Meshes keep their corners packed where their texture points allow and in full where not, and the driver fetches the
    /// two layouts with code of its own.
    /// </summary>
    private static readonly Mesh[] Nothing =
    [
        new(new Vertex[1], [0, 0, 0]),
        new([new Vertex(Vector3.Zero, Vector3.UnitY, new Vector2(1 / 3f))], [0, 0, 0]),
    ];
    private static readonly Viewpoint Anywhere = Viewpoint.Of(DrawState.Over(Vector2.One), Vector2.One);

    /// <summary>Powers of two and other sizes count as different kinds of texture.</summary>
    private static readonly PixelSize[] TextureSizes = [new(2, 2), new(3, 3)];

    private readonly WorldBatches _batches = new(gl);
    private IEnumerator<Action>? _steps;
    private bool _isOver;
    private bool _isSampledOver;

    /// <summary>Whether the multisampled ways of drawing are rehearsed with the rest, not only once asked for.</summary>
    public bool WithSamples { get; init; } = true;

    /// <summary>Whether every way of drawing, the multisampled included, has been rehearsed.</summary>
    public bool IsSampledOver => _isSampledOver;

    /// <summary>Takes the next step; false when there are none left.</summary>
    public bool Step()
    {
        if (_isOver)
            return false;
        if (Take(WithSamples ? Steps().Concat(SampledSteps()) : Steps()))
            return true;
        (_isOver, _isSampledOver) = (true, _isSampledOver || WithSamples);
        return false;
    }

    /// <summary>
    /// Takes the next step of the multisampled ways, once the others are over; false when there are none left. Call it
    /// between frames.
    /// </summary>
    public bool StepSampled()
    {
        if (!_isOver || _isSampledOver)
            return false;
        if (Take(SampledSteps()))
            return true;
        _isSampledOver = true;
        return false;
    }

    private bool Take(IEnumerable<Action> steps)
    {
        _steps ??= steps.GetEnumerator();
        if (!_steps.MoveNext())
        {
            // Compiling left much behind in the C heap. The batches were only ever drawn with to rehearse.
            _steps = null;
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
        // A showcase's picture, and the UI's when it is kept, have no depth.
        using var flat = new RenderTarget(gl, TextureSizes[1]);
        Action window = () => gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // The world is always drawn off screen, so its ways of drawing into the window are never needed.
        foreach (var step in WorldSteps(picture.Begin))
            yield return step;

        foreach (var size in TextureSizes)
        {
            using var texture = new GpuTexture(gl, size, Sampling.Smooth);
            foreach (var begin in new[] { window, flat.Begin })
            {
                yield return () => Draw(begin, texture, null);
                yield return () => Draw(begin, texture, new Hole());
            }
            foreach (var smoothing in new[] { 0f, 1f })
            {
                yield return () =>
                {
                    window();
                    presenter().Draw(texture, smoothing, ui: flat.Texture);
                };
                yield return () =>
                {
                    window();
                    presenter().Draw(texture, smoothing, flat.Texture, new PixelRect(size), [new Rows(1, 2)]);
                };
            }
        }
        // The kept UI's picture alone, where no world is drawn.
        yield return () => Draw(window, flat.Texture, null);
        // A world's picture drawn at the window's size is read texel for texel.
        yield return () =>
        {
            window();
            presenter()
                .Draw(picture.Texture, smoothing: 1, flat.Texture, new PixelRect(picture.Size), [new Rows(1, 2)]);
            presenter()
                .Draw(picture.Texture, smoothing: 0, flat.Texture, new PixelRect(picture.Size), [new Rows(1, 2)]);
        };
        yield return () => presenter().SmoothShowcase(picture, flat);
    }

    /// <summary>The world drawn with four samples to a pixel, and those samples resolved.</summary>
    private IEnumerable<Action> SampledSteps()
    {
        using var picture = new RenderTarget(gl, TextureSizes[1]);
        using var samples = new SampleBuffer(gl, TextureSizes[1]);
        foreach (var step in WorldSteps(samples.Begin))
            yield return step;
        yield return () => samples.ResolveInto(picture);
    }

    private IEnumerable<Action> WorldSteps(Action begin)
    {
        foreach (var texture in new[] { null, SpriteSheet.Texture })
        {
            yield return () => Draw(begin, DrawMode.Solid, Shading.Lit, texture);
            yield return () => Draw(begin, DrawMode.Solid, Shading.Unlit, texture);
            yield return () => Draw(begin, DrawMode.SeeThrough, Shading.Additive, texture);
        }
        yield return () => Draw(begin, DrawMode.Solid, Shading.Lit, null, dissolved: 0.5f);
        yield return () => Draw(begin, DrawMode.Shadow, Shading.Translucent, null);
    }

    private void Draw(Action begin, DrawMode mode, Shading shading, Texture? texture, float dissolved = 0)
    {
        begin();
        gl.Apply(mode);
        painter.BeginView(Anywhere);
        var draws = Array.ConvertAll(Nothing, mesh => new MeshDraw(
            mesh,
            new Look(shading, texture),
            Matrix4x4.Identity,
            Vector4.One,
            Dissolved: dissolved
        ));
        foreach (var draw in draws)
            painter.Draw(draw);

        // A batch has other vertex attributes, which makes it another combination.
        _batches.Add(draws[0]);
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
