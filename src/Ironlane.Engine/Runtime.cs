using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.ExceptionServices;
using Ironlane.Engine.Audio;
using Ironlane.Engine.Logging;
using Ironlane.Engine.Platform;
using Ironlane.Engine.Resources;
using Ironlane.Engine.Scenes;
using Ironlane.Engine.Storage;
using Ironlane.Engine.Tweening;
using Ironlane.Engine.Ui;
using Ironlane.Engine.Ui.Packages;

namespace Ironlane.Engine;

/// <summary>All the state of one running game. It is current for the thread that made it, so games run side by side.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;
    private static int _slotCount;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Dictionary<Type, object> _services = [];
    private object?[] _slots = new object?[64];
    private bool _hasQuit;

    public Runtime(RuntimeSetup? setup = null)
    {
        setup ??= new RuntimeSetup();
        _current = this;
        Clock = setup.Clock;
        Screen = setup.Screen;
        Store = setup.Store ?? new PreferenceStore();
        Log = setup.Log ?? new Log();
        Random = new RandomSource(setup.Seed);
        Resources = new ResourceLibrary(setup.AssetFolder);
        Scene = new Scene(this);
        Tweens = new Tweener(this);
        Mixer = new Mixer(this);
        Ui = new UiRoot(Screen, UiLibrary.At(Path.Combine(setup.AssetFolder, "UiPackages")));
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("This thread has no runtime.");

    public Scene Scene { get; }
    public FrameClock Time { get; } = new();

    /// <summary>The calendar: the system's in play, a manual one in tests.</summary>
    public TimeProvider Clock { get; }
    public RandomSource Random { get; }
    public PreferenceStore Store { get; }
    public Log Log { get; }
    public ResourceLibrary Resources { get; }
    public Tweener Tweens { get; }
    public Mixer Mixer { get; }
    public UiRoot Ui { get; }
    public ScreenSize Screen { get; }
    public Keyboard Keys { get; } = new();

    /// <summary>This runtime's one <typeparamref name="T"/>, made on first use: the home of what would be a static.</summary>
    public T Slot<T>()
        where T : class, new()
    {
        var index = SlotIndex<T>.Value;
        return index < _slots.Length && _slots[index] is T held ? held : FillSlot(index, Construct<T>());
    }

    /// <summary>Makes a platform service available to the game.</summary>
    public void Provide<T>(T service)
        where T : class => _services[typeof(T)] = service;

    /// <summary>A platform service, or null where the host has none.</summary>
    public T? Service<T>()
        where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    /// <summary>Queues an action for the start of the next frame. The only member that other threads may call.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public void Guard(Action action) => Guard(action, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error) when (error is not ContentException)
        {
            Log.Error(error.ToString());
        }
    }

    /// <summary>Advances the game by one frame. The host draws afterwards.</summary>
    public void Frame(double seconds)
    {
        Time.BeginFrame(seconds);
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var action); due--)
            Guard(action);
        Scene.BeginFrame();
        while (Time.TakeStep())
        {
            Scene.Step();
            Keys.EndStep();
        }
        Scene.Frame();
        Tweens.Advance(Time.Delta);
        Scene.Animate();
        Ui.Update(Time.Delta);
        Scene.EndFrame();
        Keys.EndFrame();
    }

    /// <summary>Quits the game: runs the quit hooks and flushes the store.</summary>
    public void Dispose()
    {
        if (_hasQuit)
            return;
        _hasQuit = true;
        var outer = _current;
        _current = this;
        Scene.Quit();
        Store.Flush();
        _current = outer == this ? null : outer;
    }

    /// <summary>A generic <c>new</c> wraps what the constructor throws, which would hide a content fault.</summary>
    private static T Construct<T>()
        where T : new()
    {
        try
        {
            return new T();
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } error)
        {
            ExceptionDispatchInfo.Throw(error);
            throw;
        }
    }

    private T FillSlot<T>(int index, T value)
    {
        if (index >= _slots.Length)
            Array.Resize(ref _slots, index * 2);
        _slots[index] = value;
        return value;
    }

    /// <summary>Gives each type of slot its own index, the same in every runtime of the process.</summary>
    private static class SlotIndex<T>
    {
        public static readonly int Value = Interlocked.Increment(ref _slotCount);
    }
}
