namespace LastIsle.Protocol;

/// <summary>Lets something happen in a burst of limited size, and after that only at a steady rate.</summary>
public sealed class Allowance(double burst, double perSecond)
{
    double spent, countedAt;

    /// <summary>A handful of log lines at once, then one a second.</summary>
    public static Allowance ForLogLines() => new(burst: 10, perSecond: 1);

    public bool TrySpend(double now, double amount = 1)
    {
        spent = Math.Max(0, spent - (now - countedAt) * perSecond);
        countedAt = now;
        if (spent + amount > burst)
            return false;
        spent += amount;
        return true;
    }
}
