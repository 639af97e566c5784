/*
 * Collects the callbacks that a world's components are owed and runs them in order. Code that
 * builds or switches objects brackets its work with BeginChanges and EndChanges; the outermost end
 * creates and enables the components, and enabling enlists them for their start and the phases
 * they override. The Run methods work through those lists, and condemned entities wait in a queue
 * for RunDestruction.
 */
namespace LastIsle.Platform.Scenes;

/// <summary>Runs the components' callbacks in the order of a frame, from creation to destruction.</summary>
sealed class Lifecycle(World world)
{
    readonly PhaseList physicsSteps = new(Phases.PhysicsStep, static component => component.OnPhysicsStep());
    readonly PhaseList updates = new(Phases.Update, static component => component.OnUpdate());
    readonly PhaseList lateUpdates = new(Phases.LateUpdate, static component => component.OnLateUpdate());
    readonly Queue<Component> starting = new();
    readonly Queue<Entity> condemned = new();

    /// <summary>Components whose state changed and whose callbacks are owed; nested changes stack on top.</summary>
    readonly List<Component> changed = [];
    int openChanges;
    bool lateOrderStale;

    /// <summary>Holds back creation and enabling callbacks until the outermost <see cref="EndChanges"/>.</summary>
    public int BeginChanges()
    {
        openChanges++;
        return changed.Count;
    }

    public void Changed(Component component) => changed.Add(component);

    /// <summary>
    /// Callbacks run here may open changes of their own, which land above end and are trimmed
    /// before they return. With mark 0 and end 2, a component added by the first OnCreate sits at
    /// index 2 and is gone before index 1 is visited.
    /// </summary>
    public void EndChanges(int mark)
    {
        if (--openChanges > 0)
            return;
        int end = changed.Count;
        for (int i = mark; i < end; i++)
            changed[i].CreateIfDue();
        for (int i = mark; i < end; i++)
            changed[i].EnableOrDisableIfDue();
        changed.RemoveRange(mark, changed.Count - mark);
    }

    /// <summary>Runs a function that builds objects, and only then their callbacks.</summary>
    public void Build(string what, Action build)
    {
        int mark = BeginChanges();
        try
        {
            build();
        }
        catch (Exception exception)
        {
            world.Log.Error($"building {what}", exception);
        }
        // Runs after a failure too, so objects built before the exception still get their
        // callbacks.
        EndChanges(mark);
    }

    public void Enlist(Component component)
    {
        var phases = PhaseList.OverriddenBy(component);
        // Phase lists pass over components that have not started, so one without an OnStart
        // override counts as started at once.
        if (!phases.HasFlag(Phases.Start))
            component.HasStarted = true;
        else if (!component.HasStarted)
            starting.Enqueue(component);
        physicsSteps.AddIfWanted(component, phases);
        updates.AddIfWanted(component, phases);
        lateUpdates.AddIfWanted(component, phases);
        lateOrderStale |= phases.HasFlag(Phases.LateUpdate);
    }

    public void HierarchyChanged() => lateOrderStale = true;

    public void Condemn(Entity entity) => condemned.Enqueue(entity);

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component))
        {
            // Switching off and on before the start queues a component twice; HasStarted drops the
            // second entry. One that is off now is queued again when enabled.
            if (component.HasStarted || !component.IsRunning || component.IsGone)
                continue;
            component.HasStarted = true;
            component.Guarded(static started => started.OnStart());
        }
    }

    public void RunPhysicsSteps()
    {
        RunStarts();
        physicsSteps.Run();
    }

    public void RunUpdates()
    {
        RunStarts();
        updates.Run();
        RunStarts();
    }

    public void RunLateUpdates()
    {
        RunStarts();
        if (lateOrderStale)
            lateUpdates.SortParentsFirst();
        lateOrderStale = false;
        lateUpdates.Run();
    }

    public void RunDestruction()
    {
        // Entities condemned by teardown callbacks are taken in the same pass.
        while (condemned.TryDequeue(out var entity))
        {
            (entity as SceneObject)?.TearDown();
            (entity as Component)?.TearDown();
        }
    }
}
