using System.Buffers;
using System.Reflection;
using LastIsle.Game.Match;
using LastIsle.Platform.Rooms;
using LastIsle.Playtest.Player;
using LastIsle.Protocol;

namespace LastIsle.Playtest.Match;

/// <summary>Where a client stood when the run gave up on it: what a developer needs to tell what it waited for.</summary>
/// <param name="Soldier">alive, dead, watching (dead, and following another), or none (not yet jumped, or gone).</param>
/// <param name="Room">Its place at the room service, and the match as this client has it.</param>
/// <param name="LastMessage">The last message that reached it, continuous state aside, and how long before.</param>
public sealed record Whereabouts(int Client, string Scene, string Soldier, string Occupation, string Room, string LastMessage)
{
    public override string ToString() =>
        $"client {Client} in {Scene}: soldier {Soldier}, {Occupation}; {Room}; last message {LastMessage}";

    internal static Whereabouts Of(int number, MatchClient client)
    {
        var world = client.World;
        var match = world.Singleton<MatchControllerBase>();
        return new Whereabouts(number, world.Scenes.ActiveName, SoldierIn(world, match), $"{client.Player.Occupation}",
            RoomOf(world, match), MessageOf(world, client.Link));
    }

    static string SoldierIn(World world, MatchControllerBase? match) =>
        SoldierViews.Find(world) is { } soldier
            ? soldier.IsAlive ? "alive" : match is MatchController { spectating: true } ? "watching" : "dead"
            : match is { isWait: false, isLeave: true } ? "dead" : "none";

    static string RoomOf(World world, MatchControllerBase? match)
    {
        var rooms = world.Rooms;
        string place = rooms.IsDisconnected ? "disconnected"
            : !rooms.InRoom ? rooms.IsConnectedAndReady ? "in the lobby" : "connecting"
            : $"{(rooms.IsMasterClient ? "master" : "guest")} of {rooms.RoomName} with {rooms.PlayerCount} players"
                + (rooms.IsRoomOpen ? ", open" : ", closed") + (rooms.IsDispatchPaused ? ", dispatch paused" : "");
        if (match is not { isWait: false })
            return place;
        string fighting = match is MatchController online
            ? $", {online.ViewIDFindAI.Values.Count(ai => ai.HP > 0 && ai.Object.Exists() && ai.Object.IsActive)} AI players"
                + $" fighting and {world.Scenes.FindAll<DownCreat>().Count} coming down"
            : "";
        return $"{place}; match {(match.isBegin ? "begun" : "not begun")}, {match.AliveCount} alive{fighting}";
    }

    static string MessageOf(World world, LinkWatch? link) => link?.Last is not { } message ? "none"
        : $"{Describe(world, message)}, {world.Time.UnscaledNow - link.LastAt:0.0} s before";

    static string Describe(World world, IMessage message) => message switch
    {
        CallMethod call => $"{NameOf(world, call) ?? $"call {call.Method:x8}"} on view {call.View} from player {call.Sender}",
        CreateObject creation => $"creation of {creation.Path} from player {creation.Sender}",
        ViewMessage about => $"{about.GetType().Name} of view {about.View} from player {about.Sender}",
        _ => $"{message}",
    };

    /// <summary>Finds the called method among the view's components, by the signature that its name and kinds give.</summary>
    static string? NameOf(World world, CallMethod call)
    {
        if (world.Scenes.FindAll<NetView>(includeInactive: true).Find(view => view.ViewId == call.View) is not { } view)
            return null;
        var scratch = new ArrayBufferWriter<byte>();
        var methods = view.Object.Components.SelectMany(component => component.GetType()
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(RemoteCallAttribute))));
        var called = methods.FirstOrDefault(method => CallArguments.Encode(method.Name,
            [.. method.GetParameters().Select(parameter => Blank(parameter.ParameterType))], scratch) == call.Method);
        return called == null ? null : $"{called.DeclaringType!.Name}.{called.Name}";
    }

    static object Blank(Type kind) =>
        kind == typeof(string) ? "" : kind.IsArray ? Array.CreateInstance(kind.GetElementType()!, 0) : Activator.CreateInstance(kind)!;
}
