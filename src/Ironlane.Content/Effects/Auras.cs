using Ironlane.Content.Effects.Kit;
using Ironlane.Content.Modelling;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;

namespace Ironlane.Content.Effects;

/// <summary>What power-ups show on the car, from its centre on the road. All can be worn at once and still be told apart.</summary>
internal static class Auras
{
    private const float CellsAcross = 3.4f;

    private static readonly Vector3 BubbleRadii = new(0.66f, 0.6f, 1.02f);
    private static readonly Vector3 Bonnet = new(0, 0.4f, 0);
    private static readonly Vector3 RoundTheCar = new(0.5f, 0, 0.65f);
    private static readonly Vector2[] Chevron = Outline.Symmetric(
        new(0, 0.45f),
        new(0.5f, -0.05f),
        new(0.5f, -0.45f),
        new(0, 0.03f)
    );

    /// <summary>The shield's honeycomb dome, round the car from its centre on the road.</summary>
    internal static readonly Card Bubble = new(Dome, Honeycomb, pixels: 160, cells: 12);

    /// <summary>Slid towards the camera, so that it rings the car without cutting into the road.</summary>
    internal static readonly Vector3 BubbleCentre = new(0, 0.72f, -0.38f);

    private static readonly Card FieldLines = Card.Lying(1, 1, Arcs, pixels: 128);

    /// <summary>A honeycomb bubble, clear in the middle so that the car shows.</summary>
    public static Template Shield { get; } =
        Effect.Of(
            "Special_buff_3001",
            Bubble.Particle with
            {
                Origin = BubbleCentre,
                Life = 0.25f,
                Growth = [0.3f, 1.15f, 1],
            },
            Bubble.Particle.Streaming(1) with
            {
                Origin = BubbleCentre,
                Delay = 0.25f,
                Growth = [1, 1.04f, 1],
                Colours = [Hue.White, Hue.White.WithAlpha(0.7f), Hue.White],
            },
            Layer.Twinkles(Hue.Cyan, 1, size: 0.35f, life: 0.4f).Streaming(4) with
            {
                Origin = BubbleCentre,
                Radius = 0.7f,
                Spread = (30, 90),
            }
        );

    /// <summary>Green crosses float up.</summary>
    public static Template Repair { get; } =
        Effect.Of(
            "Special_buff_3002",
            Layer.RoadLight(Hue.Green, size: 2.8f, life: 1.1f),
            Layer.RoadRing(Hue.Green, size: 2, life: 0.55f) with
            {
                Count = 3,
                Over = 0.6f,
                Wind = Vector3.UnitY,
            },
            Matter.Emblems(
                Outline.Cross(Vector2.Zero, 0.5f, 0.36f),
                Hue.Green,
                size: 0.32f,
                rise: 1.3f,
                life: 0.8f
            ) with
            {
                Count = 10,
                Over = 0.9f,
                Origin = Bonnet,
                Area = RoundTheCar,
            },
            Layer.Twinkles(Hue.Green, 10, size: 0.3f, life: 0.6f) with
            {
                Over = 0.9f,
                Origin = Bonnet,
                Area = RoundTheCar,
                Wind = Vector3.UnitY,
            }
        );

    /// <summary>Amber chevrons climb on either side, over a hot glow.</summary>
    public static Template Attack { get; } =
        Effect.Of(
            "Special_buff_3003",
            [
                Layer.RoadRing(Hue.Amber, size: 3, life: 0.35f),
                Layer.Steady(Sprite.Glow, Hue.Orange.WithAlpha(0.85f), 2.5f, beat: 0.5f, 1, 0.88f, 1).Lying(),
                Layer.Sparks(Hue.Amber, 1, reach: 1.1f, life: 0.5f).Towards(Vector3.UnitY).Streaming(18) with
                {
                    Area = RoundTheCar,
                },
                .. Effect.Twin(
                    new Vector3(0.6f, 0.15f, -0.7f),
                    Matter.Emblems(Chevron, Hue.Amber, size: 0.28f, rise: 0.6f, life: 0.75f).Streaming(4) with
                    {
                        Size = 0.28f,
                        Wind = new Vector3(0, 0.5f, 1.4f),
                    }
                ),
            ]
        );

    /// <summary>Field lines close in on the car.</summary>
    public static Template Magnet { get; } =
        Effect.Of(
            "Special_buff_3004",
            FieldLines.Particle.Streaming(3) with
            {
                Origin = Layer.OnRoad,
                Size = 3.4f,
                Growth = [1, 0.75f, 0.3f],
                Colours = Hue.Cyan.Swelling(0.85f),
            },
            Layer.Gathering(Hue.Cyan, reach: 1.6f, life: 0.5f).Streaming(6) with
            {
                Origin = Vector3.UnitY * 0.2f,
                Spread = 90,
            }
        );

    /// <summary>The half of an ellipsoid that the camera sees. The corners of the square lie flat beyond its rim.</summary>
    private static Vector3 Dome(Vector2 point)
    {
        var height = MathF.Sqrt(MathF.Max(0, 1 - point.LengthSquared()));
        var tilt = Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(Card.PitchNearPlayer));
        return Vector3.Transform(new Vector3(point, -height), tilt) * BubbleRadii;
    }

    private static Colour Honeycomb(Vector2 point)
    {
        var radius = point.Length();
        var bulged = point * (1 + 0.45f * radius * radius) * CellsAcross;
        var period = new Vector2(1, MathF.Sqrt(3));
        float FromCentre(Vector2 place)
        {
            var offset = Vector2.Abs(place - Vector2.Round(place / period) * period);
            return MathF.Max(offset.X, Vector2.Dot(offset, period / 2));
        }
        var wall = Card.Soft(0.5f - MathF.Min(FromCentre(bulged), FromCentre(bulged + period / 2)), 0.09f);
        var rim = MathF.Pow(MathF.Min(radius, 1), 7);
        var strength = 0.02f + 0.85f * rim + wall * 0.55f * MathF.Pow(radius, 4);
        return Colour
            .Lerp(Hue.Cyan, Hue.Ice, rim * rim * 0.6f)
            .WithAlpha(MathF.Min(strength, 1) * Card.Below(radius, 0.98f));
    }

    /// <summary>A thin ring, broken ahead and behind into two arcs like the field about a magnet's poles.</summary>
    private static Colour Arcs(Vector2 point) =>
        Hue.White.WithAlpha(
            Card.Soft(point.Length() - 0.92f, 0.06f) * Card.Below(MathF.Abs(point.Y), 0.62f, edge: 0.35f)
        );
}
