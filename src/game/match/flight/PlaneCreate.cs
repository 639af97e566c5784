namespace LastIsle.Game.Match;

/// <summary>A marker at which the master makes the online plane when the marker's scene starts.</summary>
public sealed class PlaneCreate : Component
{
    protected override void OnStart()
    {
        if (Rooms.IsMasterClient && MatchController.Instance is { } match)
            match.plane = Rooms.CreateRoomObject(ResourcePaths.Plane, Transform.Position, Quaternion.Identity);
    }
}
