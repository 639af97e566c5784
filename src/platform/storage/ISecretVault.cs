namespace LastIsle.Platform.Storage;

/// <summary>Keeps one secret without ever writing it in the clear.</summary>
public interface ISecretVault
{
    /// <summary>The secret, or the empty string.</summary>
    string Read();

    /// <returns>Whether the secret will still be there in the next run.</returns>
    bool Write(string secret);

    void Delete();
}

/// <summary>A vault for this run only.</summary>
public sealed class MemoryVault : ISecretVault
{
    string kept = "";

    public string Read() => kept;

    public bool Write(string secret)
    {
        kept = secret;
        return false;
    }

    public void Delete() => kept = "";
}
