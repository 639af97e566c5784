namespace LastIsle.Game.Frontend;

/// <summary>The coins that the coin page promises and the desktop host grants.</summary>
public static class CoinPacks
{
    public const int Free = 500, First = 2000, Second = 8000, Third = 20000;
}
