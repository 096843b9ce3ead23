namespace Ironlane.Game.Run.Buffs;

/// <summary>A lasting effect on the car. Whoever adds it does the effect, and hands over what undoes it.</summary>
public abstract class Buff(BuffId buffId, Action? endAction)
{
    public BuffId BuffId { get; private set; } = buffId;
    public int DictionaryKey { get; internal set; } = (int)buffId;
    public Action? EndAction => endAction;
    public BuffTagTypes BuffTagType { get; init; } = BuffTagTypes.All;
    public BuffNumTypes BuffNumType { get; init; }

    /// <summary>Has expired, and leaves the registry once its end action has run.</summary>
    public bool IsToDelete { get; internal set; }

    /// <summary>Merges a buff of the same id into this one.</summary>
    public abstract void DealSameBuff(Buff newBuff);

    public void ChangeBuffId(BuffId id)
    {
        BuffId = id;
        DictionaryKey = BuffNumType == BuffNumTypes.Numbers ? (int)(BuffManager.CurTime * 1000) : (int)id;
    }
}
