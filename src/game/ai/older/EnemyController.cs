/*
 * Drives one enemy through a state machine that OnUpdate steps once a frame. DrawAction picks a
 * random calm state, and Idle looks out for the player during those. A sighting leads to Watch or
 * Chase, and a chase that goes too far ends in Return, which walks home and draws again. Face and
 * DrawAction only set targetRotation, and Turn moves the body towards it. TakeDamage ends it all
 * through Die.
 */
using LastIsle.Game.Legacy;
using LastIsle.Game.Match;

namespace LastIsle.Game.Ai;

/// <summary>A self-contained enemy that stands, wanders, chases and returns around the point where it started.</summary>
public sealed class EnemyController : Component
{
    const float HomeRadius = 0.5f;
    const float PushSpeed = 25, BodySeconds = 4;
    const float Shuffling = 0.3f;

    public float maxHp, hp;

    /// <summary>The attacker to credit, and to push the body away from.</summary>
    public Transform? hurtTarget;

    /// <summary>Which of the controller's dead bodies this one leaves.</summary>
    public int enemyID;
    /// <summary>
    /// OnStart narrows these so that attackRange &lt;= defendRadius &lt;= alertRadius and
    /// wanderRadius &lt;= chaseRadius.
    /// </summary>
    public float wanderRadius, alertRadius, defendRadius, chaseRadius, attackRange;
    public float walkSpeed, runSpeed;

    /// <summary>The share of the remaining turn that is made in each frame.</summary>
    public float turnSpeed;
    /// <summary>
    /// ESCAPE is the shuffling on the spot and is handled like STAND; ATTACK only watches the
    /// player.
    /// </summary>
    public AIState currentState;

    /// <summary>How likely a draw is to give standing, shuffling on the spot, and walking.</summary>
    public float[] actionWeight = [3000, 3000, 4000];
    public float actRestTme;
    /// <summary>
    /// is_Running makes Advance show the running gait. Chase sets it, and it stays set until Return
    /// reaches home.
    /// </summary>
    public bool is_Warned, is_Running;

    Animator enemyAni = null!;
    SceneObject? playerUnit;
    Vector3 initialPosition;
    Quaternion targetRotation = Quaternion.Identity;
    float lastActTime;

    /// <summary>What the enemy is doing.</summary>
    public enum AIState { STAND = 0, ESCAPE = 1, MOVE = 2, CHASE = 3, ATTACK = 4, RETURN = 5 }

    /// <summary>
    /// Without a player the distance is infinite, so no radius test finds one near, and Chase and
    /// Watch end by themselves.
    /// </summary>
    float diatanceToPlayer =>
        playerUnit.Exists() ? Vector3.Distance(playerUnit.Transform.Position, Transform.Position) : float.PositiveInfinity;

    float diatanceToInitial => Vector3.Distance(initialPosition, Transform.Position);

    public void TakeDamage(float damage)
    {
        if (hp <= 0)
            return;
        // The floor of 0 makes the exact comparison below reliable, and the guard above keeps Die
        // from running twice.
        hp = MathF.Max(0, hp - damage);
        if (hp == 0)
            Die();
    }

    protected override void OnCreate() => (hp, enemyAni) = (maxHp, Require<Animator>());

    protected override void OnStart()
    {
        (playerUnit, initialPosition) = (Scenes.FindByTag(Tags.Player), Transform.Position);
        // The order matters, since attackRange is measured against the narrowed defendRadius: with
        // alert 20, defend 30 and attack 25, both end at 20.
        defendRadius = MathF.Min(alertRadius, defendRadius);
        attackRange = MathF.Min(defendRadius, attackRange);
        wanderRadius = MathF.Min(chaseRadius, wanderRadius);
        DrawAction();
    }

    protected override void OnUpdate()
    {
        switch (currentState)
        {
            case AIState.STAND or AIState.ESCAPE:
                Idle();
                break;
            case AIState.MOVE:
                Wander();
                break;
            case AIState.CHASE:
                Chase();
                break;
            case AIState.ATTACK:
                Watch();
                break;
            case AIState.RETURN:
                Return();
                break;
        }
    }

    void Idle()
    {
        if (Time.Now - lastActTime > actRestTme)
            DrawAction();
        // Tested after the draw, so a sighting overrides the action just drawn. With attackRange
        // 2, defendRadius 10 and alertRadius 20, a player at 6 is chased and one at 15 is watched.
        if (diatanceToPlayer >= attackRange && diatanceToPlayer < alertRadius)
            currentState = diatanceToPlayer < defendRadius ? AIState.CHASE : AIState.ATTACK;
    }

    void Wander()
    {
        Advance(walkSpeed);
        Turn();
        Idle();
        // Comes after Idle, so the way home replaces a heading that was drawn in this frame.
        if (diatanceToInitial > wanderRadius)
            Face(initialPosition);
    }

    void Chase()
    {
        is_Running = true;
        Advance(runSpeed);
        FacePlayer();
        // Either limit ends the chase: the enemy is too far from home, or the player is beyond
        // alertRadius.
        if (diatanceToInitial > chaseRadius || diatanceToPlayer > alertRadius)
            currentState = AIState.RETURN;
    }

    void Watch()
    {
        FacePlayer();
        enemyAni.SetFloat(AnimatorParameters.Speed, 0);
        is_Warned = diatanceToPlayer >= defendRadius && diatanceToPlayer <= alertRadius;
        if (diatanceToPlayer < defendRadius)
            currentState = AIState.CHASE;
        else if (!is_Warned)
            DrawAction();
    }

    void Return()
    {
        Face(initialPosition);
        Turn();
        Advance(runSpeed);
        // The player is ignored until the enemy is within HomeRadius of its start.
        if (diatanceToInitial >= HomeRadius)
            return;
        is_Running = false;
        DrawAction();
    }

    void DrawAction()
    {
        lastActTime = Time.Now;
        // With weights of 3000, 3000 and 4000 the draw runs to 10000: 2500 gives STAND, 4500
        // ESCAPE and 8000 MOVE. The third weight counts only through the sum.
        float drawn = Random.Range(0, actionWeight.Sum());
        (currentState, float gait) = drawn <= actionWeight[0] ? (AIState.STAND, 0)
            : drawn <= actionWeight[0] + actionWeight[1] ? (AIState.ESCAPE, Shuffling)
            : (AIState.MOVE, 1);
        enemyAni.SetFloat(AnimatorParameters.Speed, gait);
        // Gives one of four fixed headings, 90, 180, 270 or 360 degrees, whatever way the enemy
        // faces now.
        if (currentState == AIState.MOVE)
            targetRotation = Quaternion.Euler(0, 90 * Random.Range(1, 5), 0);
    }

    void Advance(float speed)
    {
        Transform.Translate(Vector3.Forward * speed * Time.Delta);
        enemyAni.SetFloat(AnimatorParameters.Speed, is_Running ? 2 : 1);
    }

    void FacePlayer()
    {
        if (playerUnit.Exists())
            Face(playerUnit.Transform.Position);
        // Turns even without a player, towards the last heading set.
        Turn();
    }

    void Face(Vector3 point) => targetRotation = Quaternion.Facing(point - Transform.Position);

    /// <summary>
    /// With a turnSpeed of 0.1, a gap of 90 degrees closes by 9 in the first frame and by 8.1 in
    /// the next.
    /// </summary>
    void Turn() => Transform.Rotation = Maths.Slerp(Transform.Rotation, targetRotation, turnSpeed);

    /// <summary>
    /// Needs a current match and an enemyID within enemyDeathPrefabs. The body takes over position
    /// and rotation, and is pushed away from the attacker and upwards if there still is one.
    /// </summary>
    void Die()
    {
        var match = MatchControllerBase.Current!;
        hurtTarget.IfExists()?.Object.Get<PlayerMoveControl>()?.KillCount += 1;
        match.AliveCount--;
        var body = match.enemyDeathPrefabs[enemyID].Create(Transform.Position, Transform.Rotation);
        Object.Destroy();
        if (hurtTarget.Exists())
            body.Require<RagdollReplace>().Push(((Transform.Position - hurtTarget.Position).Normalized + Vector3.Up) * PushSpeed);
        body.Destroy(BodySeconds);
    }
}
