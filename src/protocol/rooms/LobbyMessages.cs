using MessagePack;

namespace LastIsle.Protocol;

/// <summary>A client's first message. Clients of different game versions never meet.</summary>
[MessagePackObject]
public sealed record Hello([property: Key(0)] string GameVersion) : IMessage;

/// <summary>Asks for a place in an existing room.</summary>
[MessagePackObject]
public sealed record JoinRoom([property: Key(0)] string Name) : IMessage;

/// <summary>Asks for a new room, with the sender as its master.</summary>
[MessagePackObject]
public sealed record CreateRoom(
    [property: Key(0)] string Name, [property: Key(1)] byte MaxPlayers, [property: Key(2)] bool IsVisible) : IMessage;

/// <summary>Takes the sender out of its room and back to the lobby.</summary>
[MessagePackObject]
public sealed record LeaveRoom : IMessage;

/// <summary>Ends the sender's room lists.</summary>
[MessagePackObject]
public sealed record LeaveLobby : IMessage;

/// <summary>The master opens or closes its room to newcomers; the server tells the other members.</summary>
[MessagePackObject]
public sealed record SetOpen([property: Key(0)] bool IsOpen) : IMessage;

/// <summary>The client is in the lobby; the room list came just before.</summary>
[MessagePackObject]
public sealed record LobbyJoined : IMessage;

/// <summary>A room as the lobby shows it.</summary>
[MessagePackObject]
public sealed record RoomInfo(
    [property: Key(0)] string Name,
    [property: Key(1)] bool IsOpen,
    [property: Key(2)] int PlayerCount,
    [property: Key(3)] int MaxPlayers);

/// <summary>The lobby's visible rooms, oldest first.</summary>
[MessagePackObject]
public sealed record RoomList([property: Key(0)] RoomInfo[] Rooms) : IMessage;

/// <summary>The client is in a room. The room's objects and buffered calls follow.</summary>
[MessagePackObject]
public sealed record RoomJoined(
    [property: Key(0)] string Name,
    [property: Key(1)] int You,
    [property: Key(2)] int Master,
    [property: Key(3)] int[] Players) : IMessage;

/// <summary>The room is gone, closed or full.</summary>
[MessagePackObject]
public sealed record JoinFailed : IMessage;

/// <summary>The name is taken, or the server has no space for another room.</summary>
[MessagePackObject]
public sealed record CreateFailed : IMessage;

/// <summary>Somebody came into the client's room.</summary>
[MessagePackObject]
public sealed record PlayerJoined([property: Key(0)] int Player) : IMessage;

/// <summary>Somebody left the client's room; <see cref="Master"/> is the master from now on.</summary>
[MessagePackObject]
public sealed record PlayerLeft([property: Key(0)] int Player, [property: Key(1)] int Master) : IMessage;
