using Ironlane.Content.Modelling;
using Ironlane.Content.Stages.Kit;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Physics;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;

namespace Ironlane.Content.Obstacles;

/// <summary>One sort of road block, which becomes a template for each lane that it can stand in.</summary>
/// <param name="dress">Adds what moves or glows to the obstacle's body, beyond its shape.</param>
internal sealed class ObstacleKind(string name, int lanes, Action<MeshBuilder> shape, Action<SceneObject>? dress = null)
{
    /// <summary>So narrow that a car in a one-lane gap can't brush the zones on both sides at once.</summary>
    private const float NearMissWidth = 0.3f;

    /// <summary>The zones lie past the obstacle, so that a crash never counts as a near miss.</summary>
    private const float NearMissSetback = 1;
    private const float NearMissDepth = 0.2f;

    private static readonly Colour Warning = Colour.Hex("#ff2a2a").WithAlpha(0.42f);

    private readonly Model _model = new(shape);
    private readonly Lazy<(Mesh Mesh, Material Material)> _glow = new(() =>
    {
        var lights = new LightBuilder();
        lights.Pool(Warning, new(0, 0, -0.25f), new(lanes * 0.5f + 0.4f, 1.2f));
        return lights.Build()!.Value;
    });

    /// <summary>"Kind_1" stands in the leftmost lane; a wide kind is named by its left lane.</summary>
    public IEnumerable<Template> Templates =>
        Enumerable
            .Range(1, Segment.Lanes - lanes + 1)
            .Select(lane => new Template($"{name}_{lane}", root =>
                Dress(root, x: lane + (lanes - Segment.Lanes) / 2f - 1)
            ));

    private static void AddTrigger(SceneObject part, Vector3 centre, Vector3 size)
    {
        part.Tag = TagConfig.Obstacle;
        part.Add(new BoxTrigger { Centre = centre, Size = size });
    }

    private void Dress(SceneObject root, float x)
    {
        var bounds = _model.Mesh.Bounds;
        var body = _model.Create(name, root, new Vector3(x, 0, 0));
        body.Add(new MeshRenderer(_glow.Value.Mesh, _glow.Value.Material));
        AddTrigger(body, bounds.Centre, bounds.Size);
        dress?.Invoke(body);

        foreach (var side in Segment.Sides)
        {
            var beside = x + bounds.Centre.X + side * (bounds.Size.X + NearMissWidth) / 2;
            var zone = root.AddChild(TagConfig.NearMissName, new Vector3(beside, 0, bounds.Max.Z + NearMissSetback));
            AddTrigger(zone, Vector3.UnitY / 2, new Vector3(NearMissWidth, 1, NearMissDepth));
        }
    }
}
