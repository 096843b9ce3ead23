using Ironlane.Engine.Graphics;
using Ironlane.Engine.Maths;

namespace Ironlane.Engine.Particles;

// Where a particle is, how large and what colour, worked out afresh from its own draws and its age.
public sealed partial class ParticleEmitter
{
    /// <summary>A heading nearer to x than this is turned about y instead, to find a direction across it.</summary>
    private const float NearlyAlongX = 0.9f;

    /// <summary>Keeps a mesh particle's axis of turn from vanishing when its scatter falls at the middle.</summary>
    private static readonly Vector3 AxisNudge = new(0.01f);

    private Particle Fly(
        ParticleRecipe layer,
        ref Draws draws,
        float age,
        float share,
        in Matrix4x4 placement,
        float scale
    )
    {
        var heading = Heading(layer, ref draws);
        var scatter = new Vector3(draws.Next(), draws.Next(), draws.Next()) * 2 - Vector3.One;
        var speed = layer.Speed.At(draws.Next());
        var slowing = MathF.Exp(-layer.Drag * age);
        var flown = layer.Radius.At(draws.Next()) + speed * (layer.Drag > 0 ? (1 - slowing) / layer.Drag : age);
        var local =
            layer.Origin + layer.Area * scatter + heading * flown + (layer.Wind + layer.Gravity * (age / 2)) * age;

        var position = Vector3.Transform(local, placement) + layer.Drift * age;
        if (layer.Trails)
            position += _wake!.OffsetAt(Age - age);

        var size = layer.Size.At(draws.Next()) * scale * Over(layer.Growth, share, float.Lerp);

        var streak = Vector3.Zero;
        if (layer.Stretch > 0)
        {
            var own = heading * (speed * slowing) + layer.Wind + layer.Gravity * age;
            var velocity = Vector3.TransformNormal(own, placement) + layer.Drift;
            var direction = velocity == Vector3.Zero ? Vector3.TransformNormal(heading, placement) : velocity;
            streak = direction.Normalised() * (size * layer.Stretch);
        }

        return new Particle(
            position,
            size,
            streak,
            float.DegreesToRadians(layer.Angle.At(draws.Next()) + layer.Spin.At(draws.Next()) * age),
            (scatter + AxisNudge).Normalised(),
            Over(layer.Colours, share, Colour.Lerp)
        );
    }

    /// <summary>Even over the band of the sphere that the spread allows.</summary>
    private static Vector3 Heading(ParticleRecipe layer, ref Draws draws)
    {
        var along = float.Lerp(float.CosPi(layer.Spread.Min / 180), float.CosPi(layer.Spread.Max / 180), draws.Next());
        var across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var (sin, cos) = MathF.SinCos(draws.Next() * MathF.Tau);
        var axis = layer.Direction.Normalised();
        var side = Vector3.Cross(axis, MathF.Abs(axis.X) < NearlyAlongX ? Vector3.UnitX : Vector3.UnitY).Normalised();
        return axis * along + (side * cos + Vector3.Cross(axis, side) * sin) * across;
    }

    /// <summary>The value a share of the way through a life, of stops spread evenly over it.</summary>
    private static T Over<T>(T[] stops, float share, Func<T, T, float, T> blend)
    {
        var place = share * (stops.Length - 1);
        var index = (int)place;
        return blend(stops[index], stops[Math.Min(index + 1, stops.Length - 1)], place % 1);
    }

    /// <summary>The draws of one particle: the same at every frame.</summary>
    private struct Draws(ulong particle)
    {
        private ulong _key = particle << DrawShift;

        public float Next() => RandomSource.Hash(_key++);
    }
}
