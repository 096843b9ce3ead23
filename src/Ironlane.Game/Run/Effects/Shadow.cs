/*
 * Each frame, hands the meshes below its object the values their materials need to cast a
 * flattened shadow along the sunlight. The list of renderers is filled at start and not searched
 * again by the frame update, so code that adds meshes later must call ResetMMatList, or they
 * receive none of these values.
 */
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Run.Driving;

namespace Ironlane.Game.Run.Effects;

/// <summary>Tells the meshes below its object how to flatten their shadows onto the road.</summary>
public sealed class Shadow : Component
{
    private const float Falloff = 1.35f;

    private static readonly Vector3 HeightAboveRoad = new(0, 0.5f, 0);
    private static readonly Vector4 ShadowPlane = new(0, 1, 0, 0);
    private static readonly Vector4 ShadowFadeParams = new(0.4f, 1.26f, 0.8f, 0);

    private readonly List<MeshRenderer> _matList = [];

    /// <summary>Takes stock of the meshes again, after some were added.</summary>
    public void ResetMMatList()
    {
        _matList.Clear();
        _matList.AddRange(Owner.FindAll<MeshRenderer>());
    }

    public void UpdateShader()
    {
        // Position and light direction are read anew at each call because the object moves; the
        // plane, fade and falloff stay constant.
        var origin = new Vector4(Owner.Position - HeightAboveRoad, 0);
        var direction = new Vector4(InputController.Instance.SunLight.Forward, 0);
        foreach (var renderer in _matList)
        {
            // Values go to each renderer's own properties, so the origin can differ between
            // objects.
            var properties = renderer.Properties;
            properties.SetVector(MaterialProperties.ShadowOrigin, origin);
            properties.SetVector(MaterialProperties.ShadowDirection, direction);
            properties.SetVector(MaterialProperties.ShadowPlane, ShadowPlane);
            properties.SetVector(MaterialProperties.ShadowFade, ShadowFadeParams);
            properties.SetFloat(MaterialProperties.ShadowFalloff, Falloff);
        }
    }

    protected override void OnStart() => ResetMMatList();

    protected override void OnFrame() => UpdateShader();
}
