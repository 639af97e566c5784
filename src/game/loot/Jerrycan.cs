namespace LastIsle.Game.Loot;

/// <summary>Marks a fuel can.</summary>
public sealed class Jerrycan : Component
{
    public bool hasGas = true;
}
