using Ironlane.Engine;
using Ironlane.Engine.Physics;
using Ironlane.Engine.Resources;
using Ironlane.Game.Core;
using Ironlane.Game.Core.Utilities;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Roads;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>A group's UseLine lists just the lanes that its models block, and a car can always get through.</summary>
public sealed class ObstacleLaneCheck : ILintCheck
{
    private const float CarWidth = 0.51f;

    /// <summary>How many lanes a player can be asked to cross from one segment to the next.</summary>
    private const int Swerve = 2;

    private static readonly int[] Lanes = [-2, -1, 0, 1, 2];

    public void Check(LintReport report)
    {
        foreach (var group in TableManager.Instance.ObstacleTable.Table.Values)
        {
            var row = report.At<ObstacleInfo>(group.Id);
            var segments = group.SourceId.Select(BlockedLanes).ToList();
            var blocked = segments.SelectMany(lanes => lanes).ToHashSet();
            row.Require(blocked.SetEquals(group.UseLine), $"UseLine should be {string.Join(';', blocked.Order())}");

            var reachable = Lanes;
            foreach (var closed in segments)
                reachable =
                [
                    .. Lanes.Except(closed).Where(lane => reachable.Any(from => Math.Abs(lane - from) <= Swerve)),
                ];
            row.Require(reachable.Length > 0, "it leaves no way through");
        }
    }

    /// <summary>The lanes in whose middle a car would hit one of a segment's obstacles.</summary>
    private static int[] BlockedLanes(string cell)
    {
        var bodies = cell.Split(ConvertUtils.FieldSeparator)
            .Select(name => Runtime.Current.Resources.Load<Template>(RoadManager.ObstacleSourcePath + name))
            .OfType<Template>()
            .SelectMany(template => template.Instantiate().FindAll<BoxTrigger>())
            .Where(box => box.Owner.Name != TagConfig.NearMissName)
            .ToList();
        return Array.FindAll(Lanes, lane =>
            bodies.Exists(box => MathF.Abs(box.Owner.ToWorld(box.Centre).X - lane) < (box.Size.X + CarWidth) / 2)
        );
    }
}
