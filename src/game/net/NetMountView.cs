namespace LastIsle.Game.Net;

/// <summary>What the network views of vehicles and horses share.</summary>
public abstract class NetMountView : Component
{
    const float MoveSeconds = 0.5f;

    public NetView _netView = null!;

    /// <summary>Whether this client runs it. Outside a room it runs them all.</summary>
    public bool IsMine => !Rooms.InRoom || _netView.IsMine;

    public void NetUpdatePos() =>
        RPCSender.CallRPC(_netView, UpdatePos, NetTargets.Others, Transform.Position, Transform.Rotation);

    [RemoteCall]
    public void UpdatePos(Vector3 Pos, Quaternion Rota)
    {
        World.Tweens.MoveTo(Transform, Pos, MoveSeconds);
        World.Tweens.RotateTo(Transform, Rota, MoveSeconds);
    }

    protected override void OnCreate() => _netView = Require<NetView>();
}
