namespace LastIsle.Platform.Storage;

/// <summary>Ints, floats and strings under string keys. A key that holds another kind of value reads as absent.</summary>
public sealed class Store
{
    readonly Dictionary<string, object> values = [];

    /// <summary>Where the one secret, the remembered password, is kept instead.</summary>
    public ISecretVault Secrets { get; init; } = new MemoryVault();

    /// <summary>Counts the writes that changed something.</summary>
    public int Version { get; private set; }

    internal IReadOnlyDictionary<string, object> Values => values;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            Version++;
    }

    T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;
        values[key] = value;
        Version++;
    }
}
