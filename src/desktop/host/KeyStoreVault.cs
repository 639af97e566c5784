using System.Security.Cryptography;
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;
using KeyStore = Microsoft.Identity.Client.Extensions.Msal.Storage;

namespace LastIsle.Desktop;

/// <summary>Keeps the remembered password in the system's key store or, where there is none, for this run only.</summary>
public sealed class KeyStoreVault : ISecretVault
{
    const string Product = "LastIsle";

    readonly Lazy<KeyStore?> keyStore;
    readonly Log log;
    string? known;

    /// <param name="dataFolder">Each data folder is a player of its own, with its own password.</param>
    public KeyStoreVault(string dataFolder, Log log)
    {
        this.log = log;
        keyStore = new Lazy<KeyStore?>(() => Open(Path.GetFullPath(dataFolder)));
    }

    public string Read()
    {
        if (known == null)
            Use(store => known = Encoding.UTF8.GetString(store.ReadData()));
        return known ??= "";
    }

    public bool Write(string secret)
    {
        known = secret;
        byte[] bytes = Encoding.UTF8.GetBytes(secret);

        // A locked key store takes a write without complaint, so only reading it back shows that it is kept.
        bool kept = false;
        Use(store =>
        {
            store.WriteData(bytes);
            kept = store.ReadData().SequenceEqual(bytes);
        });
        return kept;
    }

    public void Delete()
    {
        known = "";
        Use(store => store.Clear());
    }

    KeyStore? Open(string folder)
    {
        string player = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(folder)));
        try
        {
            var store = KeyStore.Create(new StorageCreationPropertiesBuilder("password.protected", folder)
                .WithLinuxKeyring("lastisle.password", MsalCacheHelper.LinuxKeyRingDefaultCollection, "Last Isle password",
                    new("product", Product), new("player", player))
                .WithMacKeyChain(Product, player)
                .Build());
            store.VerifyPersistence();
            return store;
        }
        catch (MsalCachePersistenceException)
        {
            log.Info("This system has no key store: a password is remembered for this run only.");
            return null;
        }
    }

    void Use(Action<KeyStore> action)
    {
        try
        {
            if (keyStore.Value is { } store)
                action(store);
        }
        catch (Exception failure)
        {
            // Each system's key store fails with exceptions of its own, none of which may stop a login.
            log.Warning($"The key store failed ({failure.GetType().Name}): a password is remembered for this run only.");
        }
    }
}
