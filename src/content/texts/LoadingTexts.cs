namespace LastIsle.Content.Texts;

/// <summary>The texts on the way from the menu into a match.</summary>
static class LoadingTexts
{
    public static readonly TextRow[] Rows =
    [
        new("StartSolo", "Solo match", "单人模式", "ソロで出撃", "Одиночная игра", "Chơi đơn"),
        new("StartOnline", "Online match",
            "联机模式", "オンライン対戦",
            "Игра по сети", "Chơi trực tuyến"),
        new("Loading", "Loading", "加载中", "読み込み中", "Загрузка", "Đang tải"),
        new("SearchRoom", "Looking for a room",
            "正在寻找房间", "ルームを検索中",
            "Поиск комнаты", "Đang tìm phòng"),
    ];
}
