/*
 * Checks and carries out registration, login, record access and name changes on top of the
 * database. Register and LogIn validate their fields and end in BeginSession, which issues a
 * token. The other operations need a login: the caller passes the token to AsHolder, which
 * resolves it to a player id and runs the operation with that id, so WriteRecords and
 * SetDisplayName trust the id they receive. Results and errors come back alike as plain objects,
 * and the caller tells them apart by type.
 */
using System.Security.Cryptography;
using System.Text;
using LastIsle.Protocol;
using Microsoft.AspNetCore.Identity;
using static LastIsle.Protocol.AccountErrorCode;

namespace LastIsle.Server.Accounts;

/// <summary>The rules of accounts. Each operation returns its answer or an <see cref="AccountError"/>.</summary>
sealed class AccountService(AccountDatabase database, TimeProvider clock)
{
    /// <summary>
    /// Both limits are inclusive and hold for user names and passwords alike.
    /// </summary>
    const int MinCredentialLength = 6, MaxCredentialLength = 100;
    const int MaxDisplayNameLength = 128, MaxKeyLength = 64, MaxValueLength = 4000, MaxRecords = 32;
    const string UsernameSigns = "_-.@";
    const long TokenSeconds = 24 * 60 * 60;

    /// <summary>In hexadecimal digits.</summary>
    const int AccountIdLength = 16, TokenLength = 64;

    readonly PasswordHasher<Credentials> hasher = new();

    long Now => clock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>
    /// CheckFields has to come first: it rules out null for the title, the user name and the
    /// password, which the later steps take for granted.
    /// </summary>
    public object Register(Registration request)
    {
        if (CheckFields(request) is { } invalid)
            return invalid;
        // Letters and digits of any script pass, not just ASCII ones.
        if (!request.Username!.All(letter => char.IsLetterOrDigit(letter) || UsernameSigns.Contains(letter)))
            return new AccountError(InvalidUsername, $"A user name holds only letters, digits and {UsernameSigns}");
        if (request.Password!.Any(char.IsControl))
            return new AccountError(InvalidPassword, "A password holds no control characters.");
        if (!IsText(request.DisplayName, MaxDisplayNameLength))
            return Invalid(nameof(request.DisplayName));

        string hash = hasher.HashPassword(request, request.Password!);
        var account = new Account(RandomNumberGenerator.GetHexString(AccountIdLength), hash, IsDisabled: false);
        // Inserts without asking first whether the names are free, so of two registrations at the
        // same moment only one can win. The lookup below merely finds out which name was in the
        // way; if both are taken, the user name is reported.
        if (database.TryAdd(account, request.Title!, request.Username!, request.DisplayName!))
            return BeginSession(account);
        return database.Find(request.Title!, request.Username!) != null
            ? new AccountError(UsernameTaken, "The user name is taken.")
            : NameTaken();
    }

    public object LogIn(Credentials request)
    {
        if (CheckFields(request) is { } invalid)
            return invalid;
        if (database.Find(request.Title!, request.Username!) is not { } account)
            return NotFound();
        // Compares with Failed because the hasher has two kinds of success; a hash in an outdated
        // format still lets its user in.
        if (hasher.VerifyHashedPassword(request, account.PasswordHash, request.Password!) == PasswordVerificationResult.Failed)
            return new AccountError(WrongPassword, "The password is wrong.");
        // Told only after the password has matched, so that a stranger does not learn that the
        // account is disabled.
        return account.IsDisabled ? new AccountError(AccountDisabled, "The account is disabled.") : BeginSession(account);
    }

    /// <summary>Runs an operation for the player whose token this is.</summary>
    public object AsHolder(string token, Func<string, object> operation) =>
        database.FindTokenHolder(Digest(token), Now) is { } player
        ? operation(player)
        : new AccountError(NotAuthenticated, "Log in first.");

    /// <summary>
    /// The check for existence separates an account without records, which gives an empty set, from
    /// an unknown one.
    /// </summary>
    public object ReadRecords(RecordsQuery query) =>
        query.PlayerId is { } player && database.Exists(player) ? new PlayerRecords(database.ReadRecords(player)) : NotFound();

    /// <summary>
    /// Tests all records before any is written, so one bad key or value rejects the whole request.
    /// Values may be empty but not null. Stored keys that the request leaves out stay as they are,
    /// and the answer repeats what was sent, not the merged set.
    /// </summary>
    public object WriteRecords(string player, PlayerRecords records) =>
        records.Values is { } values
        && values.All(record => IsText(record.Key, MaxKeyLength) && record.Value is { Length: <= MaxValueLength })
        && database.TryWriteRecords(player, values, MaxRecords)
            ? records
            : Invalid(nameof(records.Values));

    public object SetDisplayName(string player, DisplayNameChange change)
    {
        if (!IsText(change.DisplayName, MaxDisplayNameLength))
            return Invalid(nameof(change.DisplayName));
        return database.TrySetDisplayName(player, change.DisplayName) ? change : NameTaken();
    }

    /// <summary>Only a digest of the token is stored, so that a copy of the database lets nobody in.</summary>
    Session BeginSession(Account account)
    {
        string token = RandomNumberGenerator.GetHexString(TokenLength);
        // Expires 86400 seconds from now and is not extended by use.
        database.AddToken(Digest(token), account.Id, Now, Now + TokenSeconds);
        return new Session(account.Id, token);
    }

    /// <summary>
    /// Has no salt, because the token is looked up by its digest and the same token must give the
    /// same text each time. The token is long and random, so it does not need the slow hash that a
    /// password does.
    /// </summary>
    static string Digest(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    /// <summary>
    /// Collects all faulty fields before answering: a user name of 5 characters and a password of
    /// 101 are reported together.
    /// </summary>
    static AccountError? CheckFields(Credentials request)
    {
        var faulty = new List<string>();
        if (!IsText(request.Title, MaxKeyLength))
            faulty.Add(nameof(request.Title));
        if (request.Username is not { Length: >= MinCredentialLength and <= MaxCredentialLength })
            faulty.Add(AccountError.UsernameField);
        if (request.Password is not { Length: >= MinCredentialLength and <= MaxCredentialLength })
            faulty.Add(AccountError.PasswordField);
        return faulty.Count > 0 ? Invalid(faulty) : null;
    }

    /// <summary>
    /// The length is counted in UTF-16 units, so a character outside the basic plane takes two.
    /// </summary>
    static bool IsText(string? text, int maxLength) =>
        !string.IsNullOrWhiteSpace(text) && text.Length <= maxLength && !text.Any(char.IsControl);

    static AccountError Invalid(params IEnumerable<string> fields) =>
        new(InvalidFields, "Some fields are invalid.",
            fields.ToDictionary(field => field, _ => "Missing, too short or too long."));

    static AccountError NotFound() => new(AccountNotFound, "There is no such account.");

    static AccountError NameTaken() => new(DisplayNameTaken, "The display name is taken.");
}
