namespace LastIsle.Game.Ai;

/// <summary>
/// The soldier's attack slots: only so many enemies may fight the player at once, and the others are sent away.
/// </summary>
public sealed class PlayerLocked : Component
{
    public int maxLockByEnemy;
    public int LockedByEnemy;

    /// <summary>The enemies that were there when the soldier started.</summary>
    public readonly List<SceneObject> Enemys = [];

    /// <summary>The enemies that hold a slot, in the order in which they got it.</summary>
    public readonly List<SceneObject> LockedEnemys = [];

    public static PlayerLocked? _instance => World.Current.Singleton<PlayerLocked>();

    /// <summary>The enemy that filled the last of several slots gives it up for a duel, which keeps the fight lively.</summary>
    public bool IsLastOfFullHouse(SceneObject enemy) =>
        LockedEnemys.Count == maxLockByEnemy && maxLockByEnemy > 1 && LockedEnemys[^1] == enemy;

    public void AddLockedEnemy(SceneObject enemy)
    {
        if (LockedEnemys.Contains(enemy))
            return;
        if (LockedEnemys.Count == maxLockByEnemy && enemy.Require<Enemy>().m_state != EnemyState.Escape)
        {
            SendAway(enemy);
            return;
        }
        LockedEnemys.Add(enemy);
        enemy.Require<Enemy>().isSendMsg = true;
        LockedByEnemy++;
    }

    public void RemoveLockedEnemy(SceneObject enmey)
    {
        if (!LockedEnemys.Remove(enmey))
            return;
        enmey.Require<Enemy>().isSendMsg = false;
        LockedByEnemy--;
    }

    public void RemoveEnemy(SceneObject go) => Enemys.Remove(go);

    public void SendMessageToEnemys()
    {
        foreach (var enemy in Enemys.Where(enemy => enemy.Exists()))
        {
            if (Vector3.Distance(enemy.Transform.Position, Transform.Position) < enemy.Require<Enemy>().FindPlayerDistance)
                SendAway(enemy);
        }
    }

    protected override void OnCreate() => World.SetSingleton(this);

    protected override void OnStart() => Enemys.AddRange(Scenes.FindAll<Enemy>().Select(enemy => enemy.Object));

    static void SendAway(SceneObject enemy) => enemy.Send(nameof(Enemy.SetEscapePath));
}
