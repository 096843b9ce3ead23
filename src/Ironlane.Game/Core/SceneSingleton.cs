using Ironlane.Engine;
using Ironlane.Engine.Scenes;

namespace Ironlane.Game.Core;

/// <summary>The base of a component that the scene holds once, and that publishes itself for others to reach.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    public static T Instance =>
        Runtime.Current.Slot<Published>().Component
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name} yet.");

    /// <summary>The one in the scene, or null before it is made and where there is none.</summary>
    public static T? Found => Runtime.Current.Slot<Published>().Component;

    protected void Publish() => Runtime.Slot<Published>().Component = (T)this;

    private sealed class Published
    {
        public T? Component;
    }
}
