/*
 * Clears a sight flag when the object found by the player tag at start leaves the trigger collider
 * that creation requires.
 */
namespace LastIsle.Game.Ai;

/// <summary>An enemy's sight: it loses the player who leaves its sphere.</summary>
public sealed class EnemySences : Component, ITriggerListener
{
    public float fieldOfViewAngle = 110;
    public bool playerInSight;
    public Enemy? enemyScript;
    public SphereCollider col = null!;

    SceneObject? player;

    public void OnTriggerEnter(Collider other) { }

    /// <summary>
    /// The and-assignment can only clear the flag: another collider's exit leaves it as it was, the
    /// player's makes it false.
    /// </summary>
    public void OnTriggerExit(Collider other) => playerInSight &= other.Object != player;

    protected override void OnCreate() => col = Require<SphereCollider>();

    protected override void OnStart() =>
        (player, enemyScript) = (Scenes.FindByTag(Tags.Player), Transform.Root.Object.Get<Enemy>());
}
