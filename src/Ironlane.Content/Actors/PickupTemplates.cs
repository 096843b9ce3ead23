using Ironlane.Content.Effects;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core;
using Ironlane.Game.Run.Pickups;

namespace Ironlane.Content.Actors;

/// <summary>The carriers of the things to collect. Each takes its model when it is dropped.</summary>
internal static class PickupTemplates
{
    /// <summary>As wide as a pickup's halo, and so a little generous.</summary>
    private static readonly Vector3 Reach = new(0.75f);

    public static Template PowerUp { get; } = Carrier("Prop", _ => new Prop());
    public static Template MissionItem { get; } = Carrier("MissionProp", _ => new MissionProp());
    public static Template Coin { get; } =
        Carrier("Currency", root => new Currency { Effect = EffectModels.DiamondGlow.Instantiate(root) });

    private static Template Carrier(string name, Func<SceneObject, PropBase> kind) => new(name, root =>
        {
            root.MakeTouchable(TagConfig.Prop, Reach);
            root.Add(kind(root));
        });
}
