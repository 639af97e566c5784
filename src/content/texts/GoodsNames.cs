/*
 * Lists the names of the characters, parachutes and gliders in five languages. A name's place in
 * its list ties it to an item, so inserting, removing or swapping rows gives items the wrong
 * names. Name builds each row and derives its key from the English text. Rows joins the three
 * lists into one set of texts, and KeysOf turns one list into keys that can be looked up by the
 * same position.
 */
namespace LastIsle.Content.Texts;

/// <summary>The names of what the shops sell, each list by item id.</summary>
static class GoodsNames
{
    /// <summary>
    /// Twenty names. Some translations fit the figure and not just the word: Scout, Skater and
    /// Farmer are feminine in Russian, and Skater is a girl in Chinese. If another figure takes
    /// such a place, check every language and not only the English.
    /// </summary>
    public static readonly TextRow[] Characters =
    [
        Name("Recruit", "新兵", "新兵", "Новобранец", "Tân binh"),
        Name("Scout", "侦察兵", "スカウト", "Разведчица", "Trinh sát"),
        Name("Commando", "突击队员", "コマンドー", "Десантник", "Biệt kích"),
        Name("Rancher", "牧场主", "カウボーイ", "Ковбой", "Cao bồi"),
        Name("Punk", "朋克", "パンク", "Панк", "Dân punk"),
        Name("Medic", "医护兵", "衛生兵", "Медик", "Quân y"),
        Name("Builder", "建筑工", "建設作業員", "Строитель", "Thợ xây"),
        Name("Agent", "特工", "エージェント", "Агент", "Đặc vụ"),
        Name("Sailor", "水手", "船乗り", "Моряк", "Thủy thủ"),
        Name("Skater", "滑板少女", "スケーター", "Скейтерша", "Tay trượt ván"),
        Name("Lumberjack", "伐木工", "木こり", "Лесоруб", "Tiều phu"),
        Name("Chef", "大厨", "シェフ", "Повар", "Đầu bếp"),
        Name("Dancer", "舞者", "ダンサー", "Танцор", "Vũ công"),
        Name("Pirate", "海盗", "海賊", "Пират", "Cướp biển"),
        Name("Officer", "警官", "警察官", "Офицер", "Sĩ quan"),
        Name("Farmer", "农夫", "農家", "Фермерша", "Nông dân"),
        Name("Surfer", "冲浪手", "サーファー", "Сёрфер", "Tay lướt sóng"),
        Name("Shadow", "暗影", "シャドウ", "Тень", "Bóng đêm"),
        Name("Raider", "掠夺者", "略奪者", "Налётчик", "Kẻ cướp phá"),
        Name("Tycoon", "大亨", "大富豪", "Магнат", "Ông trùm"),
    ];

    /// <summary>
    /// Thirty-one names, translated by the canopy's theme and not word for word. Woodland, for
    /// instance, is called camouflage in the other four languages, and Toadstool is the red
    /// mushroom in Chinese and Vietnamese. A new English name alone would leave the others
    /// describing the old pattern.
    /// </summary>
    public static readonly TextRow[] Parachutes =
    [
        Name("Tangerine", "蜜橘", "みかん", "Мандарин", "Quýt"),
        Name("Regatta", "帆船赛", "レガッタ", "Регата", "Đua thuyền"),
        Name("Meadow", "草甸", "草原", "Луг", "Đồng cỏ"),
        Name("Rescue", "救援", "レスキュー", "Спасатель", "Cứu hộ"),
        Name("Admiral", "海军上将", "提督", "Адмирал", "Đô đốc"),
        Name("Lagoon", "潟湖", "ラグーン", "Лагуна", "Đầm phá"),
        Name("Orchid", "兰花", "蘭", "Орхидея", "Hoa lan"),
        Name("Ranger", "游骑兵", "レンジャー", "Егерь", "Kiểm lâm"),
        Name("Ember", "余烬", "残り火", "Уголёк", "Than hồng"),
        Name("Swallow", "飞燕", "ツバメ", "Ласточка", "Chim én"),
        Name("Parade", "巡游", "パレード", "Парад", "Diễu hành"),
        Name("Blossom", "樱花", "桜", "Цветение", "Hoa đào"),
        Name("Carnival", "嘉年华", "カーニバル", "Карнавал", "Lễ hội"),
        Name("Snowy Pine", "雪松", "雪の松", "Снежная ель", "Thông tuyết"),
        Name("Hazard", "警戒", "警戒色", "Опасность", "Cảnh báo"),
        Name("Finish Line", "终点线", "ゴールライン", "Финиш", "Vạch đích"),
        Name("Wildfire", "野火", "野火", "Пожар", "Lửa rừng"),
        Name("Toadstool", "红蘑菇", "毒キノコ", "Мухомор", "Nấm đỏ"),
        Name("High Tide", "涨潮", "満ち潮", "Прилив", "Triều dâng"),
        Name("Woodland", "丛林迷彩", "森林迷彩", "Камуфляж", "Rằn ri"),
        Name("Harlequin", "丑角", "道化師", "Арлекин", "Chú hề"),
        Name("Shark", "鲨鱼", "サメ", "Акула", "Cá mập"),
        Name("Bullseye", "靶心", "ターゲット", "Мишень", "Hồng tâm"),
        Name("Sunrise", "日出", "日の出", "Восход", "Bình minh"),
        Name("Rainbow", "彩虹", "虹", "Радуга", "Cầu vồng"),
        Name("Inferno", "烈焰", "業火", "Пекло", "Hỏa ngục"),
        Name("Starry Night", "星夜", "星月夜", "Звёздная ночь", "Đêm sao"),
        Name("Jade Dragon", "翡翠龙", "翡翠の竜", "Нефритовый змей", "Rồng ngọc"),
        Name("Tiger", "猛虎", "トラ", "Тигр", "Mãnh hổ"),
        Name("Peacock", "孔雀", "クジャク", "Павлин", "Chim công"),
        Name("Eclipse", "日食", "日食", "Затмение", "Nhật thực"),
    ];

    /// <summary>
    /// Thirty-one names, which must differ from those of the other two lists as well, since all
    /// three share one form of key. White Tiger and Gold Dragon can stand beside the parachutes
    /// Tiger and Jade Dragon because the whole name goes into the key.
    /// </summary>
    public static readonly TextRow[] Gliders =
    [
        Name("Fox", "赤狐", "キツネ", "Лис", "Cáo"),
        Name("Blue Jay", "蓝松鸦", "アオカケス", "Сойка", "Giẻ cùi xanh"),
        Name("Beacon", "灯塔", "灯台", "Маяк", "Hải đăng"),
        Name("Wasp", "黄蜂", "スズメバチ", "Оса", "Ong vò vẽ"),
        Name("Clover", "三叶草", "クローバー", "Клевер", "Cỏ ba lá"),
        Name("Magpie", "喜鹊", "カササギ", "Сорока", "Chim ác là"),
        Name("Kingfisher", "翠鸟", "カワセミ", "Зимородок", "Bói cá"),
        Name("Flamingo", "火烈鸟", "フラミンゴ", "Фламинго", "Hồng hạc"),
        Name("Patrol", "巡逻", "パトロール", "Патруль", "Tuần tra"),
        Name("Paper Plane", "纸飞机", "紙飛行機", "Самолётик", "Máy bay giấy"),
        Name("Sunset", "晚霞", "夕焼け", "Закат", "Hoàng hôn"),
        Name("Deep Sea", "深海", "深海", "Глубина", "Biển sâu"),
        Name("Lilac", "丁香", "ライラック", "Сирень", "Tử đinh hương"),
        Name("Glacier", "冰川", "氷河", "Ледник", "Sông băng"),
        Name("Hawk", "苍鹰", "タカ", "Ястреб", "Diều hâu"),
        Name("Arrow", "飞箭", "矢", "Стрела", "Mũi tên"),
        Name("Rally", "拉力赛", "ラリー", "Ралли", "Đường đua"),
        Name("Piranha", "食人鱼", "ピラニア", "Пиранья", "Cá hổ"),
        Name("Cheetah", "猎豹", "チーター", "Гепард", "Báo săn"),
        Name("Candy", "糖果", "キャンディ", "Леденец", "Kẹo ngọt"),
        Name("Blizzard", "暴风雪", "吹雪", "Метель", "Bão tuyết"),
        Name("Saturn", "土星", "土星", "Сатурн", "Sao Thổ"),
        Name("Joker", "王牌", "ジョーカー", "Джокер", "Lá phăng teo"),
        Name("Comet", "彗星", "彗星", "Комета", "Sao chổi"),
        Name("Monarch", "帝王蝶", "オオカバマダラ", "Монарх", "Bướm chúa"),
        Name("Phoenix", "凤凰", "不死鳥", "Феникс", "Phượng hoàng"),
        Name("Macaw", "金刚鹦鹉", "コンゴウインコ", "Ара", "Vẹt đuôi dài"),
        Name("White Tiger", "白虎", "白虎", "Белый тигр", "Bạch hổ"),
        Name("Nebula", "星云", "星雲", "Туманность", "Tinh vân"),
        Name("Aurora", "极光", "オーロラ", "Сияние", "Cực quang"),
        Name("Gold Dragon", "金龙", "黄金の竜", "Золотой дракон", "Rồng vàng"),
    ];

    /// <summary>
    /// Joined anew at each call, 82 rows in all. The positions here are not item ids: the first
    /// parachute comes at index 20, after the characters.
    /// </summary>
    public static TextRow[] Rows => [.. Characters, .. Parachutes, .. Gliders];

    /// <summary>
    /// Keeps the order of the list, so the key at an index belongs to the item at that index. An
    /// empty list gives an empty array.
    /// </summary>
    public static string[] KeysOf(TextRow[] names) => [.. names.Select(name => name.Key)];

    /// <summary>
    /// The key is "Goods " and the English name, as in "Goods Snowy Pine". The prefix keeps it
    /// apart from plain keys such as "Map" on the battle screen. Changing an English name therefore
    /// changes its key too, and code should take keys from KeysOf instead of spelling them out.
    /// </summary>
    static TextRow Name(string english, string chinese, string japanese, string russian, string vietnamese) =>
        new($"Goods {english}", english, chinese, japanese, russian, vietnamese);
}
