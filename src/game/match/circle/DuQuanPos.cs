namespace LastIsle.Game.Match;

/// <summary>A place where the circle may start, and where the solo circle then ends.</summary>
public sealed class DuQuanPos : Component
{
    /// <summary>The solo spawn zone that holds this place.</summary>
    public int OfflineZoneID;
}

/// <summary>Marks the poison circle's object.</summary>
public sealed class PoisonCircleTrigger : Component;
