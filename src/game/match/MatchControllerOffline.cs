using LastIsle.Game.Legacy;

namespace LastIsle.Game.Match;

/// <summary>Runs the solo match on this device: no room, no master, and a pause that stops time.</summary>
public sealed partial class MatchControllerOffline : MatchControllerBase
{
    const int ShortestWait = 20, LongestWait = 39;
#if DEBUG
    const int KeyKillCount = 5;
#endif

    /// <summary>No enemy appears nearer to the soldier than this, nor where he can see it.</summary>
    const float NearestAppearance = 80;
    const float EyeHeight = 1.6f, ChestHeight = 1.2f;

    /// <summary>The enemies in play.</summary>
    public readonly List<SceneObject> enemyList = [];

    /// <summary>The switched-off enemies that wait to be used again.</summary>
    public readonly List<SceneObject> dieEnemyList = [];

    public float planeFlySpeed;
    public float waitSeconds = 30;

    AudioSource? mainAudio, planeAudio, poisonAudio;

    public static MatchControllerOffline? Instance => Current as MatchControllerOffline;

    /// <summary>Never below 1: a double kill at the end must still leave the winner.</summary>
    public override float AliveCount
    {
        set => base.AliveCount = MathF.Max(1, value);
    }

    public override int MostCarriers => 45;

    protected override string MatchScene => SceneNames.MainOffline;

    protected override Template SoldierTemplate => playerPrefabs[0];

    Transform? Soldier => playingCharacter.IfExists()?.Transform ?? LegacySoldier.Local?.Transform;

    protected override bool IsOver =>
        AliveCount <= 1 && (playingCharacter.IfExists() is { health: > 0 } || LegacySoldier.Local is { isDeath: false });

    protected override (int Carriers, float Seconds) DropRate => (4, 5);

    // A soldier may run or drift a good way during the carrier's descent, and it has to land out of his sight.
    protected override float LandingClearance => 200;

    public override void Begin() => isBegin = true;

    /// <summary>An enemy from the pool, or a new one when the pool is empty.</summary>
    public SceneObject OnGetEnemy(Vector3 Pos, Quaternion Rota)
    {
        if (dieEnemyList.Count == 0)
            return Random.Pick(enemyPrefabs).Create(Pos, Rota);
        var enemy = dieEnemyList[0];
        dieEnemyList.RemoveAt(0);
        enemy.Transform.SetPose(Pos, Rota);
        enemy.SetActive(true);
        return enemy;
    }

    public override void PauseMatch()
    {
        Time.Scale = 0;
        base.PauseMatch();
    }

    public override void Returned()
    {
        Time.Scale = 1;
        base.Returned();
    }

    public void PauseSingleButton() => AskHostForMore();

    protected override void OnCreate()
    {
        FlyPoint();
        base.OnCreate();
    }

    protected override void OnStart()
    {
        mainAudio = bgmAudio;
        planeAudio = plane?.Get<AudioSource>();
        poisonAudio = poisonAlarm.Get<AudioSource>();
        pauseEvent += PauseGame;
        goOnEvent += GoOnGame;
        base.OnStart();
    }

    // However the scene ends, the next one must not begin paused.
    protected override void OnDestroy() => Time.Scale = 1;

    protected override void OpenWaitingRoom()
    {
        waitSeconds = Random.Range(ShortestWait, LongestWait + 1);
        Hud.SetWaitTimeCount(settimefarmat(waitSeconds));
        base.OpenWaitingRoom();
    }

    protected override void OpenMatch()
    {
        base.OpenMatch();
        triggerID = duQuanPos[randomDuQuan].Object.Require<DuQuanPos>().enemyCreatTriggerOffline!.triggerID;
    }

    protected override void CountDown()
    {
        if (TickWaitTimer())
            Hud.SetWaitTimeCount(--waitSeconds < 0 ? LoadingText : settimefarmat(waitSeconds));
        if (waitSeconds < 1)
            EnterMatchWhenLoaded();
    }

    protected override void RunMatch()
    {
        if (isBegin)
        {
            AdvanceTimers();
            PlaceCircle();
        }
        UpdateSafeArea();
        bool shrinking = ShrinkByStages();
        if (shrinking)
            SafeArea.Instance?.Marker.SetActive(true);
        WarnOfPoison(shrinking);
        FlyPlane();
        DropOpponents();
        Bomb();
        SimulateKill();
        ParadropDown();
        TestForEnd();
#if DEBUG
        // A developer's shortcut through a long match.
        if (Input.KeyPressed(Key.K))
            AliveCount -= KeyKillCount;
#endif
    }

    protected override void CreatEnemy()
    {
        foreach (var point in waitEnemyCreatPos)
            Random.Pick(enemyPrefabs).Create(point.Position, Quaternion.Identity);
    }

    protected override SceneObject CreateSoldier(Vector3 position) => SoldierTemplate.Create(position, Quaternion.Identity);

    protected override void FillResult() => playingCharacter?.EndPanelOffline();

    /// <summary>Whether the soldier would see an enemy appear there, or stands too near for one to.</summary>
    public bool IsSeenFrom(Vector3 point)
    {
        if (Soldier is not { } soldier)
            return false;
        var eyes = soldier.Position + Vector3.Up * EyeHeight;
        return Vector3.Distance(soldier.Position, point) < NearestAppearance
            || !Physics.Linecast(eyes, point + Vector3.Up * ChestHeight, out _, ignoring: soldier);
    }

    protected override void LaunchCarrier()
    {
        // The drop takes its turns from the end of the list.
        if (++downPosIndex >= MostCarriers
            || TakeLanding(MostCarriers - 1 - downPosIndex, OnTheGround(IsSeenFrom)) is not { } landing)
        {
            return;
        }
        int index = Random.Range(0, downPlayerPrefabs.Length);
        var carrier = downPlayerPrefabs[index].Create(playerPos!.Position, Quaternion.Identity).Require<DownCreatOffline>();
        carrier.index = index;
        carrier.moveTo = landing;
        carrier.Enabled = true;
    }

    protected override IEnumerable<KeptClear> SoldierGround()
    {
        if (!isLeave && TrackAhead is { } track)
            yield return track;
        if (Soldier is { } soldier)
            yield return new KeptClear(soldier.Position);
    }

    /// <summary>From the air the soldier sees nearly every point, so there only the distance counts.</summary>
    Func<Vector3, bool>? OnTheGround(Func<Vector3, bool> isSeen) =>
        playingCharacter.IfExists() is { isGroundedTemp: false } ? null : isSeen;

    void FlyPoint()
    {
        ChooseFlyLine();
        plane?.Transform.SetPose(left, Quaternion.Facing(right - left));
    }

    void FlyPlane()
    {
        if (!plane.Exists())
            return;
        plane.Transform.Position = Maths.MoveTowards(plane.Transform.Position, right, planeFlySpeed * Time.Delta);
        if (plane.Transform.Position.IsAt(right))
            plane.Destroy();
    }

    void PauseGame() => SwitchSounds(on: false);

    void GoOnGame()
    {
        SwitchSounds(on: true);
        planeAudio.IfExists()?.Play();
        if (isWait || isLeave)
            bgmAudio.Play();
    }

    void SwitchSounds(bool on)
    {
        foreach (var source in (ReadOnlySpan<AudioSource?>)[mainAudio, planeAudio, poisonAudio])
        {
            if (source.Exists())
                source.Enabled = on;
        }
    }
}
