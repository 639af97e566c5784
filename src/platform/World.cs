using System.Collections.Concurrent;

namespace LastIsle.Platform;

/// <summary>One running game. It advances only by <see cref="Step"/>, and many can live in one process.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic] static World? current;

    readonly Dictionary<Type, object> singletons = [];
    readonly ConcurrentQueue<Action> posted = new();

    public World(WorldOptions options)
    {
        current = this;
        Options = options;
        Random = new Dice(options.Seed);
        Log = options.Log ?? new Log();
        Device = options.Device ?? new Device();
        Store = options.Store ?? new Store();
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);
        Scenes = new SceneDirector(this);
        Tweens = new Tweens(Time);
        Input = new InputSystem(this);
        Ui = new UiSystem(this);
        Physics = new PhysicsSystem(this);
        Navigation = new NavigationSystem(this);
        Animation = new AnimationSystem(this);
        Audio = new AudioSystem(this);
        Graphics = new GraphicsSystem(this);
        Rooms = new RoomClient(this);
        Accounts = new AccountClient(this);
    }

    /// <summary>The world that this thread is stepping, or stepped last.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public WorldOptions Options { get; }
    public Catalog Catalog => Options.Catalog;
    public Clock Time { get; } = new();
    public Dice Random { get; }
    public Log Log { get; }
    public Device Device { get; }
    public Store Store { get; }
    public SceneDirector Scenes { get; }
    public Tweens Tweens { get; }
    public InputSystem Input { get; }
    public UiSystem Ui { get; }
    public PhysicsSystem Physics { get; }
    public NavigationSystem Navigation { get; }
    public AnimationSystem Animation { get; }
    public AudioSystem Audio { get; }
    public GraphicsSystem Graphics { get; }
    public RoomClient Rooms { get; }
    public AccountClient Accounts { get; }

    internal Lifecycle Lifecycle { get; }
    internal Scheduler Scheduler { get; }

    /// <summary>Runs one frame.</summary>
    public void Step(float seconds)
    {
        current = this;
        Time.Advance(seconds);
        ReceiveFromOutside();
        Lifecycle.RunStarts();
        while (Time.BeginPhysicsStep())
        {
            Physics.BeginStep();
            Lifecycle.RunPhysicsSteps();
            Physics.Step();
        }
        Physics.Interpolate();
        Lifecycle.RunUpdates();
        Scheduler.Run();
        Tweens.Advance();
        Navigation.Advance();
        Animation.Advance();
        Lifecycle.RunLateUpdates();
        Lifecycle.RunDestruction();
        ForgetDestroyedSingletons();
        Graphics.Advance();
        Audio.Advance();
        Rooms.Send();
    }

    /// <summary>Makes this the world that singletons answer for, between steps.</summary>
    public World MakeCurrent() => current = this;

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void SetFocus(bool focused) => Post(() =>
    {
        if (Device.HasFocus == focused)
            return;
        Device.HasFocus = focused;
        Scenes.Broadcast(component => component.OnFocusChanged(focused));
    });

    /// <summary>The component that was last made the one of its kind, or null once it is gone.</summary>
    public T? Singleton<T>() where T : Component =>
        singletons.GetValueOrDefault(typeof(T)) is T instance && instance.Exists() ? instance : null;

    public void SetSingleton<T>(T instance) where T : Component => singletons[typeof(T)] = instance;

    /// <summary>This world's one instance of a plain class, made on first use: the home of what would be static state.</summary>
    public T Shared<T>() where T : class, new()
    {
        if (!singletons.TryGetValue(typeof(T), out object? instance))
            singletons[typeof(T)] = instance = new T();
        return (T)instance;
    }

    public void Dispose()
    {
        current = this;
        Rooms.Dispose();
        Accounts.Dispose();
        Physics.Dispose();
        foreach (var shared in singletons.Values.OfType<IDisposable>())
            shared.Dispose();
        current = null;
    }

    /// <summary>A singleton that is gone would still keep all that it refers to in memory.</summary>
    void ForgetDestroyedSingletons()
    {
        foreach (var (type, instance) in singletons)
        {
            if (instance is Component component && !component.Exists())
                singletons.Remove(type);
        }
    }

    void ReceiveFromOutside()
    {
        Scenes.Advance();
        for (int waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Error("posted callback", exception);
            }
        }
        Rooms.Receive();
        Input.BeginFrame();
        Ui.Advance();
    }
}
