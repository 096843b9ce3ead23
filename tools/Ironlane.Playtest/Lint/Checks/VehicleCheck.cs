/*
 * Sorts the vehicle, drone and gun templates into families that share a triangle budget, and
 * checks each template's total and the shadow of each part. Along the way it collects a hash of
 * each template's shape, so that look-alikes can be sought across the families at the end.
 * CheckFinishes then compares the gun paints with each other and with the textures that the guns
 * carry.
 */
using Ironlane.Content.Vehicles;
using Ironlane.Engine;
using Ironlane.Engine.Graphics;
using Ironlane.Engine.Resources;
using Ironlane.Game.Core.Startup;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Weapons;
using static Ironlane.Playtest.Lint.Looks;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>Vehicles and guns differ in shape, keep to their budgets, cast simple shadows and can be repainted.</summary>
public sealed class VehicleCheck : ILintCheck
{
    private const int CarBudget = 2500;
    private const int TrafficBudget = 550;
    private const int FittingBudget = 600;
    private const int GiantBudget = 2500;
    private const int ShadowBudget = 60;

    public void Check(LintReport report)
    {
        (Template[] Templates, int Budget)[] families =
        [
            (Filed(AssetController.PlayerCarResourcePath), CarBudget),
            ([.. Filed(AssetController.EnemyCarResourcePath), .. VehicleModels.SpecialEnemies], TrafficBudget),
            ([.. Drones(), .. Guns(), VehicleModels.ChapterBossGun], FittingBudget),
            (
                [
                    VehicleModels.LevelBoss,
                    VehicleModels.ChapterBossArmour,
                    VehicleModels.Helicopter,
                    VehicleModels.NitrogenVehicle,
                ],
                GiantBudget
            ),
        ];
        // The list spans the families, so a traffic car shaped like a player's car is found too.
        var shapes = new List<(string, int)>();
        foreach (var (templates, budget) in families)
        foreach (var template in templates)
        {
            var (place, renderers) = (At(report, template.Name), Renderers(template));
            RequireBudget(place, Triangles(renderers), budget);
            // A part without a shadow mesh gives null, which the pattern does not match, so it
            // fails as a count of 0 or 61 does.
            place.Require(
                renderers.All(renderer => renderer.ShadowMesh?.TriangleCount is > 0 and <= ShadowBudget),
                $"each part needs a shadow of at most {ShadowBudget} triangles"
            );
            // Only the first part's vertices count, and paint is left out: two models that differ
            // just in colour textures are still reported as alike. The template must have at least
            // one renderer.
            shapes.Add((template.Name, Hash<Vertex>(renderers[0].Mesh.Vertices.ToArray())));
        }
        RequireDistinct(report, nameof(VehicleModels), shapes);
        CheckFinishes(report);
    }

    private static Place At(LintReport report, string name) => report.At(nameof(VehicleModels), name);

    private static Template[] Filed(string folder)
    {
        var resources = Runtime.Current.Resources;
        return
        [
            .. resources
                .Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal))
                .Select(resources.Require<Template>),
        ];
    }

    /// <summary>
    /// A drone whose model does not load is dropped by OfType, so it gets no fault here.
    /// </summary>
    private static IEnumerable<Template> Drones() =>
        TableManager
            .Instance.FunnelTable.Table.Values.Select(drone =>
                Runtime.Current.Resources.Load<Template>(AssetController.FunnelModelPath + drone.SourceId)
            )
            .OfType<Template>();

    private static Template[] Guns() => [.. VehicleModels.MainGuns, VehicleModels.SubGun];

    private static void CheckFinishes(LintReport report)
    {
        // Each finish number gives two paths, one for the main gun and one for the sub gun, and no
        // two of these textures may have the same pixels.
        var finishes = Enumerable
            .Range(0, VehicleModels.GunFinishCount)
            .SelectMany(number => new[] { GunLevels.MainTexturePath + number, GunLevels.SubTexturePath + number });
        RequireDistinct(report, nameof(VehicleModels), finishes.Select(path => (path, TexturePicture(path))));

        // Finish 0 of the main gun serves as the palette, and each part of a gun must carry a
        // texture with the same pixels.
        var palette = TexturePicture(GunLevels.MainTexturePath + 0);
        foreach (var gun in Guns())
        {
            At(report, gun.Name)
                .Require(
                    Renderers(gun).All(part => Hash(part.MainTexture!.Pixels) == palette),
                    "it uses a paint that the guns' palette lacks, which every finish would draw black"
                );
        }
    }
}
