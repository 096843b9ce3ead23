using Ironlane.Content.Modelling;
using Ironlane.Engine.Animation;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Tweening;

namespace Ironlane.Content.Vehicles.Traffic;

/// <summary>
/// Makes an enemy car's template: a body, perhaps a gun, and the four jumps of a car that is shaken. A car with colourings
/// takes them in turn, one to each copy, so that the copies on the road at once are seldom alike.
/// </summary>
internal static class TrafficCar
{
    private const string Body = "Body";
    private const string Gun = "Connon";
    private const float JumpSeconds = 0.8f;
    private const float PeakTime = 0.22f;
    private const float LandingTime = 0.48f;
    private const float BounceTime = 0.62f;
    private const float JumpHeight = 0.42f;
    private const float Bounce = 0.18f;
    private const float Roll = 28;
    private const float Pitch = 20;

    /// <param name="shadow">Leave it out for a boxy body, which its own hull serves.</param>
    /// <param name="gun">Turns about the car's centre at road level, so that aiming at the player keeps it level.</param>
    /// <param name="colourings">Each the paints that it exchanges for others; the body's own paints are the first.</param>
    public static Template Named(
        string name,
        Action<MeshBuilder> body,
        Action<MeshBuilder>? gun = null,
        Action<MeshBuilder>? shadow = null,
        IReadOnlyList<(Paint Old, Paint New)[]>? colourings = null
    )
    {
        var (bodyModel, gunModel) = (new Model(body, shadow), gun is null ? null : new Model(gun));
        var palettes = new Lazy<Texture[]>(() =>
            [
                bodyModel.Palette.Texture,
                .. (colourings ?? []).Select(swaps =>
                    swaps.Aggregate(bodyModel.Palette, (palette, swap) => palette.With(swap.Old, swap.New)).Texture
                ),
            ]
        );
        string[] parts = gun is null ? [Body] : [Body, Gun];
        AnimationClip[] jumps =
        [
            Jump("LeftJump", new(0, 0, Roll), parts),
            Jump("RightJump", new(0, 0, -Roll), parts),
            Jump("FrontJump", new(Pitch, 0, 0), parts),
            Jump("BackJump", new(-Pitch, 0, 0), parts),
        ];
        return new Template(name, (root, copy) =>
        {
            var shell = bodyModel.Create(Body, root);
            if (colourings is { Count: > 0 })
                shell
                    .Require<MeshRenderer>()
                    .Properties.SetTexture(
                        MaterialProperties.MainTexture,
                        palettes.Value[copy % palettes.Value.Length]
                    );
            gunModel?.Create(Gun, root);
            root.Add(new Animator(jumps));
        });
    }

    /// <summary>Only the body tilts: the gun's rotation is its aim.</summary>
    private static AnimationClip Jump(string name, Vector3 tilt, string[] parts)
    {
        Key[] hop =
        [
            new(0, 0),
            new(PeakTime, 0, JumpHeight, 0, Ease.OutQuad),
            new(LandingTime, 0, Ease.InQuad),
            new(BounceTime, 0, JumpHeight * Bounce, 0, Ease.OutQuad),
            new(JumpSeconds, 0, Ease.InQuad),
        ];
        var rock = Track.Turn(
            Body,
            new(0, 0),
            new(PeakTime, tilt, Ease.OutQuad),
            new(BounceTime, -tilt * Bounce),
            new(JumpSeconds, 0)
        );
        return new AnimationClip(name, JumpSeconds, [rock, .. parts.Select(part => Track.Move(part, hop))]);
    }
}
