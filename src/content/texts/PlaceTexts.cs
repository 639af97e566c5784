/*
 * Supplies the island's place names as rows for LanguageTables, which merges them with the other
 * areas' rows and writes each language's column to its own JSON text.
 */
namespace LastIsle.Content.Texts;

/// <summary>The names of the island's places.</summary>
static class PlaceTexts
{
    /// <summary>
    /// The "Place" prefix helps keep these keys apart from other areas' keys in the merged
    /// dictionary. A key is not shown text: renaming "Old Town" means changing the five names,
    /// while "PlaceOldTown" can stay.
    /// </summary>
    public static readonly TextRow[] Rows =
    [
        new("PlaceOldTown", "Old Town", "老城", "旧市街", "Старый город", "Phố Cổ"),
        new("PlaceHighfield", "Highfield", "高原村", "高原の村", "Верхнее Поле", "Làng Cao"),
        new("PlaceGullCove", "Gull Cove", "海鸥湾", "カモメの入り江", "Бухта Чаек", "Vịnh Hải Âu"),
        new("PlaceHarbour", "Harbour", "港口", "港", "Порт", "Bến Cảng"),
        new("PlaceMillFarm", "Mill Farm", "风车农场", "風車農場", "Мельница", "Trại Cối Xay"),
        new("PlaceRedBarns", "Red Barns", "红谷仓", "赤い納屋", "Красные амбары", "Kho Thóc Đỏ"),
        new("PlaceOrchard", "Orchard", "果园", "果樹園", "Сад", "Vườn Cây"),
        new("PlaceDepot", "Depot", "军需库", "補給基地", "Склад", "Kho Quân Nhu"),
        new("PlaceSawmill", "Sawmill", "锯木厂", "製材所", "Лесопилка", "Xưởng Cưa"),
        new("PlaceRadioStation", "Radio Station", "电台", "無線局", "Радиостанция", "Đài Phát Thanh"),
        new("PlaceCastleRuins", "Castle Ruins", "古堡遗迹", "城跡", "Руины замка", "Thành Cổ"),
        new("PlaceLighthouse", "Lighthouse", "灯塔", "灯台", "Маяк", "Hải Đăng"),
        new("PlaceCamp", "Camp", "营地", "キャンプ場", "Лагерь", "Khu Cắm Trại"),
        new("PlaceStandingStones", "Standing Stones", "巨石阵", "環状列石", "Каменный круг", "Vòng Đá"),
    ];
}
