/*
 * Drives a match from the waiting room to the result panel, leaving to the subclasses how soldiers
 * are created, what a frame of the match does and when it is over. OnCreate tells from the scene's
 * name which phase this controller serves, OnStart opens that phase, and OnUpdate then either
 * counts down or runs the match. The waiting room loads the match scene in the background, and
 * EnterMatchWhenLoaded lets it take over. In the match, TestForEnd watches for the decision and
 * shows the result once, after a short delay.
 */
using LastIsle.Game.Frontend;
using LastIsle.Game.Hud;
using LastIsle.Game.Legacy;
using LastIsle.Game.Player;

namespace LastIsle.Game.Match;

/// <summary>What the online and the solo match share: one controller runs the waiting room, another the match itself.</summary>
public abstract partial class MatchControllerBase : Component
{
    public const string ObjectName = "MatchController";
    public const int Participants = 100;

    const float WaitingEnemiesDelay = 3;
    const float ResultDelay = 2;

    protected const string LoadingText = "LOADING...";

    public Template[] playerPrefabs = [];
    public Template[] enemyPrefabs = [];
    public Template[] enemyDeathPrefabs = [];
    public List<Template> WeaponList = [];
    public List<Template> PropList = [];
    public Transform[] waitEnemyCreatPos = [];
    public Transform? seaLevel;
    public Terrain? terrain;

    /// <summary>This client's soldier. A legacy soldier does not register here.</summary>
    public CharacterControl? playingCharacter;

    public Pause? pauseEvent;
    public GoOn? goOnEvent;
    public PlayerParachuteDelegate? playerParachuteEvent;

    public bool isWait = true;
    /// <summary>
    /// Set at the first landing; until then the match's timers stand still, though the plane
    /// already flies.
    /// </summary>
    public bool isBegin;

    /// <summary>The spawn zone that holds the last circle.</summary>
    public float triggerID = float.MaxValue;

    /// <summary>
    /// Write through AliveCount instead, or the number on screen falls behind.
    /// </summary>
    protected float aliveCount = Participants;
    protected float waitTimer;
    protected SceneLoad? operation;
    protected AudioSource bgmAudio = null!;

    /// <summary>
    /// Latches when the end is found, since TestForEnd runs every frame.
    /// </summary>
    bool isEnding;

    /// <summary>The controller of this scene, whichever it is.</summary>
    public static MatchControllerBase? Current => World.Current.Singleton<MatchControllerBase>();

    public virtual float AliveCount
    {
        get => aliveCount;
        set
        {
            aliveCount = value;
            Hud.SetAliveText($"{value}");
        }
    }

    protected static HudController Hud => HudController.Instance!;

    protected abstract string MatchScene { get; }

    protected abstract Template SoldierTemplate { get; }

    /// <summary>Whether the match is decided and the result is due on this client.</summary>
    protected abstract bool IsOver { get; }

    /// <summary>
    /// The cast comes before the division, so fractions are cut off: 75.9 gives 75, shown as 1:15,
    /// and 5 gives 0:05.
    /// </summary>
    public static string settimefarmat(float timenum) => $"{(int)timenum / 60}:{(int)timenum % 60:00}";

    /// <summary>Starts the match for everyone: called at the first landing.</summary>
    public abstract void Begin();

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        // Any scene but the subclass's match scene counts as a waiting room.
        isWait = Scenes.ActiveName != MatchScene;
        bgmAudio = Require<AudioSource>();
        poisonAlarm.SetActive(false);
    }

    protected override void OnStart()
    {
        playerConvas.SetActive(false);
        bombCanvas.SetActive(false);
        duQuan.SetActive(false);
        if (isWait)
            OpenWaitingRoom();
        else
            OpenMatch();
        // Assigning the field to its own property looks idle, but the setter puts the starting
        // count on screen.
        AliveCount = aliveCount;
        Hud.SetKillText("0");
    }

    protected override void OnUpdate()
    {
        if (isWait)
            CountDown();
        else
            RunMatch();
    }

    protected virtual void OpenWaitingRoom()
    {
        CallLater(nameof(CreatEnemy), WaitingEnemiesDelay);
        Viewpoint.Follow(CreateSoldier(Random.Pick(waitEnemyCreatPos).Position).Transform);
        Hud.SetplayerPanelOn();
        Hud.SetAimOn();
        bgmAudio.Play();
        StartRoutine(LoadMain());
        SendToAndroid.Instance.SendToAndroidWithItemInfo(SendToAndroid.Instance.OptionScene);
    }

    protected virtual void OpenMatch()
    {
        Hud.SetWaitTimeOff();
        // Every client draws a start for the circle; online, the master then sends its own draw to
        // the room.
        randomDuQuan = Random.Range(0, duQuanPos.Length);
        SendToAndroid.Instance.SendToAndroidWithItemInfo(SendToAndroid.Instance.GameScene);
    }

    protected abstract void CountDown();

    protected abstract void RunMatch();

    /// <summary>Puts company into the waiting room.</summary>
    protected abstract void CreatEnemy();

    protected abstract SceneObject CreateSoldier(Vector3 position);

    /// <summary>Fills the result panel from this client's soldier.</summary>
    protected abstract void FillResult();

    /// <returns>Whether another second of the countdown has passed.</returns>
    protected bool TickWaitTimer()
    {
        waitTimer += Time.Delta;
        if (waitTimer < 1)
            return false;
        // The excess is dropped, not carried over: at 0.4 seconds a frame the tick comes on the
        // third frame, at 1.2, and counting restarts from 0.
        waitTimer = 0;
        return true;
    }

    protected void EnterMatchWhenLoaded()
    {
        // Fails quietly while no load has started or it is still under way, so the countdown can
        // call this each frame.
        if (operation is { Progress: SceneLoad.Ready })
            operation.AllowActivation = true;
    }

    protected void TestForEnd()
    {
        if (isEnding || !IsOver)
            return;
        // Must be set before the routine starts, or each frame of the delay would start another.
        isEnding = true;
        StartRoutine(EndWait());
    }

    protected virtual void ShowResult()
    {
        Hud.SetDeathpanel();
        FillResult();
        // A legacy soldier is not in playingCharacter, so FillResult alone would miss it.
        LegacySoldier.Local?.EndPanel();
    }

    Routine LoadMain()
    {
        // Kept in a field because the countdown, not this routine, decides when the loaded scene
        // may open.
        operation = Scenes.LoadInBackground(MatchScene);
        yield return Wait.For(operation);
    }

    Routine EndWait()
    {
        yield return Wait.Seconds(ResultDelay);
        ShowResult();
    }
}
