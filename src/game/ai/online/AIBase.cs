namespace LastIsle.Game.Ai;

/// <summary>An online AI player's health, name and parts.</summary>
public abstract class AIBase : Component
{
    /// <summary>The attacker name that gives no kill line.</summary>
    protected const string NoAttacker = "Other";

    /// <summary>Which of the controller's dead bodies this one leaves.</summary>
    public byte ModelID;
    public int MaxHP;
    public int poisonGasCount;

    /// <summary>The name of the last attacker.</summary>
    public string enemyID = NoAttacker;

    /// <summary>Fleeing from another AI player.</summary>
    public bool isInjuredEsc;
    public byte deathReason;

    public NavAgent nav => field ??= Require<NavAgent>();
    public AIAnim aiAnim => field ??= Require<AIAnim>();
    public CharacterTargetList cTargetsList => field ??= Require<CharacterTargetList>();
    public NetView netView => field ??= Require<NetView>();

    public int HP { get; set; }

    /// <summary>The name that kill lines show.</summary>
    public string AIID { get; set; } = "";
    public bool IsBornOnPlain { get; set; }
    public bool IsPoisoning => poisonGasCount > 0;
    public bool IsMine => netView.IsMine;

    public void SetDestination(Vector3 TargetPos)
    {
        if (!IsMine || !nav.Enabled)
            return;
        nav.IsStopped = false;
        nav.Destination = TargetPos;
        aiAnim.SetRun(true);
    }
}
