/*
 * Sets up a power-up with its model and its kind of spin, while PropBase moves it and ends its
 * use.
 */
using Ironlane.Game.Core.Timers;
using Ironlane.Game.Data.Tables;
using Ironlane.Game.Run.Effects;
using Ironlane.Game.Services;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Pickups;

/// <summary>A power-up.</summary>
public sealed class Prop : PropBase
{
    private const float MostSpin = 4;
    private const int DieFaces = 5;
    private const float DieFaceSeconds = 0.3f;

    /// <summary>Leaves a power-up floating over a point of the road.</summary>
    public static void Drop(PropType propType, Vector3 over)
    {
        var prop = Assets.Spawn<Prop>(Assets.PropTemplate);
        prop.Init(propType);
        prop.Owner.Position = over with { Y = Height };
    }

    public void Init(PropType propType)
    {
        Begin(propType, Assets.GetPropModel(propType, ""));
        if (CurModel is null)
            LogTool.Log(propType);
        if (propType == PropType.Special)
            RandomTex();
    }

    /// <summary>
    /// Begin calls this once the type and speed are set; zero for nitrogen means no spin timer, and
    /// a drift of 0.5 gives 2 degrees a step.
    /// </summary>
    protected override Vector3 RandomCircle() =>
        GetPropType() == PropType.Nitrogen ? Vector3.Zero : Vector3.UnitY * (Drift * MostSpin);

    /// <summary>
    /// Shows faces 0 to 4 in turn, a round in 1.5 seconds, until Destroy removes Owner's timers.
    /// </summary>
    private void RandomTex()
    {
        var shown = 0;
        Timers.AddTimer(
            Owner,
            DieFaceSeconds,
            TimerController.Forever,
            () => CurModel?.Repaint(Assets.GetShaiziTex(shown++ % DieFaces)),
            isTimeScale: true
        );
    }
}
