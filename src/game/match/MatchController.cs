using LastIsle.Game.Net;
using LastIsle.Game.Player;

namespace LastIsle.Game.Match;

/// <summary>Runs the online match. Every client keeps its state; whichever is master in a frame decides for the room.</summary>
public sealed partial class MatchController : MatchControllerBase, IRoomListener
{
    /// <summary>Every soldier and every active AI player.</summary>
    public readonly List<SceneObject> playerObjList = [];

    /// <summary>The AI players that have been switched off.</summary>
    public readonly List<SceneObject> deathAIObjList = [];

    // Entries are never removed, so readers test them before use.
    public readonly Dictionary<int, IAIPlayer> ViewIDFindAI = [];
    public readonly Dictionary<int, CharacterControl> ViewIDFindPlayer = [];

    public NetView netView = null!;

    /// <summary>Loot that another client made has arrived, so the island is stocked whoever is master from now on.</summary>
    public bool hasMastersLoot;

    int characterIndex;
    int ping;

    public static MatchController? Instance => Current as MatchController;

    public bool IsMasterClient => Rooms.IsMasterClient;

    public bool IsMine => netView.IsMine;

    public int PingValue
    {
        get => ping;
        set => Hud.SetPingText(ping = value);
    }

    protected override string MatchScene => SceneNames.Main;

    protected override Template SoldierTemplate => playerPrefabs[characterIndex];

    public override void Begin() => RPCSender.CallRPC(netView, SetBegin, NetTargets.All, true);

    /// <summary>Tells the room of a death. A world that has left the room only plays on by itself: it has no news.</summary>
    public void SetKillReport(string KillerName, string VictimName, int KillType)
    {
        if (Rooms.InRoom)
            RPCSender.CallRPC(netView, ReportDeathInfo, NetTargets.All, KillerName, VictimName, KillType);
    }

    public void PauseMoreButton() => AskHostForMore();

    public override void BackToMenuWithReward()
    {
        Click();
        base.BackToMenuWithReward();
    }

    /// <summary>Any player may begin the match, so none may call it off: that would stop the schedule for good.</summary>
    [RemoteCall]
    public void SetBegin(bool value)
    {
        if (!Rooms.Accepts(value && !isWait, "a begin that is none"))
            return;
        isBegin = true;
        StartCircle();
    }

    [RemoteCall]
    public void ReportDeathInfo(string KillerName, string VictimName, int KillType)
    {
        Hud.SetKillReport(KillerName, VictimName, KillType);
        playingCharacter?.HearOfOwnDeath(KillerName, VictimName);
        RestartKillTimer();
    }

    [RemoteCall]
    public void RandomReportDeathInfo(string KillerName, string VictimName, int KillType) =>
        ReportDeathInfo(KillerName, VictimName, KillType);

    protected override void OnCreate()
    {
        base.OnCreate();
        netView = Require<NetView>();
    }

    protected override void OnStart()
    {
        characterIndex = Math.Clamp(Store.GetInt(StoredKeys.Skin), 0, playerPrefabs.Length - 1);
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        PingValue = Rooms.InRoom ? Rooms.Ping : -1;
    }

    protected override void OpenMatch()
    {
        base.OpenMatch();
        TakeRoll();
        if (IsMasterClient)
            GameControlReceiver._instance?.SendDuQuan(randomDuQuan);
        Rooms.IsDispatchPaused = false;
    }

    protected override void RunMatch()
    {
        if (isBegin)
            AdvanceTimers();
        RunWaves();
        FollowPlane();
        if (IsMasterClient)
            RunMasterSteps();
        TestForEnd();
        KeepSpectating();
    }

    protected override SceneObject CreateSoldier(Vector3 position) =>
        Rooms.Create(SoldierTemplate.Path, position, Quaternion.Identity);

    protected override void FillResult() => playingCharacter?.EndPanel();

    protected override void LeaveFor(string scene)
    {
        Rooms.Disconnect();
        base.LeaveFor(scene);
    }

    void RunMasterSteps()
    {
        DropOpponents();
        Bomb();
        RandomKillRerport();
        ParadropDown();
#if DEBUG
        // A developer's shortcut through a long match.
        if (Input.KeyPressed(Key.K))
            DeathPenalty();
#endif
    }
}
