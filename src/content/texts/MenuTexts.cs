/*
 * Supplies the lobby's share of the rows that LanguageTables.Rows copies into one list with those
 * of the other areas. LanguageTables.AddTo then registers one JSON text per language, built from
 * the keys and a single language column. The keys of all areas meet in one dictionary there, so a
 * key used twice, even in two different areas, makes ToDictionary throw when the JSON is produced,
 * whichever language is asked for. The rows are copied only once, when that list is initialised,
 * so a row put into this array while the game runs would not appear in it.
 */
namespace LastIsle.Content.Texts;

/// <summary>The texts of the lobby, its dialogs and the login forms.</summary>
static class MenuTexts
{
    /// <summary>
    /// The arguments follow TextRow's order: key, English, Chinese, Japanese, Russian, Vietnamese.
    /// The compiler catches a missing text but not two swapped ones, since all six are strings. The
    /// "Done" row, for example, puts "Готово" under the key "Done" in the Russian JSON. Keys differ
    /// by exact characters, so "PLEASE ENTER" needs its capitals and its space and stays apart from
    /// "NameTipPleaseEnter". A long text joined with + is still one argument, and its first piece
    /// ends in a space to keep the sentences apart. The 6 in "SixOrMore" is only wording; another
    /// minimum length means editing all five languages.
    /// </summary>
    public static readonly TextRow[] Rows =
    [
        new("Tagline", "A hundred jump. One is left.",
            "百人跳伞，一人生还。", "百人が降り、一人が残る。",
            "Прыгают сто. Остаётся один.", "Trăm người nhảy. Một người sống sót."),
        new("YourName", "Your name", "你的名字", "プレイヤー名", "Ваше имя", "Tên của bạn"),
        new("JumpWithGlider", "Jump with a glider", "使用滑翔翼降落", "グライダーで降下", "Прыгать с дельтапланом", "Nhảy bằng tàu lượn"),
        new("NameTipTooLong", "That name is too long", "名字太长了", "名前が長すぎます", "Слишком длинное имя", "Tên quá dài"),
        new("NameTipWrong", "A name cannot contain spaces",
            "名字不能包含空格", "名前に空白は使えません",
            "В имени не должно быть пробелов", "Tên không được có dấu cách"),
        new("NameTipPleaseEnter", "Please enter a name", "请输入名字", "名前を入力してください", "Введите имя", "Vui lòng nhập tên"),
        new("NameTipSuccess", "Name saved", "名字已保存", "名前を保存しました", "Имя сохранено", "Đã lưu tên"),
        new("PLEASE ENTER", "Please enter a name first", "请先输入名字", "先に名前を入力してください", "Сначала введите имя",
            "Vui lòng nhập tên trước"),

        new("Settings", "Settings", "设置", "設定", "Настройки", "Cài đặt"),
        new("Done", "Done", "完成", "完了", "Готово", "Xong"),
        new("RemoveAdverts", "Remove adverts", "移除广告", "広告を削除", "Убрать рекламу", "Gỡ quảng cáo"),
        new("RestorePurchases", "Restore purchases", "恢复购买", "購入を復元", "Вернуть покупки", "Khôi phục mua hàng"),
        new("NoAdverts", "This version has no adverts to remove",
            "此版本没有广告可移除", "このバージョンに広告はありません",
            "В этой версии нет рекламы", "Phiên bản này không có quảng cáo"),
        new("NothingToRestore", "Log in to get your account's items back",
            "登录即可找回账号中的物品", "ログインするとアイテムが戻ります",
            "Войдите, чтобы вернуть свои предметы", "Đăng nhập để lấy lại vật phẩm của bạn"),

        new("Statistics", "Statistics", "战绩", "戦績", "Статистика", "Thống kê"),
        new("Victories", "Victories", "获胜次数", "勝利数", "Победы", "Số trận thắng"),
        new("KillScore", "Kill score", "击杀得分", "キルスコア", "Очки за убийства", "Điểm hạ gục"),
        new("Profile", "Profile", "个人资料", "プロフィール", "Профиль", "Hồ sơ"),
        new("Account", "Account", "账号", "アカウント", "Аккаунт", "Tài khoản"),
        new("SwitchAccount", "Switch account", "切换账号", "アカウントを切り替える", "Сменить аккаунт", "Đổi tài khoản"),
        new("Disconnected", "Connection lost", "连接已断开", "接続が切れました", "Связь потеряна", "Mất kết nối"),
        new("DisconnectedNote", "The server cannot be reached. Check your connection and try again, or play a solo match.",
            "无法连接服务器。请检查网络后重试，或进行单人游戏。", "サーバーに接続できません。通信環境を確認して再試行するか、ソロで遊んでください。",
            "Сервер недоступен. Проверьте подключение и повторите попытку или сыграйте в одиночку.",
            "Không thể kết nối với máy chủ. Hãy kiểm tra mạng rồi thử lại, hoặc chơi đơn."),
        new("Understood", "OK", "确定", "OK", "Понятно", "Đã hiểu"),

        new("LogIn", "Log in", "登录", "ログイン", "Войти", "Đăng nhập"),
        new("Username", "Username", "用户名", "ユーザー名", "Имя пользователя", "Tên đăng nhập"),
        new("Password", "Password", "密码", "パスワード", "Пароль", "Mật khẩu"),
        new("RepeatPassword", "Password again", "确认密码", "パスワード（確認）", "Повторите пароль", "Nhập lại mật khẩu"),
        new("SixOrMore", "At least 6 characters", "至少6个字符", "6文字以上", "Не менее 6 символов", "Ít nhất 6 ký tự"),
        new("ShowPassword", "Show password", "显示密码", "パスワードを表示", "Показать пароль", "Hiện mật khẩu"),
        new("CreateAccount", "Create account", "创建账号", "アカウント作成", "Создать аккаунт", "Tạo tài khoản"),
        new("Register", "Register", "注册", "登録する", "Зарегистрироваться", "Đăng ký"),
        new("BackToLogIn", "Back to login", "返回登录", "ログインに戻る", "Назад ко входу", "Quay lại đăng nhập"),
        new("PlayAsGuest", "Play as guest", "游客登录", "ゲストでプレイ", "Войти как гость", "Chơi với tư cách khách"),
        new("AccountNote", "Logging in replaces the coins and items on this device with those of the account. "
            + "As a guest, come back here to note down your name and password.",
            "登录后，本设备上的金币和物品将被账号中的数据替换。游客请回到此页记下用户名和密码。", "ログインすると、この端末のコインとアイテムはアカウントのものに置き換わります。ゲストの方は、この画面でユーザー名とパスワードを控えてください。",
            "После входа монеты и предметы на этом устройстве заменятся данными аккаунта. "
            + "Гостю стоит вернуться сюда и записать имя и пароль.",
            "Khi đăng nhập, xu và vật phẩm trên máy này sẽ được thay bằng dữ liệu tài khoản. "
            + "Nếu là khách, hãy quay lại đây để ghi lại tên và mật khẩu."),
    ];
}
