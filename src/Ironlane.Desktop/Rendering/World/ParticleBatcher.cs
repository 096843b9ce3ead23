using System.Runtime.CompilerServices;
using Ironlane.Engine.Maths;
using Ironlane.Engine.Particles;

namespace Ironlane.Desktop.Rendering.World;

/// <summary>Turns an emitter's living particles into batched quads and meshes.</summary>
internal sealed class ParticleBatcher(WorldBatches batches)
{
    private const int MostInALayer = 1024;

    /// <summary>The least height of a sprite over the road: above its markings and the shadows.</summary>
    private const float Clearance = 0.02f;

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    private readonly Particle[] _particles = new Particle[MostInALayer];

    /// <summary>Adds the emitter's living particles, and each as it is drawn to <paramref name="seen"/>.</summary>
    public void Add(ParticleEmitter emitter, in Matrix4x4 toWorld, in Viewpoint view, ref Fingerprint seen)
    {
        for (var i = 0; i < emitter.Layers.Count; i++)
        {
            var layer = emitter.Layers[i];
            var look = new Look(layer.Shading, layer.Mesh is null ? SpriteSheet.Texture : layer.Texture);
            seen.Add(RuntimeHelpers.GetHashCode(layer));
            foreach (ref readonly var particle in _particles.AsSpan(0, emitter.Sample(layer, toWorld, _particles)))
            {
                if (particle.Size <= 0)
                    continue;

                seen.Add(particle);

                var colour = look.Encode(particle.Colour * view.Tint);
                if (layer.Mesh is { } mesh)
                    batches.Add(new MeshDraw(mesh, look, Placement(particle), colour));
                else
                    AddSprite(layer, particle, look, colour, view);
            }
        }
    }

    private static Matrix4x4 Placement(in Particle particle) =>
        (Matrix4x4.CreateScale(particle.Size) * Matrix4x4.CreateFromAxisAngle(particle.Axis, particle.Angle)) with
        {
            Translation = particle.Position,
        };

    /// <summary>A sprite's whole width and whole length, as vectors in the world.</summary>
    private static (Vector3 Across, Vector3 Along) Span(Facing facing, in Particle particle, in Viewpoint view)
    {
        var onGround = facing == Facing.Ground;
        if (particle.Streak != Vector3.Zero)
        {
            // Seen end on, a streak would shrink to a sliver; it keeps at least its width.
            var sight = onGround ? -Vector3.UnitY : (particle.Position - view.Eye).Normalised();
            var across = Vector3.Cross(particle.Streak, sight);
            if (across.Length() > particle.Size)
                return (across.Normalised() * particle.Size, particle.Streak);
        }

        var (right, up) = onGround ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(particle.Angle);
        return ((right * cos + up * sin) * particle.Size, (up * cos - right * sin) * particle.Size);
    }

    /// <summary>Slides a buried corner up the line of sight, so that the road does not cut a hard edge across a glow.</summary>
    private static Vector3 OntoGround(Vector3 corner, Vector3 eye) =>
        Vector3.Lerp(corner, eye, (Clearance - corner.Y) / (eye.Y - corner.Y));

    private void AddSprite(ParticleRecipe layer, in Particle particle, Look look, Vector4 colour, in Viewpoint view)
    {
        var (across, along) = Span(layer.Facing, particle, view);
        var quad = batches.For(look).AddQuad();
        for (var i = 0; i < quad.Length; i++)
        {
            var corner = Corners[i];
            var position = particle.Position + (across * corner.X + along * corner.Y) * SpriteSheet.Reach;
            if (position.Y < Clearance && particle.Position.Y >= 0 && view.Eye.Y > Clearance)
                position = OntoGround(position, view.Eye);
            quad[i] = new WorldVertex(position, Vector3.UnitY, SpriteSheet.Uv(layer.Sprite, corner), colour);
        }
    }
}
