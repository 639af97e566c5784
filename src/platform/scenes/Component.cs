namespace LastIsle.Platform.Scenes;

/// <summary>A piece of behaviour or data on a scene object, called by the world at the moments it overrides.</summary>
public abstract partial class Component : Entity
{
    public SceneObject Object { get; private set; } = null!;
    public Transform Transform => Object.Transform;
    public World World => Object.World;

    /// <summary>A disabled component gets no updates; its routines, delayed calls and messages go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Object != null)
                Reconsider();
        }
    } = true;

    /// <summary>
    /// Whether the component is enabled on an object that is on: true between its enabling and disabling callbacks.
    /// </summary>
    public bool IsRunning { get; private set; }

    protected Clock Time => World.Time;
    protected Dice Random => World.Random;
    protected Log Log => World.Log;
    protected Store Store => World.Store;
    protected SceneDirector Scenes => World.Scenes;
    protected InputSystem Input => World.Input;
    protected PhysicsSystem Physics => World.Physics;
    protected RoomClient Rooms => World.Rooms;

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    /// <summary>Runs a routine up to its first wait now, and the rest later. It ends when the object is switched off.</summary>
    public void StartRoutine(Routine routine) => World.Scheduler.Start(this, routine);

    public void StartRoutine(string method, object? argument = null) => NamedCalls.Call(this, method, argument);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls a method of this component by name after a delay, even if the object is off by then.</summary>
    public void CallLater(string method, float seconds) => World.Scheduler.CallLater(this, method, seconds, interval: 0);

    public void CallRepeating(string method, float firstSeconds, float interval) =>
        World.Scheduler.CallLater(this, method, firstSeconds, interval);

    /// <summary>Cancels the delayed and repeating calls of one method, or of all.</summary>
    public void CancelCalls(string? method = null) => World.Scheduler.Cancel(this, method);

    public bool HasPendingCall(string method) => World.Scheduler.IsPending(this, method);

    public override string ToString() => $"{Object?.Name} ({GetType().Name})";

    /// <summary>Once, when the object is first on; all of its template or scene exists by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After all updates and the animation, parents before children.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>
    /// After a scene's objects were created and before they start, on them and on the survivors of the last scene.
    /// </summary>
    protected internal virtual void OnSceneLoaded() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>
    /// For the platform's own components: the moment of attaching, before any callback and even on an object that is off.
    /// </summary>
    internal virtual void OnAttached() { }

    /// <summary>For the platform's own components: the counterpart of <see cref="OnAttached"/>.</summary>
    internal virtual void OnDetached() { }

    /// <summary>For the platform's own components: the object or one of its ancestors changed parent.</summary>
    internal virtual void OnReparented() { }

    /// <summary>For the platform's own components: the object moved to another layer.</summary>
    internal virtual void OnLayerChanged() { }
}
