/*
 * Names the weapons, ammunition, medical kit, armour, hearts and scopes in five languages. Single
 * items are written out, while those that come in levels or zooms are generated from a number. The
 * keys are names of pictures, so renaming a picture means changing its key here as well.
 */
namespace LastIsle.Content.Texts;

/// <summary>What the pick button calls each item, keyed by the name of its picture.</summary>
static class ItemTexts
{
    /// <summary>
    /// Gives 27 rows: 17 written out, 6 for armour and hearts, and 4 for scopes. Range takes a
    /// start and a count, so (1, 3) means levels 1, 2 and 3, and each level yields its armour and
    /// then its heart. A zoom of 4 gives the key "ItemScope4X" and the text "4x scope". A further
    /// level or zoom needs only its number here, and a picture of the matching name.
    /// </summary>
    public static readonly TextRow[] Rows =
    [
        new("ItemPistol", "Pistol", "手枪", "ピストル", "Пистолет", "Súng lục"),
        new("ItemShotgun", "Shotgun", "霰弹枪", "ショットガン", "Дробовик", "Súng săn"),
        new("ItemSubMachineGun", "Submachine gun",
            "冲锋枪", "サブマシンガン",
            "Пистолет-пулемёт", "Súng tiểu liên"),
        new("ItemMachineGun", "Machine gun", "机枪", "マシンガン", "Пулемёт", "Súng máy"),
        new("ItemAssaultRifle", "Assault rifle", "突击步枪", "アサルトライフル", "Автомат", "Súng trường"),
        new("ItemBattleRifle", "Battle rifle",
            "战斗步枪", "バトルライフル",
            "Боевая винтовка", "Súng trường nặng"),
        new("ItemMarksmanRifle", "Marksman rifle",
            "射手步枪", "マークスマン銃",
            "Карабин", "Súng thiện xạ"),
        new("ItemSniperRifle", "Sniper rifle", "狙击枪", "狙撃銃", "Снайперка", "Súng bắn tỉa"),
        new("ItemRocketLauncher", "Rocket launcher",
            "火箭筒", "ロケット砲",
            "Гранатомёт", "Súng phóng rốc-két"),
        new("ItemAxe", "Axe", "斧头", "斧", "Топор", "Rìu"),
        new("ItemBat", "Bat", "球棒", "バット", "Бита", "Gậy"),
        new("ItemMedicalKit", "Medical kit", "急救包", "救急キット", "Аптечка", "Túi cứu thương"),
        new("ItemRifleAmmunition", "Rifle rounds",
            "步枪弹药", "ライフル弾",
            "Патроны винтовки", "Đạn súng trường"),
        new("ItemLightAmmunition", "Light rounds", "轻型弹药", "小口径弾", "Лёгкие патроны", "Đạn nhẹ"),
        new("ItemShotgunAmmunition", "Shotgun shells", "霰弹", "散弾", "Картечь", "Đạn súng săn"),
        new("ItemSniperAmmunition", "Sniper rounds",
            "狙击弹药", "狙撃弾",
            "Патроны снайпера", "Đạn bắn tỉa"),
        new("ItemRocketAmmunition", "Rockets", "火箭弹", "ロケット弾", "Ракеты", "Rốc-két"),
        .. Enumerable.Range(1, 3).SelectMany(level => new TextRow[]
        {
            new($"ItemArmour{level}", $"Armour, level {level}",
                $"{level}级护甲", $"アーマー Lv{level}",
                $"Броня, ур. {level}", $"Giáp cấp {level}"),
            new($"ItemHeart{level}", $"Heart, level {level}",
                $"{level}级护心", $"ハート Lv{level}",
                $"Сердце, ур. {level}", $"Tim cấp {level}"),
        }),
        .. ((int[])[2, 4, 6, 8]).Select(zoom =>
            new TextRow($"ItemScope{zoom}X", $"{zoom}x scope",
                $"{zoom}倍镜", $"{zoom}倍スコープ",
                $"Прицел {zoom}x", $"Ống ngắm {zoom}x")),
    ];
}
