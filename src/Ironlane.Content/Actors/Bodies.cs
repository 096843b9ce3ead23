using Ironlane.Engine.Physics;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;

namespace Ironlane.Content.Actors;

/// <summary>The trigger boxes of the run's objects, and with them the whole rule of what can meet what.</summary>
internal static class Bodies
{
    /// <summary>The player's car meets the road, all that lies on it, and the enemies.</summary>
    public static void MakePlayer(this SceneObject root, Vector3 centre, Vector3 size) =>
        root.Box(TagConfig.Player, Layers.Cars, centre, size, 1 << Layers.World | 1 << Layers.Cars);

    /// <summary>An enemy meets the player's shots. Its box reaches from just under the road to a height of 1.</summary>
    public static void MakeEnemy(this SceneObject root, float width, float length) =>
        root.Box(
            TagConfig.EnemyCar,
            Layers.Cars,
            new Vector3(0, 0.45f, 0),
            new Vector3(width, 1.1f, length),
            1 << Layers.Shots
        );

    /// <summary>A shot of the player's or of a drone's.</summary>
    public static void MakeShot(this SceneObject root, string tag, float width, float length) =>
        root.Box(tag, Layers.Shots, default, new Vector3(width, width, length));

    /// <summary>Something that only the player's car meets.</summary>
    public static void MakeTouchable(this SceneObject root, string tag, Vector3 size) =>
        root.Box(tag, Layers.World, default, size);

    private static void Box(this SceneObject root, string tag, int layer, Vector3 centre, Vector3 size, int seeks = 0)
    {
        root.Tag = tag;
        root.Layer = layer;
        root.Add(
            new BoxTrigger
            {
                Centre = centre,
                Size = size,
                Seeks = seeks,
            }
        );
    }
}
