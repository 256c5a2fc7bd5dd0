using System.Collections.Concurrent;
using Engine.Animation;
using Engine.Assets;
using Engine.Audio;
using Engine.Input;
using Engine.Physics;
using Engine.Rendering;
using Engine.Storage;
using Engine.UI;

namespace Engine;

/// <summary>Owns the scenes and all that moves them, and runs them a frame at a time. Main thread only.</summary>
public sealed class Runtime : IDisposable
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<Type, object> services = [];

    public Runtime(Surroundings surroundings)
    {
        if (Current is not null)
            throw new InvalidOperationException("A runtime is already running; dispose it first.");

        Catalog = surroundings.Catalog;
        DataFolder = surroundings.DataFolder;
        DeviceModel = surroundings.DeviceModel;
        Speaker = surroundings.Speaker;
        Log = new Log(surroundings.ErrorOutput);
        Time = new Clock(surroundings.Time);
        Input = new InputState(surroundings.Input);
        Disk = surroundings.Disk;
        Store = new PreferenceStore(DataFolder, Disk, Log);
        Assets = new ResourceFolder(surroundings.ResourcesFolder, Operations);
        Routines = new RoutineScheduler(Time, Log);
        Scenes = new Stage(Catalog, Operations, Log);
        Physics = new PhysicsWorld(Scenes);
        Graphics = new Graphics(surroundings.Graphics, Time);

        Current = this;
    }

    /// <summary>Raised when every scene object is gone, for code that must drop static state.</summary>
    public event Action? Disposing;

    /// <summary>The running runtime, or null between two.</summary>
    public static Runtime? Current { get; private set; }

    public Catalog Catalog { get; }

    /// <summary>The folder that holds what the app keeps between runs.</summary>
    public string DataFolder { get; }

    /// <inheritdoc cref="Surroundings.DeviceModel"/>
    public string DeviceModel { get; }

    public Log Log { get; }

    public Clock Time { get; }

    public InputState Input { get; }

    public Screen Screen => Input.Screen;

    /// <inheritdoc cref="Surroundings.Disk"/>
    public DataDisk Disk { get; }

    public PreferenceStore Store { get; }

    public ResourceFolder Assets { get; }

    public SeededRandom Random { get; } = new();

    public Stage Scenes { get; }

    public PhysicsWorld Physics { get; }

    public Graphics Graphics { get; }

    public TweenPlayer Tweens { get; } = new();

    internal ISpeaker? Speaker { get; }

    public PointerSystem Pointers { get; } = new();

    public Overlay Overlay { get; } = new();

    internal CanvasSystem Canvases { get; } = new();

    internal RoutineScheduler Routines { get; }

    internal OperationQueue Operations { get; } = new();

    /// <summary>Runs <paramref name="callback"/> at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action callback) => posted.Enqueue(callback);

    /// <summary>Makes an outside service available to the app. It is disposed with the runtime.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    /// <summary>The outside service that was provided as <typeparamref name="T"/>.</summary>
    public T Service<T>() where T : class => services.TryGetValue(typeof(T), out var service)
        ? (T)service
        : throw new InvalidOperationException($"No {typeof(T).Name} has been provided to the runtime.");

    /// <summary>
    /// Runs one frame. The order of the steps is a promise that the code above relies on. What the frame saves reaches
    /// the disk in one write at its very end, so that a purchase, a claim or a win is never stored in part.
    /// </summary>
    public void RunFrame()
    {
        Store.BeginBatch();
        try
        {
            RunSteps();
        }
        finally
        {
            Store.EndBatch();
        }
    }

    private void RunSteps()
    {
        Time.BeginFrame();
        Graphics.BeginFrame();

        Input.BeginFrame();
        RunPosted();

        Operations.Finish();

        Scenes.StartNewBehaviours();

        while (Time.BeginFixedStep())
        {
            Physics.BeginStep();
            Scenes.Send<IFixedUpdate>(static target => target.FixedUpdate());
            Physics.FinishStep(Time.FixedStep);
        }

        Pointers.Step();
        Scenes.Send<IUpdate>(static target => target.Update());

        Routines.Step();

        Tweens.Step(Time.Delta);
        Scenes.Send<Animator>(static animator => animator.Step());
        Scenes.Send<ParticleSystem>(static particles => particles.Step());
        Scenes.Send<ILateUpdate>(static target => target.LateUpdate());
        Routines.AfterLateUpdate();

        Scenes.DestroyDoomed();
        Canvases.Step();
        Overlay.Step();
        Graphics.EndFrame();
        Routines.EndFrame();
    }

    /// <summary>Destroys every object and leaves nothing behind, so that another runtime can follow.</summary>
    public void Dispose()
    {
        if (Current != this)
            return;

        try
        {
            Scenes.Clear();
            Canvases.Atlas.Clear();
            Disposing?.Invoke();
            Physics.Dispose();
            Graphics.Dispose();
            foreach (var service in services.Values.OfType<IDisposable>().Distinct())
                service.Dispose();
            Store.Save();
            Assets.Clear();
        }
        finally
        {
            Store.Dispose();
            Current = null;
        }
    }

    // What a callback posts waits for the next frame.
    private void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var callback); count--)
            Log.Guard(callback, static call => call());
    }
}
