namespace LastIsle.Game;

/// <summary>The side of a damage source, which tells the victim where to look the attacker up.</summary>
public enum Team { Player = 0, AI = 1, Other = 2 }

/// <summary>One hit on an online AI player. It never travels: the AI spreads the outcome itself.</summary>
/// <param name="Direction">The attacker's forward, or zero where the source has none.</param>
/// <param name="Normal">The surface normal for shots and blows, otherwise the source's forward.</param>
/// <param name="ID">The attacker's view id.</param>
public readonly record struct DamagePackage(Vector3 Position, Vector3 Direction, Vector3 Normal, int Damage, int ID, Team Team);
