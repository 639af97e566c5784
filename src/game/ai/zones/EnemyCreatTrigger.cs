/*
 * Tracks the soldiers inside an online zone and fills its spawn points with AI players after a
 * short delay. Entry, the bands of the alive count and the final spawn all lead through CreatWait
 * to CreatEnemy, which acts only on the master client. AI players spawned here are listed in
 * AIObjs, and are removed on all clients once no soldier is left inside.
 */
using LastIsle.Game.Match;
using LastIsle.Game.Net;
using LastIsle.Game.Player;

namespace LastIsle.Game.Ai;

/// <summary>A zone of the online match, which gives the AI players their zone number.</summary>
/// <remarks>Nothing starts its spawning, since they come by plane.</remarks>
public sealed class EnemyCreatTrigger : SpawnZone
{
    /// <summary>No more are spawned than this, and above this alive count only some of the points fill.</summary>
    const int Crowd = 40;

    public readonly List<SceneObject> playerObjs = [], AIObjs = [];

    /// <summary>The zone made last, which is every AI player's.</summary>
    public static EnemyCreatTrigger? Instance => World.Current.Singleton<EnemyCreatTrigger>();

    public void CheckAICreate()
    {
        // Occupancy is passed in, not tested first, because TakeBand also re-arms an empty zone.
        // With a soldier inside, 78 alive spawns once, a check at 70 re-arms, and 50 spawns again.
        if (TakeBand(isOpen: playerObjs.Count > 0))
            StartRoutine(CreatWait(IsAllPos: false));
        SpawnTheLastIfDue();
        if (IsTimeToClear)
            CheckAIInTrigger();
    }

    public Routine CreatWait(bool IsAllPos)
    {
        yield return Wait.Seconds(SpawnDelay);
        CreatEnemy(IsAllPos);
    }

    public void CheckAIInTrigger()
    {
        // Soldiers that no longer exist are dropped first, or they would keep the zone counted as
        // occupied.
        playerObjs.RemoveAll(soldier => !soldier.Exists());
        if (!Rooms.IsMasterClient || playerObjs.Count > 0)
            return;
        foreach (var ai in AIObjs.Where(ai => ai.Exists()).Select(ai => ai.Require<AIMotor>()))
            RPCSender.CallRPC(ai.netView, ai.DestroyDeathBody, NetTargets.All);
        AIObjs.Clear();
    }

    public void CreatEnemy(bool IsAllPos)
    {
        if (!Rooms.IsMasterClient || MatchController.Instance is not { } match)
            return;
        // The upper bound is exclusive, so with 10 points and 60 alive, 1 to 9 points are tried.
        int count = IsAllPos || Alive <= Crowd ? enemyCreatPos.Count : Random.Range(1, enemyCreatPos.Count);
        foreach (var point in enemyCreatPos.Take(count))
        {
            // Tested again for every point: with 60 alive the limit is 40, with 30 alive it is 30.
            if (match.playerObjList.Count < Math.Min(Alive, Crowd))
                AIObjs.Add(Spawn(match, point.Transform.Position));
        }
    }

    public void PlayerEnter(SceneObject PlayerObj)
    {
        if (!playerObjs.Contains(PlayerObj))
            playerObjs.Add(PlayerObj);
        isEnter |= IsFinal;
        bool onFoot = PlayerObj.Get<CharacterControl>() is { gliding: false } soldier && !soldier.parachuteTemp.Exists();
        if (Alive > FinalFew && playerObjs.Count == 1 && onFoot)
            StartRoutine(CreatWait(IsAllPos: true));
        SpawnTheLastIfDue();
    }

    public void PlayerExit(SceneObject PlayerObj)
    {
        playerObjs.Remove(PlayerObj);
        CheckAIInTrigger();
        // Only the last soldier out resets these, which lets the final spawn run again on a later
        // entry.
        if (playerObjs.Count == 0)
            isEnter = isCreat = false;
    }

    protected override void OnCreate()
    {
        World.SetSingleton(this);
        base.OnCreate();
    }

    void SpawnTheLastIfDue()
    {
        if (Alive > FinalFew || !isEnter || isCreat)
            return;
        // Set before the delay, so that another call during the wait cannot start a second final
        // spawn.
        isCreat = true;
        StartRoutine(CreatWait(IsAllPos: true));
    }

    static SceneObject Spawn(MatchController match, Vector3 position)
    {
        var ai = match.BringInAI(position).Require<AIMotor>();
        if (ai.weapon == null)
            ai.SetWeaponOnActive(false);
        return ai.Object;
    }
}
