using Ironlane.Engine.Graphics;
using Ironlane.Engine.Scenes;

namespace Ironlane.Game.Run.Enemies;

/// <summary>An enemy's health bar. It empties by sliding its texture.</summary>
public sealed class HpBar(MeshRenderer bar) : Component
{
    private const float MinOffset = 0.09f;
    private const float MaxOffset = 0.52f;

    /// <summary>The share of health that is shown.</summary>
    public float Pro
    {
        get;
        set => SetShow(field = value);
    }

    public void SetShow(float fraction) =>
        bar.TextureOffset = new Vector2(float.Lerp(MaxOffset, MinOffset, fraction), 0);
}
