using LastIsle.Game.Legacy;
using LastIsle.Game.Loot;
using LastIsle.Game.Net;
using LastIsle.Game.Player;

namespace LastIsle.Game.Ai;

// Hits on the AI player, and its death.
public sealed partial class AIMotor
{
    Transform? lastHitEnemy;
    bool isDead;

    /// <summary>This copy's fallen body, and where the master's copy stood when it fell.</summary>
    DeadBody? deathBody;
    (Vector3 Position, Quaternion Rotation)? fellAt;

    /// <summary>Runs on the client that decided the hit, which tells the other copies.</summary>
    public void OnHit(DamagePackage dp)
    {
        if (HP <= 0)
            return;
        HP -= dp.Damage;
        Bleed(dp);
        RPCSender.CallRPC(netView, OnHitGetTarget, NetTargets.All, dp.ID, (byte)Random.Range(0, 10), dp.Normal, dp.Team);
        SpreadHealth();
    }

    /// <summary>An AI player never heals, so a higher value is one that a harder hit has overtaken.</summary>
    [RemoteCall]
    public void UpdateHP(int HP) => this.HP = Math.Min(this.HP, HP);

    [RemoteCall]
    public void OnHitGetTarget(int enemyID, byte FindTargetOdds, Vector3 HitDir, Team EnemyTeam)
    {
        // A simulated kill may name an AI player that is long gone, and only its kill line holds the next one back.
        if (EnemyTeam == Team.AI && Match?.ViewIDFindAI.GetValueOrDefault(enemyID) is { } ai && !ai.Object.Exists())
            (this.enemyID, lastHitEnemy) = (ai.AIID, null);
        if (EnemyTeam == Team.AI && Random.Range(0, 10) >= 5)
            isInjuredEsc = true;
        // A legacy soldier is credited with his kills, but never fought.
        if (EnemyTeam == Team.Player && Rooms.FindView(enemyID)?.Get<PlayerMoveControl>() is { } legacy)
            (this.enemyID, lastHitEnemy) = (legacy.playerName, legacy.Transform);
        if (FindParticipant(enemyID, EnemyTeam) is not { } hitEnemy)
            return;
        this.enemyID = hitEnemy.Object.Get<AIMotor>()?.AIID ?? hitEnemy.Object.Require<CharacterControl>().playerName;
        cTargetsList.AddEnemyTargetList(hitEnemy);
        cTargetsList.SetEnemyTarget(hitEnemy);
        lastHitEnemy = hitEnemy;
        if (FindTargetOdds >= aIType switch { AIType.High => 1, AIType.Mid => 4, _ => 7 })
            ChangeTarget(hitEnemy);
    }

    /// <summary>Two clients may each deal the last blow; only the first word of it counts.</summary>
    [RemoteCall]
    public void AIDeath()
    {
        if (isDead)
            return;
        (isDead, HP) = (true, Math.Min(HP, 0));
        var (position, rotation) = fellAt ?? (Transform.Position, Transform.Rotation);
        if (baseMesh is { IsVisible: true })
            deathBody = Match?.enemyDeathPrefabs[ModelID].Create(position, rotation).Get<DeadBody>();
        if (Rooms.IsMasterClient)
            SettleDeath();
        GameControlReceiver._instance?.useNameList.Remove(AIID);
        DestroyDeathBody();
    }

    /// <summary>
    /// Where the master's copy fell, and so where its box stands beside. A copy that hit it saw it a stride or two behind,
    /// and has already laid its body there: it moves it to the master's place.
    /// </summary>
    [RemoteCall(MasterOnly = true)]
    public void FellAt(Vector3 position, Quaternion rotation)
    {
        fellAt = (position, rotation);
        deathBody.IfExists()?.FallFrom(position, rotation);
    }

    [RemoteCall(MasterOnly = true)]
    public void DropItem()
    {
        if (!Rooms.IsMasterClient || curWeaponModel == null)
            return;
        var (position, rotation) = BoxPlacement.Beside(Physics, Transform.Position, Transform.Forward, along: 0);
        var box = Rooms.CreateRoomObject(ResourcePaths.Box, position, rotation);
        box.Require<Box>().ShareItem(ResourcePaths.Weapons + curWeaponModel.Name, Box.NoRounds, Box.NoRounds);
    }

    [RemoteCall(MasterOnly = true)]
    public void DestroyDeathBody()
    {
        aiAnim.SetRun(false);
        Object.Layer = Layers.IgnoreRaycast;
        enemyCreatTrigger = null;
        escapeTarget = patrolTarget = InjuredEscTarget = null;
        cTargetsList.Clear();
        nav.Enabled = false;
        Match?.playerObjList.Remove(Object);
        Object.SetActive(false);
        if (Rooms.IsMasterClient)
            Rooms.Destroy(Object);
    }

    void Bleed(DamagePackage dp)
    {
        if (bloodFX == null)
            return;
        var blood = FXPoolManager.GetInstance().FXInstantiate(bloodFX).Transform;
        blood.Position = dp.Position;
        if (dp.Normal != Vector3.Zero)
            blood.Forward = dp.Normal;
    }

    void SpreadHealth()
    {
        RPCSender.CallRPC(netView, UpdateHP, NetTargets.Others, HP);
        if (HP <= 0)
            AnnounceDeath();
    }

    void AnnounceDeath() => RPCSender.CallRPC(netView, AIDeath, NetTargets.All);

    void SettleDeath()
    {
        RPCSender.CallRPC(netView, FellAt, NetTargets.Others, Transform.Position, Transform.Rotation);
        RPCSender.CallRPC(netView, DropItem, NetTargets.MasterClient);
        if (Match is not { } match)
            return;
        match.AliveCount--;
        match.SendAliveCount();
        if (deathReason == DiedOfPoison)
            match.SetKillReport(CharacterControl.PoisonName, AIID, KillTypes.AmongOthers);
        else if (enemyID != NoAttacker)
            match.SetKillReport(enemyID, AIID, KillTypes.AmongOthers);
        if (lastHitEnemy.IfExists()?.Object.Get<CharacterControl>() is { health: > 0 } killer)
            killer._netChar.NetAddKillCount();
        lastHitEnemy.IfExists()?.Object.Get<PlayerMoveControl>()?.SendKill();
    }
}
