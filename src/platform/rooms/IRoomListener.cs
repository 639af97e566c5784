namespace LastIsle.Platform.Rooms;

/// <summary>A member of the room. Numbers rise in the order of joining and are never used twice.</summary>
public sealed record NetPlayer(int Number, bool IsLocal);

/// <summary>Why a connection ended without being asked to.</summary>
public enum DisconnectCause { ConnectionLost, TooManyWaitingMessages }

/// <summary>What a component can hear from the room client, once it has called <see cref="RoomClient.Listen"/>.</summary>
public interface IRoomListener
{
    void OnJoinedLobby() { }

    void OnJoinedRoom() { }

    void OnJoinRoomFailed() { }

    void OnCreateRoomFailed() { }

    void OnLeftRoom() { }

    /// <summary>A connection that had been made was lost. A server that never answers is only logged.</summary>
    void OnConnectionFail(DisconnectCause cause) { }

    /// <summary>Comes after <see cref="OnMasterChanged"/> when it was the master who left.</summary>
    void OnPlayerLeft(NetPlayer player) { }

    void OnMasterChanged() { }
}
