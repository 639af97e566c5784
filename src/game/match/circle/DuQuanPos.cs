using LastIsle.Game.Ai;

namespace LastIsle.Game.Match;

/// <summary>A place where the circle may start, and where the solo circle then ends.</summary>
public sealed class DuQuanPos : Component
{
    /// <summary>The zone that holds this place, in the online match.</summary>
    public EnemyCreatTrigger? enemyCreatTrigger;

    /// <summary>The zone that holds this place, in the solo match.</summary>
    public EnemyCreatTriggerOffline? enemyCreatTriggerOffline;
}

/// <summary>Marks the poison circle's object.</summary>
public sealed class PoisonCircleTrigger : Component;
