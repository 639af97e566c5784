/*
 * Checks and sends a login, then waits for the account's records before the login counts as
 * complete. OnLoginBtnDown hides the form and shows the overlay; a successful answer stores the
 * credentials and player id and has BackendController read the records. A refused login and a
 * failed read both end in ReturnToLogin, which brings the form back with a tip. The remembered
 * UserId and UserPassword are shared with the registration half of the class.
 */
using LastIsle.Protocol;

namespace LastIsle.Game.Frontend;

/// <summary>The login and registration forms.</summary>
public sealed partial class LoginPanel : Component
{
    const int ShortestCredential = 6;

    /// <summary>The two forms.</summary>
    public SceneObject LoginObj = null!, RegisterObj = null!;
    public TextField LoginUserId = null!, LoginPassword = null!;
    public Text LoginTipText = null!;
    public Toggle ShowPasswordToggle = null!;

    /// <summary>The remembered credentials: those of the last login, or of the last registration.</summary>
    string UserId = "", UserPassword = "";
    string CurLanguage = Languages.English;

    /// <summary>
    /// The panel relies on the singleton being there from OnEnable on.
    /// </summary>
    static BackendController Backend => BackendController._instance!;

    public void OnShowPasswordToggle(Toggle showPasswordToggle)
    {
        LoginPassword.IsPassword = !showPasswordToggle.IsOn;
        Store.SetInt(StoredKeys.ShowPassword, showPasswordToggle.IsOn ? 1 : 0);
        // What the player has typed is what they want to see.
        if (LoginPassword.Value == "")
            LoginPassword.Value = UserPassword;
    }

    public void OnLoginBackBtnDown() => Object.SetActive(false);

    public void OnLoginBtnDown()
    {
        string id = LoginUserId.Value, password = LoginPassword.Value;
        // Tests run from id to password, and the empty case precedes the length case to get its
        // own tip: an empty id gives EmptyUsername, while abc gives BadUsername.
        var refusal = id == "" ? LoginTip.EmptyUsername
            : id.Length < ShortestCredential ? LoginTip.BadUsername
            : password == "" ? LoginTip.EmptyPassword
            : password.Length < ShortestCredential ? LoginTip.BadPassword
            : null;
        if (refusal != null)
        {
            Show(refusal, LoginTipText);
            return;
        }
        World.Accounts.LogIn(id, password, OnLoginWithBackendSuccess, OnLoginWithBackendFail);
        LoginObj.SetActive(false);
        Backend.LoadingObj.SetActive(true);
    }

    /// <summary>
    /// Reloads language, credentials and the password toggle from storage each time the panel is
    /// shown, so changes made while it was hidden are picked up.
    /// </summary>
    protected override void OnEnable()
    {
        CurLanguage = Store.GetString(StoredKeys.Language, Languages.English);
        LoginUserId.Value = UserId = Store.GetString(StoredKeys.UserId);
        // A system may ask questions before it opens its key store, which nobody should face before their first login.
        LoginPassword.Value = UserPassword = UserId == "" ? "" : RememberedPassword.Read(Store);
        ShowPasswordToggle.IsOn = Store.GetInt(StoredKeys.ShowPassword) != 0;
        LoginPassword.IsPassword = !ShowPasswordToggle.IsOn;
        // The last login has left its form hidden, and perhaps a tip on it.
        ShowForm(LoginObj);
        LoginTipText.Object.SetActive(false);
        // Paired with the removal in OnDisable; without that, each reopening would add another
        // handler.
        Backend.GaveUp += OnRecordsFailed;
    }

    /// <summary>
    /// The null check covers a backend that is already gone when the panel is disabled.
    /// </summary>
    protected override void OnDisable() => BackendController._instance?.GaveUp -= OnRecordsFailed;

    void OnLoginWithBackendSuccess(string playerId)
    {
        Log.Info("Login Success!");
        Log.Info($"Welcome {LoginUserId.Value}");
        Store.SetString(StoredKeys.UserId, LoginUserId.Value);
        RememberedPassword.Write(Store, LoginPassword.Value);
        // Must precede GetUserData, whose success handler reads this id from the store to name the
        // records' owner and to find the unsaved purchases.
        Store.SetString(StoredKeys.BackendPlayerId, playerId);
        Backend.GetUserData(playerId);
    }

    void OnLoginWithBackendFail(AccountError error)
    {
        Log.Info($"Login Fail:{error}");
        ReturnToLogin(LoginTip.ForLogin(error));
    }

    /// <summary>
    /// GaveUp carries no error, so the tip can only be the general one. It follows any failed
    /// backend request once no other is pending, writes included.
    /// </summary>
    void OnRecordsFailed() => ReturnToLogin(LoginTip.Unknown);

    /// <summary>
    /// The overlay goes only if no account request is still running, but the form and its tip
    /// return either way.
    /// </summary>
    void ReturnToLogin(LoginTip tip)
    {
        Backend.HideLoadingIfIdle();
        ShowForm(LoginObj);
        Show(tip, LoginTipText);
    }

    /// <summary>
    /// Exactly one form is left active, provided that the argument is one of the two.
    /// </summary>
    void ShowForm(SceneObject form)
    {
        LoginObj.SetActive(form == LoginObj);
        RegisterObj.SetActive(form == RegisterObj);
    }

    void Show(LoginTip tip, Text line)
    {
        line.Object.SetActive(true);
        line.Value = tip.In(CurLanguage);
    }
}
