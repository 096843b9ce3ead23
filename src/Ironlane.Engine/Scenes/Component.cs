using System.Diagnostics.CodeAnalysis;

namespace Ironlane.Engine.Scenes;

// The scene asks each class of component which hooks it overrides, so their methods are kept for it to look at.
/// <summary>A behaviour or a part of a scene object. The scene calls only the hooks that a class overrides.</summary>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    private bool _enabled = true;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Switches this component alone; its object stays as it is.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshLive();
        }
    }

    /// <summary>Enabled, on an object that is active all the way up: only then does it get hooks.</summary>
    public bool IsLive { get; private set; }

    protected Runtime Runtime => Owner.Scene.Runtime;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }
    internal bool WasInView { get; set; }
    internal HookPlaces HookPlaces;

    /// <summary>Once, when the object has been made, whether or not it is active.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Once, before the first step or frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Each time the component comes to life.</summary>
    protected internal virtual void OnActivate() { }

    /// <summary>Each time the component is disabled or its object goes inactive.</summary>
    protected internal virtual void OnDeactivate() { }

    /// <summary>Each physics step.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>Each frame, after its steps.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after the tweens: the turn of animations and particles.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>The object's trigger box has entered that of <paramref name="other"/>.</summary>
    protected internal virtual void OnContact(SceneObject other) { }

    /// <summary>The object was in the main camera's view and no longer is.</summary>
    protected internal virtual void OnLeaveView() { }

    /// <summary>A named message from the platform, or an animation's event.</summary>
    protected internal virtual void OnMessage(string name, string text) { }

    /// <summary>Once, at the end of the frame in which the object was destroyed.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The program is ending.</summary>
    protected internal virtual void OnQuit() { }

    internal void Create()
    {
        IsCreated = true;
        Runtime.Guard(this, static component => component.OnCreate());
        RefreshLive();
    }

    internal void StartOnce()
    {
        if (IsStarted || !IsLive)
            return;
        IsStarted = true;
        Runtime.Guard(this, static component => component.OnStart());
    }

    internal void RefreshLive()
    {
        var live = IsCreated && _enabled && Owner.IsActiveInScene;
        if (live == IsLive)
            return;
        IsLive = live;
        Owner.Scene.NoteLive(this);
        WasInView = false;
        if (live && !IsStarted)
            Owner.Scene.QueueStart(this);
        Runtime.Guard(
            this,
            live ? static component => component.OnActivate() : static component => component.OnDeactivate()
        );
    }
}
