/*
 * Keeps a mission item's id and picks its model by it, leaving the drift, the magnet and the
 * pooling to PropBase.
 */
using Ironlane.Game.Data.Tables;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Pickups;

/// <summary>An item that the special mission asks for.</summary>
public sealed class MissionProp : PropBase
{
    private string _propId = "";

    public string GetPropId() => _propId;

    public void Init(string propId)
    {
        _propId = propId;
        Begin(PropType.Mission, Assets.GetPropModel(PropType.Mission, propId));
    }
}
