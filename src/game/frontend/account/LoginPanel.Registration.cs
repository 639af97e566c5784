/*
 * Registers an account through World.Accounts and writes its first records. The stored IsGuests
 * flag decides which fields OnRegisterBtnDown takes, so the handlers that open the form or start a
 * guest set it first. On success the new credentials are put into the login form; a player then
 * presses login, while a guest is logged in at once.
 */
using System.Security.Cryptography;
using LastIsle.Protocol;

namespace LastIsle.Game.Frontend;

// Making an account: with a chosen id and password, or as a guest with drawn ones.
public sealed partial class LoginPanel
{
    const string RandCode = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>The records of a new account. No glider has the id -1.</summary>
    static readonly string[] InitDataKey1 = [StoredKeys.ParachuteID, StoredKeys.CharacterID, BackendController.MoneyRecord,
        StoredKeys.GliderID];
    /// <summary>
    /// Paired with InitDataKey1 by position, so both arrays must keep the same order: the money
    /// record gets 200 and the glider list gets -1.
    /// </summary>
    static readonly string[] InitUserDataValue1 = [Goods.CommonIds, "0", "200", "-1"];

    public TextField RegisterUserId = null!, RegisterPassword = null!, RegisterPasswordConfirm = null!;
    public Text RegisterTipText = null!;

    public void OnOpenRegisterBtnDown()
    {
        Store.SetInt(StoredKeys.IsGuests, 0);
        LoginPassword.IsPassword = true;
        ShowForm(RegisterObj);
    }

    public void OnRegisterBackBtnDown() => ShowForm(LoginObj);

    /// <summary>
    /// The drawn credentials go through the login form's fields, because the guest branch of
    /// OnRegisterBtnDown and the later login both read them there. Masking is turned off, so the
    /// guest can see the password.
    /// </summary>
    public void OnGuestLoginBtnDown()
    {
        Store.SetInt(StoredKeys.IsGuests, 1);
        LoginPassword.IsPassword = false;
        // Six characters is exactly the least that OnLoginBtnDown accepts.
        string GuestsUserId = RandomNumberGenerator.GetString(RandCode, ShortestCredential);
        string GuestsUserPassword = RandomNumberGenerator.GetString(RandCode, ShortestCredential);
        (LoginUserId.Value, LoginPassword.Value) = (GuestsUserId, GuestsUserPassword);
        OnRegisterBtnDown();
    }

    public void OnRegisterBtnDown()
    {
        if (Store.GetInt(StoredKeys.IsGuests) != 0)
        {
            Log.Info("Guests Register");
            Register(LoginUserId.Value, LoginPassword.Value, OnGuestsRegisterSuccess);
            return;
        }
        // The first failed check wins: a five-character id is refused as too short even if the
        // passwords differ as well.
        var refusal = RegisterUserId.Value.Length < ShortestCredential ? LoginTip.ShortUsername
            : RegisterPassword.Value.Length < ShortestCredential ? LoginTip.ShortPassword
            : RegisterPasswordConfirm.Value != RegisterPassword.Value ? LoginTip.PasswordsDiffer
            : null;
        if (refusal != null)
            Show(refusal, RegisterTipText);
        else
            Register(RegisterUserId.Value, RegisterPassword.Value, OnRegisterSuccess);
    }

    /// <summary>
    /// Remembers the credentials before the request goes out, since OnRegisterSuccess receives only
    /// the player id and fills the login form from these fields.
    /// </summary>
    void Register(string id, string password, Action<string> success)
    {
        string Nickname = $"Player{id}";
        (UserId, UserPassword) = (id, password);
        Log.Info(Nickname);
        Store.SetString(StoredKeys.Nickname, Nickname);
        World.Accounts.Register(id, password, Nickname, success, OnRegisterFail);
        Backend.LoadingObj.SetActive(true);
    }

    void OnRegisterSuccess(string playerId)
    {
        // The first records are sent before a guest's login starts, because the read after a login
        // gives up if a record is missing.
        Backend.InitPlayerData(InitDataKey1, InitUserDataValue1);
        ShowForm(LoginObj);
        (LoginUserId.Value, LoginPassword.Value) = (UserId, UserPassword);
        LoginTipText.Object.SetActive(false);
        RegisterTipText.Object.SetActive(false);
    }

    void OnGuestsRegisterSuccess(string playerId)
    {
        OnRegisterSuccess(playerId);
        // Works only after OnRegisterSuccess, which has put the credentials into the fields that
        // the login reads.
        OnLoginBtnDown();
    }

    void OnRegisterFail(AccountError error)
    {
        Log.Info($"注册失败:{error}");
        Backend.HideLoadingIfIdle();
        // A guest registers from the login form.
        if (LoginTip.ForRegistration(error) is { } tip)
            Show(tip, RegisterObj.IsActive ? RegisterTipText : LoginTipText);
    }
}
