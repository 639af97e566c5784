/*
 * Holds what the master last announced about the match: the circle's start index, the plane's
 * position and its two end points, and a trigger number. Each Send method makes a remote call
 * whose receiver, here on every client, stores the value for other code to read from the
 * singleton. The move to the main scene is the exception: it stores nothing and is handed to the
 * scene's controller.
 */
using LastIsle.Game.Match;

namespace LastIsle.Game.Net;

/// <summary>Carries the master's match-wide broadcasts across scene loads, and keeps the names in use in the room.</summary>
public sealed class GameControlReceiver : Component
{
    public static GameControlReceiver? _instance => World.Current.Singleton<GameControlReceiver>();

    public readonly List<string> useNameList = [];
    public int connectPlayer;

    NetView netView = null!;

    /// <summary>The active scene's controller; null outside the online scenes.</summary>
    public MatchController? gameControl => MatchController.Instance;

    /// <summary>
    /// Which of its start positions the circle takes. It comes from a peer, so readers bring it into their range.
    /// </summary>
    public int duQuanIndex { get; set; }
    public Vector3 planePos { get; set; }
    public Vector3 planeLeft { get; set; }
    public Vector3 planeRight { get; set; }
    /// <summary>
    /// Stays at -1 until the first broadcast arrives, and keeps the last value after that.
    /// </summary>
    public float TriggerID { get; set; } = -1;

    public bool IsCurNameRepeat(string CurName) => useNameList.Contains(CurName);

    public void SendGoToMainScene() => RPCSender.CallRPC(netView, GoToMainScene, NetTargets.All);

    public void SendDuQuan(int DuQuanIndex) => RPCSender.CallRPC(netView, OnGetDuQuan, NetTargets.All, DuQuanIndex);

    /// <summary>
    /// Buffered, unlike the other broadcasts here, so a client that joins later still receives both
    /// ends of the flight.
    /// </summary>
    public void SendPlaneLeftRight(Vector3 LeftPos, Vector3 RightPos) =>
        RPCSender.CallRPC(netView, OnGetPlaneLeftRight, NetTargets.AllBuffered, LeftPos, RightPos);

    public void SendPlanePos(Vector3 PlanePos) => RPCSender.CallRPC(netView, OnGetPlanePos, NetTargets.All, PlanePos);

    public void SendTriggerID(float TriggerIndex) => RPCSender.CallRPC(netView, OnGetTriggerID, NetTargets.All, TriggerIndex);

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        netView = Require<NetView>();
    }

    protected override void OnSceneLoaded()
    {
        // Once the master itself is in the main scene, it calls the clients that are still waiting
        // to follow.
        if (Scenes.ActiveName == SceneNames.Main && Rooms.IsMasterClient)
            SendGoToMainScene();
        if (Scenes.InFrontEnd)
            useNameList.Clear();
    }

    [RemoteCall(MasterOnly = true)]
    void GoToMainScene()
    {
        // A client with no controller, or whose controller has stopped waiting, ignores the call,
        // so repeating it is harmless there.
        if (gameControl is { isWait: true } waiting)
            waiting.GoToMainScene();
    }

    [RemoteCall(MasterOnly = true)]
    void OnGetDuQuan(int DuQuanIndex)
    {
        if (Rooms.Accepts(DuQuanIndex >= 0, "a negative index of the circle's start"))
            duQuanIndex = DuQuanIndex;
    }

    [RemoteCall(MasterOnly = true)]
    void OnGetPlaneLeftRight(Vector3 LeftPos, Vector3 RightPos) => (planeLeft, planeRight) = (LeftPos, RightPos);

    [RemoteCall(MasterOnly = true)]
    void OnGetPlanePos(Vector3 PlanePos) => planePos = PlanePos;

    [RemoteCall(MasterOnly = true)]
    void OnGetTriggerID(float TriggerIndex) => TriggerID = TriggerIndex;

    /// <summary>
    /// The number is read from this client's own view of the room; the call carries no count.
    /// </summary>
    [RemoteCall]
    void GetConnectPlayer() => connectPlayer = Rooms.PlayerCount;
}
