namespace Ironlane.Game.Core.Events;

/// <summary>A listener of the <see cref="EventCenter"/>. All listeners of one event take the same arguments.</summary>
public delegate void CallBack();
public delegate void CallBack<in T1>(T1 a);
public delegate void CallBack<in T1, in T2>(T1 a, T2 b);
public delegate void CallBack<in T1, in T2, in T3>(T1 a, T2 b, T3 c);
public delegate void CallBack<in T1, in T2, in T3, in T4>(T1 a, T2 b, T3 c, T4 d);
public delegate void CallBack<in T1, in T2, in T3, in T4, in T5>(T1 a, T2 b, T3 c, T4 d, T5 e);
