using LastIsle.Game.Frontend;

namespace LastIsle.Tests.Frontend;

public class LocalStoreTests
{
    [Fact]
    public void The_first_start_fills_the_sliders_and_later_ones_leave_them_alone()
    {
        var store = new Store();
        store.SetFloat(StoredKeys.Volume, 0);

        StartGame(store);

        Assert.Equal((0, 0.5f), (store.GetFloat(StoredKeys.Volume, 1), store.GetFloat(StoredKeys.LingMin)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_old_plain_password_is_deleted_only_once_a_vault_keeps_it(bool hasKeyStore)
    {
        var store = new Store { Secrets = hasKeyStore ? new LastingVault() : new MemoryVault() };
        store.SetString(StoredKeys.PlainPassword, "hunter22");

        StartGame(store);

        Assert.Equal("hunter22", RememberedPassword.Read(store));
        Assert.Equal(!hasKeyStore, store.Has(StoredKeys.PlainPassword));
    }

    [Fact]
    public void Without_a_host_the_bridge_only_logs()
    {
        var lines = new List<string>();
        using var world = new World(new WorldOptions { Log = new Log((_, line) => lines.Add(line)) });

        SendToAndroid.Instance.SendToAndroidWithItemInfo(SendToAndroid.Instance.MoreBtn);
        SendToAndroid.Instance.SendToAndroidWithStatisticInfo(120, 120);
        SendToAndroid.Instance.SendToAndroidWithStringInfo("https://example.org");

        Assert.Equal(["Call Android : 25", "Call Android : 120120"], lines);
    }

    static void StartGame(Store store)
    {
        using var world = new World(new WorldOptions { Store = store });
        new SceneObject("store").Add<LocalStoreManager>();
        world.RunFrames();
    }

    sealed class LastingVault : ISecretVault
    {
        string kept = "";

        public string Read() => kept;

        public bool Write(string secret) => (kept = secret) == secret;

        public void Delete() => kept = "";
    }
}
