namespace LastIsle.Protocol;

/// <summary>The addresses of the account service. Every request is a POST of one JSON object.</summary>
public static class AccountRoutes
{
    public const int DefaultPort = 7461;

    public const string Register = "register";
    public const string LogIn = "login";
    public const string ReadRecords = "records/read";
    public const string WriteRecords = "records/write";
    public const string SetDisplayName = "display-name";

    /// <summary>Answered only by a game's built-in service, which proves with it that it is this user's own.</summary>
    public const string ProveOwner = "owner-proof";

    public static bool IsSafeForPasswords(Uri service) =>
        service.Scheme == Uri.UriSchemeHttps || (service.Scheme == Uri.UriSchemeHttp && service.IsLoopback);
}

/// <summary>Asks for a new account. Like a login it is a class, since a record would print its password.</summary>
public sealed class Registration : Credentials
{
    public string? DisplayName { get; init; }
}

/// <summary>Asks to log in to an account of one title.</summary>
public class Credentials
{
    public string? Title { get; init; }
    public string? Username { get; init; }
    public string? Password { get; init; }
}

/// <summary>The answer to a registration or a login: the player, and the token that later requests carry.</summary>
public sealed record Session(string PlayerId, string Token)
{
    public override string ToString() => PlayerId;
}

/// <summary>Asks for a player's records, which are public.</summary>
public sealed record RecordsQuery(string? PlayerId);

/// <summary>Some of a player's records: those to be written, or all that were read.</summary>
public sealed record PlayerRecords(Dictionary<string, string> Values);

/// <summary>A display name, asked for or confirmed.</summary>
public sealed record DisplayNameChange(string DisplayName);

/// <summary>Asks a service to prove that it is the asking user's own, with fresh random bytes.</summary>
public sealed record OwnerChallenge(byte[]? Challenge);

/// <summary>A keyed digest of the challenge, which only the user's own service can make.</summary>
public sealed record OwnerProof(byte[] Answer);
