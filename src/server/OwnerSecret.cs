using System.Security.Cryptography;
using System.Text;

namespace LastIsle.Server;

/// <summary>
/// Random bytes that only this user can read, shared by all of the user's games. A built-in server proves that it knows
/// them by answering a fresh challenge, so that a game sends a password or joins a room only where its user's own game
/// serves. The bytes themselves never leave the file.
/// </summary>
public sealed class OwnerSecret
{
    public const string FileName = "built-in-server.key";
    public const int ChallengeBytes = 32;

    /// <summary>What an answer is for, together with the port, so that one service's answer holds for no other.</summary>
    public const string Accounts = "accounts", Rooms = "rooms";

    const int KeyBytes = 32;
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    readonly byte[] key;

    OwnerSecret(byte[] key) => this.key = key;

    /// <summary>Reads the secret from its folder, or makes it there the first time.</summary>
    /// <exception cref="IOException">The folder cannot hold it.</exception>
    /// <exception cref="UnauthorizedAccessException">Likewise.</exception>
    public static OwnerSecret Load(string folder)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, FileName);
        return new(Read(path) ?? Write(path, replace: File.Exists(path)));
    }

    public static byte[] NewChallenge() => RandomNumberGenerator.GetBytes(ChallengeBytes);

    public byte[] Answer(string service, int port, ReadOnlySpan<byte> challenge)
    {
        byte[] message = [.. Encoding.UTF8.GetBytes($"last-isle {service} {port} "), .. challenge];
        return HMACSHA256.HashData(key, message);
    }

    public bool IsAnswer(string service, int port, ReadOnlySpan<byte> challenge, ReadOnlySpan<byte> answer) =>
        CryptographicOperations.FixedTimeEquals(Answer(service, port, challenge), answer);

    /// <returns>Null if there is none, or one that others could have read.</returns>
    static byte[]? Read(string path)
    {
        try
        {
            if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & ~OwnerOnly) != 0)
                return null;
            var key = File.ReadAllBytes(path);
            return key.Length == KeyBytes ? key : null;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// The file appears whole or not at all. Where another game makes it at the same moment, the first one's stays and
    /// both use it.
    /// </summary>
    static byte[] Write(string path, bool replace)
    {
        byte[] key = RandomNumberGenerator.GetBytes(KeyBytes);
        string draft = $"{path}.{RandomNumberGenerator.GetHexString(16)}";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using (var file = new FileStream(draft, options))
        {
            file.Write(key);
            file.Flush(flushToDisk: true);
        }
        try
        {
            File.Move(draft, path, overwrite: replace);
            return key;
        }
        catch (IOException) when (File.Exists(path))
        {
            File.Delete(draft);
            return Read(path) ?? throw new IOException($"{path} is not a key of this user's.");
        }
    }
}
