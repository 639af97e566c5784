namespace LastIsle.Game.Match;

/// <summary>An online AI player under its parachute. On landing the master puts the real one in its place.</summary>
public sealed class DownCreat : Component
{
    const float DescentSeconds = 15;
    const float ArrivalDistance = 1;

    public required Template parachute;
    public required Transform parachutePos;
    public Material[] parachuteMaterial = [];

    /// <summary>Which of the controller's AI templates this becomes.</summary>
    public int index;
    public Vector3 moveTo;
    public bool isDestory;

    [RemoteCall(MasterOnly = true)]
    public void GetMoveToAndIndex(Vector3 AIMoveTo, int AIIndex)
    {
        if (!Rooms.AcceptsIndex(AIIndex, MatchController.Instance?.downPlayerPrefabs.Length ?? 0))
            return;
        (moveTo, index) = (AIMoveTo, AIIndex);
        MatchController.Instance?.NoteLandingTaken(moveTo);
        // Only the heading: one who looked straight at the point below would hang sideways from the parachute.
        Transform.Rotation = Quaternion.Euler(0, (moveTo - Transform.Position).Yaw, 0);
        World.Tweens.MoveTo(Transform, moveTo, DescentSeconds, brakes: true);
    }

    protected override void OnCreate()
    {
        if (Scenes.ActiveName == SceneNames.Begin)
            Enabled = false;
        else if (MatchController.Instance?.playerPos.IfExists() is { } dropPoint)
            Transform.Position = dropPoint.Position;
    }

    protected override void OnStart() =>
        parachute.CreateUnder(parachutePos).GetInChildren<MeshRenderer>()!.Material = Random.Pick(parachuteMaterial);

    protected override void OnUpdate()
    {
        if (!Rooms.IsMasterClient || Vector3.Distance(Transform.Position, moveTo) > ArrivalDistance)
            return;
        isDestory = true;
        if (MatchController.Instance?.enemyPrefabs[index] is { } template)
            Rooms.CreateRoomObject(template.Path, moveTo, Quaternion.Identity).Require<IAIPlayer>().SetWeaponOnActive(true);
        Rooms.Destroy(Object);
    }
}
