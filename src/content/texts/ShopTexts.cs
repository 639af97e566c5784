/*
 * Supplies the wording of the shop tabs, buttons, notices and coin packs as rows for
 * LanguageTables, which turns each language column into a JSON text keyed by the first argument.
 */
namespace LastIsle.Content.Texts;

/// <summary>The texts of the shops and the coin page.</summary>
static class ShopTexts
{
    /// <summary>
    /// Texts may repeat where keys may not: "Using" reads "使用中" in both Chinese and Japanese. The
    /// coin pack rows name sizes but no amounts, so the amounts in CoinPacks can change without new
    /// translations. "CoinNote" promises free coins, and DesktopHost keeps to that by answering the
    /// buy events with a grant and no payment; a host that charges would need another text here.
    /// </summary>
    public static readonly TextRow[] Rows =
    [
        new("Characters", "Characters", "角色", "キャラクター", "Персонажи", "Nhân vật"),
        new("Parachutes", "Parachutes", "降落伞", "パラシュート", "Парашюты", "Dù"),
        new("Gliders", "Gliders", "滑翔翼", "グライダー", "Дельтапланы", "Tàu lượn"),
        new("Coins", "Coins", "金币", "コイン", "Монеты", "Xu"),
        new("TabAll", "All", "全部", "すべて", "Все", "Tất cả"),
        new("TabCommon", "Common", "普通", "コモン", "Обычные", "Thường"),
        new("TabRare", "Rare", "稀有", "レア", "Редкие", "Hiếm"),
        new("TabLegendary", "Legendary", "传说", "レジェンド", "Легендарные", "Huyền thoại"),
        new("Buy", "Buy", "购买", "購入", "Купить", "Mua"),
        new("Use", "Use", "使用", "使う", "Выбрать", "Dùng"),
        new("Using", "In use", "使用中", "使用中", "Выбрано", "Đang dùng"),
        new("AlreadyObtained", "Owned", "已拥有", "所持済み", "Уже есть", "Đã sở hữu"),
        new("UseSuccess", "Character chosen",
            "角色已选用", "キャラクターを変更しました",
            "Персонаж выбран", "Đã chọn nhân vật"),
        new("CharacterNote", "Worn in online matches",
            "在联机模式中使用", "オンライン対戦で使用されます",
            "Для матчей по сети", "Dùng trong trận trực tuyến"),
        new("LackOfMoney", "Not enough coins",
            "金币不足", "コインが足りません",
            "Не хватает монет", "Không đủ xu"),

        new("CoinHandful", "Handful", "一把金币", "ひと握り", "Горсть", "Một nắm"),
        new("CoinStack", "Stack", "一摞金币", "ひと山", "Стопка", "Một chồng"),
        new("CoinPile", "Pile", "一堆金币", "大盛り", "Груда", "Một đống"),
        new("CoinHoard", "Hoard", "金币宝藏", "財宝", "Клад", "Kho báu"),
        new("ForFree", "Free", "免费", "無料", "Бесплатно", "Miễn phí"),
        new("CoinNote", "Coins cost nothing here. Every match earns you some, too.",
            "这里的金币完全免费，每局比赛也能赢得金币。",
            "コインはすべて無料です。試合の報酬でも手に入ります。",
            "Монеты здесь бесплатны. Их также дают за каждый матч.",
            "Xu ở đây hoàn toàn miễn phí. Mỗi trận đấu cũng thưởng thêm xu."),
    ];
}
