using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Content.Showcases;

/// <summary>Shows a part of the world only while the player is at the hub.</summary>
internal sealed class HubOnly : Component
{
    public required SceneObject Shown { get; init; }

    protected override void OnFrame() => Shown.IsActive = Config.CheckGameState(GameState.Normal);
}
