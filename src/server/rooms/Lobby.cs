/*
 * Keeps the rooms of one version and sends their list to the clients who are not seated. Welcome
 * makes a member a watcher, and Join or Create moves it into a room and off the list. Rooms flag
 * their changes through a callback, and SendListIfChanged, called repeatedly with the current
 * time, sends them out in batches. Nothing here locks, so calls must come one at a time.
 */
using LastIsle.Protocol;

namespace LastIsle.Server.Rooms;

/// <summary>The rooms of one game version, and the clients who are looking at their list.</summary>
sealed class Lobby(string version)
{
    const int MaxRooms = 200;
    const double SecondsBetweenLists = 0.1;

    readonly List<Room> rooms = [];
    readonly List<Member> watchers = [];
    bool listChanged;
    double listedAt;

    public string Version => version;

    /// <summary>The clients of this version, in a room or not.</summary>
    public int Population { get; set; }

    public void Welcome(Member member)
    {
        watchers.Add(member);
        member.Send(List());
        member.Send(new LobbyJoined());
    }

    public void StopWatching(Member member) => watchers.Remove(member);

    public void Join(Member member, string name)
    {
        // A missing room and one that takes no newcomers get the same answer. Names must match
        // exactly, including case.
        if (rooms.Find(room => room.Name == name) is { TakesNewcomers: true } found)
            Seat(member, found);
        else
            member.Send(new JoinFailed());
    }

    public void Create(Member member, CreateRoom request)
    {
        if (rooms.Count == MaxRooms || rooms.Exists(room => room.Name == request.Name))
        {
            member.Send(new CreateFailed());
            return;
        }
        rooms.Add(new Room(request, changed: () => listChanged = true));
        Seat(member, rooms[^1]);
    }

    /// <summary>
    /// Does nothing for a member without a room. It does not make the member a watcher again; that
    /// takes another Welcome.
    /// </summary>
    public void Unseat(Member member)
    {
        if (member.Room is not { } room)
            return;
        room.Remove(member);
        if (room.IsEmpty)
            rooms.Remove(room);
    }

    public void SendListIfChanged(double now)
    {
        // A change that comes too early stays flagged for a later call: after a list at 5.00
        // seconds, changes at 5.02 and 5.07 go out together from about 5.10.
        if (!listChanged || now - listedAt < SecondsBetweenLists)
            return;
        (listChanged, listedAt) = (false, now);
        // Encoded once, so that all watchers share the same bytes.
        byte[] list = Wire.Encode(List());
        foreach (var watcher in watchers)
            watcher.Send(list);
    }

    void Seat(Member member, Room room)
    {
        StopWatching(member);
        room.Add(member);
    }

    RoomList List() => new([.. rooms.Where(room => room.IsVisible).Select(room => room.Info)]);
}
