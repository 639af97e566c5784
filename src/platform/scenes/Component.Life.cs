namespace LastIsle.Platform.Scenes;

public abstract partial class Component
{
    bool created, tornDown;

    internal bool IsRemoved { get; private set; }
    internal bool HasStarted { get; set; }

    /// <summary>The frame phases whose lists hold this component.</summary>
    internal Phases ListedIn { get; set; }

    /// <summary>Routines remember the epoch they began in and end when it moves on.</summary>
    internal int RoutineEpoch { get; private set; }

    internal override bool IsGone => IsRemoved || Object.IsGone;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove()
    {
        if (IsGone)
            return;
        IsRemoved = true;
        World.Lifecycle.Condemn(this);
    }

    /// <summary>Runs one of this component's callbacks; an exception is logged and the frame goes on.</summary>
    internal void Guarded(Action<Component> callback) => Guarded(static (component, run) => run(component), callback);

    internal void Guarded<T>(Action<Component, T> callback, T argument)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            Log.Error(ToString(), exception);
        }
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Object != null)
            throw new InvalidOperationException($"{this} is already attached.");
        Object = owner;
        OnAttached();
        Reconsider();
    }

    internal void CreateIfDue()
    {
        if (created || IsGone || !Object.IsActiveInScene)
            return;
        created = true;
        Guarded(static component => component.OnCreate());
    }

    internal void EnableOrDisableIfDue()
    {
        bool shouldRun = created && Enabled && Object.IsActiveInScene && !IsGone;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Lifecycle.Enlist(this);
            Guarded(static component => component.OnEnable());
        }
        else
        {
            Guarded(static component => component.OnDisable());
        }
    }

    internal void TearDown()
    {
        if (tornDown)
            return;
        tornDown = true;
        EnableOrDisableIfDue();
        if (created)
            Guarded(static component => component.OnDestroy());
        OnDetached();
        if (IsRemoved)
            Object.Remove(this);
    }

    void Reconsider()
    {
        int mark = World.Lifecycle.BeginChanges();
        World.Lifecycle.Changed(this);
        World.Lifecycle.EndChanges(mark);
    }
}
