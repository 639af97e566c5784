/*
 * Sends remote calls and runs those that arrive. Both ways go through Check, which finds the
 * method by signature, applies its rules and decodes the arguments, and then through Run, which
 * invokes it on the view's components. A local call is thus held to the same rules as a received
 * one, and a fault stops it before anything is posted. Rations are counted per sender and last
 * until the room is forgotten.
 */
using System.Buffers;
using LastIsle.Protocol;

namespace LastIsle.Platform.Rooms;

public sealed partial class RoomClient
{
    /// <summary>A death takes a dozen rations at once, and a player who swaps guns without a pause about two a second.</summary>
    const int RationsAtOnce = 60, RationsPerSecond = 3;

    /// <summary>
    /// Shared by the outgoing calls: the next Encode overwrites what an earlier call's Arguments
    /// point to. Run gets decoded values, so a method that itself makes a call does not disturb
    /// them.
    /// </summary>
    readonly ArrayBufferWriter<byte> argumentBytes = new();
    readonly Dictionary<int, Allowance> rations = [];

    internal void Call(NetView view, string method, NetTargets targets, ReadOnlySpan<object?> arguments)
    {
        if (view.IsGone)
            return;
        uint signature = CallArguments.Encode(method, arguments, argumentBytes);
        var call = new CallMethod
        {
            Scene = world.Scenes.ActiveIndex,
            View = view.ViewId,
            Audience = (Audience)targets,
            Method = signature,
            Arguments = argumentBytes.WrittenMemory,
            FromMaster = IsMasterClient || !InRoom,
        };
        if (Check(view, call, out object?[] values) is { } fault)
        {
            world.Log.Error($"{view.Object} cannot send {method}: {fault}");
            return;
        }

        // Sent before it runs here, so that what it causes cannot overtake it.
        bool staysHere = !InRoom || !view.IsShared || (targets == NetTargets.MasterClient && IsMasterClient);
        // Outside a room, a call to Others is neither posted nor run.
        if (!staysHere)
            Post(call);
        if (targets is NetTargets.All or NetTargets.AllBuffered || (targets == NetTargets.MasterClient && staysHere))
            Run(view, signature, values);
    }

    void RunArrivedCall(NetView view, CallMethod call)
    {
        if (Check(view, call, out object?[] values) is { } fault)
            Warn($"dropped a call from player {call.Sender} to {view.Object}: {fault}");
        else
            Run(view, call.Method, values);
    }

    /// <returns>What is wrong with the call, or null.</returns>
    string? Check(NetView view, CallMethod call, out object?[] values)
    {
        values = [];
        var components = view.Object.Components;
        RemoteMethod? method = null;
        for (int i = 0; i < components.Count && method == null; i++)
            method = RemoteMethod.Find(components[i], call.Method);

        if (method == null)
            return "no remotely callable method has that name and those arguments";
        if (method.Rules.MasterOnly && !call.FromMaster)
            return $"only the master sends {method.Name}";
        // The ration is spent before the arguments are decoded, so a malformed call costs one too,
        // while a call refused as MasterOnly costs none.
        if (method.Rules.Rationed && !TakeRation(call))
            return $"{method.Name} comes too often";
        if (call.Arguments.Length > Wire.MaxArgumentBytes
            || CallArguments.Decode(call.Arguments, method.Parameters) is not { } decoded)
            return $"the arguments of {method.Name} are malformed, too long or not finite";
        values = decoded;
        return null;
    }

    /// <summary>
    /// Calls and object creations draw on the same allowance. A call made here has Sender 0 and is
    /// free.
    /// </summary>
    bool TakeRation(ViewMessage message)
    {
        bool isOwn = message.Sender == 0;
        if (isOwn || message.FromMaster)
            return true;
        if (!rations.TryGetValue(message.Sender, out var left))
            rations[message.Sender] = left = new Allowance(RationsAtOnce, RationsPerSecond);
        return left.TrySpend(world.Time.ExactUnscaled);
    }

    static void Run(NetView view, uint signature, object?[] values)
    {
        var components = view.Object.Components;
        // A call may add or remove components, so the loop goes by index, reads Count afresh and
        // skips the removed.
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].IsRemoved && RemoteMethod.Find(components[i], signature) is { } method)
                components[i].Guarded(static (target, run) => run.method.Invoker.Invoke(target, run.values.AsSpan()),
                    (method, values));
        }
    }
}
