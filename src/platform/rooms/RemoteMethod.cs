/*
 * Reflects over a component's type once, on the first lookup, and caches its marked methods by
 * signature, so that later lookups cost two dictionary reads.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LastIsle.Platform.Rooms;

/// <summary>A method marked as remotely callable, found by the signature that travels in its name's place.</summary>
sealed record RemoteMethod(string Name, Type[] Parameters, RemoteCallAttribute Rules, MethodInvoker Invoker)
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, Dictionary<uint, RemoteMethod>> ByOwner = new();

    public static RemoteMethod? Find(Component component, uint signature) =>
        ByOwner.GetOrAdd(component.GetType(), Gather).GetValueOrDefault(signature);

    static Dictionary<uint, RemoteMethod> Gather(Type owner)
    {
        var methods = new Dictionary<uint, RemoteMethod>();
        for (var type = owner; type != null; type = type.BaseType)
        {
            // Private methods of a base class show up only when that class itself is asked, hence
            // the walk up the hierarchy.
            foreach (var method in type.GetMethods(Declared))
            {
                if (method.GetCustomAttribute<RemoteCallAttribute>() is not { } mark)
                    continue;
                Type[] parameters = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
                uint signature = parameters.Aggregate(CallArguments.Signature(method.Name), CallArguments.Extend);
                // The walk starts at the most derived type, so an override is kept and the base
                // declaration with the same signature is passed over.
                methods.TryAdd(signature, new RemoteMethod(method.Name, parameters, mark, MethodInvoker.Create(method)));
            }
        }
        return methods;
    }
}
