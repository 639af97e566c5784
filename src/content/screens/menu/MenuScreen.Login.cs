/*
 * Builds the cover on which a player logs in, registers or goes on as a guest. AddLogin makes the
 * cover and its LoginPanel first, because both form builders store their controls in that
 * component and bind its methods to the buttons. Credential and TipLine lay out the rows that the
 * two cards share. AddLogin must run before Build makes the BackendController, which is handed
 * menu.loginPanel.
 */
using LastIsle.Game.Frontend;
using static LastIsle.Platform.Ui.Anchor;

namespace LastIsle.Content.Screens;

sealed partial class MenuScreen
{
    const int LongestCredential = 100;
    const float FormWidth = 500, FormHeight = 560, FormTop = 84, FieldPitch = 78;

    void AddLogin()
    {
        var cover = menu.loginPanel = root.Cover("LoginPanel");
        var login = cover.Add<LoginPanel>();
        AddLoginForm(cover, login);
        AddRegistrationForm(cover, login);
        // The log-in card stays active inside the inactive cover, so activating the cover is
        // enough to show it.
        Off(cover);
    }

    static void AddLoginForm(SceneObject cover, LoginPanel login)
    {
        // Two buttons share a row with a gap of 12 between them: (500 - 2 * 32 - 12) / 2 = 212
        // each.
        const float HalfWidth = (FormWidth - 2 * CardMargin - 12) / 2;
        var form = login.LoginObj = Sheet(cover, FormWidth, FormHeight, "LogIn", login.OnLoginBackBtnDown);
        login.LoginUserId = Credential(form, 0, "LoginUserId", "Username", isPassword: false);
        login.LoginPassword = Credential(form, 1, "LoginPassword", "Password", isPassword: true);
        form.Caption("ShowPassword", TopLeft(CardMargin + 60, 244, 300, 28), Theme.Body.Sized(16));
        login.ShowPasswordToggle = form.Switch("ShowPassword", TopLeft(CardMargin, 244, 0, 0));
        // The handler gets the switch itself, and the value that the event carries is dropped.
        login.ShowPasswordToggle.Changed += _ => login.OnShowPasswordToggle(login.ShowPasswordToggle);
        login.LoginTipText = TipLine(form, 278);
        form.TextButton("LogIn", Row(330, 56, CardMargin), ButtonStyle.Main, Clicking(login.OnLoginBtnDown), Key.Enter);
        form.TextButton("CreateAccount", TopLeft(CardMargin, 398, HalfWidth, 48), ButtonStyle.Plain,
            Clicking(login.OnOpenRegisterBtnDown));
        form.TextButton("PlayAsGuest", TopRight(CardMargin, 398, HalfWidth, 48), ButtonStyle.Accent,
            Clicking(login.OnGuestLoginBtnDown));
        form.Caption("AccountNote", Row(460, 78, CardMargin), Theme.Note.Centred.Wrapped);
    }

    static void AddRegistrationForm(SceneObject cover, LoginPanel login)
    {
        var form = login.RegisterObj = Sheet(cover, FormWidth, FormHeight - 44, "CreateAccount", login.OnRegisterBackBtnDown);
        login.RegisterUserId = Credential(form, 0, "RegisterUserId", "Username", isPassword: false);
        login.RegisterPassword = Credential(form, 1, "RegisterPassword", "Password", isPassword: true);
        login.RegisterPasswordConfirm = Credential(form, 2, "RegisterPasswordConfirm", "RepeatPassword", isPassword: true);
        login.RegisterTipText = TipLine(form, 316);
        form.TextButton("Register", Row(368, 56, CardMargin), ButtonStyle.Main, Clicking(login.OnRegisterBtnDown), Key.Enter);
        form.TextButton("BackToLogIn", Row(436, 48, CardMargin), ButtonStyle.Plain, Clicking(login.OnRegisterBackBtnDown));
        // Both cards lie on the same cover, so this one starts hidden and leaves the log-in card
        // in view.
        Off(form);
    }

    /// <summary>
    /// A caption with its field 22 below it. Row 2 starts at 84 + 2 * 78 = 240 and its field ends
    /// at 240 + 22 + 46 = 308, just above the registration tip at 316; a larger pitch or a fourth
    /// row would run into the tip.
    /// </summary>
    static TextField Credential(SceneObject form, int row, string name, string key, bool isPassword)
    {
        form.Caption(key, Row(FormTop + row * FieldPitch, 20, CardMargin + 2), Theme.Overline);
        var field = form.Field(name, Row(FormTop + row * FieldPitch + 22, 46, CardMargin), "SixOrMore", isPassword);
        field.MaxLength = LongestCredential;
        return field;
    }

    static Text TipLine(SceneObject form, float y) =>
        form.Label("Tip", Row(y, 46, CardMargin), Theme.Strong.Sized(15).In(Theme.Coral.Shade(1.25f)).Centred.Wrapped).Hidden();
}
