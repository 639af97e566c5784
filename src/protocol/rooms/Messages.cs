using System.Numerics;
using MessagePack;

namespace LastIsle.Protocol;

/// <summary>Anything that travels between a game and the room service.</summary>
[Union(0, typeof(StateUpdate))]
[Union(1, typeof(CallMethod))]
[Union(2, typeof(CreateObject))]
[Union(3, typeof(DestroyObject))]
[Union(4, typeof(TakeOver))]
[Union(10, typeof(Hello))]
[Union(11, typeof(JoinRoom))]
[Union(12, typeof(CreateRoom))]
[Union(13, typeof(LeaveRoom))]
[Union(14, typeof(LeaveLobby))]
[Union(15, typeof(SetOpen))]
[Union(20, typeof(LobbyJoined))]
[Union(21, typeof(RoomList))]
[Union(22, typeof(RoomJoined))]
[Union(23, typeof(JoinFailed))]
[Union(24, typeof(CreateFailed))]
[Union(25, typeof(PlayerJoined))]
[Union(26, typeof(PlayerLeft))]
public interface IMessage;

/// <summary>Who a remote call is for. The buffered groups are also handed to clients that join later.</summary>
public enum Audience : byte { All, Others, Master, AllBuffered, OthersBuffered }

/// <summary>A message about one view. The server overwrites its sender, so that nobody can speak for another.</summary>
public abstract record ViewMessage : IMessage
{
    [Key(0)] public int Sender { get; init; }

    /// <summary>Whether the sender was the master when the server passed the message on.</summary>
    [Key(1)] public bool FromMaster { get; init; }

    /// <summary>The index of the scene that the sender was in.</summary>
    [Key(2)] public int Scene { get; init; }
    [Key(3)] public int View { get; init; }
}

/// <summary>A remote call. <see cref="Method"/> stands for the name and the argument types together.</summary>
[MessagePackObject]
public sealed record CallMethod : ViewMessage
{
    [Key(4)] public Audience Audience { get; init; }
    [Key(5)] public uint Method { get; init; }
    [Key(6)] public ReadOnlyMemory<byte> Arguments { get; init; }
}

/// <summary>Makes an object from a template. Its views are numbered from <see cref="ViewMessage.View"/> on.</summary>
[MessagePackObject]
public sealed record CreateObject : ViewMessage
{
    [Key(4)] public required string Path { get; init; }
    [Key(5)] public Vector3 Position { get; init; }
    [Key(6)] public Quaternion Rotation { get; init; }
    [Key(7)] public bool OwnedByRoom { get; init; }

    /// <summary>One entry for each of the object's views: whether another player may take it over.</summary>
    [Key(8)] public required bool[] Takeovers { get; init; }
}

/// <summary>Destroys the object that carries a view.</summary>
[MessagePackObject]
public sealed record DestroyObject : ViewMessage;

/// <summary>Makes the sender a view's owner. It also returns to the sender, so that all agree on who asked last.</summary>
[MessagePackObject]
public sealed record TakeOver : ViewMessage;

/// <summary>The continuous state of some of the sender's views, stamped with the low bits of its clock in milliseconds.</summary>
[MessagePackObject]
public sealed record StateUpdate(
    [property: Key(0)] int Sender, [property: Key(1)] ushort Stamp, [property: Key(2)] ReadOnlyMemory<byte> Views) : IMessage;
