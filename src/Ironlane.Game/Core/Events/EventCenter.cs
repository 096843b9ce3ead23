/*
 * Keeps a list of listeners for each event type and calls them with the arguments of a broadcast.
 * The public overloads mainly fix the delegate type: AddListener hands over to Add, and Broadcast
 * wraps its arguments in a lambda for Call. The first listener decides the delegate type of its
 * event, and later additions, removals and broadcasts are checked against it. The table is reached
 * through the current runtime at each use.
 */
using System.Buffers;
using Ironlane.Engine;

namespace Ironlane.Game.Core.Events;

/// <summary>The event bus. Listeners are called in the order they were added; changes made meanwhile count from the next broadcast.</summary>
public static class EventCenter
{
    /// <summary>How many listeners are registered, over all events.</summary>
    public static int ListenerCount => Table.Values.Sum(listeners => listeners.Count);

    private static Dictionary<EventType, ListenerList> Table =>
        Runtime.Current.Slot<Dictionary<EventType, ListenerList>>();

    public static void AddListener(EventType eventType, CallBack callBack) => Add(eventType, callBack);

    public static void AddListener<T1>(EventType eventType, CallBack<T1> callBack) => Add(eventType, callBack);

    public static void AddListener<T1, T2>(EventType eventType, CallBack<T1, T2> callBack) => Add(eventType, callBack);

    public static void AddListener<T1, T2, T3>(EventType eventType, CallBack<T1, T2, T3> callBack) =>
        Add(eventType, callBack);

    public static void AddListener<T1, T2, T3, T4>(EventType eventType, CallBack<T1, T2, T3, T4> callBack) =>
        Add(eventType, callBack);

    public static void AddListener<T1, T2, T3, T4, T5>(EventType eventType, CallBack<T1, T2, T3, T4, T5> callBack) =>
        Add(eventType, callBack);

    /// <summary>Removes the last copy of a listener. An event with no listeners at all is an error; an unknown listener is not.</summary>
    public static void RemoveListener(EventType eventType, CallBack callBack)
    {
        if (!Table.TryGetValue(eventType, out var listeners))
            throw new InvalidOperationException($"移除监听错误：没有事件码{eventType}");
        if (listeners.First is not CallBack)
            throw new InvalidOperationException(
                $"移除监听错误：尝试为事件{eventType}移除不同类型的委托，当前委托类型为{listeners.First.GetType().FullName}，要移除的委托类型为{callBack.GetType().FullName}"
            );

        listeners.Remove(callBack);
        // Dropping the emptied list frees the event to take another delegate type at the next
        // AddListener. Until then a further removal throws, while a broadcast does nothing.
        if (listeners.Count == 0)
            Table.Remove(eventType);
    }

    /// <summary>
    /// This lambda captures nothing, so one delegate serves every call; the overloads with
    /// arguments create a closure each time.
    /// </summary>
    public static void Broadcast(EventType eventType) => Call<CallBack>(eventType, static listener => listener());

    public static void Broadcast<T1>(EventType eventType, T1 a) =>
        Call<CallBack<T1>>(eventType, listener => listener(a));

    public static void Broadcast<T1, T2>(EventType eventType, T1 a, T2 b) =>
        Call<CallBack<T1, T2>>(eventType, listener => listener(a, b));

    public static void Broadcast<T1, T2, T3>(EventType eventType, T1 a, T2 b, T3 c) =>
        Call<CallBack<T1, T2, T3>>(eventType, listener => listener(a, b, c));

    public static void Broadcast<T1, T2, T3, T4>(EventType eventType, T1 a, T2 b, T3 c, T4 d) =>
        Call<CallBack<T1, T2, T3, T4>>(eventType, listener => listener(a, b, c, d));

    public static void Broadcast<T1, T2, T3, T4, T5>(EventType eventType, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        Call<CallBack<T1, T2, T3, T4, T5>>(eventType, listener => listener(a, b, c, d, e));

    private static void Add(EventType eventType, Delegate callBack)
    {
        // The types must match exactly: once a CallBack<object> is registered, a CallBack<string>
        // is refused.
        if (!Table.TryGetValue(eventType, out var listeners))
            Table[eventType] = listeners = new ListenerList(callBack);
        else if (listeners.First.GetType() != callBack.GetType())
            throw new InvalidOperationException(
                $"尝试为事件{eventType}添加不同类型的委托，当前事件所对应的委托是{listeners.First.GetType().FullName}，要添加的委托类型为{callBack.GetType().FullName}"
            );
        listeners.Add(callBack);
    }

    /// <summary>Bullets come and go far more often than events are sent, so the listeners are copied here and not at each change.</summary>
    private static void Call<TListener>(EventType eventType, Action<TListener> call)
        where TListener : Delegate
    {
        if (!Table.TryGetValue(eventType, out var listeners))
            return;
        // Unlike the exact match in Add, this test follows the delegates' contravariance:
        // CallBack<object> listeners accept a Broadcast of a string, but not of an int, as value
        // types do not vary.
        if (listeners.First is not TListener)
            throw new InvalidOperationException($"广播事件错误：事件{eventType}对应委托具有不同的类型");

        var count = listeners.Count;
        // The rented array may be longer than asked for, so the loop stops at count and not at the
        // array's length. A listener that broadcasts in turn rents another array, since this one
        // is returned only after the loop.
        var snapshot = ArrayPool<Delegate>.Shared.Rent(count);
        listeners.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
            Runtime.Current.Guard((TListener)snapshot[i], call);
        // Cleared so that the shared pool does not keep removed listeners, and the objects they
        // belong to, alive.
        ArrayPool<Delegate>.Shared.Return(snapshot, clearArray: true);
    }
}
