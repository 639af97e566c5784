namespace LastIsle.Game.Match;

/// <summary>
/// A solo enemy under its parachute. Its collider comes on at the landing, so that the zone there can take it over.
/// </summary>
public sealed class DownCreatOffline : Component
{
    const float DescentSeconds = 14;
    const float ArrivalDistance = 1;
    const float LingerSeconds = 0.2f;

    /// <summary>Which of the controller's enemy templates this becomes.</summary>
    public int index;
    public Transform? moveTo;
    public bool isDestory;

    /// <summary>A spawn zone has made its enemy.</summary>
    public bool downCreated;

    float tempSpeed;

    protected override void OnStart()
    {
        Require<CapsuleCollider>().Enabled = false;
        var way = moveTo!.Position - Transform.Position;
        float disToMove = way.Length();
        tempSpeed = disToMove / DescentSeconds;
        Transform.Rotation = Quaternion.Euler(0, way.Yaw, 0);
    }

    protected override void OnUpdate()
    {
        if (isDestory)
            return;
        Transform.Position = Maths.MoveTowards(Transform.Position, moveTo!.Position, tempSpeed * Time.Delta);
        if (Vector3.Distance(Transform.Position, moveTo.Position) > ArrivalDistance)
            return;
        Require<CapsuleCollider>().Enabled = true;
        isDestory = true;
        Object.Destroy(LingerSeconds);
    }
}
