using Ironlane.Engine.Scenes;

namespace Ironlane.Game.Core.Tool;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class DestroyObject(float time) : Component
{
    protected override void OnStart() => Owner.Destroy(time);
}
