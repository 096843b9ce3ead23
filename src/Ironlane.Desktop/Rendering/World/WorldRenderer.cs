using System.Runtime.InteropServices;
using Ironlane.Desktop.Rendering.Gpu;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Scenes;
using Silk.NET.OpenGL;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>Draws scene objects from a viewpoint into the bound framebuffer: solids, shadows, then what is seen through.</summary>
internal sealed class WorldRenderer
{
    /// <summary>Up to this many vertices, placing a mesh in a batch is cheaper than a draw call of its own.</summary>
    private const int SmallMesh = 160;

    private readonly GL _gl;
    private readonly WorldBatches _batches;
    private readonly ParticleBatcher _particles;
    private readonly ShadowBatcher _shadows;
    private readonly List<MeshDraw> _solids = [];
    private readonly List<MeshDraw> _seeThrough = [];
    private Viewpoint _view;
    private bool _hasGround;
    private Fingerprint _seen;

    public WorldRenderer(GL gl)
    {
        _gl = gl;
        Painter = new MeshPainter(gl);
        _batches = new WorldBatches(gl);
        _particles = new ParticleBatcher(_batches);
        _shadows = new ShadowBatcher(gl);
    }

    public MeshPainter Painter { get; }

    public void BeginFrame()
    {
        Painter.BeginFrame();
        _batches.BeginFrame();
    }

    /// <summary>
    /// Gathers all of a scene that no widget holds, to be drawn by <see cref="DrawGathered"/> or let go by
    /// <see cref="Discard"/>. Gives what was seen, the view with every mesh, shadow and particle as it is to be drawn, in
    /// one number: two gatherings that give different numbers draw different pictures, and two that give the same draw
    /// the same picture but for a chance of one in billions. Without <paramref name="fingerprinted"/>, it gives 0.
    /// </summary>
    public int Gather(Scene scene, in Viewpoint view, bool fingerprinted)
    {
        (_view, _hasGround, _seen) = (view, true, new Fingerprint(fingerprinted));
        _seen.Add(view);
        GatherAll(scene.Roots, Matrix4x4.Identity);
        return _seen.ToNumber();
    }

    /// <summary>Draws one object and its children, with no ground for shadows to fall on.</summary>
    public void Draw(SceneObject alone, in Viewpoint view)
    {
        (_view, _hasGround, _seen) = (view, false, new Fingerprint(taken: false));
        if (alone.IsActiveInScene)
            Gather(alone, alone.DrawMatrix);
        DrawGathered();
    }

    private void GatherAll(IReadOnlyList<SceneObject> objects, in Matrix4x4 parent)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            if (objects[i] is { IsActiveInScene: true, IsHeldByUi: false } shown)
                Gather(shown, shown.LocalDrawMatrix * parent);
        }
    }

    private void Gather(SceneObject shown, in Matrix4x4 toWorld)
    {
        var components = shown.Components;
        for (var i = 0; (_view.Layers & 1 << shown.Layer) != 0 && i < components.Count; i++)
        {
            if (components[i] is MeshRenderer { IsLive: true } renderer)
                Gather(renderer, toWorld);
            else if (components[i] is ParticleEmitter { IsLive: true } emitter)
                _particles.Add(emitter, toWorld, _view, ref _seen);
        }

        GatherAll(shown.Children, toWorld);
    }

    private void Gather(MeshRenderer renderer, in Matrix4x4 toWorld)
    {
        var (mesh, material) = (renderer.Mesh, renderer.Material);
        var dissolved = renderer.Properties.GetFloat(MaterialProperties.DissolveThreshold) ?? 0;
        if (dissolved >= 1)
            return;
        if (_hasGround && renderer.ShadowMesh is { } caster)
            _shadows.Add(caster, renderer.Properties, toWorld, 1 - Math.Max(dissolved, 0), _view, ref _seen);
        if (!_view.Sees(mesh.Bounds, toWorld, material.IsFogged))
            return;

        var look = new Look(material.Shading, renderer.MainTexture, material.IsFogged);
        var colour = look.Encode(material.Tint * renderer.Tint * _view.Tint);
        if (colour == Vector4.Zero)
            return;

        var depth = Vector3.Dot(Vector3.Transform(mesh.Bounds.Centre, toWorld), _view.Forward);
        var draw = new MeshDraw(mesh, look, toWorld, colour, renderer.TextureOffset, dissolved, depth);
        _seen.Add(draw);
        if (CanBatch(draw))
            _batches.Add(draw);
        else
            (look.IsSolid ? _solids : _seeThrough).Add(draw);
    }

    /// <summary>A batch has no order of depth, no dissolving and one winding.</summary>
    private static bool CanBatch(in MeshDraw draw) =>
        draw.Mesh.Vertices.Length <= SmallMesh
        && draw.Dissolved <= 0
        && draw.Look.Shading != Shading.Translucent
        && (!draw.Look.IsSolid || draw.ToWorld.GetDeterminant() > 0);

    /// <summary>Draws what was gathered into the bound framebuffer.</summary>
    public void DrawGathered()
    {
        Painter.BeginView(_view);

        _gl.Apply(DrawMode.Solid);
        DrawInOrder(_solids);
        _batches.Draw(Shading.Lit, Painter);
        _batches.Draw(Shading.Unlit, Painter);

        // The rasteriser's threads fill the solids' last pixels while this one places the shadows, and those while it
        // places what is seen through.
        _gl.Flush();
        _shadows.Draw(Painter);
        _gl.Flush();

        _gl.Apply(DrawMode.SeeThrough);
        DrawInOrder(_seeThrough);
        _batches.Draw(Shading.Translucent, Painter);
        _batches.Draw(Shading.Additive, Painter);
        _batches.Clear();
    }

    /// <summary>Lets go of what was gathered, undrawn.</summary>
    public void Discard()
    {
        _solids.Clear();
        _seeThrough.Clear();
        _shadows.Clear();
        _batches.Clear();
    }

    private void DrawInOrder(List<MeshDraw> draws)
    {
        var ordered = CollectionsMarshal.AsSpan(draws);
        ordered.Sort();
        foreach (ref readonly var draw in ordered)
            Painter.Draw(draw);
        draws.Clear();
    }
}
