namespace Ironlane.Game.Core;

/// <summary>
/// A wait on the game clock. Setting the clock back, as the end of summer time does, ends it in place of dragging it out.
/// </summary>
public readonly record struct Cooldown(long Start, long End)
{
    public bool IsRunning => Global.GetTime() is var now && now >= Start && now <= End;

    public static Cooldown FromNow(long ms) => new(Global.GetTime(), Global.GetTime() + ms);
}
