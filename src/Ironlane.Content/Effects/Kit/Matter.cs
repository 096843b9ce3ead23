using Ironlane.Content.Modelling;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;

namespace Ironlane.Content.Effects.Kit;

/// <summary>The layers that have a body: faceted fire and smoke, wreckage and confetti.</summary>
internal static class Matter
{
    private const float LumpRadius = 0.55f;

    private static readonly Vector3 Fall = new(0, -14, 0);
    private static readonly Vector3 HottestSide = Vector3.Normalize(new(-0.25f, 0.85f, -0.45f));
    private static readonly Mesh Lump = FacetedBall();
    private static readonly Mesh Shard = Shape(mesh =>
        mesh.Hull(
            Paint.Matte("#ffffff"),
            new(-0.5f, 0, -0.3f),
            new(0.5f, 0, -0.4f),
            new(0.1f, 0, 0.6f),
            new(0, 0.4f, 0)
        )
    );

    /// <summary>Fire gives its own light, so its facets are told apart by this ramp instead of by the sun.</summary>
    private static readonly Texture Heat = Texture.Paint(16, 1, point => new Colour(
        1,
        0.62f + 0.38f * point.X,
        MathF.Pow(point.X, 3)
    ));

    /// <summary>Balls of fire that swell to a cloud about <paramref name="across"/> wide, cool and shrink away.</summary>
    public static ParticleRecipe Fire(int count, float across, float life, params Colour[] colours) =>
        new()
        {
            Mesh = Lump,
            Texture = Heat,
            Shading = Shading.Unlit,
            Count = count,
            Life = (life * 0.7f, life),
            Spread = (20, 95),
            Radius = across * 0.08f,
            Speed = (across * 2.6f, across * 3.8f),
            Drag = 11,
            Wind = Vector3.UnitY * across * 0.5f,
            Size = (across * 0.3f, across * 0.48f),
            Growth = [0.35f, 1, 1, 0.85f, 0.55f, 0],
            Angle = (-30, 30),
            Colours = colours,
        };

    /// <summary>Smoke that climbs out of a fire. It is seen through, or it would be taken for rocks on the road.</summary>
    public static ParticleRecipe Smoke(int count, float across, float life) =>
        Fire(
            count,
            across,
            life,
            Hue.Char.WithAlpha(0),
            Hue.Char.WithAlpha(0.5f),
            Hue.Smoke.WithAlpha(0.16f),
            Hue.Smoke.WithAlpha(0)
        ) with
        {
            Texture = null,
            Shading = Shading.Translucent,
            Growth = [0.5f, 1, 1.2f, 1.3f],
            Delay = life * 0.12f,
            Over = life * 0.15f,
            Spread = (10, 70),
            Origin = new Vector3(0, 0.15f, 0.45f) * across,
            Wind = new Vector3(0, 0.6f, 0.9f) * across,
            Size = (across * 0.24f, across * 0.38f),
            Spin = (-120, 120),
        };

    /// <summary>Tumbling scraps thrown up and out.</summary>
    public static ParticleRecipe Debris(int count, float speed, float size) =>
        new()
        {
            Mesh = Shard,
            Shading = Shading.Lit,
            Count = count,
            Life = (0.5f, 0.75f),
            Spread = (15, 60),
            Speed = (speed * 0.6f, speed),
            Gravity = Fall,
            Size = (size * 0.5f, size),
            Growth = [1, 1, 1, 0],
            Angle = (0, 360),
            Spin = (400, 900),
            Colours = [Hue.Amber, Hue.Soot, Hue.Soot],
        };

    /// <summary>Soft puffs that spread as they thin.</summary>
    public static ParticleRecipe Puffs(int count, float size, float life, float strength = 0.5f) =>
        new()
        {
            Sprite = Sprite.Smoke,
            Shading = Shading.Translucent,
            Count = count,
            Life = (life * 0.7f, life),
            Speed = (0, size / life * 0.5f),
            Size = (size * 0.7f, size),
            Growth = [0.35f, 0.8f, 1],
            Angle = (0, 360),
            Colours = Hue.Ash.Fading(strength),
        };

    /// <summary>The smoke that a rocket leaves in the air behind its tail.</summary>
    public static ParticleRecipe Contrail(float tail, float size, float life, int perSecond) =>
        Puffs(1, size, life, strength: 0.35f).Towards(Vector3.UnitZ * tail).Streaming(perSecond) with
        {
            Origin = Vector3.UnitZ * tail,
            Trails = true,
            Stretch = 3.5f,
            Growth = [0.55f, 0.85f, 1],
        };

    /// <summary>Paper that is thrown to about <paramref name="reach"/> and flutters down.</summary>
    public static ParticleRecipe Confetti(Colour colour, int count, float reach, float life) =>
        new()
        {
            Sprite = Sprite.Square,
            Shading = Shading.Translucent,
            Count = count,
            Life = (life * 0.6f, life),
            Speed = (reach * 1.5f, reach * 4),
            Drag = 4,
            Wind = -Vector3.UnitY * reach * 0.3f,
            Size = (reach * 0.03f, reach * 0.05f),
            Growth = [1, 0.6f, 1, 0.5f, 1, 0.5f, 0.9f, 0],
            Angle = (0, 90),
            Spin = (-400, 400),
            Colours = [colour],
        };

    /// <summary>A flat emblem about 1 high that faces the camera and floats upwards.</summary>
    public static ParticleRecipe Emblems(Vector2[] outline, Colour colour, float size, float rise, float life) =>
        new()
        {
            Mesh = Shape(mesh =>
                mesh.At(Vector3.Zero, new Vector3(Card.PitchNearPlayer, 0, 0), tilted =>
                    tilted.Flat(Paint.Matte("#ffffff"), View.Back, 0, outline)
                )
            ),
            Shading = Shading.Unlit,
            Life = life,
            Wind = Vector3.UnitY * rise / life,
            Size = (size * 0.7f, size),
            Growth = [0, 1, 1, 0.8f, 0],
            Colours = [Hue.White, colour, colour, colour],
        };

    private static Mesh Shape(Action<MeshBuilder> shape) => new MeshBuilder().Add(shape).Build().Mesh;

    /// <summary>Twenty even facets: the roundest ball for its triangles, which fill a busy fight's frames.</summary>
    private static Mesh FacetedBall()
    {
        var golden = (1 + MathF.Sqrt(5)) / 2;
        var corners = new List<Vector3>();
        foreach (var a in (float[])[-1, 1])
        foreach (var b in (float[])[-golden, golden])
            corners.AddRange([new(0, a, b), new(a, b, 0), new(b, 0, a)]);
        var ball = Shape(mesh =>
            mesh.Hull(Paint.Matte("#ffffff"), [.. corners.Select(corner => Vector3.Normalize(corner) * LumpRadius)])
        );
        var shaded = Array.ConvertAll(ball.Vertices.ToArray(), vertex =>
            vertex with
            {
                Uv = new Vector2(Vector3.Dot(vertex.Normal, HottestSide), 0),
            }
        );
        return new Mesh(shaded, ball.Indices.ToArray());
    }
}
