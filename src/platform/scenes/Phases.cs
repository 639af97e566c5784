using System.Collections.Concurrent;
using System.Reflection;

namespace LastIsle.Platform.Scenes;

/// <summary>The parts of a frame in which a component can be called.</summary>
[Flags]
enum Phases { None = 0, Start = 1, PhysicsStep = 2, Update = 4, LateUpdate = 8 }

/// <summary>The components that take part in one phase. Those that stopped running drop out as the list is walked.</summary>
sealed class PhaseList(Phases phase, Action<Component> callback)
{
    static readonly ConcurrentDictionary<Type, Phases> Overridden = new();

    readonly List<Component> members = [];

    public static Phases OverriddenBy(Component component) => Overridden.GetOrAdd(component.GetType(), static type =>
        Overrides(type, nameof(Component.OnStart), Phases.Start)
        | Overrides(type, nameof(Component.OnPhysicsStep), Phases.PhysicsStep)
        | Overrides(type, nameof(Component.OnUpdate), Phases.Update)
        | Overrides(type, nameof(Component.OnLateUpdate), Phases.LateUpdate));

    public void AddIfWanted(Component component, Phases wanted)
    {
        if ((wanted & ~component.ListedIn & phase) == 0)
            return;
        component.ListedIn |= phase;
        members.Add(component);
    }

    public void Run()
    {
        int count = members.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning || component.IsGone)
            {
                component.ListedIn &= ~phase;
                continue;
            }
            members[kept++] = component;
            if (component.HasStarted)
                component.Guarded(callback);
        }
        members.RemoveRange(kept, count - kept);
    }

    /// <summary>An insertion sort: it is stable, and the list is nearly always in order already.</summary>
    public void SortParentsFirst()
    {
        for (int i = 1; i < members.Count; i++)
        {
            var component = members[i];
            int depth = component.Transform.Depth, slot = i;
            for (; slot > 0 && members[slot - 1].Transform.Depth > depth; slot--)
                members[slot] = members[slot - 1];
            members[slot] = component;
        }
    }

    static Phases Overrides(Type type, string method, Phases phase) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
            ? Phases.None
            : phase;
}
