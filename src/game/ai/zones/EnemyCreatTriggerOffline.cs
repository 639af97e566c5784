using LastIsle.Game.Legacy;
using LastIsle.Game.Match;
using LastIsle.Game.Player;
using LastIsle.Game.Vehicles;

namespace LastIsle.Game.Ai;

/// <summary>A zone of the solo match. Only the zone that the player is in has enemies in play.</summary>
public sealed class EnemyCreatTriggerOffline : SpawnZone, ITriggerListener
{
    const float CheckSeconds = 0.5f;

    /// <summary>The zone's roaming points and its props, both shown while it is open.</summary>
    public required SceneObject path;
    public SceneObject? gameProps;

    /// <summary>The enemies that this zone placed and that are still in play.</summary>
    public readonly List<SceneObject> enemyList = [];

    /// <summary>The zone is open: the player is inside.</summary>
    public bool normalEnter;

    DownCreatOffline? downCreat;

    enum Visitor { Other, OnFoot, Gliding, Riding }

    static MatchControllerOffline? Match => MatchControllerOffline.Instance;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.DownCreat && !downCreat.Exists())
            downCreat = other.Get<DownCreatOffline>();
        var visitor = Recognise(other);
        if (visitor == Visitor.Other)
            return;

        isEnter |= IsFinal;
        if (Alive > FinalFew)
        {
            normalEnter = true;
            Show(true);
            if (visitor == Visitor.Riding || HasLanded(other))
                StartRoutine(CreatWait());
        }
        else if (IsFinal && !isCreat && visitor != Visitor.Gliding)
        {
            SpawnTheLast();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (Recognise(other) == Visitor.Other)
            return;
        if (Alive > FinalFew || !IsFinal)
        {
            EnemyOff();
            Show(false);
        }
        if (IsFinal)
            Log.Info("Player Exit");
        isEnter = false;
        normalEnter &= IsFinal;
    }

    protected override void OnCreate()
    {
        Show(false);
        base.OnCreate();
        DoInvokeRepeating(CheckAICreate, 0, CheckSeconds);
    }

    protected override void OnUpdate()
    {
        if (normalEnter && downCreat.Exists() && !downCreat.downCreated)
            StartRoutine(DownCreat(downCreat));
    }

    static Visitor Recognise(Collider other) =>
        other.Object.Tag == Tags.Player ? Visitor.OnFoot
        : other.Get<FlightScript>()?.objPlayer.Exists() == true ? Visitor.Gliding
        : other.Get<IMount>()?.Rider.Exists() == true || other.Get<TankBase>()?.Driver != null ? Visitor.Riding
        : Visitor.Other;

    static bool HasLanded(Collider visitor) => visitor.Get<CharacterControl>() is { } soldier
        ? !soldier.parachuteTemp.Exists()
        : visitor.Get<LegacySoldier>() != null && !LegacySoldier.IsDescending;

    void Show(bool shown)
    {
        path.SetActive(shown);
        gameProps?.SetActive(shown);
    }

    void CheckAICreate()
    {
        if (TakeBand(normalEnter))
            StartRoutine(CreatWait());

        // Were the last spawn the only one, a match with fewer enemies in it than alive could never end.
        if (Alive is > 1 and <= FinalFew && isEnter && (!isCreat || Match?.enemyList.Count == 0))
            SpawnTheLast();
        if (IsTimeToClear && !normalEnter)
            EnemyOff();
    }

    void SpawnTheLast()
    {
        isCreat = true;
        Show(true);
        StartRoutine(CreatWait());
    }

    Routine CreatWait()
    {
        yield return Wait.Seconds(SpawnDelay);
        // The player may have passed through meanwhile, and nothing would switch these off again.
        if (normalEnter || IsFinal)
            CreatEnemy();
    }

    void CreatEnemy()
    {
        var spare = path.Require<Paths>().m_Paths.ConvertAll(point => point.Transform.Position);
        foreach (var point in enemyCreatPos)
        {
            if (Match is { } match && match.enemyList.Count < Alive - 1 && enemyList.Count < enemyCreatPos.Count
                && OutOfSight(match, point.Transform.Position, spare) is { } place)
            {
                Enlist(match.OnGetEnemy(place, Quaternion.Identity), cameByAir: false);
            }
        }
    }

    /// <summary>
    /// The spawn point, or else one of the zone's roaming points, where the soldier will not see an enemy appear.
    /// </summary>
    static Vector3? OutOfSight(MatchControllerOffline match, Vector3 point, List<Vector3> spare)
    {
        if (!match.IsSeenFrom(point))
            return point;
        int instead = spare.FindIndex(other => !match.IsSeenFrom(other));
        if (instead < 0)
            return null;
        var place = spare[instead];
        spare.RemoveAt(instead);
        return place;
    }

    Routine DownCreat(DownCreatOffline carrier)
    {
        carrier.downCreated = true;
        if (!carrier.isDestory)
            yield return Wait.Until(() => carrier.isDestory);
        if (Match is { } match)
            Enlist(match.enemyPrefabs[carrier.index].Create(carrier.moveTo!.Position, Quaternion.Identity), cameByAir: true);
        downCreat = null;
    }

    void Enlist(SceneObject placed, bool cameByAir)
    {
        var enemy = placed.Require<Enemy>();
        enemy.SetWeaponOnActive(cameByAir);
        enemy.InitPathAndAIEnemy(path.Require<Paths>().m_Paths, enemyList, this);
        enemyList.Add(placed);
        Match?.enemyList.Add(placed);
    }

    void EnemyOff()
    {
        foreach (var enemy in enemyList)
            enemy.SetActive(false);
        enemyList.Clear();
    }
}
