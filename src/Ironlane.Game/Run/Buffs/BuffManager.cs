using Ironlane.Engine;
using Ironlane.Engine.Scenes;
using Ironlane.Game.Core.Timers;
using static Ironlane.Game.Core.Managers;

namespace Ironlane.Game.Run.Buffs;

/// <summary>The car's buffs by id. End actions run while it walks them, so they may ask but must not add or remove.</summary>
public sealed class BuffManager
{
    private readonly OrderedDictionary<int, Buff> _buffDictionary = [];

    public BuffManager(SceneObject owner)
    {
        Runtime.Current.Slot<BuffClock>().Ticks = 0;
        Timers.AddTimer(owner, FrameClock.StepLength, TimerController.Forever, BuffTick, isTimeScale: true);
    }

    /// <summary>The buff clock, in seconds. It follows the scaled clock in whole ticks.</summary>
    public static double CurTime => Runtime.Current.Slot<BuffClock>().Ticks / 50.0;

    public void AddBuff(BuffId buffId, Buff buff)
    {
        if (!_buffDictionary.TryGetValue((int)buffId, out var running))
            Insert(buff);
        else if (running.BuffId != buff.BuffId)
            return;
        else if (buff.BuffNumType == BuffNumTypes.Numbers)
            Insert(buff);
        else
            running.DealSameBuff(buff);
    }

    /// <summary>Adds a buff that another of its id extends to its own full time, and no further.</summary>
    public void Refresh(BuffId buffId, float seconds, Action endAction, BuffTagTypes tag = BuffTagTypes.All) =>
        AddBuff(
            buffId,
            new TimeBuff(buffId, endAction, seconds) { BuffTagType = tag, BuffExistType = BuffExistTypes.Refresh }
        );

    public TimeBuff? GetBuff(BuffId buffId) => _buffDictionary.GetValueOrDefault((int)buffId) as TimeBuff;

    /// <summary>False already during the buff's own end action.</summary>
    public bool HasBuff(BuffId buffId) => _buffDictionary.GetValueOrDefault((int)buffId) is { IsToDelete: false };

    /// <summary>Still true during the buff's own end action.</summary>
    public bool HasBuff(BuffTagTypes tag)
    {
        foreach (var buff in _buffDictionary.Values)
            if (buff.BuffTagType == tag)
                return true;
        return false;
    }

    public List<Buff> GetCurBuffs(BuffTagTypes tag) =>
        [.. _buffDictionary.Values.Where(buff => buff.BuffTagType == tag)];

    /// <summary>Ends every buff, with its end action.</summary>
    public void ClearBuff()
    {
        foreach (var buff in _buffDictionary.Values)
            buff.EndAction?.Invoke();
        _buffDictionary.Clear();
    }

    /// <summary>Drops a buff without its end action.</summary>
    public void RemoveBuff(BuffId buffId) => _buffDictionary.Remove((int)buffId);

    private void Insert(Buff buff)
    {
        while (!_buffDictionary.TryAdd(buff.DictionaryKey, buff))
            buff.DictionaryKey--;
    }

    private void BuffTick()
    {
        Runtime.Current.Slot<BuffClock>().Ticks++;
        foreach (var buff in _buffDictionary.Values)
        {
            if (buff is not TimeBuff { IsToDelete: false } timed || timed.EndTime >= CurTime)
                continue;
            buff.IsToDelete = true;
            buff.EndAction?.Invoke();
        }
        for (var i = _buffDictionary.Count - 1; i >= 0; i--)
            if (_buffDictionary.GetAt(i).Value.IsToDelete)
                _buffDictionary.RemoveAt(i);
    }

    private sealed class BuffClock
    {
        public long Ticks;
    }
}
