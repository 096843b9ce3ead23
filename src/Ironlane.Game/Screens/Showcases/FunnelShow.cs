using Ironlane.Engine.Maths;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Tweening;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Startup;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Screens.Showcases;

/// <summary>The drone lab's stand: one drone flies off it and the next flies in.</summary>
public sealed class FunnelShow : Component
{
    public const string ShowModelPath = AssetController.FunnelModelPath + "Show/";

    private const float HoverHeight = 0.175f;
    private const float FlightLength = 2;
    private const float FlightSeconds = 0.5f;
    private const float Heading = -60;

    private SceneObject? _go;
    private bool _isLeaving;

    /// <summary>The drone that is on the stand or on its way there; 0 before the first.</summary>
    public int FunnelId { get; private set; }

    /// <summary>Shows a drone. Of several asked for while the last one leaves, only the latest comes.</summary>
    public void SetFunnelModel(int id)
    {
        FunnelId = id;
        if (_go is null)
        {
            FlyIn();
        }
        else if (!_isLeaving)
        {
            _isLeaving = true;
            Runtime.Tweens.Kill(_go);
            _go.TweenLocalZ(FlightLength, FlightSeconds).Eased(Ease.InQuad).Then(FlyIn);
        }
    }

    private void FlyIn()
    {
        _isLeaving = false;
        _go?.Destroy();
        _go = Runtime
            .Resources.Require<Template>(ShowModelPath + Tables.FunnelTable.GetModelId(FunnelId))
            .Instantiate();
        _go.Mount(Owner, new Vector3(0, HoverHeight, -FlightLength), Rotations.Euler(0, Heading, 0));
        _go.SetLayerDeep(Layers.Showcase);
        _go.TweenLocalZ(0, FlightSeconds);
    }
}
