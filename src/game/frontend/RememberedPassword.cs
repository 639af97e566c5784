namespace LastIsle.Game.Frontend;

/// <summary>The password of the last login. It lives in the vault, never in the plain store and never in a log.</summary>
public static class RememberedPassword
{
    public static string Read(Store store) => store.Secrets.Read();

    /// <summary>An earlier installation's plain entry goes only once the vault is known to keep what it was given.</summary>
    public static void Write(Store store, string password)
    {
        if (store.Secrets.Write(password))
            store.Delete(StoredKeys.PlainPassword);
    }

    public static void MoveOutOfStore(Store store)
    {
        if (store.Has(StoredKeys.PlainPassword))
            Write(store, store.GetString(StoredKeys.PlainPassword));
    }
}
