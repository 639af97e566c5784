/*
 * Finds methods by reflection for a component type, name and argument type, and keeps the outcome,
 * even a failed search, in a static cache. Call and TryCall look up a receiver there and run it
 * under the component's guard; Call also logs an error when TryCall returns false. If the method
 * returns a routine, the receiver starts it on the same component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LastIsle.Platform.Scenes;

/// <summary>Calls component methods by name, with one argument or none. A method that returns a routine is started.</summary>
public static class NamedCalls
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<(Type Owner, string Name, Type? Argument), Receiver?> Receivers = new();

    /// <summary>Whether a call by that name would find a method on the component.</summary>
    public static bool Accepts(Component component, string method, object? argument = null) =>
        Find(component, method, argument) != null;

    internal static void Call(Component component, string method, object? argument)
    {
        if (!TryCall(component, method, argument))
            component.World.Log.Error($"{component} has no method {method}");
    }

    internal static bool TryCall(Component component, string method, object? argument)
    {
        if (component.IsGone || Find(component, method, argument) is not { } receiver)
            return false;
        component.Guarded(static (target, call) => call.receiver.Run(target, call.argument), (receiver, argument));
        // True even if the method threw, because Guarded logs the exception and returns.
        return true;
    }

    static Receiver? Find(Component component, string method, object? argument) =>
        Receivers.GetOrAdd((component.GetType(), method, argument?.GetType()),
            static key => Resolve(key.Owner, key.Name, key.Argument));

    // A method that takes the argument wins; one that takes none may ignore it.
    static Receiver? Resolve(Type owner, string name, Type? argument)
    {
        var candidates = new List<MethodInfo>();
        // The walk goes from the most derived type up and stops before Component, so an override
        // comes before its base method and methods declared on Component are not found. Asking
        // each type separately also reaches private methods of base classes.
        for (var type = owner; type != null && type != typeof(Component); type = type.BaseType)
            candidates.AddRange(type.GetMethods(Declared).Where(method => method.Name == name));

        // A null argument has no type and is assignable to no parameter here, so it finds only a
        // method without parameters.
        if (candidates.Find(method => method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argument))
            is { } taking)
            return new Receiver(MethodInvoker.Create(taking), TakesArgument: true);
        if (candidates.Find(method => method.GetParameters().Length == 0) is { } plain)
            return new Receiver(MethodInvoker.Create(plain), TakesArgument: false);
        return null;
    }

    sealed record Receiver(MethodInvoker Invoker, bool TakesArgument)
    {
        public void Run(Component target, object? argument)
        {
            if ((TakesArgument ? Invoker.Invoke(target, argument) : Invoker.Invoke(target)) is Routine routine)
                target.StartRoutine(routine);
        }
    }
}
