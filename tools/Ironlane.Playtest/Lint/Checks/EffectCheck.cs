using System.Text.RegularExpressions;
using Ironlane.Content.Effects;
using Ironlane.Engine;
using Ironlane.Engine.Particles;
using Ironlane.Engine.Resources;
using Ironlane.Game.Core.Startup;
using static Ironlane.Playtest.Lint.Looks;

namespace Ironlane.Playtest.Lint.Checks;

/// <summary>Every effect that the game names exists, and those that come by the hundred stay cheap.</summary>
public sealed partial class EffectCheck : ILintCheck
{
    private const int BulletBudget = 10;
    private const int ExplosionBudget = 600;
    private const int HitBudget = 16;

    /// <summary>The code ends these names with a number from 1: a gun's look, a currency or a car part.</summary>
    private static readonly Dictionary<string, int> Numbered = new()
    {
        ["bullet_"] = 5,
        ["Special_ui_1001_"] = 4,
        ["Special_ui_1002_"] = 4,
        ["Special_ui_1010_"] = 3,
    };

    public void Check(LintReport report)
    {
        foreach (var (file, line, quoted) in Quotes.InCode("src/Ironlane.Game", QuotedEffect()))
        {
            foreach (var name in Names(quoted))
                report.At(file, line).RequireResource<Template>(AssetController.EffectPath + name);
        }

        foreach (var name in Names("bullet_"))
            RequireCheap(report, Find(name), BulletBudget);
        RequireCheap(report, Find("bullet_hit"), HitBudget);
        RequireCheap(report, EffectModels.CarExplosion, ExplosionBudget);
    }

    private static IEnumerable<string> Names(string quoted) =>
        Numbered.TryGetValue(quoted, out var count) ? Enumerable.Range(1, count).Select(n => quoted + n) : [quoted];

    private static Template? Find(string name) =>
        Runtime.Current.Resources.Load<Template>(AssetController.EffectPath + name);

    /// <summary>Counts every particle as if all were alive at once.</summary>
    private static void RequireCheap(LintReport report, Template? effect, int budget)
    {
        if (effect is null)
            return;
        var particles = effect
            .Instantiate()
            .FindAll<ParticleEmitter>()
            .SelectMany(emitter => emitter.Layers)
            .Sum(layer => layer.Count * (layer.Mesh?.TriangleCount ?? 2));
        RequireBudget(report.At(nameof(EffectModels), effect.Name), particles + Triangles(Renderers(effect)), budget);
    }

    /// <summary>A quoted name of one of the families of effects, up to its end or to a number that is put in.</summary>
    [GeneratedRegex(@"""(?:Effect/Templates/)?((?:Special_|BOSS_|bullet_|OilCar_)\w*|Aircraft_\d+_hit)[""{]")]
    private static partial Regex QuotedEffect();
}
