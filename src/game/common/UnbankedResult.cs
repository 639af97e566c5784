namespace LastIsle.Game;

/// <summary>
/// A match's result on its way into the totals. It waits in the store, so that it outlasts a lost connection or a game that
/// is closed before a button of the result panel is pressed.
/// </summary>
public static class UnbankedResult
{
    static readonly string[] Totals = [StoredKeys.AllSource, StoredKeys.Money, StoredKeys.FirstCount, StoredKeys.KillSource];

    public static void Keep(Store store, float money, float kills, bool won)
    {
        foreach (var (total, amount) in Totals.Zip([money, money, won ? 1 : 0, kills]))
            store.SetFloat(StoredKeys.Unbanked(total), amount);
    }

    /// <summary>Adds the waiting result, if there is one, to the totals.</summary>
    public static void Bank(Store store)
    {
        foreach (string total in Totals.Where(total => store.Has(StoredKeys.Unbanked(total))))
            store.SetFloat(total, store.GetFloat(total) + store.GetFloat(StoredKeys.Unbanked(total)));
        Forfeit(store);
    }

    public static void Forfeit(Store store)
    {
        foreach (string total in Totals)
            store.Delete(StoredKeys.Unbanked(total));
    }
}
