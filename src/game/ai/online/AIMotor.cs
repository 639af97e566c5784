/*
 * Sets up, arms and updates a networked AI player. Enabling resets its health, rolls its skill,
 * introduces it to the other copies and registers it with the match. After that only the owning
 * copy makes decisions; the others just turn toward the shared target. Weapons are drawn by the
 * owner and announced by type, so each copy builds its own. When control changes, the new owner
 * finishes whatever was pending: arming it or removing the dead object.
 */
using LastIsle.Game.Match;
using LastIsle.Game.Net;
using LastIsle.Game.Player;

namespace LastIsle.Game.Ai;

/// <summary>A computer player of the online match. The master runs it; the other copies follow and take hits.</summary>
public sealed partial class AIMotor : AIBase, IAIPlayer
{
    const int FullHealth = 100;
    const float ShortestSearchInterval = 2, LongestSearchInterval = 6;
    const float FacingAngle = 20;

    public required Transform shootPoint;
    public required SceneObject[] weaponModels;
    public Template? bloodFX;

    public AIType aIType;
    public EnemyCreatTrigger? enemyCreatTrigger;

    /// <summary>None until it is armed.</summary>
    public AIWeapon? weapon;
    public int weaponModelIndex = -1;

    SceneObject? curWeaponModel;
    ComPonentControl? curCom;
    AIWayPaths wayPaths = null!;
    SkinnedRenderer? baseMesh;

    static MatchController? Match => MatchController.Instance;

    /// <summary>
    /// Only the owner arms it, either after the arming delay or at once.
    /// </summary>
    public void SetWeaponOnActive(bool IsDownCreate)
    {
        if (!IsMine)
            return;
        if (IsDownCreate)
            StartRoutine(SetWeapon());
        else
            DrawWeapon();
    }

    [RemoteCall(MasterOnly = true)]
    public void Init(int HP, int MaxHP, int AIType, int MaskIndex, string AIName)
    {
        // The number is checked before anything is stored, so an undefined skill changes nothing.
        if (!Rooms.Accepts(Enum.IsDefined((AIType)AIType), "an AI skill that does not exist"))
            return;
        (this.HP, this.MaxHP, AIID) = (HP, MaxHP, AIName);
        GameControlReceiver._instance?.useNameList.Add(AIName);
        // The owner rolled its own skill when enabled and must not have it overwritten.
        if (!IsMine)
            aIType = (AIType)AIType;
    }

    [RemoteCall(MasterOnly = true)]
    public void InitWeapon(int WeaponType)
    {
        // Built in a local first, so a refused type leaves the old weapon and model index in place
        // and matching.
        var issued = new AIWeapon();
        issued.Init(WeaponType);
        if (!Rooms.Accepts(issued.ModelIndex >= 0, "a weapon that no AI player carries"))
            return;
        (weapon, weaponModelIndex) = (issued, issued.ModelIndex);
        curWeaponModel = OpponentGuns.ShowOnly(weaponModels, weaponModelIndex);
        curCom = curWeaponModel.GetInChildren<ComPonentControl>();
        aiAnim.SetWeaponType(WeaponType);
    }

    protected override void OnCreate()
    {
        wayPaths = Object.GetInChildren<AIWayPaths>()!;
        baseMesh = Object.GetInChildren<SkinnedRenderer>();
        netView.ControlChanged += TakeOver;
    }

    protected override void OnEnable()
    {
        Object.Layer = Layers.Enemy;
        RandomTimer = Random.Range(ShortestSearchInterval, LongestSearchInterval);
        // Rolls 0 to 2 give low skill, 3 to 7 middle and 8 or 9 high. One born on the plain keeps
        // the skill it already has.
        if (!IsBornOnPlain)
            aIType = Random.Range(0, 10) switch { <= 2 => AIType.Low, <= 7 => AIType.Mid, _ => AIType.High };
        enemyCreatTrigger = EnemyCreatTrigger.Instance;
        (HP, MaxHP, isDead) = (FullHealth, FullHealth, false);
        // Other copies keep the agent off, since it would steer against the pose they receive. It
        // must be set before the first patrol point, because SetDestination ignores a disabled
        // agent.
        nav.Enabled = IsMine;
        if (IsMine)
            Introduce();
        Register();
        StartRoutine(CheckAttackTargetStatus());
        if (IsMine)
            PickPatrolPoint();
    }

    protected override void OnUpdate()
    {
        if (!IsMine)
        {
            // The master does not say when it lets a target go or flees from it, but the pose that it sends does.
            if (AttackTarget is { } target && Vector3.Angle(Transform.Forward, FlatWayTo(target)) < FacingAngle)
                FaceAttackTarget();
        }
        else if (HP <= 0)
        {
            // Whoever took its last health has not told of its death, and may never do so.
            AnnounceDeath();
        }
        else
        {
            UpdateAIMotion();
            SoundDirTimer += Time.Delta;
            // Held at zero, which is what the ready check takes as free to fire.
            shootTimer = MathF.Max(0, shootTimer - Time.Delta);
            aiAnim.SetStride(nav.Velocity / nav.Speed);
            // Comes after the decisions on purpose: outside the circle, its way back replaces the
            // destination they chose this frame.
            SufferOutsideCircle();
        }
    }

    protected override void OnDisable()
    {
        // Checked first, so repeated disabling adds the object only once.
        if (Match is { } match && !match.deathAIObjList.Contains(Object))
            match.deathAIObjList.Add(Object);
    }

    protected override void OnDestroy() => Match?.playerObjList.Remove(Object);

    void Introduce()
    {
        AIID = NameLibrarySystem.Instance?.GetNameBySystemLanguage() ?? "";
        RPCSender.CallRPC(netView, Init, NetTargets.OthersBuffered, FullHealth, FullHealth, (int)aIType, -1, AIID);
    }

    void Register()
    {
        if (Match is not { } match)
            return;
        // Enabling can happen again for the same object, so it is listed once, taken off the dead
        // list and its id entry overwritten.
        if (!match.playerObjList.Contains(Object))
            match.playerObjList.Add(Object);
        match.deathAIObjList.Remove(Object);
        match.ViewIDFindAI[netView.ViewId] = this;
    }

    /// <summary>
    /// A new master picks the AI player up where the old one left it: unarmed, or dead and not yet cleared away.
    /// </summary>
    void TakeOver()
    {
        // A dead one keeps its agent off even for its new owner.
        nav.Enabled = IsMine && !isDead;
        if (!IsMine || !Rooms.InRoom)
            return;
        if (isDead)
            Rooms.Destroy(Object);
        else if (weapon == null)
            SetWeaponOnActive(true);
    }

    Routine SetWeapon()
    {
        yield return Wait.Seconds(OpponentGuns.ArmingDelay);
        // Ownership is asked again because control may have passed to another client during the
        // wait.
        if (IsMine)
            DrawWeapon();
    }

    void DrawWeapon()
    {
        weapon = new AIWeapon();
        weapon.Init();
        // Sent to all, this copy included, so showing the model and setting the animation happen
        // in InitWeapon alone.
        RPCSender.CallRPC(netView, InitWeapon, NetTargets.All, weapon.weaponType);
    }
}
