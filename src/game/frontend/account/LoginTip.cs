/*
 * Pairs each message with its three translations and maps account errors to messages. LoginPanel
 * picks a tip, either from its own checks or through ForLogin and ForRegistration, and then calls
 * In to get the text for the current language. Tips with a named field are used from several
 * places; the others are built where their error code is matched.
 */
using LastIsle.Protocol;
using static LastIsle.Protocol.AccountErrorCode;

namespace LastIsle.Game.Frontend;

/// <summary>
/// A tip of the login or the registration form. These have three languages of their own, apart from the tables.
/// </summary>
public sealed record LoginTip(string English, string Japanese, string Portuguese)
{
    public static readonly LoginTip EmptyUsername =
        new("Username cannot be empty", "ユーザー名は空っぽにならない", "Nome de usuário não Pode ser vazio");
    public static readonly LoginTip EmptyPassword =
        new("Password cannot be empty", "パスワードは空っぽにならない", "A senha não Pode ser vazio");
    /// <summary>
    /// ShortUsername and ShortPassword answer the length checks of the registration form, which run
    /// before anything is sent.
    /// </summary>
    public static readonly LoginTip ShortUsername = new("Username must be in 6 digit -100 bit or invalid character",
        "6ケタ- 100ビットまたは無効文字",
        "Nome de usuário deve ser de 6 dígitos - 100 pouco Ou Caracter inválido");
    public static readonly LoginTip ShortPassword = new("Password must be in 6 digit -100 bit or invalid character",
        "パスワードは6ケタ- 100ビットまたは無効文字",
        "A senha deve ser de 6 dígitos - 100 pouco Ou Caracter inválido");
    public static readonly LoginTip PasswordsDiffer = new("Password entered two times is not consistent",
        "2次入力のパスワードは不一緻、再入力してください", "Senha entrou duas vezes não é compatível");
    /// <summary>
    /// BadUsername and BadPassword serve the login form's length checks as well as refusals by the
    /// account service on either form.
    /// </summary>
    public static readonly LoginTip BadUsername = new("Username must be 6 digits or had invalid characters",
        "ユーザー名は6桁以上または無効文字", "Nome de usuário deve ser de 6 dígitos ou caracteres inválidos");
    public static readonly LoginTip BadPassword = new("Password must be 6 digits or had invalid characters",
        "パスワードは6桁以上または無効文字が必要となります",
        "A senha deve ser de 6 dígitos ou caracteres inválidos");
    /// <summary>
    /// Also stands for a failed read of the records after a login that itself succeeded.
    /// </summary>
    public static readonly LoginTip Unknown = new("Unknown error", "未知のエラー", "Erro Desconhecido");

    /// <summary>
    /// Always yields a tip, because ReturnToLogin needs one to show. The order of the first two
    /// arms matters: if both fields are blamed, the password is named. InvalidFields that blames
    /// neither falls through to Unknown.
    /// </summary>
    public static LoginTip ForLogin(AccountError error) => error.Code switch
    {
        InvalidFields when error.Blames(AccountError.PasswordField) => BadPassword,
        InvalidFields when error.Blames(AccountError.UsernameField) => BadUsername,
        WrongPassword => new("Password error", "パスワードエラー", "Erro de senha"),
        AccountDisabled =>
            new("Username is disabled", "そのユーザー名はすでに禁止されている",
                "Este utilizador está desactivado"),
        AccountNotFound => new("Username does not exist", "ユーザー名は存在しない", "Nome de usuário não existe."),
        DisplayNameTaken =>
            new("Role name already exists", "キャラクター名称が存在している", "O Nome do Papel já existe"),
        _ => Unknown,
    };

    /// <summary>
    /// Here the username arm comes first, so an error that blames both fields names the username.
    /// Null means that there is nothing to show: OnRegisterFail then hides the overlay if idle and
    /// leaves the tips as they are.
    /// </summary>
    public static LoginTip? ForRegistration(AccountError error) => error.Code switch
    {
        InvalidFields when error.Blames(AccountError.UsernameField) => BadUsername,
        InvalidFields when error.Blames(AccountError.PasswordField) => BadPassword,
        InvalidUsername => BadUsername,
        UsernameTaken => new("Username already exists", "ユーザー名が存在している", "Nome de usuário já existe"),
        InvalidPassword => BadPassword,
        ServiceUnavailable or TooManyAttempts or InsecureAddress => Unknown,
        _ => null,
    };

    /// <summary>
    /// A language without a translation here, or an unrecognised value, gets the English text.
    /// </summary>
    public string In(string language) => language switch
    {
        Languages.Japanese => Japanese,
        Languages.Portuguese => Portuguese,
        _ => English,
    };
}
