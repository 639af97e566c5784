namespace LastIsle.Protocol;

/// <summary>Why an account request failed.</summary>
public enum AccountErrorCode
{
    /// <summary>The details name the fields at fault.</summary>
    InvalidFields = 1000,
    AccountNotFound = 1001,
    AccountDisabled = 1002,
    WrongPassword = 1003,
    InvalidUsername = 1007,
    InvalidPassword = 1008,
    UsernameTaken = 1009,
    DisplayNameTaken = 1058,

    /// <summary>The token is missing, unknown or has expired.</summary>
    NotAuthenticated = 2000,
    TooManyAttempts = 2001,
    ServiceUnavailable = 2002,

    /// <summary>The client refused to send, since the service is neither on this machine nor behind https.</summary>
    InsecureAddress = 2003,
}

/// <summary>A failed account request. The details map a field's name to what is wrong with it.</summary>
public sealed record AccountError(AccountErrorCode Code, string Message, Dictionary<string, string>? Details = null)
{
    public const string UsernameField = nameof(Credentials.Username);
    public const string PasswordField = nameof(Credentials.Password);

    public bool Blames(string field) => Details?.ContainsKey(field) ?? false;

    public override string ToString() => $"{(int)Code} {Message}";
}
