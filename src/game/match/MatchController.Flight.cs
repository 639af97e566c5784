using LastIsle.Game.Net;

namespace LastIsle.Game.Match;

// The online plane, and the AI players that it brings to fill the room up to a hundred.
public sealed partial class MatchController
{
    readonly int planeCreateAILimit = Participants;

    bool planeIsGone;

    public override int MostCarriers => planeCreateAILimit - 1;

    protected override (int Carriers, float Seconds) DropRate => (6, 4);

    // An armed AI player hunts any soldier within its search range, so it lands well beyond that.
    protected override float LandingClearance => 350;

    int AIQuota => Math.Min(planeCreateAILimit - playersAtStart, downMovePos.Count);

    int AIStillAboard => planeIsGone ? 0 : Math.Max(0, AIQuota - (downPosIndex + 1));

    /// <summary>Chooses the two ends of a line apart, and has the master broadcast them.</summary>
    public void FlyPoint()
    {
        (left, right) = (Random.Pick(leftWayPoints).Position, Random.Pick(rightWayPoints).Position);
        if (IsMasterClient)
            GameControlReceiver._instance?.SendPlaneLeftRight(left, right);
    }

    /// <summary>Has the master make the plane on the line that <see cref="FlyPoint"/> broadcast.</summary>
    public void CreatePlane()
    {
        var receiver = GameControlReceiver._instance!;
        (left, right) = (receiver.planeLeft, receiver.planeRight);
        if (!IsMasterClient || plane.Exists())
            return;
        plane = Rooms.CreateRoomObject(ResourcePaths.Plane, left, Quaternion.Identity);
        plane.SurvivesSceneLoads = true;
    }

    [RemoteCall(MasterOnly = true)]
    public void SetDownPosIndex(int value) => downPosIndex = Math.Clamp(value, -1, planeCreateAILimit);

    protected override void JumpFrom(Vector3 position)
    {
        base.JumpFrom(position);
        Hud.SetAimOn();
    }

    protected override void LaunchCarrier()
    {
        if (!IsMasterClient || AIStillAboard == 0)
            return;
        RPCSender.CallRPC(netView, SetDownPosIndex, NetTargets.Others, ++downPosIndex);
        int index = Random.Range(0, downPlayerPrefabs.Length);
        var landing = TakeLanding(downPosIndex)!;
        var carrier = Rooms.CreateRoomObject(downPlayerPrefabs[index].Path, playerPos!.Position, Quaternion.Identity);
        RPCSender.CallRPC(carrier.Require<NetView>(), carrier.Require<DownCreat>().GetMoveToAndIndex, NetTargets.All,
            landing.Position, index);
    }

    protected override IEnumerable<KeptClear> SoldierGround()
    {
        var soldiers = playerObjList.FindAll(soldier => soldier.Exists() && soldier.Get<IAIPlayer>() == null);
        foreach (var soldier in soldiers)
            yield return new KeptClear(soldier.Transform.Position);
        if (soldiers.Count < Rooms.PlayerCount && TrackAhead is { } track)
            yield return track;
    }

    /// <summary>
    /// Gives the plane its line, and makes it first unless a <see cref="PlaneCreate"/> or an earlier master has.
    /// </summary>
    void LaunchPlane()
    {
        ChooseFlyLine();
        plane = Plane.Instance?.Object ?? Rooms.CreateRoomObject(ResourcePaths.Plane, left, Quaternion.Identity);
        RPCSender.CallRPC(plane.Require<NetView>(), plane.Require<Plane>().SetFlyPointa, NetTargets.AllBuffered, left, right);
    }

    void FollowPlane()
    {
        if (Plane.Instance is not { } flying)
        {
            if (plane != null && !planeIsGone)
                EndFlight();
            return;
        }
        if (plane == null)
        {
            (plane, left, right) = (flying.Object, flying.left, flying.right);
            flying.Init();
        }
        if (!IsMasterClient)
            return;
        flying.FlyIfStanding();
        if (flying.Transform.Position.IsAt(flying.right))
            Rooms.Destroy(flying.Object);
    }

    void EndFlight()
    {
        bool someNeverLeft = AIStillAboard > 0;
        (planeIsGone, canLeave) = (true, false);
        if (someNeverLeft && IsMasterClient)
            Recount();
        // A client that joined the flight after the coast was never offered the jump, yet it is counted as alive.
        if (!isLeave && Rooms.InRoom)
            JumpFrom(StartCentre with { Y = left.Y });
    }
}
