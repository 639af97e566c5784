/*
 * Builds four text resources of opponents' names, one name per line, by combining word columns.
 * AddTo registers a generator for each path, and Library hands the same paths to the name system,
 * so both sides must use the shared constants.
 */
using LastIsle.Game.Ai;

namespace LastIsle.Content.Texts;

/// <summary>The opponents' names: four lists, each made of every pairing of a few beginnings with a few endings.</summary>
public static class NameLists
{
    /// <summary>
    /// Take gives a shorter list without any error, so each list's columns must multiply to at
    /// least this: English has 56 × 56 = 3136.
    /// </summary>
    public const int Length = 3000;

    const string Chinese = "names/ChinaNameLibrary", English = "names/EnglishNameLibrary";
    const string Korean = "names/KoreaNameLibrary", Japanese = "names/JapanNameLibrary";

    const string EnglishBeginnings = """
        Amber Ashen Bold Brisk Calm Clever Copper Crimson Dizzy Dusty Eager Feral Foggy Frosty Gentle Gloomy Golden Grumpy
        Happy Hasty Hidden Humble Jolly Keen Lazy Little Lone Lucky Mad Merry Misty Muddy Nimble Noble Odd Pale Proud Quick
        Quiet Rapid Rogue Rusty Salty Sandy Shy Silent Sleepy Sly Sneaky Stormy Sunny Swift Tiny Tricky Wild Witty
        """;
    const string EnglishEndings = """
        Acorn Anchor Badger Bandit Beetle Biscuit Bison Cactus Cobra Comet Coyote Crab Crow Dingo Drifter Falcon Ferret Finch
        Gecko Goat Goose Gull Hare Heron Hornet Jackal Lantern Llama Lynx Magpie Mango Marten Mole Moose Moth Newt Nomad Otter
        Owl Pebble Pepper Pickle Pilot Puffin Raven Sailor Scout Shrimp Sparrow Squid Thistle Toad Turnip Walrus Weasel Yak
        """;

    /// <summary>
    /// 20 × 14 × 12 = 3360 names; the Korean columns have the same sizes, the Japanese ones give 16
    /// × 10 × 20 = 3200.
    /// </summary>
    const string ChineseBeginnings = "王 李 张 刘 陈 杨 黄 赵 吴 周 徐 孙 马 朱 胡 郭 何 林 高 罗";
    const string ChineseMiddles = "子 晓 文 志 雨 思 天 明 海 云 星 若 嘉 一";
    const string ChineseEndings = "轩 涵 峰 然 杰 宁 阳 琳 远 瑶 航 雪";

    const string KoreanBeginnings = "김 이 박 최 정 강 조 윤 장 임 한 오 서 신 권 황 안 송 류 홍";
    const string KoreanMiddles = "민 서 지 현 준 수 도 하 예 은 태 승 시 재";
    const string KoreanEndings = "우 호 연 윤 진 아 영 원 빈 희 훈 경";

    const string JapaneseBeginnings = "山 川 石 松 竹 森 高 中 大 小 北 西 青 白 黒 浜";
    const string JapaneseMiddles = "田 本 野 村 井 原 島 崎 沢 岡";
    const string JapaneseEndings =
        "ハル ソラ ユウ レン アオイ ミオ ケン リク サキ ナオ カイ ヒナ トモ メイ シン アキ ユキ リン ダイ ノア";

    public static void AddTo(Catalog catalog)
    {
        catalog.AddText(Chinese, () => Generate(ChineseBeginnings, ChineseMiddles, ChineseEndings));
        catalog.AddText(English, () => Generate(EnglishBeginnings, EnglishEndings));
        catalog.AddText(Korean, () => Generate(KoreanBeginnings, KoreanMiddles, KoreanEndings));
        catalog.AddText(Japanese, () => Generate(JapaneseBeginnings, JapaneseMiddles, JapaneseEndings));
    }

    public static NameLibrarySystem Library() => new()
    {
        chinaNameLibrary = Chinese,
        englishNameLibrary = English,
        koreaNameLibrary = Korean,
        jaPanNameLibrary = Japanese,
    };

    static string Generate(params string[] columns)
    {
        IEnumerable<string> names = [""];
        foreach (string column in columns)
        {
            // The line breaks count as separators because the English columns span several lines.
            string[] pieces = column.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
            // Each round appends every piece to every name so far, starting from one empty name;
            // an empty column would leave no names.
            names = names.SelectMany(name => pieces.Select(piece => name + piece));
        }
        var dice = new Dice(1);
        // Shuffling comes before the cut, or the English list would lose all names with "Wild" and
        // "Witty".
        return string.Join('\n', names.OrderBy(_ => dice.Value).Take(Length));
    }
}
