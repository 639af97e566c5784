using LastIsle.Game.Net;
using LastIsle.Game.Player;

namespace LastIsle.Game.Match;

/// <summary>
/// The transport plane. Online it is made in the waiting room and flies itself; the solo controller moves its own.
/// </summary>
public sealed class Plane : Component
{
    public const string DropPointName = "PlayerCreatPos";

    const float TolerableLag = 1;

    // The camera starts behind the wing, with the island ahead in view.
    const float CameraYaw = 146, CameraPitch = -9;

    public Vector3 left, right;
    public int totalMoveTime = 120;

    /// <summary>This copy is under way.</summary>
    bool PosRevised;

    public static Plane? Instance => World.Current.Singleton<Plane>();

    public bool HasLine => left != right;

    /// <summary>Taken from the position, so that it is right on a master that began as a guest too.</summary>
    float SecondsFlown =>
        totalMoveTime * Maths.Fraction(0, Vector3.Distance(left, right), Vector3.Distance(left, Transform.Position));

    /// <summary>Starts the online flight on this client; the match controller calls it, never a peer.</summary>
    public void Init()
    {
        Transform.SetPose(left, Quaternion.Facing(right - left));
        TakeOff();
        MatchController.Instance?.playerPos = Transform.Find(DropPointName);
        RPCSender.CallRPC(Require<NetView>(), RequestRevise, NetTargets.MasterClient);
    }

    /// <summary>For the master: a guest whose request the old master never answered has to start the flight itself.</summary>
    public void FlyIfStanding()
    {
        if (!PosRevised)
            RequestRevise();
    }

    [RemoteCall(MasterOnly = true)]
    public void SetFlyPointa(Vector3 _left, Vector3 _right) => (left, right) = (_left, _right);

    [RemoteCall(Rationed = true)]
    public void RequestRevise()
    {
        if (!Rooms.IsMasterClient || !Scenes.InMatch)
            return;
        ToRevisePos(Transform.Position, SecondsFlown);
        RPCSender.CallRPC(Require<NetView>(), ToRevisePos, NetTargets.Others, Transform.Position, SecondsFlown);
        Log.Info("RequestRevise");
    }

    [RemoteCall(MasterOnly = true)]
    public void ToRevisePos(Vector3 pos, float passTime)
    {
        // Answers to others are ignored, unless this copy set off on one that had grown old during a slow load.
        if (PosRevised && passTime < SecondsFlown + TolerableLag)
            return;
        PosRevised = true;
        Transform.Position = pos;
        World.Tweens.MoveTo(Transform, right, totalMoveTime - passTime);
    }

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        Object.SurvivesSceneLoads = Scenes.ActiveName == SceneNames.Wait;
    }

    protected override void OnStart()
    {
        if (Scenes.ActiveName == SceneNames.MainOffline)
            TakeOff();
    }

    protected override void OnSceneLoaded()
    {
        if (Scenes.InFrontEnd)
            Object.Destroy();
    }

    void TakeOff()
    {
        Require<AudioSource>().Play();
        Viewpoint.Follow(Transform);
        if (PlayerCamera.Instance is { } camera)
            (camera.x, camera.y) = (Transform.EulerAngles.Y + CameraYaw, CameraPitch);
    }
}
