namespace LastIsle.Game.Ai;

/// <summary>Drives an online AI player's animator.</summary>
public sealed class AIAnim : OpponentAnimation;

/// <summary>Lists what a dead AI player might drop. It has no behaviour.</summary>
public sealed class AIDeathDrop : Component
{
    public Template[] dropItems = [];
}

/// <summary>Marks an opponent's head.</summary>
public sealed class AIHead : Component;
