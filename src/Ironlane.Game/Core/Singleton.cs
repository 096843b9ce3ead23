using Ironlane.Engine;

namespace Ironlane.Game.Core;

/// <summary>The base of a manager that exists once in a runtime, made by the first read of <see cref="Instance"/>.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T Instance => Runtime.Current.Slot<T>();
}
