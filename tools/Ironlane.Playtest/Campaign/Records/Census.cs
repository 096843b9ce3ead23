/*
 * Gathers what one player meets into sets that only grow, then subtracts them from what the game
 * could show. `NoteRoad` samples the run whenever the driver glances at the road, while `NoteBox`
 * and `NoteQuest` are called between runs, as rewards are taken. `Missing` expects enemies and
 * pickups from the fixed lists here, but drones, obstacle groups and boxes from the game's own
 * enum and tables, so only the fixed lists need extending by hand.
 */
using Ironlane.Engine;
using Ironlane.Game.Data.Missions;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run;
using Ironlane.Game.Run.Bosses;
using Ironlane.Game.Run.Drones;
using Ironlane.Game.Run.Enemies;
using Ironlane.Game.Run.Pickups;
using Ironlane.Game.Run.Roads;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Playtest.Campaign.Records;

/// <summary>Which of the game's contents a player has met.</summary>
public sealed class Census
{
    private const string Helicopter = "the helicopter stage";

    /// <summary>The level boss is not among them: no run sends it in.</summary>
    private static readonly Type[] Enemies =
    [
        typeof(NormalEnemy),
        typeof(MoneyEnemy),
        typeof(OilEnemy),
        typeof(HpEnemy),
        typeof(MissionEnemy),
        typeof(FireEnemy),
        typeof(ChapterBossEnemy),
    ];

    /// <summary>
    /// A kind left out here is never reported as missing, though `NoteRoad` still records it when
    /// seen.
    /// </summary>
    private static readonly PropType[] Pickups =
    [
        PropType.Magnet,
        PropType.HpBag,
        PropType.AtkHit,
        PropType.Nitrogen,
        PropType.Special,
        PropType.Funnel,
        PropType.Currency,
        PropType.Mission,
    ];

    private readonly HashSet<Type> _enemies = [];
    private readonly HashSet<PropType> _pickups = [];
    private readonly HashSet<FunnelType> _drones = [];
    private readonly HashSet<string> _groups = [];
    private readonly HashSet<int> _boxes = [];
    private readonly HashSet<int> _quests = [];
    private bool _hasFlown;

    public void NoteBox(int type) => _boxes.Add(type);

    public void NoteQuest(int kind) => _quests.Add(kind);

    /// <summary>
    /// Takes one snapshot, so whatever comes and goes between two calls goes unrecorded.
    /// </summary>
    public void NoteRoad()
    {
        foreach (var box in Runtime.Current.Scene.Physics.Boxes)
        {
            // An enemy not yet fully shown has to wait for a later glance. The exact runtime type
            // is stored, so a subclass would not count as its base.
            if (box.Owner.Get<EnemyCarBase>() is { IsFullShow: true } enemy)
                _enemies.Add(enemy.GetType());
            else if (box.Owner.Get<PropBase>() is { } pickup)
                _pickups.Add(pickup.GetPropType());
        }
        // Drones are sought among the car's children, and an inactive one doesn't count as met.
        foreach (var part in Car.Owner.Children)
            if (part.IsActive && part.Get<Funnel>() is { } drone)
                _drones.Add(drone.GetFunnelType());
        // An id that is no key of the obstacle table does no harm, since `Except` ignores it.
        _groups.Add(RoadManager.Instance.CurGroupId);
        // Or-ing keeps the flag set after the stage has passed; plain assignment would lose it at
        // the next glance.
        _hasFlown |= CurrentRun.CurSceneIndex == GameController.AirStage;
    }

    /// <summary>Names all that never turned up. A box counts once opened, and a quest once claimed.</summary>
    public List<string> Missing() =>
        [
            .. Enemies.Except(_enemies).Select(kind => $"enemy {kind.Name}"),
            .. Pickups.Except(_pickups).Select(kind => $"pickup {kind}"),
            .. Enum.GetValues<FunnelType>().Except(_drones).Select(kind => $"drone {kind}"),
            .. Tables.ObstacleTable.Table.Keys.Except(_groups).Select(id => $"obstacle group {id}"),
            .. Tables.chestTable.Table.Values.Select(box => box.Type).Except(_boxes).Select(type => $"box type {type}"),
            .. Enumerable
                .Range(QuestKind.Distance, QuestKind.Drones - QuestKind.Distance + 1)
                .Except(_quests)
                .Select(kind => $"quest type {kind}"),
            .. _hasFlown ? [] : (string[])[Helicopter],
        ];
}
