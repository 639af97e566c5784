/*
 * Holds the battle screen's texts as one table, from the counters and warnings through the action
 * buttons, key hints and map legend to the pause menu and the result screen. Each row gives a key
 * and then the text in English, Chinese, Japanese, Russian and Vietnamese, the same order that
 * GoodsNames uses. All of these are plain strings, so a swapped pair of languages compiles without
 * complaint and shows only on the screen. The key is a fixed handle and need not resemble the
 * text: "Smog" reads Poison and "GetIn" reads Ride. Wording can change freely while the key stays.
 */
namespace LastIsle.Content.Texts;

/// <summary>The texts of the battle screen.</summary>
static class HudTexts
{
    /// <summary>
    /// Rows with equal English are not duplicates. "Steer" and "HintDrift" both read Steer, but in
    /// Chinese one is turning and the other moving; "Smog" and "MapPoison" likewise part the gas
    /// from its circle. The kill report begins with a space because it follows a name, and has none
    /// at its end. The "(You)" mark has that space too, except in Chinese and Japanese, which do
    /// not part words by spaces. The Russian report uses the present tense, which stays the same
    /// for a man or a woman, as the past tense would not.
    /// </summary>
    public static readonly TextRow[] Rows =
    [
        new("Alive", "Alive", "存活", "生存", "В живых", "Còn sống"),
        new("Kills", "Kills", "击杀", "キル", "Убийства", "Hạ gục"),
        new("MatchStartsIn", "The plane leaves in", "距离起飞还有", "離陸まで", "До вылета", "Máy bay cất cánh sau"),
        new("Spectating", "Spectating", "观战中", "観戦中", "Наблюдение", "Đang theo dõi"),

        new("KillReport", " killed", " 击杀了", " が倒した:", " убивает", " đã hạ gục"),
        new("KillReportYouStr", " (You)", "(你)", "(あなた)", " (вы)", " (Bạn)"),
        new("Smog", "Poison", "毒气", "毒ガス", "Яд", "Khí độc"),
        new("HeadShot", "Headshot!", "爆头！", "ヘッドショット！", "В голову!", "Trúng đầu!"),
        new("Danger", "Danger! Get out", "危险！快下车", "危険！降りろ", "Опасно! Выходите", "Nguy hiểm! Xuống xe"),
        new("InPoison", "Get to the safe zone", "快进入安全区", "安全地帯へ急げ", "Бегите в безопасную зону", "Hãy vào vùng an toàn"),
        new("PoisonWarning", "The poison is closing in", "毒圈正在缩小", "毒ガスが迫っています", "Ядовитая зона сужается", "Vòng độc đang thu hẹp"),
        new("AirdropWarning", "An airdrop is on its way", "空投即将抵达", "補給物資が投下されます", "Сброшен груз", "Hàng tiếp tế đang đến"),
        new("BombWarning", "Air raid: avoid the red zone", "轰炸来袭，远离红色区域", "空爆警報：赤いエリアから退避",
            "Авианалёт: покиньте красную зону", "Không kích: tránh xa vùng đỏ"),

        new("JumpOut", "Jump", "跳伞", "降下", "Прыгнуть", "Nhảy dù"),
        new("PickUp", "Pick up", "拾取", "拾う", "Подобрать", "Nhặt"),
        new("GetIn", "Ride", "乘坐", "乗る", "Сесть", "Lên"),
        new("Refuel", "Refuel", "加油", "給油", "Заправить", "Đổ xăng"),
        new("GetOut", "Get off", "下来", "降りる", "Выйти", "Xuống"),
        new("Gallop", "Gallop", "疾驰", "駆ける", "Галоп", "Phi nước đại"),
        new("Steer", "Steer", "转向", "旋回", "Поворот", "Bẻ lái"),

        new("HintDrift", "Steer", "移动", "移動", "Полёт", "Lái dù"),
        new("HintKickDoor", "Kick open", "踹门", "蹴り開ける", "Выбить дверь", "Đạp cửa"),
        new("HintTakeCover", "Take cover", "进入掩体", "隠れる", "В укрытие", "Ẩn nấp"),
        new("HintTakeJerrycan", "Take jerrycan", "拿起油桶", "燃料缶を持つ", "Взять канистру", "Lấy can xăng"),
        new("HintVault", "Vault", "翻越", "乗り越える", "Перелезть", "Vượt qua"),
        new("HintClimb", "Climb", "攀爬", "よじ登る", "Забраться", "Leo lên"),
        new("HintDrawGun", "Draw your gun", "拿出武器", "銃を構える", "Достать оружие", "Rút súng"),

        new("Map", "Map", "地图", "マップ", "Карта", "Bản đồ"),
        new("MapYou", "You", "你", "現在地", "Вы", "Bạn"),
        new("MapSafeArea", "Safe zone", "安全区", "安全地帯", "Безопасная зона", "Vùng an toàn"),
        new("MapPoison", "Poison", "毒圈", "毒ガス", "Яд", "Khí độc"),
        new("MapBombing", "Air raid", "轰炸区", "空爆エリア", "Авианалёт", "Không kích"),
        new("MapAirdrop", "Airdrop", "空投", "補給物資", "Груз", "Tiếp tế"),
        new("Close", "Close", "关闭", "閉じる", "Закрыть", "Đóng"),

        new("Paused", "Paused", "暂停", "ポーズ", "Пауза", "Tạm dừng"),
        new("Volume", "Volume", "音量", "音量", "Громкость", "Âm lượng"),
        new("Sensitivity", "Sensitivity", "灵敏度", "感度", "Чувствительность", "Độ nhạy"),
        new("Shadows", "Shadows", "阴影", "影", "Тени", "Đổ bóng"),
        new("Resume", "Resume", "继续", "再開", "Продолжить", "Tiếp tục"),
        new("QuitMatch", "Leave match", "退出比赛", "試合から退出", "Покинуть матч", "Rời trận"),

        new("Winner", "Last one standing. The isle is yours!", "你是最后的幸存者，小岛属于你！", "最後の生存者。この島はあなたのものだ！",
            "Вы последний выживший. Остров ваш!", "Người sống sót cuối cùng. Hòn đảo là của bạn!"),
        new("DieOther", "Better luck next time!", "再接再厉，下次好运！", "次こそは生き残ろう！", "В следующий раз повезёт!", "Chúc may mắn lần sau!"),
        new("Rank", "Rank", "排名", "順位", "Место", "Thứ hạng"),
        new("TotalScore", "Total score", "总分", "合計スコア", "Всего очков", "Tổng điểm"),
        new("Reward", "Reward", "奖励", "報酬", "Награда", "Phần thưởng"),
        new("DoubleReward", "Double it", "奖励翻倍", "2倍にする", "Удвоить", "Nhân đôi"),
        new("SeeResult", "See result", "查看结果", "結果を見る", "К итогам", "Xem kết quả"),
        new("PlayAgain", "Play again", "再来一局", "もう一度", "Играть снова", "Chơi lại"),
        new("BackToMenu", "Main menu", "主菜单", "メインメニュー", "Главное меню", "Menu chính"),
    ];
}
