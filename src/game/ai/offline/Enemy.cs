/*
 * Holds the enemy's data and its life cycle, from leaving the pool to returning to it. OnCreate
 * looks up the components, OnEnable resets what a new life needs, and OnDisable clears the paths
 * and files the enemy under the match's dead. In the match, OnUpdate runs one state a frame
 * through RunState and then applies the poison; in a waiting room it only runs about. For the
 * match, InitPathAndAIEnemy must supply the paths and SetWeaponOnActive the weapon.
 */
using LastIsle.Game.Match;
using LastIsle.Game.Player;

namespace LastIsle.Game.Ai;

/// <summary>The opponent of the solo match, and the runner of both waiting rooms. The dead are pooled.</summary>
public sealed partial class Enemy : EnemyBase
{
    public const string RayPointName = "RayPoint";

    /// <summary>
    /// Distances are refreshed at this interval, not in each frame. At a run speed of 8 the enemy
    /// covers about 2.4 units in between, so thresholds are met with that much slack.
    /// </summary>
    const float MeasureSeconds = 0.3f;

    /// <summary>Which of the controller's dead bodies this one leaves.</summary>
    public int enemyID;
    public required EnemyWeapon[] enemyWeapons;

    public string enemyName = "";
    public EnemyState m_state;
    public EnemyWeapon? currWeapon;
    public int randomWeapon;
    public EnemyCreatTriggerOffline? enemyCreate;

    /// <summary>It holds one of the player's attack slots.</summary>
    public bool isSendMsg;
    public bool isCanFound = true;

    readonly List<SceneObject> m_Paths = [];
    NavAgent m_NavAgent = null!;
    Transform m_RayPoint = null!;
    ComPonentControl? currCom;

    /// <summary>The player's soldier, and the point on it to aim at. A legacy soldier is never a target.</summary>
    Transform? m_Target, playerTarget;
    float m_PathDistance, m_PlayerDistance, m_angle;
    /// <summary>
    /// While this is 0, OnUpdate forces every state but Death back to Move, so an unarmed enemy
    /// only roams.
    /// </summary>
    int m_weaponIndex;
    bool isWait;

    static MatchControllerOffline? Match => MatchControllerOffline.Instance;

    public void Init(float patrolDis, float attackDis, float runSpeed, float moveSpeed, float findPlayerDis)
    {
        (patrolDistance, attackDistance, findPlayerDistance) = (patrolDis, attackDis, findPlayerDis);
        (RunSpeed, MoveSpeed) = (runSpeed, moveSpeed);
    }

    /// <summary>
    /// OnDisable empties the paths and switches the agent off, so an enemy reused from the pool
    /// needs this call again.
    /// </summary>
    public void InitPathAndAIEnemy(List<SceneObject> PathList, List<SceneObject> EnemyList, EnemyCreatTriggerOffline EnemyCreate)
    {
        m_Paths.AddRange(PathList);
        m_NavAgent.Enabled = true;
        enemyCreate = EnemyCreate;
    }

    public void SetWeaponOnActive(bool IsDownCreate)
    {
        if (IsDownCreate)
            CallLater(nameof(OnRandomWeapon), OpponentGuns.ArmingDelay);
        else
            OnRandomWeapon();
    }

    public void SetCanFound(bool b) => isCanFound = b;

    protected override void OnCreate()
    {
        // Every scene but MainOffline counts as a waiting room.
        isWait = Scenes.ActiveName != SceneNames.MainOffline;
        m_NavAgent = Require<NavAgent>();
        m_RayPoint = Transform.Find(RayPointName)!;
    }

    protected override void OnEnable()
    {
        enemyName = NameLibrarySystem.Instance?.GetNameBySystemLanguage() ?? "";
        Init(patrolDis: 2, attackDis: 30, runSpeed: 8, moveSpeed: 3.5f, findPlayerDis: 120);
        (attackMoveDistance, hp, bullets) = (15, 100, 6);

        // Nothing of an earlier life comes out of the pool with it.
        Relax(EnemyState.Move);
        (isReload, m_bullet, unusualTimer, poisonTimer) = (false, 0, 0, PoisonTickSeconds);
        // ReportDeath takes a null hurtTarget for a bomb, so a mark left from the last life would
        // put a bomb's kill down to the wrong cause.
        hurtTarget = m_AITarget = null;
        // TakeDamage switched the collider off at the last death.
        Require<Collider>().Enabled = true;
        FindPlayer();
        CallRepeating(nameof(ComputingDistance), 0, MeasureSeconds);
    }

    protected override void OnStart()
    {
        if (isWait && Paths._Instance is { } track)
            m_Paths.AddRange(track.m_Paths);
    }

    protected override void OnUpdate()
    {
        if (isWait)
        {
            RunAbout();
            return;
        }
        RunState();
        // Death deactivates the object inside RunState, and nothing below may touch an enemy that
        // is already back in the pool.
        if (!Object.IsActive)
            return;
        if (!m_Target.Exists())
            FindPlayer();
        if (m_weaponIndex == 0 && m_state != EnemyState.Death)
            m_state = EnemyState.Move;
        SufferOutsideCircle();
    }

    protected override void OnDisable()
    {
        // Stops the repeated measuring, and also a delayed OnRandomWeapon that would otherwise arm
        // an enemy lying in the pool.
        CancelCalls();
        GiveSlotBack();
        m_NavAgent.Enabled = isPathNavigation = false;
        m_Paths.Clear();
        // An object that is being destroyed must not enter the pool.
        if (Match is not { } match || !Object.Exists())
            return;
        match.enemyList.Remove(Object);
        // Listed twice, the same enemy could be taken out for two lives at once.
        if (!match.dieEnemyList.Contains(Object))
            match.dieEnemyList.Add(Object);
    }

    /// <summary>
    /// A state set by one of these methods first runs in the next frame.
    /// </summary>
    void RunState()
    {
        switch (m_state)
        {
            case EnemyState.Move: Move(); break;
            case EnemyState.Attack: Attack(); break;
            case EnemyState.Run: Run(); break;
            case EnemyState.Death: Death(); break;
            case EnemyState.Escape: Escape(); break;
            case EnemyState.AttackAI: AttackAI(); break;
        }
    }

    void FindPlayer()
    {
        var soldier = Match?.playingCharacter.IfExists();
        (m_Target, playerTarget) = (soldier?.Transform, soldier?.playerTarget);
        ComputingDistance();
    }

    /// <summary>
    /// Without a target the last player distance and angle stay, which is why their readers check
    /// m_Target first.
    /// </summary>
    void ComputingDistance()
    {
        m_PathDistance = FlatDistanceTo(m_PathSave);
        if (!m_Target.Exists())
            return;
        var toPlayer = m_Target.Position - Transform.Position;
        (m_PlayerDistance, m_angle) = (toPlayer.Length(), Vector3.Angle(toPlayer, Transform.Forward));
    }

    /// <summary>
    /// Needs at least one entry in enemyWeapons. The same index picks the weapon and the model to
    /// show, so what is seen, what is fired and what is dropped agree.
    /// </summary>
    void OnRandomWeapon()
    {
        randomWeapon = Random.Range(0, enemyWeapons.Length);
        currWeapon = enemyWeapons[randomWeapon];
        var shown = OpponentGuns.ShowOnly([.. enemyWeapons.Select(model => model.Object)], randomWeapon);
        currCom = shown.GetInChildren<ComPonentControl>();
        m_weaponIndex = currWeapon.weaponType;
        SetWeaponType(m_weaponIndex);
        SetRun(false);
    }
}
